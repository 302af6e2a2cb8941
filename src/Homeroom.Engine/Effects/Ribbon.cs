/*
 * Turns a row of world-space points into a strip of quads, one between each two neighbours. Draw
 * opens a single run and asks Edge for a pair of corners at each point, while subclasses supply
 * the points through PointCount and WorldPoint. Widths are in world units, whatever the node's
 * scale.
 */
namespace Homeroom.Engine;

/// <summary>A band through some points that changes width and colour from its start to its end.</summary>
public abstract class Ribbon : Renderer
{
    public float StartWidth { get; set; } = 1;
    public float EndWidth { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Stretched once along the whole band.</summary>
    public Texture? Texture { get; set; }

    public bool Additive { get; set; }

    /// <summary>Lies level, as on a desk, instead of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    private protected abstract int PointCount { get; }

    private protected abstract Vector3 WorldPoint(int index);

    internal sealed override void Draw(Painter painter)
    {
        // A single point has no heading, and Edge would divide by zero.
        if (PointCount < 2)
            return;
        painter.BeginQuads(Texture, 1, Additive ? Blend.Additive : Blend.Alpha);
        var (left, right) = Edge(painter, 0);
        for (var i = 1; i < PointCount; i++)
        {
            var (nextLeft, nextRight) = Edge(painter, i);
            painter.AddQuad(right, left, nextLeft, nextRight);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (Corner Left, Corner Right) Edge(Painter painter, int index)
    {
        var along = index / (PointCount - 1f);
        // Measured from the point before to the point after, so both quads at a bend share one
        // slanted edge; the ends use themselves as the missing neighbour.
        var heading = WorldPoint(Math.Min(index + 1, PointCount - 1)) - WorldPoint(Math.Max(index - 1, 0));
        var facing = LiesFlat ? -Vector3.Up : painter.CameraForward;
        // With three points and widths 1 to 3, the middle one gets width 2, so 1 to each side.
        var side = Vector3.Cross(facing, heading).Normalized * float.Lerp(StartWidth, EndWidth, along) / 2;
        var color = Color.Lerp(StartColor, EndColor, along) * Color * painter.Tint;
        return (
            new(WorldPoint(index) + side, color, new(along, 1)),
            new(WorldPoint(index) - side, color, new(along, 0))
        );
    }
}
