/*
 * Paints a soft round glow for each look colour, and a white one, to go on a flat square under a
 * figure. Textures keeps the order of TeamKit.LookColors, so a look number is its index. Material
 * reads the last texture while the class initializes, so it has to stay below Textures.
 */
using SkiaSharp;

namespace Homeroom.Game.Art;

/// <summary>The blurred sheen of a figure on the polished desk, dark under its feet.</summary>
public static class Reflections
{
    private const int Size = 64;
    private const int Colorless = 0xFFFFFF;

    private static readonly Color Shade = Color.Hex(0x4A2A26);

    public static Mesh Mesh { get; } = Shapes.Floor(1.1f, 1.1f).MappedFromAbove(Rect.Unit).ToMesh();

    /// <summary>By look number, and last a colourless one for a figure that has none.</summary>
    public static IReadOnlyList<Texture> Textures { get; } = [.. TeamKit.LookColors.Append(Colorless).Select(Paint)];

    public static Material Material { get; } =
        new()
        {
            Texture = Textures[^1],
            Lit = false,
            Blend = Blend.Alpha,
            RenderQueue = RenderQueues.Decal + 1,
        };

    private static Texture Paint(int rgb) =>
        new PaintedTexture(
            Size,
            Size,
            canvas =>
            {
                var tint = Color.Hex(rgb);
                // The gradient gets no positions, so the stops lie evenly: dark at the centre,
                // faintly tinted 15.5 pixels out, clear at 31.
                SKColor[] stops =
                [
                    .. new[]
                    {
                        Shade.WithAlpha(0.3f),
                        Color.Lerp(Shade, tint, 0.3f).WithAlpha(0.14f),
                        tint.WithAlpha(0),
                    }.Select(c => c.ToSkia()),
                ];
                // Clamp carries the clear last stop on into the corners, which hides the square's
                // outline.
                using var glow = SKShader.CreateRadialGradient(
                    new(Size / 2f, Size / 2f),
                    Size / 2f - 1,
                    stops,
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = glow };
                canvas.DrawPaint(paint);
            }
        );
}
