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
        return clip.Channels == 1
            ? new(BothSides(samples), clip.SampleRate, AudioChannels.Stereo)
            : new(samples, clip.SampleRate, (AudioChannels)clip.Channels);
    }

    /// <summary>
    /// A mono clip as stereo with the same samples on both sides. The device pans a mono sound to the middle at
    /// about 4.5 dB below the level of a stereo one, which would leave most effects under the music.
    /// </summary>
    private static byte[] BothSides(ReadOnlySpan<byte> mono)
    {
        var stereo = new byte[mono.Length * 2];
        for (var i = 0; i + 1 < mono.Length; i += sizeof(short))
        {
            stereo[2 * i] = stereo[2 * i + 2] = mono[i];
            stereo[2 * i + 1] = stereo[2 * i + 3] = mono[i + 1];
        }
        return stereo;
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
