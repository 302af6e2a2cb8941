namespace Homeroom.Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class MathEx
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> held to 0..1; <c>float.Lerp</c> extrapolates.</summary>
    public static float LerpClamped(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the ends, held to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    /// <summary>Wraps into [0, <paramref name="length"/>).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped <= 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn between two angles, in [-180, 180).</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static Vector3 DeltaAngles(Vector3 from, Vector3 to) =>
        new(DeltaAngle(from.X, to.X), DeltaAngle(from.Y, to.Y), DeltaAngle(from.Z, to.Z));
}
