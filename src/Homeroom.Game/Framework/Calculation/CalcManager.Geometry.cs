namespace Homeroom.Game.Framework;

public static partial class CalcManager
{
    /// <summary>The axis that stands upright on the plane of a calculation.</summary>
    public enum AXIS
    {
        X,
        Y,
        Z,
        NONE,
    }

    public static bool CheckRange(int value, int min, int max, bool include = true) =>
        include ? min <= value && value <= max : min < value && value < max;

    public static bool CheckRange(float value, float min, float max, bool include = true) =>
        include ? min <= value && value <= max : min < value && value < max;

    /// <summary>With <paramref name="include"/>, the bounds count as outside.</summary>
    public static bool CheckOutRange(float value, float min, float max, bool include = true) =>
        include ? value >= max || value <= min : value > max || value < min;

    public static float Length(Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float Length(Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static float Length(ISceneObject from, ISceneObject to) => Length(from.Node.Position, to.Node.Position);

    /// <summary>The distance in the x-y plane.</summary>
    public static float Vec2Length(Vector3 from, Vector3 to) => Length(from.XY, to.XY);

    public static Vector3 Vec3Center(Vector3 a, Vector3 b) => (a + b) / 2;

    public static Vector2 Vec2Center(Vector2 a, Vector2 b) => (a + b) / 2;

    public static float Vec2Cross(Vector2 lhs, Vector2 rhs) => lhs.X * rhs.Y - lhs.Y * rhs.X;

    /// <summary>The unit direction in the x-y plane; +x for equal points.</summary>
    public static Vector2 DirVec2(Vector3 from, Vector3 to)
    {
        var (sin, cos) = MathF.SinCos(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        return new(cos, sin);
    }

    public static Vector2 DirVec2(ISceneObject from, ISceneObject to) => DirVec2(from.Node.Position, to.Node.Position);

    public static bool IsSphereOverlap(Vector3 pos1, float rad1, Vector3 pos2, float rad2) =>
        Vector3.DistanceSquared(pos1, pos2) <= (rad1 + rad2) * (rad1 + rad2);

    /// <summary>0 for a target above the centre, 90 to its left, 180 below and 270 to its right.</summary>
    public static float AngleUsingVec(Vector3 center, Vector3 target) =>
        MathF.Atan2(center.Y - target.Y, center.X - target.X) * MathEx.RadToDeg + 90;

    public static bool CheckRotArea(Vector3 center, Vector3 target, float start, float end) =>
        CheckRange(AngleUsingVec(center, target), start, end);

    /// <summary>A direction's angle about an axis: degrees in [0, 360), or radians in [-π, π].</summary>
    public static float Rot(Vector3 vec, AXIS axis, bool deg = true)
    {
        var radians = axis switch
        {
            AXIS.X => MathF.Atan2(vec.Z, vec.Y),
            AXIS.Y => MathF.Atan2(vec.X, vec.Z),
            AXIS.Z => MathF.Atan2(-vec.X, vec.Y),
            _ => 0,
        };
        return deg ? MathEx.Repeat(radians * MathEx.RadToDeg, 360) : radians;
    }

    /// <summary>The signed angle about an axis from one direction to the shadow of another on the axis's plane.</summary>
    public static float Rot(Vector3 fromDirection, Vector3 toDirection, Vector3 axis)
    {
        var (normal, from) = (axis.Normalized, fromDirection.Normalized);
        var to = (toDirection - normal * Vector3.Dot(toDirection, normal)).Normalized;
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1, 1)) * MathEx.RadToDeg;
        return Vector3.Dot(Vector3.Cross(normal, from), to) < 0 ? -angle : angle;
    }

    /// <summary>One component of a direction as a share of its length in the axis's plane: a ratio, not an angle.</summary>
    public static float VecToAngular(Vector3 vec, AXIS axis, bool deg = false)
    {
        var flat = Flatten(vec, axis).Normalized;
        return (axis == AXIS.X ? flat.Z : flat.X) * (deg ? MathEx.RadToDeg : 1);
    }

    /// <summary>Turns a point about a centre; about y, +x goes towards -z.</summary>
    public static Vector3 PosRotation2D(Vector3 pos, Vector3 center, float rot, AXIS axis)
    {
        var (s, c) = MathF.SinCos(rot * MathEx.DegToRad);
        var d = pos - center;
        return axis switch
        {
            AXIS.X => new(pos.X, center.Y - d.Z * s + d.Y * c, center.Z + d.Z * c + d.Y * s),
            AXIS.Y => new(center.X + d.X * c + d.Z * s, pos.Y, center.Z - d.X * s + d.Z * c),
            AXIS.Z => new(center.X + d.X * c + d.Y * s, center.Y - d.X * s + d.Y * c, pos.Z),
            _ => pos,
        };
    }

    /// <summary>Whether a target lies in a cone of sight, leaving one axis out of account.</summary>
    public static bool CheckInSight(
        Vector3 basePos,
        Vector3 targetPos,
        Vector3 sightVec,
        float sightAngle,
        float sightLength,
        AXIS axis
    )
    {
        var toTarget = Flatten(targetPos - basePos, axis);
        return Vector3.Angle(toTarget, Flatten(sightVec, axis)) <= sightAngle / 2 && toTarget.Length() <= sightLength;
    }

    /// <summary>Whether segment AB meets or touches segment CD.</summary>
    public static bool CheckIntersection(float ax, float ay, float bx, float by, float cx, float cy, float dx, float dy)
    {
        Vector2 a = new(ax, ay),
            b = new(bx, by),
            c = new(cx, cy),
            d = new(dx, dy);

        // Segments on one line straddle each other however far apart they lie, so their extents must overlap too.
        return Straddles(a, b, c, d)
            && Straddles(c, d, a, b)
            && Vector2.LessThanOrEqualAll(Vector2.Min(a, b), Vector2.Max(c, d))
            && Vector2.LessThanOrEqualAll(Vector2.Min(c, d), Vector2.Max(a, b));
    }

    /// <summary>Where two segments cross in the x-z plane. Parallel ones never do.</summary>
    public static bool LineSegmentsIntersection(
        Vector3 p1,
        Vector3 p2,
        Vector3 p3,
        Vector3 p4,
        out Vector3 intersection
    )
    {
        static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

        intersection = Vector3.Zero;
        var (first, second, gap) = (p2 - p1, p4 - p3, p3 - p1);
        var slant = Cross(first, second);
        if (slant == 0)
            return false;
        var (alongFirst, alongSecond) = (Cross(gap, second) / slant, Cross(gap, first) / slant);
        if (!CheckRange(alongFirst, 0, 1) || !CheckRange(alongSecond, 0, 1))
            return false;
        intersection = (p1 + first * alongFirst) with { Y = 0 };
        return true;
    }

    /// <summary>The width and height that a perspective camera sees at a distance.</summary>
    public static Vector3 CalcCameraViewSize(float fieldOfView, float aspect, float distance)
    {
        var height = 2 * distance * MathF.Tan(fieldOfView / 2 * MathEx.DegToRad);
        return new(height * aspect, height, 0);
    }

    /// <summary>The distance at which a perspective camera sees this height.</summary>
    public static float CalcCameraDistance(float frustumHeight, float fieldOfView) =>
        frustumHeight / CalcCameraViewSize(fieldOfView, 1, 1).Y;

    /// <summary>A grid's points, line by line along +y.</summary>
    public static Vector3[] GetGridPos(int perLine, int lines, float wGap, float hGap) =>
        [.. Enumerable.Range(0, perLine * lines).Select(i => new Vector3(i % perLine * wGap, i / perLine * hGap, 0))];

    private static Vector3 Flatten(Vector3 vec, AXIS axis) => axis == AXIS.NONE ? vec : vec.WithElement((int)axis, 0);

    private static bool Straddles(Vector2 lineFrom, Vector2 lineTo, Vector2 p, Vector2 q) =>
        Vec2Cross(lineTo - lineFrom, p - lineFrom) * Vec2Cross(lineTo - lineFrom, q - lineFrom) <= 0;
}
