/*
 * Keeps the month's bonus count and the date of the last bonus as integers in the current
 * preferences, reading them afresh on each call. CheckRoginToday comes before a payment is
 * recorded, since it clears a record from another month; AddRoginCount and SetDate then record the
 * payment separately, and both are needed.
 */
namespace Homeroom.Game.Frontend;

/// <summary>How many bonuses this month has paid, and on which day the last. Writes reach the disk with the next flush.</summary>
public static class LoginRecord
{
    /// <summary>
    /// These four strings are the keys of the saved values; changing one would make existing
    /// records read as missing.
    /// </summary>
    public const string DEFINE_ROGIN_COUNT = "DEFINE_ROGIN_COUNT";
    public const string DEFINE_ROGIN_BONUS_DAY = "DEFINE_ROGIN_BONUS_DAY";
    public const string DEFINE_ROGIN_BONUS_MONTH = "DEFINE_ROGIN_BONUS_MONTH";
    public const string DEFINE_ROGIN_BONUS_YEAR = "DEFINE_ROGIN_BONUS_YEAR";

    private static Preferences Store => Preferences.Current;

    /// <summary>
    /// A negative stored count reads as 0, so AddRoginCount then gives 1.
    /// </summary>
    public static int GetRoginCount() => Math.Max(0, Store.GetInt(DEFINE_ROGIN_COUNT));

    public static void SetRoginCount(int count) => Store.SetInt(DEFINE_ROGIN_COUNT, count);

    public static void AddRoginCount() => SetRoginCount(GetRoginCount() + 1);

    public static int GetLastRoginDay() => Store.GetInt(DEFINE_ROGIN_BONUS_DAY);

    public static int GetLastRoginMonth() => Store.GetInt(DEFINE_ROGIN_BONUS_MONTH);

    public static int GetLastRoginYear() => Store.GetInt(DEFINE_ROGIN_BONUS_YEAR);

    public static void SetLastRoginDay(int day) => Store.SetInt(DEFINE_ROGIN_BONUS_DAY, day);

    public static void SetLastRoginMonth(int month) => Store.SetInt(DEFINE_ROGIN_BONUS_MONTH, month);

    public static void SetLastRoginYear(int year) => Store.SetInt(DEFINE_ROGIN_BONUS_YEAR, year);

    public static void SetDate(DateTime date) => SetDate(date.Year, date.Month, date.Day);

    /// <summary>
    /// Zeros match no real date, so CheckRoginToday answers false until SetDate has stored one.
    /// </summary>
    public static void RecetRoginData()
    {
        SetRoginCount(0);
        SetDate(0, 0, 0);
    }

    /// <summary>Whether that day's bonus has been paid. Asking in another month starts the record afresh.</summary>
    public static bool CheckRoginToday(DateTime date)
    {
        // The year counts too: a bonus from March doesn't pass for one in the next year's March.
        if (GetLastRoginMonth() == date.Month && GetLastRoginYear() == date.Year)
            return GetLastRoginDay() == date.Day;
        RecetRoginData();
        return false;
    }

    private static void SetDate(int year, int month, int day)
    {
        SetLastRoginYear(year);
        SetLastRoginMonth(month);
        SetLastRoginDay(day);
    }
}
