namespace Homeroom.Engine;

/// <summary>The program and the device around the game.</summary>
public static class Application
{
    /// <summary>The device's clock and time zone.</summary>
    public static TimeProvider Clock => World.Current.Options.Clock;

    /// <summary>The device's wall-clock time. It is not marked as local, since the zone is <see cref="Clock"/>'s.</summary>
    public static DateTime Now => Clock.GetLocalNow().DateTime;

    public static IClipboard Clipboard => World.Current.Options.Clipboard;

    /// <summary>Asks the host to close the game after this frame.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>The frame of the latest <see cref="ReleaseUnused"/>. A host may drop what it has not drawn since.</summary>
    public static long LastReleaseFrame => World.Current.LastReleaseFrame;

    /// <summary>
    /// Whether everything that the screen showed in a frame drawn since <paramref name="frame"/> is finished: its
    /// pictures painted and its models' coarser copies worked out. A world that is never drawn is always settled.
    /// </summary>
    public static bool IsSettledSince(long frame)
    {
        var world = World.Current;
        return world.LastDrawnFrame < 0
            || (world.LastDrawnFrame >= frame && !world.WasPainting && !DetailLevels.AnyInWork);
    }

    /// <summary>Lets go of the memory that the last screen needed. It makes a pause, so call it under a cover.</summary>
    public static void ReleaseUnused()
    {
        World.Current.LastReleaseFrame = Time.Frame;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
