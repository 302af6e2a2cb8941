using Homeroom.Game.Framework;
using Homeroom.Game.Online;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>The ways from a menu into the two modes that are played against other players' records.</summary>
internal static class OnlineEvents
{
    public static void EnterOnlineBattle()
    {
        Preferences.Current.SetBool(Scene_Online.DEFINE_OPEN_RANKING, false);
        Enter(MainGameMode.NETWORK, SceneManager.SceneType.ONLINE_BATTLE);
    }

    public static void EnterTournament() => Enter(MainGameMode.TOURNAMENT, SceneManager.SceneType.TOURNAMENT);

    private static void Enter(MainGameMode mode, SceneManager.SceneType screen)
    {
        GameSaveData.SelectModeAgainstCpu(mode);
        SceneManager.Instance.NextScene(screen);
    }
}
