namespace Homeroom.Desktop;

/// <summary>GPU resources by what they were made from; each is dropped when it has not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TResource>(
    Func<TKey, TResource> create,
    Func<TKey, Use, int> framesKept,
    Action<TKey>? dropped = null
) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int SweepEvery = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long lastSweep;

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new(create(key)) { Use = new(Time.Frame, Time.Frame) };
            entry.Use = entry.Use with { Last = Time.Frame };
            return entry.Resource;
        }
    }

    public bool Has(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        if (FramesSince(lastSweep) < SweepEvery)
            return;
        lastSweep = Time.Frame;
        foreach (var (key, entry) in entries)
        {
            if (FramesSince(entry.Use.Last) > framesKept(key, entry.Use))
                Drop(key);
        }
    }

    public void Drop(TKey key)
    {
        if (!entries.Remove(key, out var entry))
            return;
        entry.Resource.Dispose();
        dropped?.Invoke(key);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Resource.Dispose();
    }

    // A game that is started anew in the same window counts its frames from zero.
    private static long FramesSince(long frame) => Math.Abs(Time.Frame - frame);

    private sealed record Entry(TResource Resource)
    {
        public Use Use { get; set; }
    }
}
