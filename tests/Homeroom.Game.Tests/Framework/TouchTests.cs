/*
 * Feeds presses, moves and releases into a bare world and checks what the touch manager, the
 * half-screen helper and the button components make of them. Press, Move and Release each send one
 * input and step one frame, so each call is a touch phase of its own. The constructor spawns the
 * manager; helpers and targets are added by the tests that need them. The helper reads singlePlay
 * through a callback, so a test can switch it midway.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.Framework.TouchHelper.TouchType;
using static Homeroom.Game.Framework.TouchManager.TOUCH_TYPE;

namespace Homeroom.Game.Tests.Framework;

public sealed class TouchTests : WorldTest
{
    /// <summary>
    /// Low lies in the BOTTOM half and High in the TOP half, which the helper tests rely on.
    /// </summary>
    private static readonly Vector2 Low = new(100, 100);
    private static readonly Vector2 High = new(100, 1200);

    private readonly TouchManager touches = new();
    private bool singlePlay;

    public TouchTests() => World.Spawn(touches);

    [Fact]
    public void ADragIsRecordedPhaseByPhase()
    {
        var target = World.Spawn(new HitArea(50, 50).At(Low.X, Low.Y));
        Press(Low);
        Assert.True(touches.CheckTouchDown() && touches.CheckHitObject(target));
        Move(new(110, 100));
        Move(new(130, 140));
        // The delta covers the last move, (110, 100) to (130, 140), while the length runs straight
        // from the press: 30 across and 40 up make 50. The finger is now outside the 50-wide
        // target.
        Assert.Equal(
            (new(20, 40, 0), 50, false),
            (touches.GetDeltaPos(), touches.MoveLength(), touches.CheckHitObject(target))
        );

        Release(new(130, 141));
        Assert.Equal(
            (true, new(130, 141, 0), new(20, 40, 0)),
            (touches.CheckTouchUp(), touches.GetTouchPos(), touches.GetDeltaPos())
        );
        // One frame after the release the touch is gone, but its DOWN position can still be read.
        Game.Step();
        Assert.Equal(
            (false, Vector3.Zero, new(Low, 0)),
            (touches.TouchFlg(), touches.GetTouchPos(), touches.GetTouchPos(DOWN))
        );
    }

    [Fact]
    public void ASecondFingerMovesUpWhenTheFirstLifts()
    {
        Press(Low);
        Press(High, finger: 1);
        Assert.True(touches.IsMultiTouch());
        Release(Low);
        Game.Step();
        Assert.Equal((new(High, 0), false), (touches.GetTouchPos(), touches.TouchFlg(1)));
    }

    [Fact]
    public void HalvesCountOnlyForTwoPlayersAndNotDuringAPause()
    {
        var helper = Helper();
        Press(Low);
        Assert.Equal((true, false), (helper.CheckTouchDown(BOTTOM), helper.CheckTouch(TOP)));
        singlePlay = true;
        // With one player the halves no longer matter, so the low touch counts for TOP as well.
        Assert.Equal(1, helper.CheckTouchNum(TOP));
        StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.GAME);
        Assert.Equal((false, new(Low, 0)), (helper.CheckTouch(BOTTOM), helper.GetTouchPos(BOTTOM)));
    }

    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(0.25f, 0, false, false)]
    [InlineData(0, 0.25f, false, false)]
    [InlineData(0, 0, true, false)]
    public void ATapIsQuickFreshAndOnEmptySpace(float held, float unread, bool onButton, bool isTap)
    {
        var helper = Helper();
        World.Spawn(new HitArea(50, 50) { Enabled = onButton }.At(High.X, High.Y));
        Press(High);
        Game.Run(held);
        Release(High);
        Game.Run(unread);
        // The tuple is evaluated left to right: asking for BOTTOM leaves the tap unread, and the
        // first TOP uses it up, so the second gets false.
        Assert.Equal((false, isTap, false), (helper.CheckTap(BOTTOM), helper.CheckTap(TOP), helper.CheckTap(TOP)));
    }

    [Fact]
    public void ThePulseRestsUnderTheFingerAndThenStartsOver()
    {
        var button = World.Spawn(new HitArea(50, 50).At(Low.X, Low.Y).Scaled(2).With(new ObjectStress()));
        Game.Run(MathF.PI / 4);
        Press(Low);
        Game.Run(1);
        Release(Low);
        Game.Run(0.2f);
        // The scale reads 1.105 at 0.2 s after the release and about 1.0525 only 0.04 s later,
        // both as factors on the button's own scale of 2.
        Assert.Equal(2 * 1.105f, button.Node.LocalScale.X, 0.001f);
        Game.Run(0.04f);
        Assert.Equal(2 * 1.0525f, button.Node.LocalScale.X, 0.01f);
    }

    [Fact]
    public void AWrappedButtonKeepsItsTemplatesListenersAndFadesWithItsCaption()
    {
        var (clicks, caption) = ("", new Label("OK"));
        var button = new ButtonController
        {
            Text = caption,
            TextureNameDown = "ui_box_8",
            TextureNameUp = "ui_box_16",
        };
        World.Spawn(
            new SlicedSprite("ui_box_16", 90, 90)
                .With(new Button().OnClick(() => clicks += "template "), button)
                .At(Low.X, Low.Y)
        );
        button.AddClickEvent(() => clicks += "old ");
        // Takes away what AddClickEvent added; the template's own listener stays.
        button.RemoveClickEvent();
        button.AddClickEvent(() => clicks += "new");
        Press(Low);
        Assert.Equal("ui_box_8", button.TextureName);
        Release(Low);
        Assert.Equal("template new", clicks);

        button.ColorA = 0;
        Assert.Equal((0, 0), (button.Node.Get<SlicedController>().ColorA, caption.Alpha));
    }

    private TouchHelper Helper() => World.Spawn(new TouchHelper { IsSinglePlay = () => singlePlay });

    private void Press(Vector2 at, int finger = 0)
    {
        Game.Input.Press(at, finger);
        Game.Step();
    }

    private void Move(Vector2 to)
    {
        Game.Input.Move(to);
        Game.Step();
    }

    private void Release(Vector2 at)
    {
        Game.Input.Release(at);
        Game.Step();
    }
}
