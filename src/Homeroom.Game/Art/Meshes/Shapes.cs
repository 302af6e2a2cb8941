namespace Homeroom.Game.Art;

/// <summary>
/// The solids and sheets that models are made of: white, smooth, centred on the origin and upright along y, unless
/// their own points say where they are. Give small or distant parts fewer sides.
/// </summary>
public static class Shapes
{
    private const int BevelSteps = 2;

    /// <summary>A flat rectangle facing -z, like a poster.</summary>
    public static Shape Quad(float width, float height) => Flat(Outlines.Rectangle(width, height));

    /// <summary>A flat rectangle facing up, like a floor.</summary>
    public static Shape Floor(float width, float depth) => Quad(width, depth).Turned(90, 0, 0);

    /// <summary>A flat circle facing up.</summary>
    public static Shape Disc(float radius, int sides = 24) => Ring(0, radius, sides);

    /// <summary>A flat ring facing up.</summary>
    public static Shape Ring(float inner, float outer, int sides = 24) => Lathe([new(outer, 0), new(inner, 0)], sides);

    /// <summary>A filled outline facing -z.</summary>
    public static Shape Flat(IReadOnlyList<Vector2> outline) =>
        new(outline.Select(p => Lattice.Corner(new(p, 0), -Vector3.Forward)), Polygon.Triangulate(outline));

    /// <summary>A box with sharp edges: 12 triangles.</summary>
    public static Shape Box(float width, float height, float depth) =>
        Extrusion(Outlines.Rectangle(width, height), depth);

    /// <summary>A box with round edges; one step makes them a soft bevel.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var perQuarter = steps + 1;
        var lastRow = 2 * perQuarter + 1;
        // A sphere pulled apart at its octants, closed by a row at the middle of the bottom and of the top.
        return Lattice.Of(
            4 * perQuarter + 1,
            lastRow + 1,
            (column, row) =>
            {
                var up = row > perQuarter ? 1 : -1;
                if (row == 0 || row == lastRow)
                    return Lattice.Corner(new(0, up * half.Y, 0), new(0, up, 0));
                var quarter = column / perQuarter;
                var around = Outlines.Polar(1, 90f * (column - quarter) / steps);
                var rise = Outlines.Polar(1, 90f * (row - (up > 0 ? 2 : 1)) / steps - 90);
                var normal = new Vector3(around.X * rise.X, rise.Y, around.Y * rise.X);
                var octant = new Vector3(quarter is 1 or 2 ? -1 : 1, up, quarter is 2 or 3 ? -1 : 1);
                return Lattice.Corner(core * octant + normal * radius, normal);
            }
        );
    }

    public static Shape Sphere(float radius, int sides = 12) =>
        Lathe(Outlines.Arc(Vector2.Zero, radius, -90, 90, Math.Max(sides / 2, 2)), sides, crease: 180);

    /// <summary>A sphere with a radius for each axis.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) => Sphere(1, sides).Scaled(x, y, z);

    public static Shape Cylinder(float radius, float height, int sides = 16, float bevel = 0) =>
        Cone(radius, radius, height, sides, bevel);

    /// <summary>A cone, pointed when its top radius is 0.</summary>
    public static Shape Cone(float bottomRadius, float topRadius, float height, int sides = 16, float bevel = 0)
    {
        var y = height / 2;
        Vector2[] profile = [new(0, -y), new(bottomRadius, -y), new(topRadius, y), new(0, y)];
        return bevel > 0 ? Lathe(Outlines.Eased(profile, bevel, BevelSteps), sides) : Lathe(profile, sides, crease: 0);
    }

    /// <summary>A pill of this overall height.</summary>
    public static Shape Capsule(float radius, float height, int sides = 12)
    {
        var end = new Vector2(0, MathF.Max(height / 2 - radius, 0));
        var steps = Math.Max(sides / 4, 1);
        return Lathe(
            [.. Outlines.Arc(-end, radius, -90, 0, steps), .. Outlines.Arc(end, radius, 0, 90, steps)],
            sides,
            crease: 180
        );
    }

    /// <summary>A cylinder from one point to another.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cylinder(radius, Vector3.Distance(from, to), sides).Pointing(to - from).At((from + to) / 2);

    /// <summary>A ring lying flat, of a tube whose middle runs at <paramref name="radius"/>.</summary>
    public static Shape Torus(float radius, float tubeRadius, int sides = 20, int tubeSides = 8) =>
        Lathe(Outlines.Arc(new(radius, 0), tubeRadius, -180, 180, tubeSides), sides, crease: 180);

    /// <summary>
    /// Spins a profile of (radius, height) points about the y axis. The surface is on the right of the walk: go out
    /// along the bottom, up the side and in across the top. Bends sharper than <paramref name="crease"/> stay sharp.
    /// Less than a full <paramref name="sweep"/> leaves an opening towards +z.
    /// </summary>
    public static Shape Lathe(IReadOnlyList<Vector2> profile, int sides = 20, float crease = 50, float sweep = 360)
    {
        var rim = Contour.Trace(profile, crease);
        return Lattice.Of(
            sides + 1,
            rim.Count,
            (column, row) =>
            {
                var (point, normal, _) = rim[row];
                var around = Outlines.Polar(1, sweep * ((float)column / sides - 0.5f) - 90);
                if (MathF.Abs(point.X) < 1e-6f && MathF.Abs(normal.Y) > MathF.Abs(normal.X))
                    normal = new(0, MathF.Sign(normal.Y));
                return Lattice.Corner(Spin(point), Spin(normal));

                Vector3 Spin(Vector2 v) => new(v.X * around.X, v.Y, v.X * around.Y);
            }
        );
    }

    /// <summary>An outline in x and y, thickened along z. Keep the bevel below the outline's tightest curve.</summary>
    public static Shape Extrusion(IReadOnlyList<Vector2> outline, float depth, float bevel = 0, float crease = 50)
    {
        Vector2[] loop = [.. Polygon.SignedArea(outline) < 0 ? outline.Reverse() : outline];
        var rim = Contour.Trace([.. loop, loop[0]], crease);
        bevel = MathF.Min(bevel, depth / 2);
        var steps = bevel > 0 ? BevelSteps : 0;
        var wall = Lattice.Of(
            rim.Count,
            2 * (steps + 1),
            (column, row) =>
            {
                var (point, normal, mitre) = rim[column];
                var back = row > steps;
                var tilt = Outlines.Polar(1, 90f * (row - steps - (back ? 1 : 0)) / BevelSteps);
                var z = (back ? 1 : -1) * (depth / 2 - bevel) + tilt.Y * bevel;
                return Lattice.Corner(new(point - mitre * bevel * (1 - tilt.X), z), new(normal * tilt.X, tilt.Y));
            }
        );
        var face = Flat([
            .. rim.SkipLast(1).DistinctBy(each => each.Point).Select(each => each.Point - each.Mitre * bevel),
        ]);
        return Shape.Merge(wall, face.At(0, 0, -depth / 2), face.InsideOut().At(0, 0, depth / 2));
    }

    /// <summary>An outline in x and z, thickened along y: an extrusion lying flat.</summary>
    public static Shape Slab(IReadOnlyList<Vector2> outline, float height, float bevel = 0, float crease = 50) =>
        Extrusion(outline, height, bevel, crease).Turned(90, 0, 0);

    /// <summary>A tube with rounded ends along a path; <see cref="Curves"/> makes smooth ones.</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8) =>
        Tube(path, _ => radius, sides);

    /// <summary>A tube whose radius changes from its first point (0) to its last (1).</summary>
    public static Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        const int CapRows = 2;
        path = [.. path.Where((point, i) => i == 0 || (point - path[i - 1]).Normalized != Vector3.Zero)];
        var last = path.Count - 1;
        var frames = new (Vector3 Ahead, Vector3 Side)[path.Count];
        for (var i = 0; i <= last; i++)
        {
            var ahead = (
                (path[Math.Min(i + 1, last)] - path[i]).Normalized + (path[i] - path[Math.Max(i - 1, 0)]).Normalized
            ).Normalized;
            // Carrying the side along from ring to ring keeps the tube from twisting.
            var side =
                i == 0
                    ? Vector3.Zero
                    : (frames[i - 1].Side - ahead * Vector3.Dot(frames[i - 1].Side, ahead)).Normalized;
            frames[i] = (ahead, side == Vector3.Zero ? ahead.Perpendicular : side);
        }
        return Lattice.Of(
            sides + 1,
            path.Count + 2 * CapRows,
            (column, row) =>
            {
                var i = Math.Clamp(row - CapRows, 0, last);
                var (ahead, side) = frames[i];
                var around = Outlines.Polar(1, 360f * column / sides);
                var tilt = Outlines.Polar(1, 90f * (row - CapRows - i) / CapRows);
                var normal = (side * around.X + Vector3.Cross(ahead, side) * around.Y) * tilt.X + ahead * tilt.Y;
                return Lattice.Corner(path[i] + normal * radiusAt((float)i / last), normal);
            }
        );
    }

    /// <summary>
    /// A sheet through the points that a function gives for u and v from 0 to 1: cloth, waves, hills. It faces whoever
    /// sees u run to the right and v upwards.
    /// </summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Step = 0.002f;
        return Lattice.Of(
            columns + 1,
            rows + 1,
            (column, row) =>
            {
                var (u, v) = ((float)column / columns, (float)row / rows);
                // Slopes are taken just inside the edge, where a pole or a tip still has some.
                var (s, t) = (Math.Clamp(u, 2 * Step, 1 - 2 * Step), Math.Clamp(v, 2 * Step, 1 - 2 * Step));
                var across = (pointAt(s + Step, t) - pointAt(s - Step, t)) / Step;
                var up = (pointAt(s, t + Step) - pointAt(s, t - Step)) / Step;
                var normal = Vector3.Cross(up.Normalized, across.Normalized).Normalized;
                return Lattice.Corner(pointAt(u, v), normal == Vector3.Zero ? Vector3.Up : normal);
            }
        );
    }
}
