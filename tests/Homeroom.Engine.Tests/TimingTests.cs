/*
 * Checks the clocks behind physics steps, waits, delayed calls, tweens and background work. A
 * single probe, owner, is spawned for each test and carries the routines and tweens, while
 * World.Run or Frames moves time on at sixty frames to the second. Its hooks go to a list of its
 * own, so Events holds only what the tests add. Time.Scale changes game time, but real-time waits
 * and tweens go on without it.
 */
namespace Homeroom.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Probe owner;

    public TimingTests() => owner = World.Spawn(new Probe("owner", []));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 60)]
    [InlineData(3, 180)]
    public void TheTimeScaleChangesTheNumberOfPhysicsStepsButNotOfUpdates(float scale, int steps)
    {
        Time.Scale = scale;
        World.Run(1);
        Assert.Equal((steps, 60), (owner.Steps, owner.Updates));
    }

    [Fact]
    public void WaitsFollowTheirOwnClocks()
    {
        IEnumerable<Wait> Steps()
        {
            // The first wait ends on frame 1 even at scale 0, and the half second of real time
            // takes 30 more, to 31. EndOfFrame resumes in that same frame. The last second stands
            // still until frame 100 and then passes at double speed in 30 frames, hence 130.
            foreach (var wait in new[] { Wait.Seconds(0), Wait.RealSeconds(0.5f), Wait.EndOfFrame, Wait.Seconds(1) })
            {
                Events.Add($"{Time.Frame}");
                yield return wait;
            }
            Events.Add($"{Time.Frame}");
        }

        Time.Scale = 0;
        owner.StartRoutine(Steps());
        Frames(100);
        Time.Scale = 2;
        Frames(100);
        Assert.Equal(["0", "1", "31", "31", "130"], Events);
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotDelayedCalls()
    {
        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(1);
            Events.Add("routine");
        }
        void Kept() => Events.Add("kept");
        void Cancelled() => Events.Add("cancelled");

        owner.StartRoutine(Steps());
        owner.Invoke(Kept, 1);
        owner.Invoke(Cancelled, 1);
        owner.CancelInvoke(Cancelled);
        // Switching off ends the routine for good, and switching on again does not revive it. The
        // delayed call outlives both.
        owner.SetActive(false);
        owner.SetActive(true);
        World.Run(2);
        Assert.Equal(["kept"], Events);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.37f)]
    public void ATweenHasItsExactEndBeforeItCompletes(float seconds)
    {
        owner
            .TweenLocalX(0.3f, seconds)
            .Ease(Ease.OutExpo)
            .OnComplete(() => Events.Add($"{owner.Node.LocalPosition.X == 0.3f}"));
        World.Run(1);
        Assert.Equal(["True"], Events);
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereTheNodeIsThen()
    {
        owner.TweenLocalX(20, 1).Delay(1);
        // Moved after the tween was made but before its delay is over, so it runs from 10 to 20
        // and stands at 15 halfway.
        owner.At(10, 0);
        World.Run(1.5f);
        Assert.Equal(15, owner.Node.LocalPosition.X, 0.01);
    }

    [Fact]
    public void ASpinKeepsItsWholeTurnsAndATurnTakesTheShortWay()
    {
        var other = World.Spawn(new Node().Turned(350));
        owner.TweenSpin(new(0, 0, 1080), 1);
        other.TweenLocalEuler(new(0, 0, 30), 1);
        // Half of 1080 is 540, which reads as 180. From 350 to 30 the short way is 40 forward, so
        // halfway is 370, or 10.
        World.Run(0.5f);
        Near(new(0, 0, 180), owner.Node.LocalEulerAngles);
        Near(new(0, 0, 10), other.LocalEulerAngles);
    }

    [Fact]
    public void AnExclusiveTweenCancelsOnlyTheRunningTweensOfItsOwnKind()
    {
        owner.TweenLocalX(20, 1);
        owner.TweenScale(3, 1);
        World.Run(0.5f);
        // Were the older scale tween still running, it would end later and leave 3. The move is of
        // another kind and must reach 20.
        owner.TweenScale(2, 0.2f).Exclusive();
        World.Run(1);
        Assert.Equal((20, 2), (owner.Node.LocalPosition.X, owner.Node.LocalScale.X));
    }

    [Fact]
    public void PingPongShowsBothEndsAndCancellingSkipsCompletion()
    {
        var values = new List<float>();
        owner.TweenValue(0, 1, 0.11f, values.Add).PingPong().RealTime().OnComplete(() => Events.Add("done"));
        Time.Scale = 0;
        // One leg of 0.11 s is 6.6 frames, so the turns fall between frames and the exact ends
        // must be shown on purpose. In 0.3 s there are two turns, at 1 and at 0; the third would
        // come at 0.33 s.
        World.Run(0.3f);
        owner.CancelTweens();
        World.Run(1);
        Assert.Equal([1f, 0f], values.Where(value => value is 0 or 1));
        Assert.Empty(Events);
    }

    [Fact]
    public void BackgroundWorkAnswersOnALaterFrameWithItsResultOrItsError()
    {
        // Both tasks are already finished, yet neither answer may come inside the call itself;
        // they wait for a frame and keep their order.
        World.WhenDone(Task.FromResult("result"), Events.Add, _ => { });
        World.WhenDone(
            Task.FromException<string>(new IOException("error")),
            Events.Add,
            error => Events.Add(error.Message)
        );
        Assert.Empty(Events);
        Frames(2);
        Assert.Equal(["result", "error"], Events);
    }
}
