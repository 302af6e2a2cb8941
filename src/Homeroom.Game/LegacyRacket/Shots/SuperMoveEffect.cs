/*
 * Tints the aura, its extra particles and the trail for a type of super shot, and shows or hides
 * them together through the active state of their node. ChangeColor does not touch that state, so
 * colouring and showing are separate calls.
 */
using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The aura and the after-image of a ball in a super shot.</summary>
public sealed class SuperMoveEffect : Component
{
    /// <summary>By <see cref="SuperShotType"/>.</summary>
    public required IReadOnlyList<(Color mainColor, Color subColor)> colors { get; init; }
    public required ParticleSystem auraEffect { get; init; }
    public required IReadOnlyList<ParticleSystem> optionEffect { get; init; }
    public required TrailRenderer afterLine { get; init; }

    public bool IsShow => Node.Active;

    public void ChangeColor(SuperShotType type)
    {
        // The type is used directly as an index, so colors needs an entry for each type passed in,
        // in the order of the enum's values.
        var (main, sub) = colors[(int)type];
        auraEffect.StartColors = [main];
        foreach (var option in optionEffect)
            (option.StartColors, option.MixesColors) = ([main, sub], true);
        (afterLine.StartColor, afterLine.EndColor) = (main, Color.White);
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
