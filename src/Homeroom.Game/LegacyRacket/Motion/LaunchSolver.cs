namespace Homeroom.Game.LegacyRacket;

/// <summary>The launch speed of a body with linear drag, in closed form by the Lambert W function.</summary>
public static class LaunchSolver
{
    private const float Precision = 1e-8f;
    private const int MostSteps = 100;

    /// <summary>Below this cosine a launch counts as straight up.</summary>
    private const float Vertical = 1e-6f;

    /// <summary>The speed that carries so far at so many degrees above level, or 0 if none does.</summary>
    /// <param name="offsetY">How far the landing lies below the start.</param>
    public static float GetInitialSpeed(
        float gravity,
        float resistance,
        float mass,
        float distance,
        float theta,
        float offsetY
    )
    {
        var (sin, cos) = MathF.SinCos(theta * MathEx.DegToRad);
        var damping = resistance / mass;

        // Gravity can only bring the body down from the straight line of its launch.
        var fall = offsetY + distance * sin / cos;
        if (damping <= 0 || fall <= 0 || Math.Abs(cos) < Vertical)
            return 0;
        var w = GetLambertW(-MathF.Exp(-1 - damping * damping * fall / gravity));
        var speed = damping * distance / (1 + w) / cos;
        return float.IsFinite(speed) ? speed : 0;
    }

    /// <summary>The w for which w·e^w is x.</summary>
    public static float GetLambertW(float x) => PrecLambertW(x, DesyLambertW(x), Precision, MostSteps);

    /// <summary>An estimate to start from.</summary>
    public static float DesyLambertW(float x)
    {
        if (x > 500)
            return MathF.Log(x - 4) - (1 - 1 / MathF.Log(x)) * MathF.Log(MathF.Log(x));
        var a = MathF.Log(x + 1);
        return 0.665f * a * (1 + 0.0195f * a) + 0.04f;
    }

    /// <summary>Improves an estimate by Halley's iteration.</summary>
    public static float PrecLambertW(float x, float initial, float prec, int iteration)
    {
        double w = initial;
        for (var i = 0; i < iteration; i++)
        {
            var e = Math.Exp(w);
            var (miss, slope) = (w * e - x, (w + 1) * e);
            if (Math.Abs(miss / slope) < prec)
                break;
            w -= miss / (slope - (w + 2) * miss / (2 * w + 2));
        }
        return (float)w;
    }
}
