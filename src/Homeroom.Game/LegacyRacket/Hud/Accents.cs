using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The two flourishes with which the HUD marks a point or a game.</summary>
internal static class Accents
{
    private const float StampScale = 3;
    private const float MarkTime = 0.35f;
    private const float MarkFlashScale = 0.3f;

    /// <summary>Brings something down on the screen with a bounce.</summary>
    public static void Stamp(this Node target, float seconds) =>
        target.Scaled(StampScale, StampScale).TweenScale(1, seconds).Ease(Ease.OutBounce).Exclusive();

    public static void PopIn(this Sprite mark)
    {
        (mark.Color, mark.Node.Active) = (Color.White, true);
        mark.Node.Stamp(MarkTime);
    }

    /// <summary>Throws a few stars from a game's mark.</summary>
    public static void Glitter(this Sprite mark) =>
        Instantiate(HudEffectTemplates.PointEffect, mark.Node.Position, mark.Node.Parent ?? mark.Node)
            .Scaled(MarkFlashScale);
}
