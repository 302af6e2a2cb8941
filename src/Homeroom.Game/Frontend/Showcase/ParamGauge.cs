using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>The bar of one of a piece's abilities.</summary>
public sealed class ParamGauge : Component
{
    private const float MIN_GAUGE_SIZE = 10;
    private const float AnimTime = 0.3f;

    public enum GaugeType
    {
        POWER,
        CONTROL,
        CHARGE_GAUGE,
    }

    public required float gaugeMaxLength { get; init; }

    public required Gauge gauge { get; init; }

    public required GaugeType gaugeType { get; init; }

    public void SetData(float param)
    {
        // Charge values only reach half of the others' range.
        var value = gaugeType == GaugeType.CHARGE_GAUGE ? 2 * param : param;
        gauge.Value = Math.Max(value / GameDataParams.MAX_PARAM_VALUE, MIN_GAUGE_SIZE / gaugeMaxLength);
    }

    /// <summary>Fills the bar from empty.</summary>
    public void Animate(float param)
    {
        this.CancelTweens();
        this.TweenValue(0, param, AnimTime, SetData).Ease(Ease.OutQuad);
    }
}
