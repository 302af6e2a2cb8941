namespace Homeroom.Engine;

/// <summary>Shows a sector of its picture, from the top and clockwise: a slice of a pie.</summary>
public sealed class SectorSprite(string picture) : Sprite(picture)
{
    /// <summary>Within an eighth of a turn the picture's edge is straight.</summary>
    private const float Step = 1 / 8f;

    /// <summary>The part of a full turn that shows, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    private protected override void AddRects(Painter painter)
    {
        var color = Color * painter.Tint;
        var middle = CornerAt(Anchor.Center, color);
        var end = Math.Min(FillAmount, 1);
        for (var from = 0f; from < end; from += Step)
            painter.AddQuad(
                middle,
                CornerAt(Edge(from), color),
                CornerAt(Edge(Math.Min(from + Step, end)), color),
                middle
            );
    }

    private static Vector2 Edge(float turns)
    {
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(MathF.Abs(x), MathF.Abs(y)));
    }

    private Corner CornerAt(Vector2 uv, Color color) =>
        new(Node.TransformPoint(new((uv - Pivot) * Size * Scale, 0)), color, uv);
}
