namespace Homeroom.Desktop;

/// <summary>GPU resources by what they were made from; each is dropped when it has not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TResource>(
    Func<TKey, TResource> create,
    Func<TKey, int> framesKept,
    Action<TKey>? dropped = null
) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int SweepEvery = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private int frame;

    public TResource this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new(create(key));
            entry.LastDrawn = frame;
            return entry.Resource;
        }
    }

    public bool Has(TKey key) => entries.ContainsKey(key);

    public void EndFrame()
    {
        if (++frame % SweepEvery != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastDrawn > framesKept(key))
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

    private sealed record Entry(TResource Resource)
    {
        public int LastDrawn { get; set; }
    }
}
