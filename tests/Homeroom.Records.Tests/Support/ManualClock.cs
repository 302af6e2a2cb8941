namespace Homeroom.Records.Tests;

/// <summary>A clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2027, 1, 4, 1, 0, 0);

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);
}
