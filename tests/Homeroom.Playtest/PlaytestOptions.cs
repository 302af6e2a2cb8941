using Homeroom.Desktop;

namespace Homeroom.Playtest;

/// <summary>How a script is to be played.</summary>
public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Without one, a temporary folder is made and removed afterwards.</summary>
    public string? DataDir { get; init; }

    public SurfaceWindow? Window { get; init; }

    /// <summary>The shape of the screen where there is no window.</summary>
    public (int Width, int Height) Surface { get; init; } = (Screen.DesignWidth, Screen.DesignHeight);

    /// <summary>Runs each frame in place of <see cref="World.Step"/>, for a caller that draws or times them.</summary>
    public Action<World>? RunFrame { get; init; }

    public string ShotsDir { get; init; } = ".";

    public Uri? Server { get; init; }
}
