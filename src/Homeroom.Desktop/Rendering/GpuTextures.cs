using System.Buffers;
using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>What a GPU texture is made from. Those that are seen at a slant or from afar need mipmaps.</summary>
internal readonly record struct TextureKey(RasterTexture Texture, float Scale, bool Mipmapped)
{
    public float Pixels => Texture.Size.X * Texture.Size.Y * Scale * Scale;
}

/// <summary>Turns the engine's textures into the GPU's.</summary>
internal static class GpuTextures
{
    /// <summary>Samples to a pixel, for smooth edges.</summary>
    public const int Samples = 4;

    private const int BandBytes = 256 * 1024;

    public static Gpu.RenderTarget2D CreateTarget(
        Gpu.GraphicsDevice device,
        int width,
        int height,
        int samples = Samples
    ) =>
        new(
            device,
            width,
            height,
            mipMap: false,
            Gpu.SurfaceFormat.Color,
            Gpu.DepthFormat.Depth24Stencil8,
            samples,
            Gpu.RenderTargetUsage.PreserveContents
        );

    /// <summary>A texture's pixels, followed by its mipmaps. Any thread may paint them.</summary>
    public static List<SKBitmap> Paint(TextureKey key)
    {
        List<SKBitmap> levels = [key.Texture.Rasterize(key.Scale)];
        while (key.Mipmapped && levels[^1] is ({ Width: > 1 } or { Height: > 1 }) and var larger)
        {
            var half = larger.Info.WithSize(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2));
            levels.Add(larger.Resize(half, new SKSamplingOptions(SKFilterMode.Linear)));
        }
        return levels;
    }

    /// <summary>Moves painted pixels to the GPU, and disposes them.</summary>
    public static Gpu.Texture2D Upload(Gpu.GraphicsDevice device, List<SKBitmap> levels)
    {
        var full = levels[0];
        var texture = new Gpu.Texture2D(device, full.Width, full.Height, levels.Count > 1, Gpu.SurfaceFormat.Color);

        // The pixels go over in bands through one small buffer: a pool keeps every buffer that it has lent, and one
        // the size of the largest picture would stay for good.
        var buffer = ArrayPool<byte>.Shared.Rent(Math.Min(full.ByteCount, BandBytes));
        foreach (var (level, bitmap) in levels.Index())
        {
            var pixels = bitmap.GetPixelSpan();
            var rowBytes = bitmap.RowBytes;
            var rowsPerBand = Math.Max(1, buffer.Length / rowBytes);
            for (var top = 0; top < bitmap.Height; top += rowsPerBand)
            {
                var rows = Math.Min(rowsPerBand, bitmap.Height - top);
                pixels.Slice(top * rowBytes, rows * rowBytes).CopyTo(buffer);
                texture.SetData(level, new Xna.Rectangle(0, top, bitmap.Width, rows), buffer, 0, rows * rowBytes);
            }
            bitmap.Dispose();
        }
        ArrayPool<byte>.Shared.Return(buffer);
        return texture;
    }
}
