namespace Homeroom.Game.Services;

/// <summary>A numbered set of clips, each with one source that is made when it is first played.</summary>
/// <typeparam name="TIndex">Names the clips; its last value is their count and stands for all of them.</typeparam>
internal class SoundBank<TIndex>(Node parent, string folder, string[] names)
    where TIndex : struct, Enum
{
    protected static readonly TIndex All = Enum.GetValues<TIndex>()[^1];

    private readonly Dictionary<TIndex, AudioClip?> clips = Enum.GetValues<TIndex>()
        .Zip(names)
        .ToDictionary(entry => entry.First, entry => AudioClip.Load(folder + entry.Second));

    protected Dictionary<TIndex, AudioSource> Sources { get; } = [];

    public AudioClip? Clip(TIndex index) => clips.GetValueOrDefault(index);

    public bool IsPlaying(TIndex index) => Find(index) is { IsPlaying: true };

    /// <summary>The source of an index that has been played.</summary>
    public AudioSource? Find(TIndex index) => Accepts(index) ? Sources.GetValueOrDefault(index) : null;

    /// <summary>The source of an index, made now if need be; null for an index outside the bank.</summary>
    public AudioSource? Obtain(TIndex index)
    {
        if (!Accepts(index))
            return null;
        if (!Sources.TryGetValue(index, out var source))
            Sources[index] = source = parent
                .Add(new Node(index.ToString()))
                .Add(new AudioSource { Clip = Clip(index) });
        return source;
    }

    public void Stop(TIndex index)
    {
        foreach (var source in Select(index))
        {
            source.CancelTweens();
            source.Stop();
        }
    }

    protected static bool IsAll(TIndex index) => EqualityComparer<TIndex>.Default.Equals(index, All);

    protected IEnumerable<AudioSource> Select(TIndex index)
    {
        if (IsAll(index))
            return Sources.Values;
        return Find(index) is { } source ? [source] : [];
    }

    private bool Accepts(TIndex index)
    {
        var known = clips.ContainsKey(index);
        if (!known)
            Log.Info("Over Index");
        return known;
    }
}
