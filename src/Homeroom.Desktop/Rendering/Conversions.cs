namespace Homeroom.Desktop;

/// <summary>From the engine's conventions to the GPU's: premultiplied colour, and y running down.</summary>
internal static class Conversions
{
    public static Xna.Color Premultiplied(this Color color)
    {
        var alpha = MathEx.Clamp01(color.A);
        return new(color.R * alpha, color.G * alpha, color.B * alpha, alpha);
    }

    public static Xna.Vector3 Rgb(this Color color) => new(color.R, color.G, color.B);

    public static Xna.Vector2 FromTop(this Vector2 uv) => new(uv.X, 1 - uv.Y);

    /// <summary>The pixels of an area that a rectangle in fractions from its bottom left covers.</summary>
    public static Xna.Rectangle Within(this Rect part, Xna.Rectangle area)
    {
        var size = new Vector2(area.Width, area.Height);
        var (min, max) = (Vector2.Round(part.Min * size), Vector2.Round(part.Max * size));
        return new(area.Left + (int)min.X, area.Bottom - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
