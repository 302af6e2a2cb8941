using Homeroom.Game.Framework;
using static Homeroom.Game.Curling.Curling_UIManager;

namespace Homeroom.Game.Curling;

/// <summary>Shows what a throw will do and what to do next: the arrows, the hint balloons and the aiming panels.</summary>
public sealed class ThrowControls : Component
{
    private const float MOVE_ROOT_POS_X = 1500;
    private const float MOVE_ROOT_TIME = 0.5f;

    // By ArrowDir. The aim of a right curl is that of a left one, mirrored.
    private static readonly string[] arrayArrowSprite = ["hud_arrow_straight", "hud_arrow_curve", "hud_arrow_curve"];
    private static readonly string[] arrayPredictArrowSprite = ["hud_path_straight", "hud_path_left", "hud_path_right"];

    /// <summary>Keeps the marks clear of the paint on the sheet.</summary>
    private static readonly Vector3 Lift = new(0, 0.04f, 0);

    private ContorollerUIType controllerUIType = ContorollerUIType.MAX;
    private Vector3[] arrayOriginMoveOutsideObjectPos = [];

    public required Sprite throwArrow { get; init; }

    /// <summary>Lies on the sheet, from the release to the stop.</summary>
    public required SlicedSprite predictArrow { get; init; }

    public required Node stopMark { get; init; }

    /// <summary>The same marks, over the house monitor's picture.</summary>
    public required MonitorAim monitorAim { get; init; }

    /// <summary>By <see cref="ContorollerUIType"/>.</summary>
    public required IReadOnlyList<Curling_ControllerUI> controllerUI { get; init; }

    public required BallThrowUI ballThrowUI { get; init; }

    /// <summary>The pull hint's usual words.</summary>
    public required Node pullFace { get; init; }

    /// <summary>The pull hint's words for a pointer that was already down as the aim began.</summary>
    public required Node letGoFirstFace { get; init; }

    /// <summary>The panels that slide away as the stone is thrown.</summary>
    public required IReadOnlyList<Node> arrayMoveOutsideObject { get; init; }

    /// <param name="curl">-1 left, 0 none, 1 right.</param>
    public static ArrowDir ArrowFor(int curl) =>
        curl switch
        {
            < 0 => ArrowDir.LEFT_CURVE,
            > 0 => ArrowDir.RIGHT_CURVE,
            _ => ArrowDir.STRAIGHT,
        };

    /// <summary>Hides everything but the panels, which come back.</summary>
    public void InitPlay()
    {
        foreach (var balloon in controllerUI)
            balloon.Init();
        SetControlInfoBalloonActive(ContorollerUIType.MAX);
        SetPullHintLetGoFirst(false);
        SetBallThrowUIActive(false);
        SetThrowArrowActive(false);
        SetThrowArrowRot(ArrowDir.STRAIGHT);
        SetThrowArrowAngle(0);
        SetThrowArrowPower(0);
        foreach (var (panel, origin) in arrayMoveOutsideObject.Zip(arrayOriginMoveOutsideObjectPos))
        {
            panel.CancelTweens();
            panel.LocalPosition = origin;
        }
    }

    public void MoveUIOutside()
    {
        foreach (var panel in arrayMoveOutsideObject)
            panel.TweenLocalX(MOVE_ROOT_POS_X, MOVE_ROOT_TIME);
    }

    public void SetBallThrowUIActive(bool isActive) => ballThrowUI.SetActive(isActive);

    public void SetThrowArrowActive(bool isActive) => throwArrow.SetActive(isActive);

    public bool IsShowThrowArrow() => throwArrow.Node.Active;

    public void SetThrowArrowRot(ArrowDir arrowDir)
    {
        throwArrow.SetLocalScaleX(arrowDir == ArrowDir.RIGHT_CURVE ? -1 : 1);
        throwArrow.PictureName = arrayArrowSprite[(int)arrowDir];
        predictArrow.PictureName = monitorAim.PathPicture = arrayPredictArrowSprite[(int)arrowDir];
    }

    public void SetThrowArrowAngle(float angle) => throwArrow.Turned(angle);

    /// <summary>
    /// The turn of the arrow that lays it along a way on the sheet as the camera shows it. Seen from low behind the
    /// thrower, a swing of a few degrees sends the path across the screen at several times that angle.
    /// </summary>
    public static float AngleAlong(Camera view, Vector3 from, Vector3 way)
    {
        var onScreen = (view.WorldToScreen(from + way) - view.WorldToScreen(from)).XY;
        return onScreen == Vector2.Zero ? 0 : -MathF.Atan2(onScreen.X, onScreen.Y) * MathEx.RadToDeg;
    }

    /// <param name="power">From 0 to 1.</param>
    public void SetThrowArrowPower(float power) => throwArrow.SetLocalScaleY(power);

    public void SetPredictArrowActive(bool isActive) =>
        predictArrow.Node.Active = stopMark.Active = monitorAim.IsShown = isActive;

    public void SetPredictArrow(Vector3 originPos, Vector3 maxPos)
    {
        var way = maxPos - originPos;
        predictArrow.Node.Position = originPos + Lift;
        predictArrow.Size = predictArrow.Size with { Y = way.Length() / predictArrow.Node.LocalScale.Y };
        predictArrow.Turned(90, MathF.Atan2(way.X, way.Z) * MathEx.RadToDeg, 0);
        stopMark.Position = maxPos + 2 * Lift;
        monitorAim.Show(originPos, maxPos);
    }

    /// <summary>Shows one balloon, or none.</summary>
    public void SetControlInfoBalloonActive(ContorollerUIType controllerType)
    {
        controllerUIType = controllerType;
        for (var i = 0; i < controllerUI.Count; i++)
            controllerUI[i].SetActive(i == (int)controllerType);
    }

    /// <summary>Makes the pull hint ask for the pointer to be let go before a new press, or say how to pull.</summary>
    public void SetPullHintLetGoFirst(bool letGoFirst) =>
        (pullFace.Active, letGoFirstFace.Active) = (!letGoFirst, letGoFirst);

    public void HideControlInfoBalloon(ContorollerUIType controllerType) =>
        controllerUI[(int)controllerType].FadeProcess_ControlInfomationUI(fadeIn: false);

    /// <summary>Lets the aiming arrow start from a place on the screen.</summary>
    public void PlaceArrow(Vector2 stone) => throwArrow.Node.Position = new(stone, throwArrow.Node.Position.Z);

    /// <summary>Moves the balloon that shows to a figure's place on the screen.</summary>
    public void PlaceBalloon(Vector2 figure)
    {
        if (controllerUIType == ContorollerUIType.MAX)
            return;
        // The release hint stands beside the figure, on the side away from the sling, which hangs from the press.
        var isPulledFromItsSide = controllerUIType == ContorollerUIType.THROW && ballThrowUI.PressedAt?.X < figure.X;
        controllerUI[(int)controllerUIType].Follow(figure, isPulledFromItsSide);
    }

    protected override void OnCreate() =>
        arrayOriginMoveOutsideObjectPos = [.. arrayMoveOutsideObject.Select(panel => panel.LocalPosition)];
}
