using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>Chooses which of the maker's other games to advertise. Where none qualifies, nothing is shown.</summary>
public sealed partial class HouseAdManager : SingletonCustom<HouseAdManager>
{
    /// <summary>As an entry number: the one that is on the recommend button.</summary>
    public const int MAX = HouseAdTable.Size;

    private const int None = -1;
    private const int myType = HouseAdTable.ThisGame;
    private const int recommendTextNum = 3;
    private const string recommendTextNameBase = "text_recommend_";

    /// <summary>The entries that may appear in panels.</summary>
    private static readonly int[] nativeAdList = [0, 1, 8, 9, 14, 15];

    private int nativeHouseAdNo = None;
    private int panelAdNo = None;
    private string? showAppData;
    private string? showNativeData;

    public required IReadOnlyList<AppData> appDataList { get; init; }

    /// <summary>The house panel, which opens over any screen.</summary>
    public required NativeAdManager adObj { get; init; }

    /// <summary>The entry on the recommend button; -1 to draw one, and below that to use the panel's.</summary>
    public int showRecommendAppNo { get; set; } = None;

    /// <summary>The recommend button's caption; negative to draw one.</summary>
    public int showRecommendTextNo { get; set; }

    /// <summary>The entry in the house panel; -1 to draw one.</summary>
    public int showRecommendNativeNo { get; set; } = None;

    /// <summary>The entries allowed on the button, as in ",0,5,". A list with nothing to show becomes that of all released ones.</summary>
    public string ShowAppData
    {
        get => showAppData ??= ReleasedList();
        set => showAppData = Entries.Any(no => CheckShowAppAd(no, value)) ? value : null;
    }

    /// <summary>The entries allowed in panels, under the same rules as <see cref="ShowAppData"/>.</summary>
    public string ShowNativeData
    {
        get => showNativeData ??= ReleasedList();
        set => showNativeData = Entries.Any(no => CheckShowNativeAd(no, value)) ? value : null;
    }

    private static IEnumerable<int> Entries => Enumerable.Range(0, MAX);

    public static bool CheckNativeAd(int adNo) => nativeAdList.Contains(adNo);

    public static bool CheckMyAd(int adNo) => adNo == myType;

    public bool CheckShowAppAd(int adNo, string? showData = null) =>
        Showable(adNo)?.iconTex is not null && Lists(showData ?? ShowAppData, adNo);

    public bool CheckShowNativeAd(int adNo, string? showData = null) =>
        FitsPanel(adNo) && Lists(showData ?? ShowNativeData, adNo);

    public bool IsLoaded() => showRecommendAppNo != None && showRecommendNativeNo != None;

    /// <summary>An entry's link; empty if it has none.</summary>
    public string GetAppUrl(int appType) => Filled(appType)?.GetUrl() ?? "";

    public void OpenRecommendAppStore(int appType = MAX) =>
        Links.Open(GetAppUrl(appType == MAX ? showRecommendAppNo : appType));

    /// <summary>
    /// Chooses the ads for the house panel and the title's recommend button, and fills both. With no game to
    /// recommend it hides the nodes of the button's two sprites, and returns false.
    /// </summary>
    public bool UpdateRecommendApp(Sprite text, Sprite appBtn)
    {
        var sharesPanelsAd = showRecommendAppNo < None;
        if (!CheckNativeAd(showRecommendNativeNo) || !FitsPanel(showRecommendNativeNo))
            showRecommendNativeNo = Draw(
                nativeAdList.Where(no => CheckShowNativeAd(no) && (!sharesPanelsAd || FitsButton(no)))
            );
        FillPanel(showRecommendNativeNo);

        if (showRecommendTextNo < 0)
            showRecommendTextNo = Rand.Range(0, recommendTextNum);
        text.PictureName =
            $"{recommendTextNameBase}{(showRecommendTextNo < recommendTextNum ? showRecommendTextNo : 0)}";

        if (sharesPanelsAd)
            showRecommendAppNo = showRecommendNativeNo;
        if (!FitsButton(showRecommendAppNo) || !(sharesPanelsAd || CheckShowAppAd(showRecommendAppNo)))
            showRecommendAppNo = Draw(Entries.Where(no => FitsButton(no) && CheckShowAppAd(no)));

        appBtn.Texture = Filled(showRecommendAppNo)?.iconTex;
        return text.Node.Active = appBtn.Node.Active = appBtn.Texture is not null;
    }

    /// <summary>Opens the house panel, if it holds an ad, or closes it.</summary>
    public void ShowRecommendNative(bool show)
    {
        if (!show || FitsPanel(panelAdNo))
            adObj.Show(show);
    }

    public bool IsShowNative() => adObj.IsShow();

    public void RandomSelectNativeHouseAdNo() =>
        nativeHouseAdNo = Draw(nativeAdList.Where(no => CheckShowNativeAd(no)));

    /// <summary>An entry, by default the one last drawn; null if it is not filled.</summary>
    public AppData? GetNativeHouseAdData(int no = None) => Filled(no == None ? nativeHouseAdNo : no);

    /// <summary>A house ad for a panel; null if none qualifies.</summary>
    public AppData? DrawNativeAd()
    {
        RandomSelectNativeHouseAdNo();
        return GetNativeHouseAdData();
    }

    private static bool Lists(string showData, int adNo) => showData.Contains($",{adNo},", StringComparison.Ordinal);

    private static int Draw(IEnumerable<int> entries) => entries.ToList() is [_, ..] list ? Rand.Pick(list) : None;

    private string ReleasedList() =>
        $",{string.Join(',', Entries.Where(no => no == 0 || (appDataList[no].isReleased && !CheckMyAd(no))))},";

    private AppData? Filled(int adNo) => appDataList.ElementAtOrDefault(adNo) is { IsFilled: true } row ? row : null;

    private AppData? Showable(int adNo) => CheckMyAd(adNo) ? null : Filled(adNo);

    private bool FitsPanel(int adNo) => Showable(adNo)?.nativeAdTex is not null;

    private bool FitsButton(int adNo) => Showable(adNo) is { adType: AdType.APP_ICON, iconTex: not null };

    private void FillPanel(int adNo)
    {
        panelAdNo = adNo;
        if (Filled(adNo) is { } ad)
            adObj.SetHouseAd(ad);
    }
}
