using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using static Homeroom.Game.Curling.OnlineMatchKeys;

namespace Homeroom.Game.Online;

/// <summary>What the lobby leaves in the preferences for a match, and what the match leaves for the lobby.</summary>
public static class PendingBattle
{
    public const string DEFINE_BATTLE = "DEFINE_BATTLE";

    private const string DEFINE_BATTLE_AI = "DEFINE_BATTLE_AI";

    /// <summary>How the last match ended.</summary>
    public static BATTLE_RESULT Outcome =>
        (BATTLE_RESULT)Store.GetInt(DEFINE_BATTLE_RESULT) is var stored and (BATTLE_RESULT.WIN or BATTLE_RESULT.LOSE)
            ? stored
            : BATTLE_RESULT.DRAW;

    private static Preferences Store => Preferences.Current;

    /// <summary>Notes a match that is about to begin, and counts it for the day on which it was looked for.</summary>
    public static void Begin(OnlineUserData player, OnlineUserData rival, string day)
    {
        Store.SetBool(DEFINE_BATTLE, true);
        Store.SetInt(DEFINE_BATTLE_RESULT, 0);
        Store.SetInt(DEFINE_BATTLE_AI, rival.tactics);
        Store.SetString(PREF_MY_NAME, player.name);
        Store.SetString(PREF_RIVAL_NAME, rival.name);
        Store.SetString(PREF_MY_ACHIEVE, player.Title);
        Store.SetString(PREF_RIVAL_ACHIEVE, rival.Title);
        GameSaveData.SetCpuTactics(rival.tactics, save: false);
        DailyBattles.PlusDayBattleNum(day);
    }

    /// <summary>Whether a match waits to be reported, without taking it.</summary>
    public static bool IsWaiting => Store.GetBool(DEFINE_BATTLE);

    /// <summary>Whether a match waits to be reported. It says so only once, so that no match is reported twice.</summary>
    public static bool Take()
    {
        var isPending = IsWaiting;
        Store.SetBool(DEFINE_BATTLE, false);
        Store.Flush();
        return isPending;
    }
}
