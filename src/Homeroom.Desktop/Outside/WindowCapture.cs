using Homeroom.Game.Ads;
using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>Lends a window to the game's camera. Offered as a service itself, the window would be disposed with the world.</summary>
public sealed class WindowCapture(SurfaceWindow window) : IScreenCapture
{
    public SKBitmap Capture() => window.Capture();
}
