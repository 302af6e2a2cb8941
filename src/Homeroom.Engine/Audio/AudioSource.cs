namespace Homeroom.Engine;

/// <summary>Plays one clip at a time, in real time. Without a sound device it keeps time in silence.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The device starts a little late, so a voice is kept this long past its clip's end.</summary>
    private const float TailSeconds = 0.25f;

    private IAudioVoice? voice;
    private float tail;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = MathEx.Clamp01(value);
            voice?.Adjust(Volume, Pitch);
        }
    } = 1;

    /// <summary>The playing speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value;
            voice?.Adjust(Volume, Pitch);
        }
    } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    public void Play(float fromSeconds = 0)
    {
        Stop();
        if (Clip is null || !IsRunning || fromSeconds >= Clip.Length)
            return;
        IsPlaying = true;
        Position = fromSeconds;
        voice = World.Current.Options.Audio?.Play(Clip, fromSeconds, Loop, Volume, Pitch);
    }

    public void Stop()
    {
        IsPlaying = false;
        voice?.Dispose();
        voice = null;
    }

    protected override void EarlyUpdate()
    {
        if (!IsPlaying || Clip is null)
        {
            if (voice is not null && (tail -= Time.UnscaledDeltaTime) <= 0)
                Stop();
            return;
        }
        Position += Time.UnscaledDeltaTime * Pitch;
        if (Position < Clip.Length)
            return;
        Position -= Clip.Length;
        IsPlaying = Loop;
        tail = TailSeconds;
    }

    protected override void OnDisable() => Stop();
}
