/*
 * Times an action by the wall clock, and reduces samples to a median, which a few slow outliers
 * hardly move.
 */
using System.Diagnostics;

namespace Homeroom.Bench;

/// <summary>Times work, and sums samples up.</summary>
internal static class Timing
{
    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(this IEnumerable<double> samples)
    {
        double[] sorted = [.. samples.Order()];
        // Of an even count this takes the upper middle one, index 2 of 4. There must be at least
        // one sample.
        return sorted[sorted.Length / 2];
    }
}
