/*
 * Stores a corner and a size and derives the opposite corner and centre from them, with edges
 * counted as inside and an overlap that never has a negative size.
 */
namespace Homeroom.Engine;

/// <summary>An axis-aligned rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public static Rect Around(Vector2 center, Vector2 size) =>
        new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>The rectangle with two opposite corners, in either order.</summary>
    public static Rect Between(Vector2 a, Vector2 b) => Around((a + b) / 2, Vector2.Abs(a - b));

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public bool Contains(Vector2 point) =>
        point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Rectangles that lie apart give a zero size: x from 0 to 2 against 5 to 6 starts at 5 with
    /// width max(2 - 5, 0) = 0, which IsEmpty reports.
    /// </summary>
    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        var size = Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero);
        return new(min.X, min.Y, size.X, size.Y);
    }
}
