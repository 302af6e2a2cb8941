using SkiaSharp;

namespace Homeroom.Engine;

/// <summary>An image that sprites and materials show. Texture coordinates start at its bottom left.</summary>
public abstract class Texture
{
    /// <summary>The size at which a sprite shows it unless told otherwise.</summary>
    public abstract Vector2 Size { get; }
}

/// <summary>A texture that is painted on demand, without a GPU, at whatever scale it is needed.</summary>
public abstract class RasterTexture : Texture
{
    /// <summary>Premultiplied RGBA pixels, <paramref name="scale"/> of them to a unit.</summary>
    public SKBitmap Rasterize(float scale)
    {
        var pixels = PixelSize(scale);
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        var stretch = KeepsExactScale ? new Vector2(scale) : pixels / Size;
        canvas.Scale(stretch.X, stretch.Y);
        Paint(canvas);
        return bitmap;
    }

    internal Vector2 PixelSize(float scale) =>
        new(Math.Max(1, MathF.Ceiling(Size.X * scale)), Math.Max(1, MathF.Ceiling(Size.Y * scale)));

    /// <summary>Whether the last row and column of pixels are padded rather than stretched into.</summary>
    private protected virtual bool KeepsExactScale => false;

    /// <summary>Paints in units of <see cref="Texture.Size"/>, from the top left.</summary>
    protected abstract void Paint(SKCanvas canvas);
}
