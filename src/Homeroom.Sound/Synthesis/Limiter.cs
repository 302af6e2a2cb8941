namespace Homeroom.Sound;

/// <summary>Keeps peaks under the ceiling by turning the sound down just before them and up again after.</summary>
internal static class Limiter
{
    public static readonly float Ceiling = Units.Gain(-1.5f);

    private static readonly float Attack = Units.Falloff(0.003f);
    private static readonly float Release = Units.Falloff(0.06f);

    public static void Apply(float[][] channels, bool loops)
    {
        int length = channels[0].Length;
        float[] cut = new float[length];
        foreach (float[] channel in channels)
            for (int i = 0; i < length; i++)
                cut[i] = MathF.Max(cut[i], 1 - Ceiling / MathF.Max(Ceiling, MathF.Abs(channel[i])));

        // A second round carries the cut over a loop's seam.
        float fading = 0;
        float coming = 0;
        for (int round = loops ? 2 : 1; round > 0; round--)
        {
            for (int i = 0; i < length; i++)
                cut[i] = fading = Spread(cut[i], fading * Release);
            for (int i = length - 1; i >= 0; i--)
                cut[i] = coming = Spread(cut[i], coming * Attack);
        }

        foreach (float[] channel in channels)
            for (int i = 0; i < length; i++)
                channel[i] *= 1 - cut[i];
    }

    private static float Spread(float cut, float neighbour) => neighbour > cut + 1e-6f ? neighbour : cut;
}
