namespace Homeroom.Sound;

/// <summary>Writes sound as a 16-bit PCM WAV file.</summary>
internal static class WaveFile
{
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short PcmFormat = 1;

    public static void Write(string path, float[][] channels)
    {
        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = channels[0].Length * frameBytes;

        using var file = new BinaryWriter(File.Create(path));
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
        for (int i = 0; i < channels[0].Length; i++)
            foreach (var channel in channels)
                file.Write((short)MathF.Round(channel[i] * short.MaxValue));
    }
}
