using SkiaSharp;

namespace Homeroom.Game.Art;

/// <summary>
/// One-line strokes for painting textures. Colours are <c>0xRRGGBB</c>; a figure is filled, unless it is given the width
/// of a <c>line</c> to be drawn with.
/// </summary>
public static class Sketching
{
    extension(SKCanvas canvas)
    {
        public void Fill(int rgb) => canvas.Clear(Opaque(rgb));

        /// <summary>A rectangle from its top left corner.</summary>
        public void Box(float x, float y, float width, float height, int rgb, float radius = 0, float line = 0)
        {
            using var pen = Pen(rgb, line);
            canvas.DrawRoundRect(x, y, width, height, radius, radius, pen);
        }

        public void Dot(float x, float y, float radius, int rgb, float line = 0) =>
            canvas.Oval(x, y, radius, radius, rgb, line);

        public void Oval(float x, float y, float radiusX, float radiusY, int rgb, float line = 0)
        {
            using var pen = Pen(rgb, line);
            canvas.DrawOval(x, y, radiusX, radiusY, pen);
        }

        public void Line(float fromX, float fromY, float toX, float toY, int rgb, float line)
        {
            using var pen = Pen(rgb, line);
            canvas.DrawLine(fromX, fromY, toX, toY, pen);
        }

        /// <summary>A figure in SVG's path notation.</summary>
        public void Figure(string path, int rgb, float line = 0)
        {
            using var pen = Pen(rgb, line);
            using var parsed = SKPath.ParseSvgPathData(path);
            canvas.DrawPath(parsed, pen);
        }

        /// <summary>A star with five points, one of them up.</summary>
        public void Star(float x, float y, float radius, int rgb) =>
            canvas.Figure(
                "M"
                    + string.Join(
                        ' ',
                        Outlines
                            .Star(radius, radius / 2)
                            .Select(p => FormattableString.Invariant($"{x + p.X:F2} {y - p.Y:F2}"))
                    )
                    + "Z",
                rgb
            );

        /// <summary>Bold text with its middle at a point.</summary>
        public void Write(string text, float x, float y, float size, int rgb, float line = 0)
        {
            const float MiddleToBaseline = 0.37f;
            using var pen = Pen(rgb, line);
            using var font = Fonts.Create(FontWeight.ExtraBold, size);
            canvas.DrawText(text, x, y + size * MiddleToBaseline, SKTextAlign.Center, font, pen);
        }

        /// <summary>Grains in the given colours, strewn over a rectangle at the origin.</summary>
        public void Speckle(float width, float height, int count, float radius, params ReadOnlySpan<int> colors)
        {
            for (var i = 0; i < count; i++)
            {
                var size = radius * Scatter.Between(0.4f, 1, i, 3);
                canvas.Dot(width * Scatter.Value(i, 1), height * Scatter.Value(i, 2), size, colors[i % colors.Length]);
            }
        }

        /// <summary>Paints with the origin moved to a point and turned clockwise.</summary>
        public void From(float x, float y, float degrees, Action paint)
        {
            var saved = canvas.Save();
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            paint();
            canvas.RestoreToCount(saved);
        }
    }

    private static SKColor Opaque(int rgb) => new SKColor((uint)rgb).WithAlpha(byte.MaxValue);

    private static SKPaint Pen(int rgb, float line) =>
        new()
        {
            Color = Opaque(rgb),
            IsAntialias = true,
            IsStroke = line > 0,
            StrokeWidth = line,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
}
