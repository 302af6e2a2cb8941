using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Builds the stage and the desk on which the racket match is played, and knows the field's bounds.</summary>
public sealed class MainFieldManager : SingletonCustom<MainFieldManager>
{
    private StageScript? stageScript;
    private Node? deskSubsetObj;
    private int deskAcceNo = -1;
    private DeskType deskType = DeskType.MAX;

    /// <summary>The field's corners: the one with the smaller x and z, then the opposite one.</summary>
    public required IReadOnlyList<Node> SizeAnchor { get; init; }
    public required Node SurfaceAnchor { get; init; }

    /// <summary>Where a stage's origin lies, seen from the desk top.</summary>
    public required Vector3 stageOffset { get; init; }
    public required IReadOnlyList<MeshRenderer> renderFloor { get; init; }

    /// <summary>Where the desk's front objects are scattered, then its back ones.</summary>
    public required IReadOnlyList<Bounds> arrayBoxColAreaObj { get; init; }
    public required DeskScript Desk { get; init; }

    /// <summary>The goal that each side defends.</summary>
    public required IReadOnlyList<Node> GoalList { get; init; }
    public required IReadOnlyList<ParticleSystem> goalEffects { get; init; }

    public int StageNo { get; private set; } = -1;
    public Vector3 SurfacePos => SurfaceAnchor.Position;

    /// <summary>The start of the template names of a desk's accessories; a table-tennis table has none.</summary>
    public static string? AccessoriesOf(DeskType type) =>
        type switch
        {
            DeskType.NORMAL => ResourceName.DESK_SUBSET_NORMAL,
            DeskType.SCIENCE => ResourceName.DESK_SUBSET_SCIENCE,
            DeskType.CRAFT => ResourceName.DESK_SUBSET_CRAFT,
            _ => null,
        };

    public void CreateField(int no)
    {
        var stage = CreateStage(no);
        foreach (var floor in renderFloor)
            floor.Material = stage.FLOOR_MATERIAL;
        CreateDesk(stage.DESK_TYPE);
    }

    public void SetDropDeskObj() => Desk.SetDrop(arrayBoxColAreaObj);

    public void PlayGoalEffect(int no) => goalEffects[no].Play();

    /// <summary>The bounds count as inside.</summary>
    public bool CheckInField(Vector3 pos, float offsetZ)
    {
        var (min, max) = (SizeAnchor[0].Position, SizeAnchor[1].Position);
        return CalcManager.CheckRange(pos.X, min.X, max.X)
            && CalcManager.CheckRange(pos.Z, min.Z - offsetZ, max.Z + offsetZ);
    }

    private StageScript CreateStage(int no)
    {
        if (no != StageNo || stageScript is null)
        {
            StageNo = no;
            stageScript?.Node.Destroy();
            stageScript = StageListManager.Instance.InstantiateObj(
                no,
                SurfacePos + stageOffset,
                Quaternion.Identity,
                SurfaceAnchor
            );
        }
        Rackets.Ball.Obj.ChangeColor(no);
        if (stageScript.IS_GRAFFITI)
            Desk.CreateGraffiti(stageScript.DESK_TYPE, SurfaceAnchor);
        else
            Desk.DestroyGraffiti();
        return stageScript;
    }

    private void CreateDesk(DeskType type)
    {
        if (type == deskType)
            return;
        deskType = type;
        var model = Desk.CreateDesk(type);

        var (before, count) = (deskAcceNo, StageListManager.Instance.deskAcceNum);
        do deskAcceNo = Rand.Range(0, count);
        while (deskAcceNo == before && count > 1);
        deskSubsetObj?.Destroy();
        deskSubsetObj = AccessoriesOf(type) is { } prefix
            ? Instantiate($"{prefix}{deskAcceNo}", model.Shadow.Position, Desk.Node)
            : null;
    }
}
