namespace Homeroom.Engine;

/// <summary>Measures and triangulates simple polygons, given by their corners in order.</summary>
public static class Polygon
{
    /// <summary>The area: positive when the corners run anticlockwise with y up.</summary>
    public static float SignedArea(IReadOnlyList<Vector2> corners) =>
        corners.Select((corner, i) => Turn(corners[0], corner, corners[(i + 1) % corners.Count])).Sum() / 2;

    /// <summary>
    /// Index triples that cover the polygon, found by clipping ears. They run clockwise whichever way the corners do,
    /// so they face -z. An outline that crosses itself is covered as far as it has ears.
    /// </summary>
    public static int[] Triangulate(IReadOnlyList<Vector2> corners)
    {
        var left = Enumerable.Range(0, corners.Count).ToList();
        if (SignedArea(corners) < 0)
            left.Reverse();
        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at++)
        {
            at %= left.Count;
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (!IsEar(corners[a], corners[b], corners[c], left.Select(i => corners[i])))
            {
                misses++;
                continue;
            }
            triangles.AddRange(c, b, a);
            left.RemoveAt(at);
            misses = 0;
        }
        return [.. triangles];
    }

    private static bool IsEar(Vector2 a, Vector2 b, Vector2 c, IEnumerable<Vector2> others) =>
        Turn(a, b, c) >= 0
        && !others.Any(p =>
            p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0
        );

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
