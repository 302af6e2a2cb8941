namespace Homeroom.Game.Ads;

/// <summary>One of the facade's panels, with the rules for the ads that go into it.</summary>
public sealed class NATIVE_AD_PARAM
{
    /// <summary>A title may overrun by this many letters before it is cut.</summary>
    private const int TitleSlack = 3;

    public required NativeAdManager adObj { get; init; }

    /// <summary>Where the rectangle stands that replaces the panel's ad area.</summary>
    public required AdManager.BANNER_POS RectanglePosition { get; init; }

    /// <summary>A compact slot has a short title, and puts a house ad's name into its description.</summary>
    public bool IsCompact { get; init; }

    /// <summary>Whether the network has delivered an ad.</summary>
    public bool isAdInit { get; private set; }

    internal void ShowHouseAd(bool show)
    {
        var ad = show ? HouseAdManager.Instance.DrawNativeAd() : null;
        if (ad is not null)
            adObj.SetHouseAd(IsCompact ? ad with { appName = "", appDesc = $"「{ad.appName}」{ad.appDesc}" } : ad);
        adObj.Show(show);
        adObj.SetNativeObjActive(ad is not null);
    }

    internal void Receive(IReadOnlyList<NativeAd> ads)
    {
        if (ads is not [var ad, ..])
            return;
        var (length, ellipsis) = IsCompact ? (7, " ・・・") : (15, " …");
        adObj.SetAd(ad.Title.Length > length + TitleSlack ? ad with { Title = ad.Title[..length] + ellipsis } : ad);
        isAdInit = true;
    }
}
