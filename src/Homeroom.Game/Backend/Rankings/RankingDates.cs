using System.Globalization;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>The texts and numbers by which rankings are filed: those of a time's own day, or else of the day before.</summary>
public static class RankingDates
{
    public static string DateToString(DateTime dateTime, bool today) =>
        Day(dateTime, today).ToString(RankingKeys.DayFormat, CultureInfo.InvariantCulture);

    public static string MonthToString(DateTime dateTime, bool today) =>
        Day(dateTime, today).ToString(RankingKeys.MonthFormat, CultureInfo.InvariantCulture);

    public static int DayToString(DateTime dateTime, bool today) => Day(dateTime, today).Day;

    internal static string DayKey(DateTime dateTime, bool today) => RankingKeys.Days[DayToString(dateTime, today) - 1];

    private static DateTime Day(DateTime dateTime, bool today) => today ? dateTime : dateTime.AddDays(-1);
}
