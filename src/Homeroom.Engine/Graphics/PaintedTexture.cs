using SkiaSharp;

namespace Homeroom.Engine;

/// <summary>A texture drawn by code. On a mesh it has exactly this many pixels, and it repeats.</summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : RasterTexture
{
    public override Vector2 Size => new(width, height);

    protected override void Paint(SKCanvas canvas) => paint(canvas);
}

/// <summary>Hands the engine's colours to the painting library.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new(r, g, b, a);
    }
}
