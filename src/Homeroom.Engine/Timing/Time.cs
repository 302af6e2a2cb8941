namespace Homeroom.Engine;

/// <summary>Game time, which <see cref="Scale"/> stretches, and real time. Both are counted in frames of one length.</summary>
public static class Time
{
    public const int FramesPerSecond = 60;
    public const float UnscaledDeltaTime = 1f / FramesPerSecond;

    /// <summary>Game seconds per real second; a change counts from the next frame.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }

    /// <summary>This frame's length in game time.</summary>
    public static float DeltaTime => World.Current.Clock.Delta;

    /// <summary>The length of a physics step.</summary>
    public static float FixedDeltaTime
    {
        get => World.Current.Clock.FixedStep;
        set => World.Current.Clock.FixedStep = value;
    }

    /// <summary>The longest stall that the host makes up for by running extra frames.</summary>
    public static float MaxCatchUp
    {
        get => World.Current.Clock.MaxCatchUp;
        set => World.Current.Clock.MaxCatchUp = value;
    }

    /// <summary>Game seconds since the start.</summary>
    public static double Now => World.Current.Clock.GameTime;

    /// <summary>Real seconds since the start.</summary>
    public static double RealNow => World.Current.Clock.RealTime;

    public static int Frame => World.Current.Clock.Frame;
}
