namespace Homeroom.Game.Art;

/// <summary>Shadows for things that never move, worked out once as shapes.</summary>
internal static class BakedShadow
{
    private const int Corners = 20;
    private const float Feather = 0.2f;
    private const float Height = 0.006f;

    /// <summary>Shadows end this far from the centre line, short of the rings.</summary>
    private const float Nearest = 2;

    private const float FootHeight = 0.5f;
    private const float FootDarkness = 0.16f;

    private static readonly Color Core = new(0.16f, 0.08f, 0.16f, 0.3f);
    private static readonly Vector2[] Compass = Outlines.Circle(1, Corners);

    /// <summary>A soft-edged convex patch that covers what the light cannot reach, within the desk's edges.</summary>
    public static Shape Under(Shape prop, Vector3 light, Vector2 deskCorner)
    {
        var (deskEdge, deskEnd) = (deskCorner.X, deskCorner.Y);
        var fallen = prop
            .Vertices.Select(vertex => vertex.Position - light * (vertex.Position.Y / light.Y))
            .Select(p => new Vector2(p.X, p.Z))
            .ToArray();
        var outline = Compass.Select(way => fallen.MaxBy(p => Vector2.Dot(p, way))).ToArray();
        var center = prop.Bounds.Center;
        var (least, most) =
            center.Z > Scenery.LaneEnd ? (-deskEdge, deskEdge)
            : center.X > 0 ? (Nearest, deskEdge)
            : (-deskEdge, -Nearest);

        var vertices = outline
            .Select(p => Corner(p, Core))
            .Concat(outline.Zip(Compass, (p, way) => Corner(p + way * Feather, Core.WithAlpha(0))));
        var inside = Enumerable.Range(1, Corners - 2).SelectMany(i => (int[])[0, i + 1, i]);
        var fringe = Enumerable
            .Range(0, Corners)
            .Select(i => (This: i, Next: (i + 1) % Corners))
            .SelectMany(e => (int[])[e.This, e.Next, e.Next + Corners, e.This, e.Next + Corners, e.This + Corners]);
        return new(vertices, inside.Concat(fringe));

        Vertex Corner(Vector2 p, Color color) =>
            new(new(Math.Clamp(p.X, least, most), Height, MathF.Min(p.Y, deskEnd)), Vector3.Up, color, Vector2.Zero);
    }

    /// <summary>With its sides a little darker towards the desk, where less light gets in.</summary>
    public static Shape DarkenedAtFoot(Shape prop) =>
        prop.WithVertices(vertex =>
        {
            var hidden = (1 - MathEx.Clamp01(vertex.Position.Y / FootHeight)) * (1 - MathEx.Clamp01(vertex.Normal.Y));
            return vertex with { Color = vertex.Color.Darker(FootDarkness * hidden) };
        });
}
