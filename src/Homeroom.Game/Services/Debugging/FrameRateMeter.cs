namespace Homeroom.Game.Services;

/// <summary>Counts frames against the device's clock, since the game's own real time is counted in frames.</summary>
internal sealed class FrameRateMeter(TimeProvider clock)
{
    private static readonly TimeSpan INTERVAL = TimeSpan.FromSeconds(0.5);

    private long since = clock.GetTimestamp();
    private int frames;

    /// <summary>Counts a frame, and gives a new reading twice a second.</summary>
    public float? Count()
    {
        frames++;
        var elapsed = clock.GetElapsedTime(since);
        if (elapsed < INTERVAL)
            return null;
        var rate = (float)(frames / elapsed.TotalSeconds);
        (since, frames) = (clock.GetTimestamp(), 0);
        return rate;
    }
}
