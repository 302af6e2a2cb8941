using Homeroom.Game.Save;
using static Homeroom.Game.Save.CpuStrength;
using static Homeroom.Game.Save.GameSaveData;

namespace Homeroom.Game.Tournament;

/// <summary>Stores what the match screen needs to play the player's next tournament match.</summary>
public static class MatchSetup
{
    private const string PREF_TOURNAMENT_SELECT_STAGE = "PREF_TOURNAMENT_SELECT_STAGE";

    private static readonly LevelSetup[] Levels =
    [
        new(Desks: [3, 0], Weakest: WEAK, StrongerFrom: [0.5f, 0.8f]),
        new(Desks: [10, 3], Weakest: WEAK, StrongerFrom: [0.3f, 0.7f]),
        new(Desks: [4, 2], Weakest: COMMON, StrongerFrom: [0.3f, 0.7f]),
    ];

    /// <param name="opponent">The opponent's slot.</param>
    public static void Store(int opponent)
    {
        var level = Levels[(int)GetNowTournamentType()];
        var winningPercentage = GetTournamentUserWinPercentage(opponent);
        var isSecondDesk = Preferences.Current.GetBool(PREF_TOURNAMENT_SELECT_STAGE);
        Preferences.Current.SetBool(PREF_TOURNAMENT_SELECT_STAGE, !isSecondDesk);

        SetSelectMainGameMode(MainGameMode.TOURNAMENT, save: false);
        SetMainGameSetSetting(1, save: false);
        SetTournamentNextCpuNo(opponent);
        SetSelectDeskNo(level.Desks[isSecondDesk ? 1 : 0], save: false);
        SetCpuStrength(level.Weakest + level.StrongerFrom.Count(ratio => winningPercentage >= ratio), save: false);
        SetCpuTactics(GetTournamentUserTactics(opponent));
    }

    /// <param name="Desks">Matches alternate between these.</param>
    /// <param name="StrongerFrom">The win ratios that each make the CPU one step stronger.</param>
    private sealed record LevelSetup(int[] Desks, CpuStrength Weakest, float[] StrongerFrom);
}
