using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>The catalogue of piece models: makes copies, poses them for the menus and knows the order of the collection.</summary>
public sealed class RacketListManager : SingletonCustom<RacketListManager>
{
    private static readonly OrderInsertData[] selectOrderInsertData = [new(22, [34, 35])];

    private readonly Dictionary<int, RacketScript> objList = [];
    private int[]? selectOrderData;

    /// <summary>The name of each piece's template, by piece number.</summary>
    public required IReadOnlyList<string> racketResName { get; init; }

    public int GetRacketNum() => racketResName.Count;

    /// <summary>A new copy of a piece, at a pose in the world; its root carries a <see cref="RacketScript"/>.</summary>
    public Node InstantiateObj(int no, Vector3 pos, Quaternion rot, Node parent)
    {
        var copy = parent.Add(Templates.Build(racketResName[Checked(no)]));
        (copy.Position, copy.Rotation) = (pos, rot);
        return copy;
    }

    /// <summary>The piece's master copy, which is in no scene: for reading only.</summary>
    public RacketScript GetRacketScript(int no) => GetObj(Checked(no));

    public MeshRenderer GetMeshRenderer(int no) => GetRacketScript(no).Obj.Get<MeshRenderer>();

    /// <summary>The mesh that all copies of the piece share.</summary>
    public Mesh? GetMeshFilter(int no)
    {
        var mesh = GetRacketScript(no).Obj.Find<MeshRenderer>()?.Mesh;
        if (mesh is null)
            Log.Error($"MeshFilterが存在しない{no} : {GetRacketNum()}");
        return mesh;
    }

    /// <summary>Every piece number once, in the order in which the collection lists them.</summary>
    public IReadOnlyList<int> GetSelectOrder() =>
        selectOrderData ??= [
            .. Enumerable
                .Range(0, GetRacketNum())
                .SelectMany(no =>
                    CheckOrderInsert(no) is >= 0 and var entry
                        ? selectOrderInsertData[entry].insertNo.Prepend(no)
                        : [no]
                )
                .Distinct(),
        ];

    public RacketShowData CalcRacketShowData(int no, RacketScript racket, Vector3 baseScale, bool isBtn)
    {
        var data = GameDataParams.GetRacketData(Checked(no));
        return new(
            GameDataParams.RacketRotBase,
            GameDataParams.RacketRotTemplate[(int)data.eulerAnglesType],
            data.buttonOffset,
            baseScale * (isBtn ? data.btnShowSizeCorr : data.showSizeCorr),
            racket.SizeCol.Center
        );
    }

    /// <summary>
    /// Poses a copy for a menu, 315 units across at a <paramref name="sizeCorr"/> of 1. It turns the copy's parent, so
    /// that should be an anchor with nothing else under it.
    /// </summary>
    public void SettingShowStandard(RacketScript racket, int no, float sizeCorr, bool isBtn)
    {
        var show = CalcRacketShowData(no, racket, GameDataParams.RacketSelectSizeStd * sizeCorr, isBtn);
        var model = racket.Node;
        foreach (var collider in model.FindAll<Collider>(includeInactive: true))
            collider.Enabled = false;
        model.Parent?.EulerAngles = show.rot;
        model.LocalScale = show.size;
        model.LocalEulerAngles = show.localRot;
        model.LocalPosition = Vector3.Zero;
        model.Position += (isBtn ? show.btnOffset : GameDataParams.GetRacketData(no).selectOffset) * sizeCorr;
        racket.Obj.LocalRotation = Quaternion.Identity;
        racket.Obj.LocalPosition = -show.localPos;
    }

    private static int CheckOrderInsert(int orderNo) =>
        Array.FindIndex(selectOrderInsertData, entry => entry.orderNo == orderNo);

    private RacketScript GetObj(int no)
    {
        if (!objList.TryGetValue(no, out var master))
            objList[no] = master = Templates.Build(racketResName[no]).Get<RacketScript>();
        return master;
    }

    /// <summary>Piece numbers also come from other players' records, so an unknown one is shown as the first piece.</summary>
    private int Checked(int no)
    {
        if (no >= 0 && no < GetRacketNum())
            return no;
        Log.Error($"存在しないラケット{no} : {GetRacketNum()}");
        return 0;
    }

    /// <summary>How to show a piece in a menu.</summary>
    /// <param name="rot">The world rotation of the model's parent, in degrees.</param>
    /// <param name="localRot">The model's own rotation, in degrees.</param>
    /// <param name="btnOffset">How far to nudge it on a button.</param>
    /// <param name="size">The model's scale.</param>
    /// <param name="localPos">The centre of its size box, which belongs on the pivot.</param>
    public readonly record struct RacketShowData(
        Vector3 rot,
        Vector3 localRot,
        Vector3 btnOffset,
        Vector3 size,
        Vector3 localPos
    );

    /// <summary>Late additions that are listed straight after an earlier piece.</summary>
    private readonly record struct OrderInsertData(int orderNo, int[] insertNo);
}
