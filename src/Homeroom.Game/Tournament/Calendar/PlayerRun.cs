using Homeroom.Game.Save;
using static Homeroom.Game.Save.GameSaveData;

namespace Homeroom.Game.Tournament;

/// <summary>How the player stands in the current level, read from and written to the saved state.</summary>
internal static class PlayerRun
{
    public static bool HasWinner(int round, int match) =>
        GetTournamentBattleResult(round, match) is not (NoResult or DrawResult);

    /// <summary>Whether the match on the player's path through a round has been decided.</summary>
    public static bool HasWinner(int round) => HasWinner(round, ConvertPtNoToBattleNo(battleNum: round));

    public static bool HasWon(int round) => GetTournamentBattleResult(round) == ConvertPtNoToBenchNo(battleNum: round);

    /// <summary>Ends the run, and the winning streaks from a level upwards. The caller flushes.</summary>
    public static void KnockOut(TournamentType firstLevelLost)
    {
        SetTournamentLose(true, save: false);
        SetTournamentPt(false, save: false);
        for (var level = firstLevelLost; level < TournamentType.MAX; level++)
            ResetTournamentContinuityVictoryNum(level);
    }
}
