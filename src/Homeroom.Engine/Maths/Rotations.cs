namespace Homeroom.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive yaw turns z towards x.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * MathEx.DegToRad, x * MathEx.DegToRad, z * MathEx.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * MathEx.DegToRad);

        /// <summary>The upright rotation whose z axis points along <paramref name="forward"/>.</summary>
        public static Quaternion LookRotation(Vector3 forward)
        {
            var level = MathF.Sqrt(forward.X * forward.X + forward.Z * forward.Z);
            return Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(forward.X, forward.Z),
                MathF.Atan2(-forward.Y, level),
                0
            );
        }

        /// <summary>Angles in [0, 360), with x no further than 90° from level.</summary>
        public Vector3 EulerAngles => ToEuler(q);

        public Vector3 Rotate(Vector3 v) => Vector3.Transform(v, q);
    }

    /// <summary>The same rotation as it reads back, without the rounding of a trip through a quaternion.</summary>
    internal static Vector3 Canonical(Vector3 degrees)
    {
        if (MathEx.Repeat(degrees.X, 360) is > 90 and < 270)
            degrees = new(180 - degrees.X, degrees.Y + 180, degrees.Z + 180);
        return new(MathEx.Repeat(degrees.X, 360), MathEx.Repeat(degrees.Y, 360), MathEx.Repeat(degrees.Z, 360));
    }

    private static Vector3 ToEuler(Quaternion q)
    {
        double x = q.X,
            y = q.Y,
            z = q.Z,
            w = q.W;
        var sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sinPitch) > 0.9999999)
            return Degrees(Math.CopySign(Math.PI / 2, sinPitch), 2 * Math.Atan2(y, w), 0);
        return Degrees(
            Math.Asin(sinPitch),
            Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z),
            Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)
        );
    }

    // Rounding keeps a level axis at 0 instead of flickering between 0 and 359.99997.
    private static Vector3 Degrees(double x, double y, double z)
    {
        static float Round(double radians) => MathEx.Repeat((float)Math.Round(radians * 180 / Math.PI, 4), 360);
        return new(Round(x), Round(y), Round(z));
    }
}
