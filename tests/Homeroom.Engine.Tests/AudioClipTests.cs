/*
 * Checks that AudioClip.Load reads a whole WAV file and gives null for a damaged one. Wave builds
 * a correct file in memory, a test cuts or overwrites some of its bytes, and Write puts it among
 * the sound assets under a name that Load can find. Dispose deletes the files written, but leaves
 * the folder.
 */
using System.Buffers.Binary;

namespace Homeroom.Engine.Tests;

public sealed class AudioClipTests : IDisposable
{
    private readonly string folder = Assets.PathOf("sounds");
    private readonly List<string> written = [];

    public AudioClipTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        foreach (var file in written)
            File.Delete(file);
    }

    /// <summary>
    /// The lengths follow the layout that Wave writes: the RIFF header ends at 12, the format chunk
    /// at 36 and the data chunk's header at 44. A cut at 50 therefore leaves 6 of the 32 sample
    /// bytes.
    /// </summary>
    public static TheoryData<string, int> Damage =>
        new()
        {
            { "empty", 0 },
            { "cut in the header", 8 },
            { "cut in the format", 30 },
            { "cut before the samples", 40 },
            { "cut in the samples", 50 },
        };

    [Fact]
    public void AWholeFileGivesItsFormatAndSamples()
    {
        var clip = AudioClip.Load(Write("whole", Wave(channels: 2, samples: 8)));

        Assert.NotNull(clip);
        Assert.Equal((2, 8000), (clip.Channels, clip.SampleRate));
        // Eight samples in each of two channels, at two bytes apiece, make 32 bytes. At 8000 a
        // second they last 8 / 8000 = 0.001 seconds.
        Assert.Equal(8 * 2 * 2, clip.ReadSamples().Length);
        Assert.Equal(0.001f, clip.Length, 6);
    }

    [Theory]
    [MemberData(nameof(Damage))]
    public void AFileCutShortIsTakenAsMissing(string damage, int length)
    {
        var whole = Wave(channels: 1, samples: 16);
        Assert.Null(AudioClip.Load(Write(damage, whole[..length])));
    }

    [Fact]
    public void AFileWithoutAFormatOrWithABackwardChunkIsTakenAsMissing()
    {
        // Offset 12 holds the format chunk's name, so the chunk is still well formed but no longer
        // known as a format.
        var noFormat = Wave(channels: 1, samples: 4);
        "junk"u8.CopyTo(noFormat.AsSpan(12));
        Assert.Null(AudioClip.Load(Write("no format", noFormat)));

        // A chunk whose length points back at itself would otherwise be read for ever.
        var backward = Wave(channels: 1, samples: 4);
        // Offset 16 holds the chunk's length and its content starts at 20, so -8 leads back to 12,
        // where the same chunk begins.
        BinaryPrimitives.WriteInt32LittleEndian(backward.AsSpan(16), -8);
        Assert.Null(AudioClip.Load(Write("backward", backward)));
    }

    /// <summary>
    /// Returns the bare name, without folder or extension, as Load expects it. The Guid keeps test
    /// runs from sharing a file.
    /// </summary>
    private string Write(string label, byte[] bytes)
    {
        var name = $"test-{label.Replace(' ', '-')}-{Guid.NewGuid():N}";
        var path = Path.Combine(folder, name + ".wav");
        File.WriteAllBytes(path, bytes);
        written.Add(path);
        return name;
    }

    /// <summary>
    /// Builds a 16-bit PCM file with silent samples, where the count is for each channel and not
    /// the total.
    /// </summary>
    private static byte[] Wave(short channels, int samples)
    {
        const int rate = 8000;
        var data = samples * channels * sizeof(short);
        var wave = new byte[44 + data];
        var at = wave.AsSpan();
        "RIFF"u8.CopyTo(at);
        BinaryPrimitives.WriteInt32LittleEndian(at[4..], 36 + data);
        "WAVEfmt "u8.CopyTo(at[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(at[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(at[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(at[22..], channels);
        BinaryPrimitives.WriteInt32LittleEndian(at[24..], rate);
        BinaryPrimitives.WriteInt32LittleEndian(at[28..], rate * channels * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(at[32..], (short)(channels * sizeof(short)));
        BinaryPrimitives.WriteInt16LittleEndian(at[34..], 16);
        "data"u8.CopyTo(at[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(at[40..], data);
        return wave;
    }
}
