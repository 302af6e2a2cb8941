using System.Globalization;
using static Homeroom.Game.Save.TournamentType;

namespace Homeroom.Game.Save;

// The tournament's cycle: it opens on one server day, and day n of it belongs to level n.
public static partial class GameSaveData
{
    private const string LevelKey = "TOURNAMENT_TYPE";
    private const string OpenDayKey = "TOURNAMENT_OPEN_DAY";
    private const string TakesPartKey = "TOURNAMENT_PT";
    private const string KnockedOutKey = "TOURNAMENT_LOSE";
    private const int CycleDays = (int)MAX;

    public static TournamentType GetNowTournamentType() => (TournamentType)Store.GetIndex(LevelKey, (int)MAX);

    public static void SetNowTournamentType(TournamentType type = MAX, bool save = true) =>
        Write(LevelKey, (int)Resolve(type), save);

    public static bool CheckNowTournamentType(TournamentType type) => GetNowTournamentType() == type;

    /// <summary>Midnight of the day on which the cycle opened; the first day of the calendar if none has.</summary>
    public static DateTime GetTournamentOpenDay() =>
        Store.GetString(OpenDayKey).Split('/') is [var year, var month, var day]
        && DateTime.TryParseExact(
            $"{year.PadLeft(4, '0')}/{month}/{day}",
            "yyyy/M/d",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var openDay
        )
            ? openDay
            : DateTime.MinValue;

    public static void SetTournamentOpenDay(DateTime day, bool save = true) =>
        Write(OpenDayKey, $"{day.Year}/{day.Month}/{day.Day}", save);

    public static void ResetTournamentOpenDay(bool save = true) => SetTournamentOpenDay(DateTime.MinValue, save);

    /// <summary>Whether the player takes part in this cycle.</summary>
    public static bool IsTournamentPt() => Store.GetBool(TakesPartKey);

    public static void SetTournamentPt(bool takesPart, bool save = true) => Write(TakesPartKey, takesPart, save);

    /// <summary>Whether the player has been knocked out of this cycle.</summary>
    public static bool IsTournamentLose() => Store.GetBool(KnockedOutKey);

    public static void SetTournamentLose(bool lose, bool save = true) => Write(KnockedOutKey, lose, save);

    /// <summary>The whole days since the cycle opened.</summary>
    public static int CheckTournamentOpenElapsedDay(DateTime now) => (now - GetTournamentOpenDay()).Days;

    /// <summary>Whether a new cycle is due: the cycle is over, or the clock reads a time long before it began.</summary>
    public static bool CheckStartTournamentOpenDay(DateTime now) =>
        CheckTournamentOpenElapsedDay(now) >= CycleDays || IsBeforeOpening(now);

    /// <summary>
    /// Whether the current level's day is over. A clock that reads a day before it, as one set back does, leaves the level
    /// open rather than putting the player out for a day that has not come. One that reads a time long before the cycle
    /// began ends it for a player who has nothing left in it, who would otherwise wait for the clock to come round again.
    /// </summary>
    public static bool CheckNextTournamentOpenDay(DateTime now) =>
        CheckTournamentOpenElapsedDay(now) > (int)GetNowTournamentType()
        || (IsBeforeOpening(now) && !(IsTournamentPt() && !IsTournamentLose()));

    /// <summary>The days until a new cycle opens; none when one is due.</summary>
    public static int CheckNextTournamentOpenDays(DateTime now) =>
        IsBeforeOpening(now) ? 0 : CycleDays - CheckTournamentOpenElapsedDay(now);

    /// <summary>The level whose opponents must be fetched now, or <c>MAX</c> for none. Writes nothing.</summary>
    public static TournamentType CheckNeedTournamentOpponent(DateTime now)
    {
        var level = GetNowTournamentType();
        if (!CheckNextTournamentOpenDay(now))
            return MAX;
        // A player who left the opening before the draw has won nothing, and starts afresh.
        if (level == PREFECTURAL_COMPE && !IsLoadTournamentOpponent())
            return PREFECTURAL_COMPE;
        if (IsLevelUnfinished())
            return MAX;
        if (CheckStartTournamentOpenDay(now))
            return IsTournamentPt() && !IsTournamentLose() ? level + 1 : PREFECTURAL_COMPE;
        return IsTournamentLose() ? MAX : level + 1;
    }

    /// <summary>
    /// Clears the regional or the national level and steps back one; for any other argument, clears the whole cycle.
    /// Entrants and victory counters stay.
    /// </summary>
    public static void ResetTournamentData(TournamentType type = MAX)
    {
        if (type is REGIONAL_COMPE or NATIONAL_COMPE)
        {
            ClearLevel(type);
            SetNowTournamentType(GetNowTournamentType() - 1, save: false);
        }
        else
        {
            ResetTournamentOpenDay(save: false);
            SetTournamentPt(false, save: false);
            SetNowTournamentType(PREFECTURAL_COMPE, save: false);
            for (var level = PREFECTURAL_COMPE; level < MAX; level++)
                ClearLevel(level);
        }
        SetTournamentLose(false);
    }

    private static TournamentType Resolve(TournamentType type) => type == MAX ? GetNowTournamentType() : type;

    /// <summary>
    /// Whether the clock reads more than a whole day before the cycle opened, as after it was set forward and then put right.
    /// </summary>
    private static bool IsBeforeOpening(DateTime now) => CheckTournamentOpenElapsedDay(now) < 0;

    /// <summary>Whether the player has yet to play the current level's final, or to see its result.</summary>
    private static bool IsLevelUnfinished()
    {
        var hasWinner = GetTournamentBattleResult(FinalRound, 0) is not (NoResult or DrawResult);
        return IsTournamentPt() && (hasWinner ? !IsTournamentBattled(FinalRound, 0) : !IsTournamentLose());
    }

    private static void ClearLevel(TournamentType level)
    {
        SetLoadTournamentOpponent(false, level, save: false);
        SetTournamentBattleNum(0, level, save: false);
        ResetTournamentBattleResult(level, save: false);
        for (var round = 0; round <= FinalRound; round++)
            ResetTournamentBattled(round, level, save: false);
    }
}
