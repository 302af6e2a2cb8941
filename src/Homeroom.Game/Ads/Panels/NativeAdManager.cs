using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>A panel with an area for an ad. The loading panel is one that also has a gauge and a tip.</summary>
public sealed class NativeAdManager : BehaviourExtension
{
    private const float ClickCheckDelay = 0.4f;

    private Action? adClickEvent;

    /// <summary>The ad area, which holds the picture, the texts and the buttons that call <see cref="ClickAd"/>.</summary>
    public required Node nativeObj { get; init; }

    public required AdPicture adTex { get; init; }

    public required Label adTitle { get; init; }

    public required Label adDescription { get; init; }

    public LoadingGauge? gauge { get; init; }

    public TipsManager? tipsManager { get; init; }

    public bool IsShow() => Node.Active;

    /// <summary>Shows or hides the panel. The banner does the opposite.</summary>
    public void Show(bool show)
    {
        gauge?.ShowEmpty();
        if (show)
            tipsManager?.ChangeTips();
        Node.Active = show;
        SetNativeObjActive(true);
        AdManager.Instance.ShowBanner(AdManager.BANNER_POS.BOTTOM, !show);
    }

    public void LoadStart(Action callBack) => gauge?.LoadStart(callBack);

    public void SetNativeObjActive(bool isActive) => nativeObj.Active = isActive;

    public void SetAd(NativeAd ad)
    {
        (adTitle.Text, adDescription.Text, adClickEvent) = (ad.Title, ad.Description, ad.Click);
        adTex.Show(ad.Picture);
    }

    public void SetHouseAd(AppData ad) =>
        SetAd(new(ad.appName, ad.appDesc, ad.nativeAdTex, () => HouseAdManager.Instance.OpenHouseAd(ad.GetUrl())));

    /// <summary>Makes a click on the ad run an action, once the button has had time to spring back.</summary>
    public void SetAdClickEvent(Action clicked) => adClickEvent = () => WaitAfterExec(ClickCheckDelay, clicked);

    public void ClickAd() => adClickEvent?.Invoke();

    public void ClickStart()
    {
        if (gauge is not { IsFull: true })
            return;
        AdManager.Instance.ShowNativeAd(AdManager.LoadingSlot, show: false);
        gauge.CallBack?.Invoke();
    }

    public void ClickClose()
    {
        Show(false);
        ButtonSound.Play();
    }

    public void ClickGlimmerfrostBtn()
    {
        Links.Open(Links.Settings.OtherGame);
        ButtonSound.Play();
    }
}
