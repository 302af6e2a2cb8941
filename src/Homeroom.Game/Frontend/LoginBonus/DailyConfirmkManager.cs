using System.Globalization;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>
/// Tells whether a new day has begun without a server, from the device's uptime, which the player cannot set forward.
/// The login bonus goes by the server's clock instead.
/// </summary>
public sealed class DailyConfirmkManager : SingletonCustom<DailyConfirmkManager>
{
    private const string PREF_FIRST_START = "PREF_FIRST_START";
    private const string PREF_OPERATION_TIME = "PREF_OPERATION_TIME";
    private const string PREF_STANDARD_TIME = "PREF_STANDARD_TIME";
    private const long TIME_ON_THE_DAY = TimeSpan.MillisecondsPerDay;
    private const long HOUR_CONVERT_MILLISECONDS = TimeSpan.MillisecondsPerHour;

    /// <summary>Milliseconds to take for the uptime, in place of the real one.</summary>
    public long? DEBUG_OPERATION_TIME { get; set; }

    private static Preferences Store => Preferences.Current;

    private static bool IsFirstStart => Store.GetInt(PREF_FIRST_START) == 0;

    private long Uptime => DEBUG_OPERATION_TIME ?? Environment.TickCount & int.MaxValue;

    public static DateTime GetStandardTime() => Store.GetDate(PREF_STANDARD_TIME) ?? Application.Now;

    public static long GetOperationTime() =>
        long.TryParse(Store.GetString(PREF_OPERATION_TIME), CultureInfo.InvariantCulture, out var uptime) ? uptime : 0;

    public static void SaveStandardTime(DateTime date) => Store.SetDate(PREF_STANDARD_TIME, date);

    public static void SaveOperationTime(long uptime) =>
        Store.SetString(PREF_OPERATION_TIME, uptime.ToString(CultureInfo.InvariantCulture));

    public bool IsDayPasses()
    {
        if (IsFirstStart)
            return true;
        var (elapsed, standard) = (Uptime - GetOperationTime(), GetStandardTime());
        var wasRestarted = elapsed < 0;
        return wasRestarted
            ? Uptime >= TIME_ON_THE_DAY || Application.Now - standard >= TimeSpan.FromDays(1)
            : elapsed + HOUR_CONVERT_MILLISECONDS * (standard.Hour + 1) >= TIME_ON_THE_DAY;
    }

    /// <summary>Makes this moment the one to count from.</summary>
    public void DataUpdate()
    {
        var uptime = Uptime;
        var elapsed = uptime - GetOperationTime();
        var standard = IsFirstStart || elapsed < 0 ? Application.Now : GetStandardTime().AddMilliseconds(elapsed);
        Store.SetInt(PREF_FIRST_START, 1);
        SaveOperationTime(uptime);
        SaveStandardTime(standard);
        Store.Flush();
    }
}
