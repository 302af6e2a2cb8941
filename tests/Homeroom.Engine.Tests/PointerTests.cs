/*
 * Checks how raw pointer events become touches and button clicks. World.Input takes presses, moves
 * and releases at any moment, and the frames stepped afterwards hand them out, so a test must step
 * before it looks at Input.Touches or Events. ButtonNamed makes a button that writes its name to
 * Events, and Click plays a press and a release with frames between. Frame counts stand for time
 * here, at sixty frames to the second.
 */
namespace Homeroom.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    private static readonly Vector2 Spot = new(100, 100);

    [Fact]
    public void ClicksThatArriveWithinOneFrameAllCount()
    {
        World.Spawn(ButtonNamed("click"));
        for (var i = 0; i < 20; i++)
        {
            World.Input.Press(Spot);
            World.Input.Release(Spot);
        }
        // Forty frames leave two for each of the twenty clicks, which are played out one after
        // another and not merged.
        Frames(40);
        Assert.Equal(20, Events.Count);
    }

    [Fact]
    public void AFlickIsSeenHeldAtItsFarEndBeforeItsRelease()
    {
        World.Input.Press(default);
        World.Input.Move(Spot);
        World.Input.Release(Spot);
        var seen = new List<Touch>();
        // The three events came in at once but are spread over three frames, one phase each; the
        // fourth frame must add nothing.
        for (var i = 0; i < 4; i++)
        {
            World.Step();
            seen.AddRange(Input.Touches);
        }
        Assert.Equal(
            [new(0, TouchPhase.Began, default), new(0, TouchPhase.Held, Spot), new(0, TouchPhase.Ended, Spot)],
            seen
        );
    }

    [Fact]
    public void APressBesideThePictureReachesNothingButOneFromThePictureIsFollowedPastItsEdge()
    {
        // A button on the left edge whose area reaches out into the bar beside the picture.
        World.Spawn(new Button().OnClick(Events.Add, "edge").With(new HitArea(100, 100)).At(0, Spot.Y));
        // The button's area spans -50 to 50 in x, so this point lies inside it. Only its place
        // outside the picture keeps the press from the button.
        var bar = new Vector2(-30, Spot.Y);
        var onEdge = new Vector2(20, Spot.Y);
        var seen = new List<Touch>();
        void Play(params Action[] events)
        {
            foreach (var happen in events)
            {
                happen();
                World.Step();
                seen.AddRange(Input.Touches);
            }
            Frames(2);
        }

        Play(() => World.Input.Press(bar), () => World.Input.Move(onEdge), () => World.Input.Release(onEdge));
        Assert.Empty(seen);
        Assert.Empty(Events);
        // The ignored press yields no touch, yet the pointer's position still follows the move.
        Assert.Equal(onEdge, Input.PointerPosition);

        Play(() => World.Input.Press(onEdge), () => World.Input.Move(bar), () => World.Input.Release(bar));
        Assert.Equal(
            [new(0, TouchPhase.Began, onEdge), new(0, TouchPhase.Held, bar), new(0, TouchPhase.Ended, bar)],
            seen
        );

        // The picture's own edge is on it.
        Click(new(0, Spot.Y), new(0, Spot.Y));
        Assert.Equal(["edge"], Events);
    }

    [Fact]
    public void TheNearestAreaThatIsReallyThereTakesTheClick()
    {
        var transparent = ButtonNamed("transparent").AtDepth(-1);
        transparent.Node.Opacity = 0;
        // A lower depth is nearer. The hidden, the flattened and the masked button are passed
        // over, as is the one without a hit area, though all are nearer than -1. Of the two at -1
        // the later one wins, and an opacity of 0 does not rule it out.
        World.Spawn(
            new Node
            {
                ButtonNamed("hidden").AtDepth(-5).Hidden(),
                ButtonNamed("flattened").AtDepth(-5).Scaled(0, 1),
                new Mask(10, 10).With(ButtonNamed("masked").AtDepth(-5)),
                ButtonNamed("earlier").AtDepth(-1),
                new Button().OnClick(Events.Add, "nothing to press").At(Spot.X, Spot.Y).AtDepth(-9),
                transparent,
                ButtonNamed("behind"),
            }
        );
        // Clicks must also work while game time stands still.
        Time.Scale = 0;
        Click(Spot, Spot);
        Assert.Equal(["transparent"], Events);
    }

    [Fact]
    public void LettingGoElsewhereIsNoClickButAHeldEdgeIs()
    {
        World.Spawn(ButtonNamed("click"));
        Click(Spot, Spot * 3);
        Assert.Empty(Events);
        // The area reaches 50 to each side of its centre, so 49 is just inside, while the release
        // at three times the spot was far outside.
        Click(Spot + new Vector2(49, 0), Spot + new Vector2(49, 0));
        Assert.Single(Events);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void APressHeldStillOnTheEdgeClicksThoughTheButtonShrinksAwayFromIt(int framesHeld)
    {
        // Pressed, the button is drawn smaller and its edge moves in from under the finger; however long the finger
        // stays there, letting go is a click.
        World.Spawn(ButtonNamed("click"));
        var edge = Spot + new Vector2(49, 0);
        Click(edge, edge, framesHeld, framesAfter: 2);
        Assert.Single(Events);
    }

    [Fact]
    public void AButtonWithARepeatDelayTakesNoSecondClickUntilItIsOver()
    {
        var button = ButtonNamed("click");
        button.RepeatDelay = 0.5f;
        World.Spawn(button);
        // The second release comes 18 frames after the first, or 0.3 s, and is refused. The third
        // comes 42 frames after the first, or 0.7 s, but only 24 after the refused one, so a
        // refused click must not start the delay again.
        Click(Spot, Spot, framesHeld: 2, framesAfter: 16);
        Click(Spot, Spot, framesHeld: 2, framesAfter: 2);
        Assert.Single(Events);

        Frames(20);
        Click(Spot, Spot, framesHeld: 2, framesAfter: 2);
        Assert.Equal(2, Events.Count);
    }

    [Fact]
    public void ACancelledPressClicksNothingAndLeavesThePointerFree()
    {
        var button = ButtonNamed("click");
        World.Spawn(button);
        World.Input.Press(Spot);
        Frames(2);
        Assert.True(button.IsPressed);
        // The release that follows a cancel in the same frame must not complete the click, nor
        // leave the pointer held or the button pressed for the next one.
        World.Input.Cancel(Spot);
        World.Input.Release(Spot);
        Frames(3);
        Assert.Empty(Events);
        Assert.False(button.IsPressed || Input.PointerHeld || Input.PointerReleased);
        Assert.Empty(Input.Touches);

        Click(Spot, Spot);
        Assert.Single(Events);
    }

    [Fact]
    public void TheSecondHalfOfADoubleClickStaysWithTheButtonOfTheFirst()
    {
        // A click that closes a panel at once uncovers the button beneath it, which does not move.
        var beneath = ButtonNamed("beneath");
        var panel = ButtonNamed("close").AtDepth(-1);
        panel.OnClick(() => panel.Node.SetActive(false));
        World.Spawn(new Node { beneath, panel });
        Frames(2);

        void Tap(int framesBetween)
        {
            World.Input.Press(Spot);
            World.Step();
            World.Input.Release(Spot);
            Frames(framesBetween);
        }
        // The second press follows seven frames after the first, when the panel is already gone.
        // It counts as the rest of a double click on the panel, so the button beneath hears
        // nothing.
        Tap(6);
        Tap(2);
        Assert.Equal(["close"], Events);

        // After the pause a new pair begins on the button beneath, and since both taps are its
        // own, both count.
        Frames(20);
        Tap(6);
        Tap(6);
        Assert.Equal(["close", "beneath", "beneath"], Events);
    }

    [Fact]
    public void AButtonHeldOffStaysSoWhileTapsKeepComingAndTakesTheFirstAfterAPause()
    {
        var button = ButtonNamed("click");
        World.Spawn(button);
        Frames(2);
        button.HoldOff(0.5f);
        // Taps every fifth of a second, from what the player was doing before the button came, and on past its hold-off.
        for (var tap = 0; tap < 8; tap++)
            Click(Spot, Spot, framesHeld: 2, framesAfter: 10);
        Assert.Empty(Events);

        Frames(30);
        Click(Spot, Spot, framesHeld: 2, framesAfter: 10);
        Assert.Single(Events);

        // Left alone, it takes a press as soon as its hold-off is over.
        button.HoldOff(0.5f);
        // The hold-off lasts 30 frames; two more put the press just past its end.
        Frames(32);
        Click(Spot, Spot, framesHeld: 2, framesAfter: 2);
        Assert.Equal(2, Events.Count);
    }

    /// <summary>
    /// The area covers 50 to 150 on both axes. The button is not spawned yet, so a test can still
    /// change its depth, scale or delay.
    /// </summary>
    private Button ButtonNamed(string name) =>
        new Button().OnClick(Events.Add, name).With(new HitArea(100, 100)).At(Spot.X, Spot.Y);

    /// <summary>
    /// No move is sent between the two points, so the release alone carries the pointer to its new
    /// place.
    /// </summary>
    private void Click(Vector2 from, Vector2 to, int framesHeld = 10, int framesAfter = 10)
    {
        World.Input.Press(from);
        Frames(framesHeld);
        World.Input.Release(to);
        Frames(framesAfter);
    }
}
