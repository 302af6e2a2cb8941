/*
 * Drives an iterator of waits for a component, one step at a time. Poll checks that the routine
 * still runs and that this is the right phase, then Resume tests the wait, advances the iterator
 * and records when the next wait is due. A change of the owner's RoutineEpoch ends the routines
 * created under the old value.
 */
namespace Homeroom.Engine;

/// <summary>A sequence of steps and waits that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private bool stopped;
    private Wait wait;
    private int waitingSince;
    private double due;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        epoch = owner.RoutineEpoch;
        stopped = !owner.Node.ActiveInHierarchy;
    }

    public bool IsRunning => !stopped && epoch == owner.RoutineEpoch && !owner.IsDestroyed;

    public void Stop() => stopped = true;

    /// <summary>Resumes the routine if its wait is over.</summary>
    internal void Poll(World world, bool endOfFrame)
    {
        // End-of-frame waits resume only in the end-of-frame poll, without a due test.
        if (!IsRunning || endOfFrame != (wait.Kind == WaitKind.EndOfFrame))
            return;
        Resume(world, onlyIfDue: !endOfFrame);
    }

    internal void Resume(World world, bool onlyIfDue)
    {
        var clock = world.Clock;
        try
        {
            if (onlyIfDue && !IsDue(clock))
                return;
            stopped |= !steps.MoveNext();
        }
        catch (Exception error) when (world.OnError is { } report)
        {
            // Without an OnError handler the filter fails and the exception reaches the caller.
            stopped = true;
            report(error);
        }
        if (stopped)
            return;
        // The wait must be stored first, because Reading picks the clock by its kind.
        wait = steps.Current;
        waitingSince = clock.Frame;
        due = Reading(clock) + wait.Length;
    }

    /// <summary>
    /// A condition replaces the due time, and neither is consulted in the frame where the wait
    /// began.
    /// </summary>
    private bool IsDue(FrameClock clock) =>
        clock.Frame > waitingSince && (wait.Condition?.Invoke() ?? Reading(clock) + FrameClock.Slack >= due);

    private double Reading(FrameClock clock) => wait.Kind == WaitKind.GameTime ? clock.GameTime : clock.RealTime;
}
