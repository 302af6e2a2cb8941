using System.Buffers;
using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>What a GPU texture is made from. Those that are seen at a slant or from afar need mipmaps.</summary>
internal readonly record struct TextureKey(Texture Texture, float Scale, bool Mipmapped);

/// <summary>Turns the engine's textures into the GPU's.</summary>
internal static class GpuTextures
{
    /// <summary>Samples to a pixel, for smooth edges.</summary>
    public const int Samples = 4;

    public static Gpu.Texture2D Create(Gpu.GraphicsDevice device, TextureKey key) =>
        key.Texture is RasterTexture raster
            ? Upload(device, raster.Rasterize(key.Scale), key.Mipmapped)
            : CreateTarget(device, (int)key.Texture.Size.X, (int)key.Texture.Size.Y);

    public static Gpu.RenderTarget2D CreateTarget(Gpu.GraphicsDevice device, int width, int height) =>
        new(
            device,
            width,
            height,
            mipMap: false,
            Gpu.SurfaceFormat.Color,
            Gpu.DepthFormat.Depth24Stencil8,
            Samples,
            Gpu.RenderTargetUsage.PreserveContents
        );

    private static Gpu.Texture2D Upload(Gpu.GraphicsDevice device, SKBitmap bitmap, bool mipmapped)
    {
        var texture = new Gpu.Texture2D(device, bitmap.Width, bitmap.Height, mipmapped, Gpu.SurfaceFormat.Color);
        var buffer = ArrayPool<byte>.Shared.Rent(bitmap.ByteCount);
        for (var level = 0; level < texture.LevelCount; level++)
        {
            if (level > 0)
            {
                using var larger = bitmap;
                var half = larger.Info.WithSize(Math.Max(1, larger.Width / 2), Math.Max(1, larger.Height / 2));
                bitmap = larger.Resize(half, new SKSamplingOptions(SKFilterMode.Linear));
            }
            bitmap.GetPixelSpan().CopyTo(buffer);
            texture.SetData(level, null, buffer, 0, bitmap.ByteCount);
        }
        ArrayPool<byte>.Shared.Return(buffer);
        bitmap.Dispose();
        return texture;
    }
}
