using Homeroom.Game.Backend;
using Homeroom.Game.Framework;
using Homeroom.Game.Online;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>The ways from a menu into the two modes that are played against other players' records.</summary>
internal static class OnlineEvents
{
    public static void EnterOnlineBattle()
    {
        Preferences.Current.SetBool(Scene_Online.DEFINE_OPEN_RANKING, false);
        Enter(MainGameMode.NETWORK, SceneManager.SceneType.ONLINE_BATTLE);
    }

    /// <summary>A player without a profile is told where to make one instead.</summary>
    public static void EnterTournament()
    {
        if (DeviceAccount.IsSignedUp)
            Enter(MainGameMode.TOURNAMENT, SceneManager.SceneType.TOURNAMENT);
        else
            DM.Instance.OpenDialog(
                new() { DIALOG_TEXT = "全国遠征でプロフィールを\n設定してください", SHOW_BACK_FADE = true }
            );
    }

    private static void Enter(MainGameMode mode, SceneManager.SceneType screen)
    {
        GameSaveData.SelectModeAgainstCpu(mode);
        SceneManager.Instance.NextScene(screen);
    }
}
