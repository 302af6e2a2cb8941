using Homeroom.Desktop;

namespace Homeroom.Bench;

/// <summary>The window that everything is measured in. It does not wait for the display.</summary>
internal static class BenchWindow
{
    public const int Width = 540;
    public const int Height = 960;

    public static SurfaceWindow Open() => SurfaceWindow.Open(() => new SurfaceWindow(new(Width, Height), vsync: false));
}
