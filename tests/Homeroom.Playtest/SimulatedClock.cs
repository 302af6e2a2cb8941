namespace Homeroom.Playtest;

/// <summary>The device's clock in a playtest: it moves with the frames and can be set.</summary>
public sealed class SimulatedClock : TimeProvider
{
    private static readonly DateTimeOffset DefaultStart = new(2027, 1, 4, 10, 0, 0, TimeSpan.FromHours(9));

    private DateTimeOffset start = DefaultStart;
    private long frames;

    /// <summary>The time that has been played, whatever the clock was set to meanwhile.</summary>
    public TimeSpan Elapsed => new(Interlocked.Read(ref frames) * TimeSpan.TicksPerSecond / Time.FramesPerSecond);

    public override TimeZoneInfo LocalTimeZone =>
        TimeZoneInfo.CreateCustomTimeZone("Simulated", start.Offset, null, null);

    public override DateTimeOffset GetUtcNow() => (start + Elapsed).ToUniversalTime();

    public void Set(DateTimeOffset now) => start = now - Elapsed;

    public void Tick() => Interlocked.Increment(ref frames);
}
