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

    private static string TodaysKey =>
        DEFINE_BATTLE_NUM + ZevavNetwork.Instance.GetClock().ToString("yyyy/MM/dd", CultureInfo.InvariantCulture);

    /// <summary>Whether a battle is left today.</summary>
    public static bool CheckDayBattle() => Remaining > 0;

    public static int GetDayBattleNum() => Math.Min(DailyBattleNum, Preferences.Current.GetInt(TodaysKey));

    public static void PlusDayBattleNum() => Store(GetDayBattleNum() + 1);

    public static void MinusDayBattleNum() => Store(GetDayBattleNum() - 1);

    private static void Store(int count)
    {
        Preferences.Current.SetInt(TodaysKey, count);
        Preferences.Current.Flush();
    }
}
