/*
 * Builds the popup that Curling_UIManager.ShowGetPoint adds for a stone, with an empty label to be
 * filled in later and extra effects for the innermost ring alone.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>The points over a stone, in its team's colour: the nearer the tee, the bigger the fuss.</summary>
internal static class GetPointTemplate
{
    private const float OverTheStone = 38;

    /// <summary>
    /// Indexed by ring from the tee outwards, so ring must be 0 to 3.
    /// </summary>
    private static readonly (float FontSize, float StarReach)[] Rings = [(68, 300), (50, 160), (42, 90), (38, 60)];

    public static Curling_GetPoint Build(int team, int ring)
    {
        var (fontSize, starReach) = Rings[ring];
        var isTee = ring == (int)Curling_CurlingRinkManager.HouseCircleType.Circle_0;
        var label = Ui.Heading("", fontSize, isTee ? Palette.Gold : Color.White, Palette.Shade(Palette.Team(team)));
        var popup = new Node("Popup") { Ui.StarBurst(starReach) };
        var badge = isTee ? Ui.Badge("どまんなか！", Palette.Team(team)).At(0, 64).Turned(4) : null;
        if (badge is not null)
            popup.With(Ui.Burst(260), Ui.Sparkles(220, 120), badge);
        var number = new Curling_GetPoint { pointLabel = label, badge = badge };
        // Half the font size keeps bigger text clear of the stone: 72 up at the tee, 57 at the
        // outermost ring.
        return number.With(popup.With(label).At(0, OverTheStone + fontSize / 2));
    }
}
