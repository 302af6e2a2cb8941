/*
 * Keeps three counts for each tournament level: victories, the current winning streak and the best
 * streak. The Add methods read a count, add to it and hand the sum to the matching setter. Setting
 * the streak also raises the best streak when needed, so changes to the streak should go through
 * that setter.
 */
namespace Homeroom.Game.Save;

// The tournaments won and the winning streaks, for each level. They outlast the cycle.
public static partial class GameSaveData
{
    public static int GetTournamentVictoryNum(TournamentType type) => ReadCount(VictoriesKey(type));

    public static void SetTournamentVictoryNum(int num, TournamentType type, bool save = true) =>
        Write(VictoriesKey(type), num, save);

    public static void AddTournamentVictoryNum(int num, TournamentType type, bool save = true) =>
        SetTournamentVictoryNum(GetTournamentVictoryNum(type) + num, type, save);

    public static int GetTournamentContinuityVictoryNum(TournamentType type) => ReadCount(StreakKey(type));

    /// <summary>Sets the streak, and the best streak with it if this beats it.</summary>
    public static void SetTournamentContinuityVictoryNum(int num, TournamentType type, bool save = true)
    {
        // The best streak is written first and without a flush, so that the write below can flush
        // both together. With streak and best at 4, adding 1 stores 5 in each; an equal streak
        // leaves the best alone.
        if (num > GetTournamentContinuityVictoryBestNum(type))
            SetTournamentContinuityVictoryBestNum(num, type);
        Write(StreakKey(type), num, save);
    }

    public static void AddTournamentContinuityVictoryNum(int num, TournamentType type, bool save = true) =>
        SetTournamentContinuityVictoryNum(GetTournamentContinuityVictoryNum(type) + num, type, save);

    /// <summary>
    /// Leaves the best streak as it is. The zero waits for a later flush.
    /// </summary>
    public static void ResetTournamentContinuityVictoryNum(TournamentType type) =>
        Write(StreakKey(type), 0, save: false);

    public static int GetTournamentContinuityVictoryBestNum(TournamentType type) => ReadCount(BestStreakKey(type));

    public static void SetTournamentContinuityVictoryBestNum(int num, TournamentType type) =>
        Write(BestStreakKey(type), num, save: false);

    /// <summary>A count that a damaged save holds below zero reads as none.</summary>
    private static int ReadCount(string key) => Math.Max(Store.GetInt(key), 0);

    private static string VictoriesKey(TournamentType type) => $"TOURNAMENT_VICTORY_NUM{type}";

    private static string StreakKey(TournamentType type) => $"TOURNAMENT_CONTINUITY_VICTORY_NUM{type}";

    private static string BestStreakKey(TournamentType type) => $"TOURNAMENT_CONTINUITY_VICTORY_NUM_BEST_{type}";
}
