/*
 * Writes a piece's data into its parts: the name at once, the three gauges and the stars as short
 * animations, the shot type through its emblem. Show may be called again at any moment, since each
 * animation cancels its predecessor.
 */
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>What there is to know about a piece: its name, rarity, shot type and three abilities.</summary>
public sealed class PieceProfile : Component
{
    private const float RARITY_ANIM_TIME = 0.3f;
    private const float RARITY_ANIM_INTERVAL = 0.08f;
    private const float StarEntryScale = 2;

    public required Label racketNameText { get; init; }
    public required ParamGauge powerGauge { get; init; }
    public required ParamGauge controlGauge { get; init; }
    public required ParamGauge chargeGauge { get; init; }
    public required ParamSuperShot superShot { get; init; }

    /// <summary>A star for each rarity.</summary>
    public required IReadOnlyList<Sprite> rarity { get; init; }

    public void Show(int no, int color = 0)
    {
        var piece = GameDataParams.GetRacketData(GameDataParams.ValidRacketNo(no));
        racketNameText.Text = piece.name;
        // A colour index beyond the list reads as 0, which leaves the bar at its minimum length
        // instead of throwing.
        powerGauge.Animate(piece.power.ElementAtOrDefault(color));
        controlGauge.Animate(piece.control.ElementAtOrDefault(color));
        chargeGauge.Animate(piece.charge.ElementAtOrDefault(color));
        SetSuperShotType(piece.superShotType);
        AnimationRarity(piece.rarity);
    }

    public void SetSuperShotType(SuperShotType type) => superShot.SetType(type);

    private void AnimationRarity(Rarity grade)
    {
        foreach (var (index, star) in rarity.Index())
        {
            // A star may still be fading in for the last piece; its old tweens would fight the
            // reset below.
            star.CancelTweens();
            star.Scaled(StarEntryScale, StarEntryScale).Alpha = 0;
            // Rarity counts from zero: grade 0 lights one star, grade 2 three.
            star.SetActive(index <= (int)grade);
            if (!star.Node.Active)
                continue;
            // Stars land one after another: the third waits 2 * 0.08 = 0.16 s and is done at 0.46
            // s.
            var delay = index * RARITY_ANIM_INTERVAL;
            star.TweenAlpha(1, RARITY_ANIM_TIME).Delay(delay);
            star.TweenScale(1, RARITY_ANIM_TIME).Ease(Ease.OutQuad).Delay(delay);
        }
    }
}
