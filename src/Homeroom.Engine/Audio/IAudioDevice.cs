namespace Homeroom.Engine;

/// <summary>The host's sound output.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip; null if the device has no voice to spare.</summary>
    IAudioVoice? Play(AudioClip clip, float fromSeconds, bool loop, float volume, float pitch);
}

/// <summary>A clip that is sounding. Disposing it stops it.</summary>
public interface IAudioVoice : IDisposable
{
    void Adjust(float volume, float pitch);
}
