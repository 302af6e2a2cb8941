namespace Homeroom.Game.Art;

/// <summary>Paths in space for tubes to follow.</summary>
public static class Curves
{
    /// <summary>The points that a function gives from 0 to 1, both ends included.</summary>
    public static Vector3[] Sample(int steps, Func<float, Vector3> pointAt) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => pointAt((float)i / steps))];

    /// <summary>A smooth path through the points (a Catmull-Rom spline), with some steps from each to the next.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, int steps = 4)
    {
        var last = points.Count - 1;
        return Sample(
            last * steps,
            along =>
            {
                var i = Math.Min((int)(along * last), last - 1);
                var t = along * last - i;
                var (a, b, c, d) = (
                    points[Math.Max(i - 1, 0)],
                    points[i],
                    points[i + 1],
                    points[Math.Min(i + 2, last)]
                );
                return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        );
    }
}
