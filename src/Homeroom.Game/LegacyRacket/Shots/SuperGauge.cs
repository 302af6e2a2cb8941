/*
 * Holds a charge of up to 1 and shows it as a bar. AddGauge normally changes just the value;
 * Update then slides the bar towards it and, once the charge is full, calls ChangeGaugeMax. The
 * active state of maxMark doubles as the flag that the full state is already on show, so the burst
 * and sounds do not repeat each frame. From then on clicks on the mark toggle IsUseSuperShot,
 * until ResetGauge empties everything.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.RacketMatch;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.LegacyRacket;

/// <summary>A player's super-shot gauge. Once it is full, its mark arms and disarms the shot.</summary>
public sealed class SuperGauge : Component
{
    public const string FullMark = "tex_supershot_max";
    private const string ArmedMark = "tex_supershot_shot";
    /// <summary>
    /// The share of the remaining gap that the bar closes per second: a frame of 0.02 s closes 20%
    /// of it, so the bar slows down as it arrives.
    /// </summary>
    private const float fluctuationSpeed = 10;
    private const float PulseSpeed = 2.25f;
    private const float PulseSize = 0.1f;
    private const float HumVolume = 0.7f;

    private float gaugeValue;
    /// <summary>
    /// The bar's width at full charge. With 240, a charge of 0.5 makes the bar head for 120.
    /// </summary>
    private float gaugeLength;
    private float maxMarkExpandTime;

    public required int memberNo { get; init; }
    public required SlicedSprite gauge { get; init; }
    public required Sprite maxMark { get; init; }
    public required (Color Filling, Color Full) gaugeColor { get; init; }

    /// <summary>Of <see cref="maxGaugeEffect"/>, by <see cref="SuperShotType"/>.</summary>
    public required IReadOnlyList<(Color maxEffectMainColor, Color maxEffectSubColor)> maxEffectColors { get; init; }

    /// <summary>Bursts when the gauge fills in play.</summary>
    public required ParticleSystem gaugeMaxEffect { get; init; }

    /// <summary>Loop while it is full.</summary>
    public required IReadOnlyList<ParticleSystem> maxGaugeEffect { get; init; }
    public required ParticleSystem useSuperShotEffect { get; init; }

    public bool IsUseSuperShot { get; private set; }

    private float Width
    {
        get => gauge.Size.X;
        set => gauge.Size = gauge.Size with { X = value };
    }

    public void ResetGauge()
    {
        (Width, gaugeValue, IsUseSuperShot) = (0, 0, false);
        maxMark.PictureName = FullMark;
        ShowFull(false);
    }

    public void SetSuperShotType(SuperShotType type)
    {
        var (main, sub) = maxEffectColors[(int)type];
        // Neighbouring effects get different colours: the first takes the sub colour, the second
        // the main one.
        foreach (var (i, effect) in maxGaugeEffect.Index())
            effect.StartColors = [i % 2 == 0 ? sub : main];
    }

    /// <param name="setting">Fills the bar at once and in silence, if this fills the gauge.</param>
    public void AddGauge(float value, bool setting)
    {
        // Anything above a full charge is lost: 0.9 plus 0.3 gives 1.
        gaugeValue = Math.Min(gaugeValue + value, 1);
        // Showing the full state here activates the mark, so Update no longer reaches its own call
        // with the burst and the sounds. A setting that leaves the gauge short of full lets the
        // bar slide as in play.
        if (IsGaugeMax() && setting)
            ChangeGaugeMax(setting);
    }

    public bool IsGaugeMax() => gaugeValue >= 1;

    public float GetGaugeValue() => gaugeValue;

    public void ClickChangeUseSuperShot()
    {
        // A click does nothing during a game pause, before the gauge is full or on the gauge of a
        // CPU member.
        if (
            StateBaseClass.CheckPauseFlg(StateBaseClass.PAUSE_LEVEL.GAME)
            || !IsGaugeMax()
            || GameSaveData.IsPlayerCpu(memberNo)
        )
            return;
        IsUseSuperShot = !IsUseSuperShot;
        maxMark.PictureName = IsUseSuperShot ? ArmedMark : FullMark;
        if (!IsUseSuperShot)
            return;
        useSuperShotEffect.Play();
        Audio.SePlay(SE_INDEX.BALL_GAUGE_MAX);
    }

    protected override void OnCreate()
    {
        // Read the width before ResetGauge sets it to 0, or the bar would have no length to grow
        // to.
        gaugeLength = Width;
        ResetGauge();
    }

    protected override void Update()
    {
        if (maxMark.Node.Active)
        {
            // The sine plus 1 runs from 0 to 2, so the mark pulses between 1 and 1.2 times its
            // size. It starts at 1.1, as ChangeGaugeMax sets the time to 0.
            var scale = (MathF.Sin(maxMarkExpandTime) + 1) * PulseSize + 1;
            maxMark.Scaled(scale, scale);
            maxMarkExpandTime += Time.DeltaTime * PulseSpeed;
        }
        else if (IsGaugeMax())
            ChangeGaugeMax(setting: false);
        else
            Width = MathEx.LerpClamped(Width, gaugeLength * gaugeValue, Time.DeltaTime * fluctuationSpeed);
    }

    private void ChangeGaugeMax(bool setting)
    {
        (Width, maxMarkExpandTime) = (gaugeLength, 0);
        ShowFull(true);
        if (setting)
            return;
        gaugeMaxEffect.Play();
        Audio.SePlay(SE_INDEX.BALL_GAUGE_MAX_2);
        Audio.SePlay(SE_INDEX.MAX_GAUGE, loop: true, volume: HumVolume);
    }

    private void ShowFull(bool isFull)
    {
        gauge.Color = isFull ? gaugeColor.Full : gaugeColor.Filling;
        maxMark.Node.Active = isFull;
        foreach (var effect in maxGaugeEffect)
        {
            effect.Looping = isFull;
            if (isFull)
                effect.Play();
        }
    }
}
