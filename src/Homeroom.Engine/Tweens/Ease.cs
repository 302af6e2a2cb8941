/*
 * Builds the easing curves from a few base formulas. Most families write out only the In curve,
 * and Out and InOut derive the others by mirroring it; bounce starts from its Out curve instead.
 * Static fields are set in the order in which they are written, so a base curve must stay above
 * those built from it, or they would capture null and fail when called.
 */
namespace Homeroom.Engine;

/// <summary>A curve from progress (0 to 1) to the share of the way that has been covered.</summary>
public delegate float Easing(float t);

/// <summary>The usual families of easing curves.</summary>
public static class Ease
{
    /// <summary>
    /// Makes InBack dip to about -0.1, near t = 0.42.
    /// </summary>
    public const float BackOvershoot = 1.70158f;

    public static readonly Easing Linear = t => t;

    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);

    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing InOutCubic = InOut(InCubic);

    public static readonly Easing InQuart = t => t * t * t * t;
    public static readonly Easing OutQuart = Out(InQuart);
    public static readonly Easing InOutQuart = InOut(InQuart);

    public static readonly Easing InQuint = t => t * t * t * t * t;
    public static readonly Easing OutQuint = Out(InQuint);
    public static readonly Easing InOutQuint = InOut(InQuint);

    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = InOut(InSine);

    public static readonly Easing InExpo = t => MathF.Pow(2, 10 * (t - 1));
    public static readonly Easing OutExpo = Out(InExpo);
    public static readonly Easing InOutExpo = InOut(InExpo);

    public static readonly Easing InCirc = t => 1 - MathF.Sqrt(1 - t * t);
    public static readonly Easing OutCirc = Out(InCirc);
    public static readonly Easing InOutCirc = InOut(InCirc);

    public static readonly Easing InBack = Back(BackOvershoot);
    public static readonly Easing OutBack = Out(InBack);
    /// <summary>
    /// InOut halves the height of a curve and so its dip, which the larger overshoot, about 2.59,
    /// makes up for.
    /// </summary>
    public static readonly Easing InOutBack = InOut(Back(BackOvershoot * 1.525f));

    /// <summary>
    /// The ends are returned as they are, since the formula gives about -0.0005 at 0.
    /// </summary>
    public static readonly Easing InElastic = t =>
        t is 0 or 1 ? t : -InExpo(t) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f);
    public static readonly Easing OutElastic = Out(InElastic);
    public static readonly Easing InOutElastic = InOut(InElastic);

    /// <summary>
    /// Four arcs that meet at 1. At t = 0.5 the second applies: 7.5625 * 0.0455² + 0.75 is about
    /// 0.766.
    /// </summary>
    public static readonly Easing OutBounce = t =>
        t switch
        {
            < 1 / 2.75f => Hop(t, 0, 0),
            < 2 / 2.75f => Hop(t, 1.5f, 0.75f),
            < 2.5f / 2.75f => Hop(t, 2.25f, 0.9375f),
            _ => Hop(t, 2.625f, 0.984375f),
        };
    public static readonly Easing InBounce = Out(OutBounce);
    public static readonly Easing InOutBounce = InOut(InBounce);

    /// <summary>
    /// The power term fades the swing to nothing, so the curve ends at 1. Above 1 its base is
    /// negative and the result is NaN.
    /// </summary>
    public static readonly Easing Spring = t =>
        (t + MathF.Sin(MathF.PI * t * (0.2f + 2.5f * t * t * t)) * MathF.Pow(1 - t, 2.2f)) * (1 + 1.2f * (1 - t));

    /// <summary>A curve that first draws back by <paramref name="overshoot"/>.</summary>
    public static Easing Back(float overshoot) => t => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A curve played from its other end.</summary>
    public static Easing Out(Easing curve) => t => 1 - curve(1 - t);

    /// <summary>
    /// Each half runs at double speed and half height. InOutQuad gives 0.5² / 2 = 0.125 at 0.25,
    /// and 1 - 0.125 = 0.875 at 0.75.
    /// </summary>
    private static Easing InOut(Easing curve) => t => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2;

    /// <summary>
    /// A parabola with its lowest point, floor, at t = peakAt / 2.75. The factor is 2.75 squared.
    /// </summary>
    private static float Hop(float t, float peakAt, float floor) =>
        7.5625f * (t - peakAt / 2.75f) * (t - peakAt / 2.75f) + floor;
}
