using System.Globalization;
using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>Counts the battles begun on each day of the server's clock. A battle that is paid for lowers the count.</summary>
public static class DailyBattles
{
    /// <summary>The free battles of a day.</summary>
    public const int DailyBattleNum = 5;

    private const string DEFINE_BATTLE_NUM = "DEFINE_BATTLE_NUM_";

    public static int Remaining => DailyBattleNum - GetDayBattleNum();

    /// <summary>
    /// Today on the server's clock, as the key of its count. A battle is counted on the day on which it was looked
    /// for or paid for, though its search and face-off may run past midnight.
    /// </summary>
    public static string Today =>
        DEFINE_BATTLE_NUM + ZevavNetwork.Instance.GetClock().ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    /// <summary>Whether a battle is left today.</summary>
    public static bool CheckDayBattle() => Remaining > 0;

    public static int GetDayBattleNum() => CountOn(Today);

    public static void PlusDayBattleNum(string day) => Store(day, CountOn(day) + 1);

    public static void MinusDayBattleNum() => Store(Today, GetDayBattleNum() - 1);

    /// <summary>A count below 0 can only be damage, and gives no battles beyond the day's own.</summary>
    private static int CountOn(string day) => Math.Clamp(Preferences.Current.GetInt(day), 0, DailyBattleNum);

    private static void Store(string day, int count)
    {
        Preferences.Current.SetInt(day, count);
        Preferences.Current.Flush();
    }
}
