using SkiaSharp;
using static Homeroom.Game.Art.Blocks;

namespace Homeroom.Game.Art;

/// <summary>The repeating textures of desks, floors and sheets.</summary>
internal static class Surfaces
{
    /// <summary>A sheet's picture is as wide as the sheet and twice as long.</summary>
    public const int CourtWidth = 512;

    public const int CourtLength = 1024;

    private const int CourtRepeats = 5;
    private const int Side = 256;

    public static Material Court(Action<SKCanvas> paint) =>
        new() { Texture = new PaintedTexture(CourtWidth, CourtLength, paint), UvRect = new(0, 0, 1, CourtRepeats) };

    public static Texture Wood(int color) =>
        new PaintedTexture(2 * Side, 2 * Side, canvas => canvas.Grain(2 * Side, 2 * Side, color, 0.16f));

    public static Texture Floorboards(int color) => Tile(canvas => canvas.Planks(Side, Side, 8, color));

    public static Texture Paving(int color, int joint) => Tile(canvas => canvas.Flags(Side, Side, 4, 4, color, joint));

    /// <summary>Sand, grass, carpet: a colour with lighter and darker grains.</summary>
    public static Texture Grainy(int color, float contrast = 0.12f) =>
        Tile(canvas =>
        {
            canvas.Fill(color);
            canvas.Speckle(Side, Side, 500, 2.2f, Pale(color, 1.5f * contrast), Deep(color, contrast));
        });

    /// <summary>Two bands that cross, as on a tablecloth.</summary>
    public static Texture Gingham(int color) =>
        Tile(canvas =>
        {
            canvas.Fill(0xFFFDF6);
            canvas.Box(0, 0, Side / 2, Side, Pale(color));
            canvas.Box(0, 0, Side, Side / 2, Pale(color));
            canvas.Box(0, 0, Side / 2, Side / 2, color);
        });

    public static Texture Tile(Action<SKCanvas> paint) => new PaintedTexture(Side, Side, paint);

    extension(SKCanvas canvas)
    {
        /// <summary>Wood whose grain runs down the picture and meets itself at the edges.</summary>
        public void Grain(int width, int height, int color, float contrast)
        {
            const int Steps = 16;
            const int Spacing = 7;
            canvas.Fill(color);
            for (var i = 0; i < width / Spacing; i++)
            {
                var x = Spacing * (i + Scatter.Value(i, 1));
                var sway = 11 * MathF.Sin(MathF.PI * x / width);
                var points = Enumerable
                    .Range(0, Steps + 1)
                    .Select(step =>
                    {
                        var turn = MathF.Tau * step / Steps;
                        var drift = MathF.Sin(turn + x / 70) + 0.4f * MathF.Sin(2 * turn - x / 45);
                        return FormattableString.Invariant($"{x + sway * drift:F1} {height * step / Steps}");
                    });
                var shade = i % 3 == 0 ? Pale(color, contrast) : Mix(color, 0x6B3410, contrast * Scatter.Value(i, 2));
                canvas.Figure("M" + string.Join('L', points), shade, Scatter.Between(1.2f, 4.5f, i, 3));
            }
        }

        /// <summary>Boards that run down the picture, with staggered joints.</summary>
        public void Planks(int width, int height, int count, int color)
        {
            var board = (float)width / count;
            var joint = Mix(color, 0x6B3410, 0.26f);
            for (var i = 0; i < count; i++)
            {
                var cut = height * Scatter.Value(i, 5) / 2;
                canvas.Box(i * board, 0, board + 1, height, Mix(color, 0x9A5A20, 0.16f * Scatter.Value(i, 6)));
                canvas.Box(i * board, cut, board + 1, height / 2f, Pale(color, 0.2f * Scatter.Value(i, 7)));
                canvas.Box(i * board, cut, board, height / 2f, joint, line: 1);
                canvas.Box(i * board, 0, 1.5f, height, joint);
            }
        }

        /// <summary>Tiles, each in a shade of its own.</summary>
        public void Flags(int width, int height, int columns, int rows, int color, int joint)
        {
            canvas.Fill(joint);
            var (w, h) = ((float)width / columns, (float)height / rows);
            for (var i = 0; i < columns * rows; i++)
                canvas.Box(
                    i % columns * w + 1.5f,
                    i / columns * h + 1.5f,
                    w - 3,
                    h - 3,
                    Mix(color, joint, 0.3f * Scatter.Value(i, 4)),
                    5
                );
        }

        /// <summary>Squared paper, over a whole sheet.</summary>
        public void Grid(int step, int color, float line)
        {
            for (var at = 0; at <= CourtLength; at += step)
            {
                canvas.Line(0, at, CourtWidth, at, color, line);
                canvas.Line(at, 0, at, CourtLength, color, line);
            }
        }

        /// <summary>A band along both sides of a sheet, with a dash in a second colour every so many pixels.</summary>
        public void Edging(float width, int color, int dash, int step = 64)
        {
            foreach (var x in (float[])[0, CourtWidth - width])
            {
                canvas.Box(x, 0, width, CourtLength, color);
                for (var y = 0; y < CourtLength; y += step)
                    canvas.Box(x, y, width, step / 2f, dash);
            }
        }

        /// <summary>Paints motifs down a sheet, left and right in turn, each around an origin of its own.</summary>
        public void Strew(int count, Action<int> motif)
        {
            foreach (var i in Enumerable.Range(0, count))
            {
                var x = CourtWidth / 2f + (i % 2 == 0 ? -1 : 1) * Scatter.Between(120, 180, i, 8);
                canvas.From(x, CourtLength * (i + 0.5f) / count, Scatter.Between(-25, 25, i, 9), () => motif(i));
            }
        }
    }
}
