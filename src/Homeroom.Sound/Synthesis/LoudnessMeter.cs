/*
 * Filters each channel, sums its weighted power into hops of a tenth of a second, and averages
 * windows of four hops that each start one hop after the last. Windows with less than a tenth of
 * the average power count as pauses and are left out of the final mean.
 */
namespace Homeroom.Sound;

/// <summary>Estimates loudness in LUFS: power weighted as the ear weighs it, with the pauses left out.</summary>
internal static class LoudnessMeter
{
    private const int HopSamples = Units.SampleRate / 10;
    private const int HopsPerWindow = 4;
    private const float LowestHertz = 38;
    private const float PresenceHertz = 1500;
    private const float PresenceBoost = 0.585f;
    private const double PauseShare = 0.1;
    private const double Calibration = -0.691;

    /// <summary>A single channel counts twice, since both speakers play it.</summary>
    public static float Measure(params float[][] channels)
    {
        // The extra hops give even the shortest sound a full window and hold the samples after the
        // last whole hop. One second makes 14 hops and so 11 windows.
        double[] hops = new double[channels[0].Length / HopSamples + HopsPerWindow];
        foreach (float[] channel in channels)
        {
            var rumble = new Filter(LowestHertz, 0.5f);
            var presence = new Filter(PresenceHertz, Filter.Flat);
            for (int i = 0; i < channel.Length; i++)
            {
                float audible = rumble.Next(channel[i]).High;
                var (_, band, high) = presence.Next(audible);
                float weighted = audible + PresenceBoost * (high + band / 2);
                hops[i / HopSamples] += weighted * weighted * 2 / channels.Length;
            }
        }

        var windows = Enumerable
            .Range(0, hops.Length - HopsPerWindow + 1)
            .Select(first => hops.Skip(first).Take(HopsPerWindow).Sum() / (HopsPerWindow * HopSamples))
            .ToList();
        double pause = windows.Average() * PauseShare;
        // The loudest window is never below the average, so the filter leaves at least one.
        return (float)(Calibration + 10 * Math.Log10(windows.Where(power => power >= pause).Average()));
    }
}
