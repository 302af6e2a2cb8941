namespace Homeroom.Game.Services;

/// <summary>A bank whose clips never overlap: each waits for silence, fades in, and may fade out.</summary>
internal sealed class SoloBank<TIndex>(Component owner, string folder, string[] names)
    : SoundBank<TIndex>(owner.Node, folder, names)
    where TIndex : struct, Enum
{
    private const float FadeInSeconds = 0.25f;
    private const float FadeOutSeconds = 0.5f;

    private readonly List<(TIndex Index, Routine Routine)> requests = [];

    /// <summary>What the running fade acts on: one index, or all.</summary>
    private TIndex selected;

    /// <summary>Asked when a request's wait is over; if it says no, the request is dropped.</summary>
    public required Func<bool> IsOn { get; init; }

    public required Action<float> OnFade { get; init; }
    public required Action OnFadedOut { get; init; }

    /// <summary>The index that was started last, also after it has stopped, or asked for last while switched off.</summary>
    public TIndex? Last { get; private set; }

    public AudioSource? LastSource => Last is { } last ? Find(last) : null;

    public void Play(TIndex index, bool loop, float fromSeconds, float volume, float delay)
    {
        requests.RemoveAll(request => !request.Routine.IsRunning);
        requests.Add((index, owner.StartRoutine(PlayWhenSilent(index, loop, fromSeconds, volume, delay))));
    }

    public void Restart(float volume)
    {
        if (Last is { } last)
            Play(last, loop: true, fromSeconds: 0, volume, delay: 0);
    }

    public void Stop(TIndex index, bool fade)
    {
        // A request left waiting would take the silence that was made for the next screen's track.
        foreach (var request in requests.Where(request => IsAll(index) || request.Index.Equals(index)))
            request.Routine.Stop();

        if (!fade)
        {
            Stop(index);
            return;
        }
        foreach (var source in Select(index).Where(source => source.IsPlaying))
        {
            selected = index;
            Fade(source, IsAll(index) ? 1 : source.Volume, 0, FadeOutSeconds).OnComplete(OnFadedOut);
        }
    }

    public void SetFade(float volume)
    {
        foreach (var source in Select(selected))
            source.Volume = IsAll(selected) ? MathF.Min(source.Volume, volume) : volume;
    }

    public void CompleteFade() => Stop(selected);

    private IEnumerable<Wait> PlayWhenSilent(TIndex index, bool loop, float fromSeconds, float volume, float delay)
    {
        yield return Wait.Seconds(delay);
        while (IsAnyPlaying())
            yield return Wait.Frame;
        if (!IsOn())
        {
            // Sound that is switched back on must start the track the screen asked for, not the one heard last.
            Last = index;
            yield break;
        }
        if (Obtain(index) is not { } source)
            yield break;

        // A clip may have run out during its own fade, which must not go on to stop this one.
        Stop(All);
        Fade(source, 0, volume, FadeInSeconds);
        (source.Volume, source.Loop) = (0, loop);
        source.Play(fromSeconds);
        Last = selected = index;
    }

    private bool IsAnyPlaying()
    {
        foreach (var source in Sources.Values)
        {
            if (source.IsPlaying)
                return true;
        }
        return false;
    }

    private Tween Fade(AudioSource source, float from, float to, float seconds)
    {
        source.CancelTweens();
        return source.TweenValue(from, to, seconds, OnFade).RealTime();
    }
}
