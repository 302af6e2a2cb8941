namespace Homeroom.Game.Backend;

/// <summary>
/// The game's clock: the device's time, in Japan, standing still until a sync; then the server's, running on game time.
/// </summary>
public sealed class Clock
{
    /// <summary>The game's days begin at midnight in Japan.</summary>
    public static readonly TimeSpan UtcOffset = TimeSpan.FromHours(9);

    /// <summary>
    /// How far the device's time may run ahead of the clock, since the clock's start or from one frame to the next,
    /// before the clock is taken for having missed time: far longer than a frame, or a slow machine's stall, lasts.
    /// </summary>
    private static readonly TimeSpan Drift = TimeSpan.FromMinutes(1);

    private double startRealTime;

    /// <summary>What the clock counts on from: the server's time at the last sync, or the device's after a wake.</summary>
    private DateTime startClockTime;

    /// <summary>The device's time at the last sync.</summary>
    private DateTimeOffset startDeviceTime;

    /// <summary>The device's time at the last frame, if a frame has been seen.</summary>
    private DateTimeOffset? lastFrameDeviceTime;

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
        startClockFlg && Application.Clock.GetUtcNow() - startDeviceTime - (clockTime - startClockTime) > Drift;

    /// <summary>
    /// Stands the clock at the device's time, told in Japan as after a sync: a start that the server turns away must
    /// not count the day by the device's own zone, or a bonus of one day could be paid again on the same day.
    /// </summary>
    internal void Reset() => clockTime = Application.Clock.GetUtcNow().DateTime + UtcOffset;

    internal void Start(DateTime universalTime)
    {
        serverTime = universalTime + UtcOffset;
        CountFrom(serverTime);
        startDeviceTime = Application.Clock.GetUtcNow();
        startClockFlg = true;
        staminaClock.Start();
    }

    /// <summary>
    /// Whether the device's time has leapt ahead since the last frame by more than any frame lasts, even on a slow
    /// machine: the computer slept or the process was held with the game open, or the device's clock was put forward.
    /// A clock put back is no leap, and leaves the game's clock as it was.
    /// </summary>
    internal bool Woke()
    {
        var now = Application.Clock.GetUtcNow();
        var leap = now - lastFrameDeviceTime;
        lastFrameDeviceTime = now;
        return leap > Drift;
    }

    /// <summary>
    /// Takes the device's time, told in Japan, as a start that reaches no server does, and runs on from it if the
    /// clock was running. The last sync's server time, which records are stamped with, stays as it was, and so the
    /// clock is still taken for being behind the device's, as it may be, until the server has told the time again.
    /// </summary>
    internal void TakeDeviceTime() => CountFrom(Application.Clock.GetUtcNow().DateTime + UtcOffset);

    internal void Advance()
    {
        if (startClockFlg)
            clockTime = startClockTime.AddSeconds(Time.Now - startRealTime);
    }

    private void CountFrom(DateTime time)
    {
        clockTime = startClockTime = time;
        startRealTime = Time.Now;
    }
}
