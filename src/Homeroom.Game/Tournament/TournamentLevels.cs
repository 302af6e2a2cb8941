/*
 * Looks up each level's points, pictures and colour in parallel tables, using the enum's number as
 * index. Level 1, for instance, gives 1500, trophy_silver, underlay45 and blue. Every table must
 * therefore follow the enum's order, and a number outside 0 to 2 throws.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tournament;

/// <summary>How each level looks and what it pays.</summary>
public static class TournamentLevels
{
    /// <summary>The points for winning each level.</summary>
    public static readonly IReadOnlyList<int> REWARD_POINT = [1000, 1500, 3000];

    private static readonly string[] Trophies = ["trophy_bronze", "trophy_silver", "trophy_gold"];
    private static readonly string[] Headlines = ["underlay44", "underlay45", "underlay46"];
    private static readonly Color[] Colors = [Palette.Green, Palette.Blue, Palette.Red];

    extension(TournamentType level)
    {
        public int Reward => REWARD_POINT[(int)level];

        public string TrophyPicture => Trophies[(int)level];

        public string HeadlinePicture => Headlines[(int)level];

        public Color Color => Colors[(int)level];
    }
}
