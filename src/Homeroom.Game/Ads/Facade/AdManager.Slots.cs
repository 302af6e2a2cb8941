namespace Homeroom.Game.Ads;

// The three native slots: panels whose ad area a house ad fills, or a rectangle replaces.
public sealed partial class AdManager
{
    public const int LoadingSlot = 0;
    public const int AccessSlot = 1;
    public const int ResultSlot = 2;

    /// <summary>By slot number.</summary>
    public required IReadOnlyList<NATIVE_AD_PARAM> Slots { get; init; }

    /// <summary>Shows or hides a slot's ad and, for the loading slot, the loading panel. The banner gives way to it.</summary>
    public void ShowNativeAd(int no, bool show = true)
    {
        if (Slots.ElementAtOrDefault(no) is not { } slot)
            return;
        if (no == LoadingSlot)
            slot.adObj.Show(show);

        // A slot uses its own ad area only while its panel is already up; the loading slot goes by the access slot's.
        if (IsShowNativeAd(no == LoadingSlot ? AccessSlot : no))
        {
            slot.ShowHouseAd(show);
            return;
        }
        ShowRectangle(show, slot.RectanglePosition);
        if (show)
            slot.adObj.SetNativeObjActive(false);
    }

    /// <summary>Takes down every panel and rectangle and brings the banner back, as a screen change does.</summary>
    public void HideNativeAds()
    {
        for (var no = 0; no < Slots.Count; no++)
            ShowNativeAd(no, show: false);
    }

    public bool IsShowNativeAd(int no) => Slots.ElementAtOrDefault(no)?.adObj.IsShow() == true;

    public bool IsLoadNativeAd(int no) => Slots.ElementAtOrDefault(no)?.isAdInit == true;

    /// <summary>Starts the loading panel's gauge; its start button then runs <paramref name="callBack"/>.</summary>
    public void NativeLoadStart(Action callBack) => Slots[LoadingSlot].adObj.LoadStart(callBack);

    /// <summary>The way into a match: shows the loading panel and starts its gauge.</summary>
    public void ShowLoadingPanel(Action start)
    {
        ShowNativeAd(LoadingSlot);
        NativeLoadStart(start);
    }

    private void AdSpotDidFail(string message)
    {
        foreach (var (slot, spot) in Slots.Zip(Settings.Ids.NativeSpots))
        {
            if (slot.isAdInit || spot.Length == 0 || !message.Contains(spot, StringComparison.Ordinal))
                continue;
            Network.RequestNativeAds(spot, slot.Receive);
            return;
        }
    }
}
