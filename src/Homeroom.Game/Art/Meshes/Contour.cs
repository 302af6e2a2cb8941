namespace Homeroom.Game.Art;

/// <summary>
/// A point of a line with the normal on the right of the walk, and the offset that moves both of its edges out by one.
/// </summary>
internal readonly record struct Contour(Vector2 Point, Vector2 Normal, Vector2 Mitre)
{
    private const float SamePoint = 1e-5f;
    private const float LongestMitre = 3;

    /// <summary>Walks a line, closed if it ends where it began. A bend sharper than the crease comes twice.</summary>
    public static List<Contour> Trace(IReadOnlyList<Vector2> line, float crease)
    {
        var points = line.Where((p, i) => i == 0 || Vector2.Distance(p, line[i - 1]) > SamePoint).ToList();
        var edges = points.Zip(points.Skip(1), (a, b) => new Vector2(b.Y - a.Y, a.X - b.X)).ToList();
        var closed = Vector2.Distance(points[0], points[^1]) <= SamePoint;
        var result = new List<Contour>();
        for (var i = 0; i < points.Count; i++)
        {
            var before = i > 0 ? edges[i - 1] : edges[closed ? ^1 : 0];
            var after = i < edges.Count ? edges[i] : edges[closed ? 0 : ^1];
            var (entering, leaving) = (Vector2.Normalize(before), Vector2.Normalize(after));
            var halfway = (entering + leaving).Normalized;
            var mitre = halfway / MathF.Max(Vector2.Dot(halfway, leaving), 1 / LongestMitre);
            if (Vector3.Angle(new(entering, 0), new(leaving, 0)) <= crease)
            {
                // The longer edge counts for more, so that a flat face stays flat up to its bevel.
                result.Add(new(points[i], Vector2.Normalize(before + after), mitre));
                continue;
            }
            if (i > 0)
                result.Add(new(points[i], entering, mitre));
            if (i < edges.Count)
                result.Add(new(points[i], leaving, mitre));
        }
        return result;
    }
}
