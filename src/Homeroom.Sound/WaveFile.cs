/*
 * Interleaves float channels into one run of 16-bit samples behind a 44-byte header. Write works
 * out the sizes that the header needs before WriteTo puts down a byte, since they come ahead of
 * the samples.
 */
namespace Homeroom.Sound;

/// <summary>Writes sound as a 16-bit PCM WAV file.</summary>
internal static class WaveFile
{
    /// <summary>
    /// The bytes between the size field and the samples: 4 for WAVE, 8 + 16 for the format chunk
    /// and 8 for the data chunk's own header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    public static void Write(string path, float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = channels[0].Length * frameBytes;

        // Two builds may render the sounds at once: each writes a file of its own and puts it in place whole.
        var part = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            using (var file = new BinaryWriter(File.Create(part)))
                WriteTo(file, channels, frameBytes, dataBytes);
            File.Move(part, path, overwrite: true);
        }
        finally
        {
            // Once the move has succeeded there is nothing here to delete, which File.Delete
            // accepts; after a failure this clears away the unfinished part.
            File.Delete(part);
        }
    }

    private static void WriteTo(BinaryWriter file, float[][] channels, int frameBytes, int dataBytes)
    {
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(PcmFormat);
        file.Write((short)channels.Length);
        file.Write(Units.SampleRate);
        file.Write(Units.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataBytes);
        // The first channel sets the length, so the others must be at least as long. A sample of 1
        // becomes 32767, and samples are expected within -1 to 1.
        for (int i = 0; i < channels[0].Length; i++)
            foreach (var channel in channels)
                file.Write((short)MathF.Round(channel[i] * short.MaxValue));
    }
}
