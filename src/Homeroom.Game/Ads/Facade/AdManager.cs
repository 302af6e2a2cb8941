using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>
/// The one door through which screens show ads and the loading panel. With ads switched off every call is harmless,
/// and the loading panel still works.
/// </summary>
public sealed partial class AdManager : SingletonCustom<AdManager>
{
    /// <summary>Game seconds before an ad that failed to load is asked for again.</summary>
    private const float ReloadDelay = 3;

    private readonly Dictionary<BANNER_POS, IAdView> rectangles = [];
    private bool isAdInit;

    public enum BANNER_POS
    {
        BOTTOM,
        MIDDLE,
        TOP,
    }

    public required AdSettings Settings { get; init; }

    public required IAdMediation Mediation { get; init; }

    public required IAdNetwork Network { get; init; }

    public required OfferWall OfferWall { get; init; }

    public required AppQuitDialog appQuitDialog { get; init; }

    /// <summary>Whether ads run.</summary>
    public bool IsAdActive() => isAdInit;

    /// <summary>Only the bottom has a banner.</summary>
    public void ShowBanner(BANNER_POS pos, bool show)
    {
        if (isAdInit && pos == BANNER_POS.BOTTOM)
            Mediation.SetBannerVisible(show);
    }

    /// <param name="isBannerChange">Whether the banner gives way to the rectangle, and returns when it goes.</param>
    public void ShowRectangle(bool show, BANNER_POS pos, bool isBannerChange = true)
    {
        if (show)
            ShowSubRectangle(pos == BANNER_POS.BOTTOM ? BANNER_POS.BOTTOM : BANNER_POS.TOP);
        else
            HideSubRectangle(pos);
        if (isBannerChange)
            ShowBanner(BANNER_POS.BOTTOM, !show);
    }

    public void ShowSubRectangle(BANNER_POS pos)
    {
        if (!isAdInit)
            return;
        if (!rectangles.TryGetValue(pos, out var view))
            rectangles[pos] = view = Network.CreateView(new(AdSpotKind.Rectangle, Settings.Ids.SUB_RECTANGLE_ID, pos));
        view.SetVisible(true);
    }

    public void HideSubRectangle(BANNER_POS pos) => rectangles.GetValueOrDefault(pos)?.SetVisible(false);

    public void ShowPopUpTextAd() => ShowSpot(AdSpotKind.TextPopUp, Settings.Ids.SUB_TEXTPOPUP_ID);

    /// <summary>Asks whether to quit, with a house ad if there is one.</summary>
    public bool ShowAppQuitDialog()
    {
        var ad = HouseAdManager.Instance.DrawNativeAd();
        appQuitDialog.SetHouseAdData(ad?.nativeAdTex, ad?.GetUrl() ?? "");
        appQuitDialog.Show(true);
        return true;
    }

    public void ShowOfferWall() => OfferWall.Show();

    /// <summary>Collects what the offer wall owes; <paramref name="receive"/> is to put it into the wallet.</summary>
    public void GetRewardPoint(Action<int> receive) => OfferWall.GetRewardPoint(receive);

    // Not left to the start hook: the first screen asks for its banner before that runs.
    protected override void OnCreate()
    {
        if (Settings.Enabled && CheckInstance())
            Init();
    }

    protected override void OnDestroy() => World.Current.Resumed -= OnResumed;

    private void Init()
    {
        isAdInit = true;
        World.Current.Resumed += OnResumed;
        Network.Start(Settings.Ids, AdSpotDidFail);
        OfferWall.Connect();
        Mediation.Initialize(
            Settings.Ids,
            () =>
            {
                InitializeInterstitialAds();
                InitializeRewardedAds();
            }
        );
    }

    private void ShowSpot(AdSpotKind kind, string? spot)
    {
        if (isAdInit)
            Network.ShowSpot(kind, spot ?? "");
    }
}
