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

    private AudioClip(string name, string path)
    {
        (Name, this.path) = (name, path);
        using var file = new BinaryReader(File.OpenRead(path));
        file.BaseStream.Position = 12;
        while (true)
        {
            var chunk = file.ReadBytes(4);
            dataLength = file.ReadInt32();
            dataStart = file.BaseStream.Position;
            if (chunk.SequenceEqual("data"u8))
                return;
            if (chunk.SequenceEqual("fmt "u8))
            {
                file.ReadInt16();
                Channels = file.ReadInt16();
                SampleRate = file.ReadInt32();
            }
            file.BaseStream.Position = dataStart + dataLength;
        }
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => dataLength / (float)(BytesPerSample * Channels * SampleRate);

    /// <summary>The clip of this name, or null if there is none.</summary>
    public static AudioClip? Load(string name) =>
        Loaded.GetOrAdd(
            name,
            static name => Assets.PathOf($"sounds/{name}.wav") is var path && File.Exists(path) ? new(name, path) : null
        );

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
