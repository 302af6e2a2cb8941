namespace Homeroom.Game.Services;

/// <summary>Counts frames against the device's clock, since the game's own real time is counted in frames.</summary>
internal sealed class FrameRateMeter(TimeProvider clock)
{
    private static readonly TimeSpan INTERVAL = TimeSpan.FromSeconds(0.5);

    private long prevTime = clock.GetTimestamp();
    private int frameCount;

    /// <summary>Counts a frame, and gives a new reading twice a second.</summary>
    public float? Count()
    {
        frameCount++;
        var elapsed = clock.GetElapsedTime(prevTime);
        if (elapsed < INTERVAL)
            return null;
        var rate = (float)(frameCount / elapsed.TotalSeconds);
        (prevTime, frameCount) = (clock.GetTimestamp(), 0);
        return rate;
    }
}
