namespace Homeroom.Engine;

/// <summary>Brings the ends of tasks back to the main loop.</summary>
internal sealed class BackgroundWork(bool waits)
{
    private readonly List<(Task Task, Action Then)> pending = [];

    public void Add(Task task, Action then) => pending.Add((task, then));

    public void Deliver()
    {
        // Work that a callback starts is left for the next frame.
        for (int i = 0, left = pending.Count; left > 0; left--)
        {
            var (task, then) = pending[i];
            if (waits)
                task.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
            if (!task.IsCompleted)
            {
                i++;
                continue;
            }
            pending.RemoveAt(i);
            World.Current.Call(then);
        }
    }
}
