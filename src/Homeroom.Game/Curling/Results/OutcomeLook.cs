using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Curling;

/// <summary>How an outcome is put across: its word and the ink of its stamp, the navigator's face, its effect and its sound.</summary>
internal sealed record OutcomeLook(string Word, Color Ink, string Face, string Effect, SE_INDEX Sound)
{
    /// <summary>By <see cref="BATTLE_RESULT"/>.</summary>
    private static readonly OutcomeLook[] Looks =
    [
        new("かち！", Palette.RedInk, "cady00_face_sp_01", ResourceName.EFFECT_WIN, SE_INDEX.RESULT_WIN),
        new("まけ…", Palette.BlueInk, "cady00_face_sp_03", ResourceName.EFFECT_LOSE, SE_INDEX.RESULT_LOSE),
        new(
            "ひきわけ",
            Palette.Chalkboard,
            "cady00_face_sp_02",
            ResourceName.EFFECT_DRAW,
            SE_INDEX.SE_MAIN_GAME_RESULT
        ),
    ];

    public static OutcomeLook Of(BATTLE_RESULT outcome) => Looks[(int)outcome];

    /// <summary>The outcome as the first team sees it.</summary>
    public static BATTLE_RESULT Judge(IMatchStanding standing) =>
        (standing.PointsOf(0) - standing.PointsOf(1)) switch
        {
            > 0 => BATTLE_RESULT.WIN,
            < 0 => BATTLE_RESULT.LOSE,
            _ => BATTLE_RESULT.DRAW,
        };
}
