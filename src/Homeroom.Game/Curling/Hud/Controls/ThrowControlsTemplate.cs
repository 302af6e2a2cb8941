using Homeroom.Game.Art;
using static Homeroom.Game.Curling.MatchWords;

namespace Homeroom.Game.Curling;

/// <summary>The arrows and hints of a throw, for a parent at the screen's centre.</summary>
public static class ThrowControlsTemplate
{
    /// <summary>Metres on the sheet for a unit of a picture.</summary>
    public const float SheetScale = 0.007f;

    private static readonly Vector2 BalloonSize = new(284, 132);

    /// <param name="panels">What slides away at the throw.</param>
    /// <param name="aim">The house monitor's marks of the aim.</param>
    /// <param name="skip">The button for the CPU's turns, if there are any.</param>
    public static ThrowControls Build(IReadOnlyList<Node> panels, MonitorAim aim, Button? skip = null)
    {
        var arrow = Ui.Image("hud_arrow_straight");
        var path = Ui.Sliced("hud_path_straight", 160, 320);
        (arrow.Pivot, path.Pivot) = (new(0.5f, -0.06f), Anchor.Bottom);
        var (pull, letGoFirst) = (PullFace(), LetGoFirstFace().Hidden());
        var controls = new ThrowControls
        {
            pullFace = pull,
            letGoFirstFace = letGoFirst,
            throwArrow = arrow.At(0, -380).Hidden(),
            predictArrow = path.Scaled(SheetScale).Hidden(),
            stopMark = Ui.Image("hud_stop", 96).Scaled(SheetScale).Turned(90, 0, 0).Hidden().Node,
            monitorAim = aim,
            controllerUI = [PullHint(pull, letGoFirst), ReleaseHint(), SweepHint(), Corner(skip)],
            ballThrowUI = Sling().Hidden(),
            arrayMoveOutsideObject = panels,
        };
        // A pull begun at the screen's edge would hang the sling over the house monitor, and hide the very path and
        // stop mark that the pull is changing; the monitor stays on top, the pointer over it.
        return controls.With([
            new Node("OnTheSheet") { controls.predictArrow, controls.stopMark }
                .InWorldSpace()
                .OnLayer(HouseMonitorTemplate.AimMarks),
            controls.ballThrowUI,
            .. panels,
            controls.throwArrow,
            .. controls.controllerUI,
        ]);
    }

    private static Curling_ControllerUI PullHint(Node pull, Node letGoFirst) =>
        Balloon([pull, letGoFirst], new(0, 420)).With(Ui.Image("ui_bubble_tail").At(-70, -BalloonSize.Y / 2 - 14));

    private static Node PullFace() =>
        Face(Pick("押したまま\n下へ引こう", "Hold and\npull down"), new MouseDemo(1.4f, 0.8f, travel: 30));

    // A press that was down before the aim began pulls nothing, so the same balloon asks for a new one.
    private static Node LetGoFirstFace() => Face(Pick("いちど\nはなそう", "Let go\nfirst"), new MouseDemo(1.4f, 0.25f));

    private static Curling_ControllerUI ReleaseHint() =>
        Balloon(
            [Face(Pick("ねらって\nはなそう！", "Aim and\nlet go!"), new MouseDemo(1, 0.5f))],
            new(-170, 420),
            tail: new Node("Tail") { Ui.Image("ui_bubble_tail").At(60, -BalloonSize.Y / 2 - 14) }
        );

    // It stands right on the guide cards below the figure, however high the camera shows it, so as not to cover the
    // rings while the player judges where to sweep.
    private static Curling_ControllerUI SweepHint() =>
        Balloon(
                [Face(Pick("クリックで\nスイープ！", "Click to\nsweep!"), new MouseDemo(0.4f, 0.5f))],
                new(0, -10_000),
                clearance: TurnGuidesTemplate.CardHeight + 8
            )
            .With(Ui.Image("ui_bubble_tail").Turned(180).At(0, BalloonSize.Y / 2 + 14));

    private static Curling_ControllerUI Balloon(Node[] faces, Vector2 offset, float clearance = 0, Node? tail = null) =>
        new Curling_ControllerUI
        {
            Offset = offset,
            Size = BalloonSize,
            Clearance = clearance,
            tail = tail,
        }
            .With([
                Ui.Shadow(BalloonSize.X, BalloonSize.Y),
                Ui.Sliced("ui_bubble", BalloonSize.X, BalloonSize.Y),
                .. faces,
                .. tail is null ? Array.Empty<Node>() : [tail],
            ])
            .At(offset.X, offset.Y - 420)
            .Hidden();

    /// <summary>What a balloon says, and a mouse that shows it.</summary>
    private static Node Face(string text, MouseDemo mouse) =>
        new("Face") { mouse.At(-90, 2), Ui.Strong(text, 32).Within(170).At(40, 0) };

    private static Curling_ControllerUI Corner(Button? button)
    {
        var corner = new Curling_ControllerUI().At(Anchor.BottomRight, -144, UiLayout.BannerHeight + 72).Hidden();
        return button is null ? corner : corner.With(button);
    }

    private static BallThrowUI Sling()
    {
        var band = Ui.Box(16, 16, Palette.Ink.WithAlpha(0.45f), 8);
        band.Pivot = Anchor.Top;
        var grip = new Node("Grip") { Ui.Disc(44, Palette.Ink), Ui.Disc(36, Palette.Green) };
        var sling = new Node("Sling") { band, Ui.Disc(32, Palette.Ink), Ui.Disc(24, Color.White), grip }.Hidden();
        return new BallThrowUI
        {
            sling = sling,
            band = band,
            grip = grip,
        }.With(sling);
    }
}
