namespace Homeroom.Records;

/// <summary>
/// Counts how long a request has waited while its process ran, from the lengths of a steady tick. A tick that comes
/// far later than it was due is a stretch in which nothing ran, as when the computer slept or the process was held,
/// and it counts as one tick's length instead of its own.
/// </summary>
internal struct RunningTime(TimeSpan limit)
{
    private static readonly TimeSpan LongestTick = TimeSpan.FromSeconds(1);

    private TimeSpan counted;

    /// <summary>Fine enough to end a request close to its limit, and coarse enough to cost nothing beside it.</summary>
    public readonly TimeSpan Tick => limit / 10 < LongestTick ? limit / 10 : LongestTick;

    public readonly bool IsOver => counted >= limit;

    /// <summary>
    /// Adds a tick, which came so long after the last. One a little late, as on a busy machine, counts its own length,
    /// and one later than two ticks counts one tick. Each counts something, so the limit is always reached.
    /// </summary>
    public void Count(TimeSpan sinceLastTick) => counted += sinceLastTick > 2 * Tick ? Tick : sinceLastTick;
}
