using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

// Interstitials: none before the first match, and a rest after each.
public sealed partial class AdManager
{
    /// <summary>A negative value is the number of interstitials that the player is still spared.</summary>
    private const string SkipKey = "DEFINE_SKIP_AD";
    private const float InterstitialDelay = 1;
    private const float MusicReturnDelay = 0.1f;

    private double nextInterstitialTime;

    /// <summary>Whether a match has been entered in this run.</summary>
    public bool IsPlayedAnyMode { get; set; }

    internal bool IsInterstitialComing => IsInvoking(DelayShowInterstitial);

    /// <summary>Whether the rest after the last interstitial is over.</summary>
    private bool isShowInterstitial => Time.Now >= nextInterstitialTime;

    /// <summary>Shows an interstitial a moment from now, if one is due and ready.</summary>
    public void ShowInterstitial()
    {
        if (!isAdInit || !IsPlayedAnyMode || !isShowInterstitial || IsInterstitialComing)
            return;
        if (Preferences.Current.GetInt(SkipKey) is < 0 and var skips)
        {
            Preferences.Current.SetInt(SkipKey, skips + 1);
        }
        else if (Mediation.Interstitial.IsReady)
        {
            Invoke(DelayShowInterstitial, InterstitialDelay);
            Preferences.Current.SetInt(SkipKey, 0);
        }
    }

    private static void SetMusicVolume(float volume) => AudioManager.Instance.BgmVolumeChange(volume);

    private void InitializeInterstitialAds()
    {
        Mediation.Interstitial.LoadFailed += OnInterstitialFailedEvent;
        Mediation.Interstitial.FailedToDisplay += InterstitialFailedToDisplayEvent;
        Mediation.Interstitial.Hidden += OnInterstitialDismissedEvent;
        LoadInterstitial();
    }

    private void LoadInterstitial() => Mediation.Interstitial.Load();

    private void DelayShowInterstitial()
    {
        // The player may have started a video in the meantime.
        if (isPlayVideoAds)
            return;
        SetMusicVolume(0);
        Mediation.Interstitial.Show();
    }

    private void DelayResetBGMVolume() => SetMusicVolume(GameDataParams.BGM_VOLUME);

    private void OnInterstitialDismissedEvent()
    {
        LoadInterstitial();
        nextInterstitialTime = Time.Now + Settings.InterstitialInterval;
        Invoke(DelayResetBGMVolume, MusicReturnDelay);
    }

    private void OnInterstitialFailedEvent()
    {
        Invoke(LoadInterstitial, ReloadDelay);
        SetMusicVolume(GameDataParams.BGM_VOLUME);
    }

    private void InterstitialFailedToDisplayEvent()
    {
        LoadInterstitial();
        SetMusicVolume(GameDataParams.BGM_VOLUME);
    }
}
