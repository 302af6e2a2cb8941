namespace Homeroom.Game.Ads;

// The network's own banners and full-screen spots, which no screen asks for at present.
public sealed partial class AdManager
{
    private const float FirstSubBannerDelay = 1;

    private readonly Dictionary<BANNER_POS, IAdView> subBanners = [];
    private bool subShowBanner;

    /// <summary>Whether the screen is at least as tall, for its width, as <paramref name="width"/> by <paramref name="height"/>.</summary>
    public static bool IsVerticallyLongAspectRatio(float width, float height) =>
        Screen.Width / Screen.Height <= width / height;

    public void ShowSubInterstitial(int no) =>
        ShowSpot(AdSpotKind.Interstitial, SpotOf(Settings.Ids.InterstitialSpots, no));

    public void ShowSubFullScreen(int no) => ShowSpot(AdSpotKind.FullScreen, SpotOf(Settings.Ids.FullScreenSpots, no));

    public void ShowSubBanner(BANNER_POS pos, bool show)
    {
        if (!isAdInit)
            return;
        if (!subShowBanner)
        {
            // The network needs a moment before its first banner.
            subShowBanner = show;
            if (show)
                WaitAfterExec(FirstSubBannerDelay, () => ShowSubBanner(pos, show));
            return;
        }
        if (show && pos != BANNER_POS.MIDDLE && !subBanners.ContainsKey(pos))
            subBanners[pos] = CreateSubBanner(pos);
        subBanners.GetValueOrDefault(pos)?.SetVisible(show);
    }

    private static string? SpotOf(string[] spots, int no) => spots.ElementAtOrDefault(no == 1 ? 1 : 0);

    private IAdView CreateSubBanner(BANNER_POS pos)
    {
        var ids = Settings.Ids;
        var (spot, align) =
            pos == BANNER_POS.TOP
                ? (ids.SUB_BANNER_TOP_ID, ids.SUB_BANNER_POS_H_TOP)
                : (ids.SUB_BANNER_BOTTOM_ID, ids.SUB_BANNER_POS_H_BOTTOM);
        return Network.CreateView(new(AdSpotKind.Banner, spot, pos, align, IsVerticallyLongAspectRatio(5, 8)));
    }
}
