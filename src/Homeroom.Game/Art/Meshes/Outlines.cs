namespace Homeroom.Game.Art;

/// <summary>Flat lines to extrude or to spin. Angles are degrees, anticlockwise from +x.</summary>
public static class Outlines
{
    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(radius * cos, radius * sin);
    }

    /// <summary>Both ends are included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + Polar(radius, float.Lerp(from, to, (float)i / steps)))];

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Vector2[] Circle(float radius, int sides = 24) => Radial(sides, _ => radius);

    /// <summary>A loop whose distance from the origin depends on the angle: a flower, a cog, a puddle.</summary>
    public static Vector2[] Radial(int points, Func<float, float> radiusAt) =>
        [
            .. Enumerable
                .Range(0, points)
                .Select(i => 90 + 360f * i / points)
                .Select(angle => Polar(radiusAt(angle), angle)),
        ];

    public static Vector2[] Star(float outer, float inner, int tips = 5) =>
        [.. Circle(1, 2 * tips).Select((direction, i) => direction * (i % 2 == 0 ? outer : inner))];

    public static Vector2[] Rectangle(float width, float height) =>
        [
            new(-width / 2, -height / 2),
            new(width / 2, -height / 2),
            new(width / 2, height / 2),
            new(-width / 2, height / 2),
        ];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4) =>
        Rounded(Rectangle(width, height), radius, steps);

    /// <summary>A loop with every corner rounded off, from up to <paramref name="reach"/> before it to as far after.</summary>
    public static Vector2[] Rounded(IReadOnlyList<Vector2> loop, float reach, int steps = 3) =>
        Eased([loop[^1], .. loop, loop[0]], reach, steps)[1..^1];

    /// <summary>An open line, such as a lathe's profile, with the corners between its ends rounded off.</summary>
    public static Vector2[] Eased(IReadOnlyList<Vector2> line, float reach, int steps = 3)
    {
        return [line[0], .. Enumerable.Range(1, line.Count - 2).SelectMany(Bend), line[^1]];

        IEnumerable<Vector2> Bend(int i)
        {
            var (from, to) = (Towards(line[i], line[i - 1]), Towards(line[i], line[i + 1]));
            return Enumerable
                .Range(0, steps + 1)
                .Select(step => (float)step / steps)
                .Select(t => Vector2.Lerp(Vector2.Lerp(from, line[i], t), Vector2.Lerp(line[i], to, t), t));
        }

        Vector2 Towards(Vector2 corner, Vector2 next) =>
            corner + (next - corner).Normalized * MathF.Min(reach, Vector2.Distance(corner, next) / 2);
    }

    /// <summary>A smooth open line through the points.</summary>
    public static Vector2[] Through(IReadOnlyList<Vector2> points, int steps = 4) =>
        [.. Curves.Through([.. points.Select(p => new Vector3(p, 0))], steps).Select(p => p.XY)];
}
