namespace Homeroom.Game.LegacyRacket;

/// <summary>The particles around a racket while a shot charges.</summary>
public sealed class ChargeEffect : Component
{
    /// <summary>Each with the colour that it has at full charge.</summary>
    public required IReadOnlyList<(ParticleSystem System, Color chargeEffectColor)> chargeEffect { get; init; }
    public required IReadOnlyList<ParticleSystem> maxChargeEffect { get; init; }

    public void StartCharge()
    {
        UpdateColorChargeEffect(0);
        Loop(chargeEffect.Select(effect => effect.System), true);
    }

    /// <summary>What has been emitted runs out by itself.</summary>
    public void StopCharge()
    {
        UpdateColorChargeEffect(0);
        Loop(chargeEffect.Select(effect => effect.System), false);
    }

    public void UpdateColorChargeEffect(float chargeValue)
    {
        foreach (var (system, full) in chargeEffect)
            system.StartColors = [Color.Lerp(Color.White, full, MathEx.Clamp01(chargeValue))];
    }

    public void PlayMaxChargeEffect() => Loop(maxChargeEffect, true);

    public void StopMaxChargeEffect() => Loop(maxChargeEffect, false);

    private static void Loop(IEnumerable<ParticleSystem> systems, bool on)
    {
        foreach (var system in systems)
        {
            system.Looping = on;
            if (on)
                system.Play();
        }
    }
}
