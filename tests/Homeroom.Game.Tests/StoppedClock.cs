namespace Homeroom.Game.Tests;

/// <summary>
/// A device clock that stands at noon in Japan, so that a test's margins do not depend on how fast it runs. It moves
/// only when the test moves it.
/// </summary>
public sealed class StoppedClock(DateTimeOffset at) : TimeProvider
{
    public static readonly DateTimeOffset Noon = new(2027, 1, 4, 12, 0, 0, TimeSpan.FromHours(9));

    public StoppedClock()
        : this(Noon) { }

    public DateTimeOffset At { get; set; } = at;

    public override DateTimeOffset GetUtcNow() => At.ToUniversalTime();
}
