using Microsoft.Xna.Framework.Audio;

namespace Homeroom.Desktop;

/// <summary>The sound device. Short clips stay loaded; music is loaded for as long as it plays.</summary>
internal sealed class Speakers : IAudioDevice, IDisposable
{
    private const float LongestKeptClip = 5;

    /// <summary>The device takes a pitch in octaves, which a speed of zero does not have.</summary>
    private const float LowestPitch = 0.01f;

    private readonly Dictionary<AudioClip, SoundEffect> kept = [];

    /// <summary>Null where there is no sound device.</summary>
    public static Speakers? TryOpen()
    {
        try
        {
            SoundEffect.Initialize();
            return new();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    public IAudioVoice? Play(AudioClip clip, float fromSeconds, bool loop, float volume, float pitch)
    {
        var keeps = fromSeconds == 0 && clip.Length <= LongestKeptClip;
        if (!keeps || !kept.TryGetValue(clip, out var sound))
            sound = Load(clip, fromSeconds, loop);
        if (keeps)
            kept[clip] = sound;

        var instance = sound.CreateInstance();
        var voice = new Voice(instance, keeps ? null : sound);
        instance.IsLooped = loop;
        voice.Adjust(volume, pitch);
        try
        {
            instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            voice.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        foreach (var sound in kept.Values)
            sound.Dispose();
    }

    private static SoundEffect Load(AudioClip clip, float fromSeconds, bool loop)
    {
        var samples = clip.ReadSamples();
        var start = (int)(fromSeconds * clip.SampleRate) * clip.Channels * sizeof(short);
        if (start > 0)
            samples = [.. samples.AsSpan(start), .. samples.AsSpan(0, loop ? start : 0)];
        return new(samples, clip.SampleRate, (AudioChannels)clip.Channels);
    }

    private sealed class Voice(SoundEffectInstance instance, SoundEffect? owned) : IAudioVoice
    {
        public void Adjust(float volume, float pitch)
        {
            instance.Volume = volume;
            instance.Pitch = MathF.Log2(MathF.Max(pitch, LowestPitch));
        }

        public void Dispose()
        {
            instance.Stop();
            instance.Dispose();
            owned?.Dispose();
        }
    }
}
