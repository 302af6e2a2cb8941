namespace Homeroom.Engine;

/// <summary>Directions of the left-handed space: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-10f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a zero vector.</summary>
        public Vector3 Normalized => v.LengthSquared() > Tiny ? Vector3.Normalize(v) : Vector3.Zero;

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(v, MathF.Abs(v.Y) > MathF.Abs(v.X) ? Vector3.UnitX : Vector3.UnitY).Normalized;

        public Vector2 XY => new(v.X, v.Y);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
            Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

        /// <summary>The unsigned angle between two directions in degrees; 0 if either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * MathEx.RadToDeg;
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector, or zero for a zero vector.</summary>
        public Vector2 Normalized => v.LengthSquared() > Tiny ? Vector2.Normalize(v) : Vector2.Zero;
    }
}
