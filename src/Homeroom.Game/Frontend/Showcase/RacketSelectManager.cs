/*
 * Shows one piece at a time on a turntable and keeps its number and colour for the owner to read.
 * CreateRacket poses the model, starts the profile's animation and gives the table a quick full
 * spin; Update then turns it, by the finger's drag or by itself after a rest. Models are kept by
 * piece number, so going back to a piece reuses its copy.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>The showcase: a large model of one piece, which turns by itself or by hand, beside its profile.</summary>
public sealed class RacketSelectManager : Component
{
    /// <summary>Degrees a frame.</summary>
    private const float ROT_SPEED = 0.5f;

    private const float RestBeforeTurning = 1;
    private const float FlourishTime = 0.25f;

    /// <summary>
    /// One model for each piece shown so far; all hang under the same root, and CreateRacket leaves
    /// just the chosen one active.
    /// </summary>
    private readonly Dictionary<int, RacketScript> racketObj = [];
    private RACKET_COLOR_TYPE racketColor;
    private int selectRacketNo;
    private float rotIntervalTime;
    private bool isTouch;
    private bool isAutoRot;

    /// <summary>What turns. Its parent marks the middle of the stage.</summary>
    public required Node rootRacketOperation { get; init; }

    public required HitArea hitCheckArea { get; init; }

    public required PieceProfile Profile { get; init; }

    public int GetSelectRacketNo() => selectRacketNo;

    public RACKET_COLOR_TYPE GetSelectClubColor() => racketColor;

    public void CreateRacket(int no, int color)
    {
        (selectRacketNo, racketColor) = (no, (RACKET_COLOR_TYPE)color);
        Pose(no, color);
        foreach (var (each, copy) in racketObj)
            copy.SetActive(each == no);
        (rotIntervalTime, isAutoRot) = (RestBeforeTurning, true);
        Profile.Show(no, color);
        rootRacketOperation.CancelTweens();
        rootRacketOperation.TweenSpin(new(0, 0, 360), FlourishTime);
    }

    protected override void Update()
    {
        var touches = TouchManager.Instance;
        // A touch counts once it is over the hit area and then holds until it is lifted, even when
        // the finger slides off.
        isTouch = touches.TouchFlg() && (isTouch || touches.CheckHitObject(hitCheckArea));
        if (isTouch)
        {
            // Turning by itself stops for good here, until CreateRacket is called again.
            isAutoRot = false;
            var drag = touches.GetMouseDeltaPos();
            // A sideways drag turns about the vertical axis and an upright one about the
            // horizontal axis, hence the swapped coordinates.
            Turn(drag.Y, -drag.X);
        }
        else if (isAutoRot && rotIntervalTime >= 0)
            rotIntervalTime -= Time.DeltaTime;
        else if (isAutoRot)
            Turn(0, ROT_SPEED);
    }

    private void Pose(int no, int color)
    {
        var (catalogue, root) = (RacketListManager.Instance, rootRacketOperation);
        // The copy is made on first use; colour and pose are set anew each time, since the root's
        // offset and angles belong to the piece shown last.
        if (!racketObj.TryGetValue(no, out var racket))
            racketObj[no] = racket = catalogue
                .InstantiateObj(no, default, Quaternion.Identity, root)
                .Get<RacketScript>();
        racket.ChangeColor(color);
        var show = catalogue.CalcRacketShowData(no, racket, GameDataParams.RacketSelectSizeStd, isBtn: false);
        root.At(GameDataParams.GetRacketData(no).selectOffset).LocalEulerAngles = show.rot;
        (racket.Node.LocalScale, racket.Node.LocalEulerAngles) = (show.size, show.localRot);
        racket.At(Vector3.Zero).Obj.At(-show.localPos);
    }

    /// <summary>
    /// The new turn is multiplied on the left, so it goes about fixed axes and a drag feels the
    /// same however the model already lies.
    /// </summary>
    private void Turn(float x, float y) =>
        rootRacketOperation.Rotation = Quaternion.Euler(x, y, 0) * rootRacketOperation.Rotation;
}
