/*
 * Maps each EASE_TYPE to a function from the share of time to the share of the way, and holds the
 * two helpers that are not plain curves. Launch fetches its easing through Curve, while Evaluate
 * applies one directly to a pair of numbers. The punch helper serves twice, as an entry of the
 * table and as the swing of a SHAKE pose.
 */
namespace Homeroom.Game.Framework;

// The easing curves, chosen by a value.
public static partial class cTween
{
    /// <summary>
    /// One full swing takes 0.3 of the tween. At share 0.075, a quarter swing in, the sine is 1 and
    /// the decay 2^-0.75, so punch gives about 0.59 of its amplitude. At share 1 the formula would
    /// still leave a trace, which is why both ends return exactly 0.
    /// </summary>
    private const float PunchPeriod = 0.3f;

    /// <summary>
    /// These two must stay above Curves: static fields are initialised in textual order, and the
    /// table reads them while it is being built.
    /// </summary>
    private static readonly Easing PowerfulBack = Ease.Back(5.00158f);
    private static readonly Easing FeebleBack = Ease.Back(1.00158f);

    private static readonly Dictionary<EASE_TYPE, Easing> Curves = new()
    {
        [EASE_TYPE.easeInQuad] = Ease.InQuad,
        [EASE_TYPE.easeOutQuad] = Ease.OutQuad,
        [EASE_TYPE.easeInOutQuad] = Ease.InOutQuad,
        [EASE_TYPE.easeInCubic] = Ease.InCubic,
        [EASE_TYPE.easeOutCubic] = Ease.OutCubic,
        [EASE_TYPE.easeInOutCubic] = Ease.InOutCubic,
        [EASE_TYPE.easeInQuart] = Ease.InQuart,
        [EASE_TYPE.easeOutQuart] = Ease.OutQuart,
        [EASE_TYPE.easeInOutQuart] = Ease.InOutQuart,
        [EASE_TYPE.easeInQuint] = Ease.InQuint,
        [EASE_TYPE.easeOutQuint] = Ease.OutQuint,
        [EASE_TYPE.easeInOutQuint] = Ease.InOutQuint,
        [EASE_TYPE.easeInSine] = Ease.InSine,
        [EASE_TYPE.easeOutSine] = Ease.OutSine,
        [EASE_TYPE.easeInOutSine] = Ease.InOutSine,
        [EASE_TYPE.easeInExpo] = Ease.InExpo,
        [EASE_TYPE.easeOutExpo] = Ease.OutExpo,
        [EASE_TYPE.easeInOutExpo] = Ease.InOutExpo,
        [EASE_TYPE.easeInCirc] = Ease.InCirc,
        [EASE_TYPE.easeOutCirc] = Ease.OutCirc,
        [EASE_TYPE.easeInOutCirc] = Ease.InOutCirc,
        [EASE_TYPE.easeInBounce] = Ease.InBounce,
        [EASE_TYPE.easeOutBounce] = Ease.OutBounce,
        [EASE_TYPE.easeInOutBounce] = Ease.InOutBounce,
        [EASE_TYPE.easeInBack] = Ease.InBack,
        [EASE_TYPE.easeOutBack] = Ease.OutBack,
        [EASE_TYPE.easeInOutBack] = Ease.InOutBack,
        [EASE_TYPE.easeInElastic] = Ease.InElastic,
        [EASE_TYPE.easeOutElastic] = Ease.OutElastic,
        [EASE_TYPE.easeInOutElastic] = Ease.InOutElastic,
        [EASE_TYPE.linear] = MathEx.Clamp01,
        [EASE_TYPE.spring] = t => Ease.Spring(MathEx.Clamp01(t)),
        [EASE_TYPE.punch] = t => punch(1, t),
        [EASE_TYPE.easeOutBackPowerful] = Ease.Out(PowerfulBack),
        [EASE_TYPE.easeInBackPowerful] = PowerfulBack,
        [EASE_TYPE.easeOutBackFeeble] = Ease.Out(FeebleBack),
        [EASE_TYPE.easeInBackFeeble] = FeebleBack,
    };

    /// <summary>
    /// A name added here needs an entry in Curves too, or Curve throws KeyNotFoundException for it.
    /// </summary>
    public enum EASE_TYPE
    {
        easeInQuad,
        easeOutQuad,
        easeInOutQuad,
        easeInCubic,
        easeOutCubic,
        easeInOutCubic,
        easeInQuart,
        easeOutQuart,
        easeInOutQuart,
        easeInQuint,
        easeOutQuint,
        easeInOutQuint,
        easeInSine,
        easeOutSine,
        easeInOutSine,
        easeInExpo,
        easeOutExpo,
        easeInOutExpo,
        easeInCirc,
        easeOutCirc,
        easeInOutCirc,
        linear,
        spring,
        easeInBounce,
        easeOutBounce,
        easeInOutBounce,
        easeInBack,
        easeOutBack,
        easeInOutBack,
        easeInElastic,
        easeOutElastic,
        easeInOutElastic,
        punch,
        easeOutBackPowerful,
        easeInBackPowerful,
        easeOutBackFeeble,
        easeInBackFeeble,
    }

    /// <summary>The curve itself, as <see cref="Tween.Ease"/> takes it.</summary>
    public static Easing Curve(EASE_TYPE type) => Curves[type];

    /// <summary>
    /// The lerp does not clamp, so a curve that overshoots carries the result beyond end. With
    /// punch the result comes back to start: from 10 to 20 it gives 10 at value 1.
    /// </summary>
    public static float Evaluate(EASE_TYPE type, float start, float end, float value) =>
        float.Lerp(start, end, Curve(type)(value));

    /// <summary>Interpolates between two angles in degrees, the short way round.</summary>
    public static float clerp(float start, float end, float value)
    {
        // A turn of more than 180 degrees is swapped for the one the other way. From 350 to 10 the
        // turn is -340, which becomes 20, so halfway gives 360. The result is not wrapped into one
        // circle, and only a single 360 is taken off, so the angles should lie within one turn of
        // each other.
        var turn = end - start;
        return start + (MathF.Abs(turn) > 180 ? turn - MathF.CopySign(360, turn) : turn) * value;
    }

    /// <summary>A swing that dies away and ends where it began.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : amplitude * MathF.Pow(2, -10 * value) * MathF.Sin(value * MathF.Tau / PunchPeriod);
}
