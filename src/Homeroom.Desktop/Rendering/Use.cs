namespace Homeroom.Desktop;

/// <summary>The first and the latest frame in which a GPU resource was drawn, and how many frames it is worth keeping.</summary>
internal readonly record struct Use(long First, long Last)
{
    public const int Briefly = 3 * Time.FramesPerSecond;

    private const int Moment = Time.FramesPerSecond / 3;
    private const int Long = 120 * Time.FramesPerSecond;

    /// <summary>Long, unless the game has moved on to another screen since.</summary>
    public int WhileScreenLasts => Last < Application.LastReleaseFrame ? Moment : Long;

    /// <summary>For texts: one that only flashed by was probably a step of a counter.</summary>
    public int UnlessFleeting => Last - First < Moment ? Briefly : WhileScreenLasts;
}
