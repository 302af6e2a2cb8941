using SkiaSharp;

namespace Homeroom.Game.Ads;

/// <summary>A captured part of the screen. Its size is in design units; its file has the window's pixels.</summary>
public sealed class Snapshot : RasterTexture
{
    private const int JpegQuality = 92;

    private readonly SKImage image;

    private Snapshot(SKImage image, Vector2 size) => (this.image, Size) = (image, size);

    public override Vector2 Size { get; }

    /// <summary>Null without a window, or if the area lies off the screen.</summary>
    /// <param name="area">In design units from the bottom left.</param>
    public static Snapshot? Take(Rect area)
    {
        area = area.Intersect(new(0, 0, Screen.Width, Screen.Height));
        if (area.IsEmpty || World.FindService<IScreenCapture>() is not { } window)
            return null;
        using var surface = window.Capture();
        var (across, down) = (surface.Width / Screen.Width, surface.Height / Screen.Height);
        var pixels = SKRectI.Round(
            SKRect.Create(area.X * across, (Screen.Height - area.Max.Y) * down, area.Width * across, area.Height * down)
        );
        using var cut = new SKBitmap();
        if (!surface.ExtractSubset(cut, pixels))
            return null;
        using var copied = cut.PeekPixels();
        return new(SKImage.FromPixelCopy(copied), area.Size);
    }

    public byte[] Encode(ScreenShotManager.IMAGE_FORMAT_TYPE format)
    {
        using var data = image.Encode(
            format == ScreenShotManager.IMAGE_FORMAT_TYPE.JPEG ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png,
            JpegQuality
        );
        return data.ToArray();
    }

    protected override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, SKRect.Create(Size.X, Size.Y), new SKSamplingOptions(SKFilterMode.Linear));
}
