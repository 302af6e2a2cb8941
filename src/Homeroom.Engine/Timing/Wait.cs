namespace Homeroom.Engine;

/// <summary>What a routine yields. To run another routine inside one, yield each of its waits.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float length = 0, Func<bool>? condition = null) =>
        (Kind, Length, Condition) = (kind, length, condition);

    public static Wait Frame => RealSeconds(0);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Length { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time. A wait of zero takes one frame, even while game time stands still.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Tests a condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    Condition,
    EndOfFrame,
}
