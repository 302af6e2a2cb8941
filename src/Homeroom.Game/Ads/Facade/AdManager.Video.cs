using Homeroom.Game.Save;

namespace Homeroom.Game.Ads;

// Rewarded videos. The facade reports how a video ended; its caller gives the reward.
public sealed partial class AdManager
{
    public const int POINT_VIDEO_AD = 100;

    private const string VIDEO_AD_FLG = "MOVIE_AD_FLG";
    private const string VIDEO_AD_SAVE_TIME = "MOVIE_AD_SAVE_TIME";

    /// <summary>Game seconds that a reward may take to arrive once the game is back in view.</summary>
    private const float RewardGrace = 1;

    private static readonly TimeSpan VIDEO_TIME_SPAN = TimeSpan.FromSeconds(60);

    private CompleteVideoAdCallBack? completeVideoAdCallBack;
    private bool isPlayVideoAds;

    /// <param name="success">Whether the reward was earned.</param>
    public delegate void CompleteVideoAdCallBack(bool success);

    /// <summary>
    /// Whether enough time has passed, by the device's clock, since the last video that paid. A last video later than
    /// now was timed by a clock that has since been set back, and no longer holds the next one off.
    /// </summary>
    public bool IsCanPlayElapsedTime()
    {
        if (!isAdInit)
            return false;
        var store = Preferences.Current;
        if (!store.GetBool(VIDEO_AD_FLG))
            return true;
        if (
            store.GetDate(VIDEO_AD_SAVE_TIME) is { } last
            && Application.Now - last is var since
            && since >= TimeSpan.Zero
            && since < VIDEO_TIME_SPAN
        )
            return false;
        store.SetBool(VIDEO_AD_FLG, false);
        store.Flush();
        return true;
    }

    /// <param name="limitless">Waives the wait after the last video.</param>
    public bool IsCanPlayVideoAds(bool limitless = false) =>
        isAdInit && (IsCanPlayElapsedTime() || limitless) && Mediation.Rewarded.IsReady;

    /// <summary>Starts a video if one can play, and says whether it did. Only then is the callback called, once.</summary>
    public bool PlayVideoAds(CompleteVideoAdCallBack callBack, bool limitless = false)
    {
        if (!IsCanPlayVideoAds(limitless))
            return false;
        SetCompleteVideoAdCallBack(callBack);
        // A check left over from an ad that has just closed would take this video for abandoned.
        CancelInvoke(_CheckCompVIdeoAd);
        SetMusicVolume(0);
        isPlayVideoAds = true;
        Mediation.Rewarded.Show();
        return true;
    }

    public void SetCompleteVideoAdCallBack(CompleteVideoAdCallBack callBack) => completeVideoAdCallBack = callBack;

    public void CompleteVideoAd(bool success)
    {
        isPlayVideoAds = false;
        if (success)
        {
            Preferences.Current.SetBool(VIDEO_AD_FLG, true);
            Preferences.Current.SetDate(VIDEO_AD_SAVE_TIME, Application.Now);
        }
        (var callBack, completeVideoAdCallBack) = (completeVideoAdCallBack, null);
        callBack?.Invoke(success);
        // Saved after the caller's reward, so that the wait reaches the disk in the write that pays for the video and
        // a kill cannot keep one without the other.
        Preferences.Current.Flush();
        SetMusicVolume(GameDataParams.BGM_VOLUME);
    }

    private void InitializeRewardedAds()
    {
        Mediation.Rewarded.LoadFailed += OnRewardedAdFailedEvent;
        Mediation.Rewarded.FailedToDisplay += OnRewardedAdFailedToDisplayEvent;
        Mediation.Rewarded.ReceivedReward += OnRewardedAdReceivedRewardEvent;
        Mediation.Rewarded.Hidden += OnRewardedAdDismissedEvent;
        LoadRewardedAd();
    }

    private void LoadRewardedAd() => Mediation.Rewarded.Load();

    private void OnRewardedAdFailedEvent() => Invoke(LoadRewardedAd, ReloadDelay);

    private void OnRewardedAdReceivedRewardEvent() => CompleteVideoAd(true);

    private void OnRewardedAdFailedToDisplayEvent()
    {
        LoadRewardedAd();
        CompleteVideoAd(false);
    }

    private void OnRewardedAdDismissedEvent()
    {
        LoadRewardedAd();
        SetMusicVolume(GameDataParams.BGM_VOLUME);
    }

    private void OnResumed() => Invoke(_CheckCompVIdeoAd, RewardGrace);

    private void _CheckCompVIdeoAd()
    {
        if (isPlayVideoAds)
            CompleteVideoAd(false);
    }
}
