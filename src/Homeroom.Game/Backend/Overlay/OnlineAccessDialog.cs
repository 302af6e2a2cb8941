using Homeroom.Game.Ads;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Backend;

/// <summary>Covers the screen while a request runs, with one panel for a rival search and another for all else.</summary>
public sealed class OnlineAccessDialog : SingletonCustom<OnlineAccessDialog>
{
    public const string AccessText = "通信中";
    public const string FindText = "対戦相手を探しています";

    private const float DotInterval = 0.3f;
    private const int DotCounts = 4;

    private static readonly string[] AccessTexts = WithDots(AccessText);
    private static readonly string[] FindTexts = WithDots(FindText);

    private int textAnimeNum;
    private float textAnimeInterval;

    public required Node dialog { get; init; }

    public required Node findDialog { get; init; }

    public required Label text { get; init; }

    public required Label text2 { get; init; }

    public required AccessAnimation accessAnimation { get; init; }

    /// <summary>Game seconds since the last <see cref="Show"/>.</summary>
    public float showTime { get; private set; }

    /// <summary>Whether the ordinary panel is up. The matching panel does not count.</summary>
    public bool IsShow() => dialog.Active;

    public float GetShowTime() => showTime;

    /// <param name="find">Whether to show the matching panel rather than the ordinary one.</param>
    public void Show(bool find)
    {
        dialog.Active = !find;
        findDialog.Active = find;
        showTime = 0;
        accessAnimation.Init();
        accessAnimation.StartAnimation();
        if (ZevavNetwork.Instance.popNaiveAd)
            AdManager.InstanceOrNull?.ShowNativeAd(AdManager.AccessSlot);
    }

    public void Hide()
    {
        AdManager.InstanceOrNull?.ShowNativeAd(AdManager.AccessSlot, show: false);
        dialog.Active = false;
        findDialog.Active = false;
        accessAnimation.EndAnimation();
    }

    protected override void Update()
    {
        showTime += Time.DeltaTime;
        if (textAnimeInterval < DotInterval)
        {
            textAnimeInterval += Time.DeltaTime;
            return;
        }
        textAnimeInterval = 0;
        textAnimeNum = (textAnimeNum + 1) % DotCounts;
        text.Text = AccessTexts[textAnimeNum];
        text2.Text = FindTexts[textAnimeNum];
    }

    private static string[] WithDots(string words) =>
        [.. Enumerable.Range(0, DotCounts).Select(dots => words + new string('.', dots))];
}
