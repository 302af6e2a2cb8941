namespace Homeroom.Game.Backend;

/// <summary>
/// The game's clock: the device's time, in Japan, standing still until a sync; then the server's, running on game time.
/// </summary>
public sealed class Clock
{
    /// <summary>The game's days begin at midnight in Japan.</summary>
    public static readonly TimeSpan UtcOffset = TimeSpan.FromHours(9);

    /// <summary>How long the clock may run behind the device's before it is taken for having missed time.</summary>
    private static readonly TimeSpan Drift = TimeSpan.FromMinutes(1);

    private double startRealTime;

    /// <summary>The device's time at the last sync.</summary>
    private DateTimeOffset startDeviceTime;

    public Clock() => staminaClock = new(this);

    public bool startClockFlg { get; private set; }

    public DateTime clockTime { get; private set; }

    /// <summary>What the clock was set to at the last sync.</summary>
    public DateTime serverTime { get; private set; }

    public StaminaClock staminaClock { get; }

    /// <summary>
    /// Whether the device's clock has run well ahead of this one since the sync, as when the computer slept with the
    /// game open: this clock runs on the game's frames, which stop meanwhile, so its day may have ended unseen. A
    /// device clock that was moved says so too; either way only a sync tells the time.
    /// </summary>
    public bool IsBehindDevice =>
        startClockFlg && Application.Clock.GetUtcNow() - startDeviceTime - (clockTime - serverTime) > Drift;

    /// <summary>
    /// Stands the clock at the device's time, told in Japan as after a sync: a start that the server turns away must
    /// not count the day by the device's own zone, or a bonus of one day could be paid again on the same day.
    /// </summary>
    internal void Reset() => clockTime = Application.Clock.GetUtcNow().DateTime + UtcOffset;

    internal void Start(DateTime universalTime)
    {
        clockTime = serverTime = universalTime + UtcOffset;
        startClockFlg = true;
        startRealTime = Time.Now;
        startDeviceTime = Application.Clock.GetUtcNow();
        staminaClock.Start();
    }

    internal void Advance()
    {
        if (startClockFlg)
            clockTime = serverTime.AddSeconds(Time.Now - startRealTime);
    }
}
