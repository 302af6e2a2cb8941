using System.Collections.Concurrent;

namespace Homeroom.Engine;

/// <summary>A 16-bit PCM wave file under <c>sounds/</c>. Only its header is read until a device wants the samples.</summary>
public sealed class AudioClip
{
    private const int BytesPerSample = 2;
    private static readonly ConcurrentDictionary<string, AudioClip?> Loaded = new();

    private readonly string path;
    private readonly long dataStart;
    private readonly int dataLength;

    private AudioClip(string name, string path, long dataStart, int dataLength, int channels, int sampleRate)
    {
        (Name, this.path, this.dataStart, this.dataLength) = (name, path, dataStart, dataLength);
        (Channels, SampleRate) = (channels, sampleRate);
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => dataLength / (float)(BytesPerSample * Channels * SampleRate);

    /// <summary>The clip of this name, or null if there is none, or none that can be played.</summary>
    public static AudioClip? Load(string name) =>
        Loaded.GetOrAdd(
            name,
            static name =>
                Assets.PathOf($"sounds/{name}.wav") is var path && File.Exists(path) ? Open(name, path) : null
        );

    /// <summary>A file cut short or damaged is taken as missing: its sound is silent rather than fatal.</summary>
    private static AudioClip? Open(string name, string path)
    {
        try
        {
            using var file = new BinaryReader(File.OpenRead(path));
            var size = file.BaseStream.Length;
            file.BaseStream.Position = 12;
            var (channels, sampleRate) = (0, 0);
            while (true)
            {
                var chunk = file.ReadBytes(4);
                var length = file.ReadInt32();
                var start = file.BaseStream.Position;
                if (length < 0 || start + length > size)
                    return null;
                if (chunk.SequenceEqual("data"u8))
                    return channels is 1 or 2 && sampleRate > 0
                        ? new(name, path, start, length, channels, sampleRate)
                        : null;
                if (chunk.SequenceEqual("fmt "u8))
                {
                    file.ReadInt16();
                    channels = file.ReadInt16();
                    sampleRate = file.ReadInt32();
                }
                file.BaseStream.Position = start + length;
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The interleaved little-endian samples.</summary>
    public byte[] ReadSamples()
    {
        using var file = File.OpenRead(path);
        var samples = new byte[dataLength];
        file.Position = dataStart;
        file.ReadExactly(samples);
        return samples;
    }
}
