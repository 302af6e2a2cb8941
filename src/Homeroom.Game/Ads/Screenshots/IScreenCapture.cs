using SkiaSharp;

namespace Homeroom.Game.Ads;

/// <summary>Reads back what the window shows. A game without a window has none.</summary>
public interface IScreenCapture
{
    /// <summary>The whole drawing surface as it is now, in the window's pixels. The caller disposes it.</summary>
    SKBitmap Capture();
}
