using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Services.AudioManager;

namespace Homeroom.Game.Frontend;

/// <summary>The video that any screen may offer for points: the music pauses for it, and watching it to the end pays.</summary>
public static class PointVideo
{
    private static BGM_INDEX ScreenMusic =>
        SceneManager.Instance.GetNowScene() switch
        {
            SceneManager.SceneType.MAIN_GAME => BGM_INDEX.MAIN_GAME,
            SceneManager.SceneType.ONLINE_BATTLE => BGM_INDEX.ONLINE_MENU,
            _ => BGM_INDEX.MENU,
        };

    /// <summary>Starts a video if one can play, and says whether it did.</summary>
    /// <param name="paid">Runs once the points are in the wallet.</param>
    public static bool PlayVideoAd(Action? paid = null)
    {
        if (!AdManager.Instance.IsCanPlayVideoAds())
            return false;
        AudioManager.Instance.BgmStop();
        return AdManager.Instance.PlayVideoAds(success => CompleteVideoAd(success, paid));
    }

    private static void CompleteVideoAd(bool success, Action? paid)
    {
        if (success)
        {
            GameSaveData.AddHavePoint(AdManager.POINT_VIDEO_AD);
            PointGetProduction.Instance.Play(AdManager.POINT_VIDEO_AD);
            paid?.Invoke();
        }
        if (AudioManager.Instance.IsSound())
            AudioManager.Instance.ChangeBgm(ScreenMusic);
    }
}
