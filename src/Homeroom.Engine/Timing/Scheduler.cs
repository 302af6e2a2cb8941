/*
 * Keeps routines and delayed calls in two lists. RunDue runs the calls that are due and then polls
 * the routines; RunEndOfFrame polls them again for end-of-frame waits and drops the finished ones.
 * Cancelling only marks a call as over, and removal waits until the loop has ended, so indexes
 * hold while callbacks add or cancel.
 */
namespace Homeroom.Engine;

/// <summary>Runs the world's routines and delayed calls, oldest first.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.IsRunning)
        {
            // Listed before its first step runs, so a routine started by that step comes after it.
            routines.Add(routine);
            routine.Resume(World.Current, onlyIfDue: false);
        }
        return routine;
    }

    public void Invoke(Component owner, Action method, float seconds) =>
        calls.Add(new(owner, method, Time.Now + seconds, Time.Frame));

    /// <summary>
    /// Delegates are equal when target and method are, so a method group written anew still
    /// matches. A null method cancels all of the owner's calls.
    /// </summary>
    public void Cancel(Component owner, Action? method)
    {
        foreach (var call in calls)
            call.Over |= call.Owner == owner && (method is null || call.Method == method);
    }

    public bool IsPending(Component owner, Action method)
    {
        foreach (var call in calls)
        {
            if (!call.Over && call.Owner == owner && call.Method == method)
                return true;
        }
        return false;
    }

    public void RunDue()
    {
        var world = World.Current;
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            // A call waits at least until the next frame, even with a delay of zero.
            if (
                call.Over
                || call.Owner.IsDestroyed
                || call.Frame == Time.Frame
                || Time.Now + FrameClock.Slack < call.Due
            )
                continue;
            // Marked before it runs, so the method can queue itself again and IsPending sees only
            // the new call.
            call.Over = true;
            world.Call(call.Method);
        }
        calls.RemoveAll(call => call.Over || call.Owner.IsDestroyed);
        Poll(endOfFrame: false);
    }

    public void RunEndOfFrame()
    {
        Poll(endOfFrame: true);
        routines.RemoveAll(routine => !routine.IsRunning);
    }

    private void Poll(bool endOfFrame)
    {
        var world = World.Current;
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Poll(world, endOfFrame);
    }

    private sealed record DelayedCall(Component Owner, Action Method, double Due, int Frame)
    {
        public bool Over { get; set; }
    }
}
