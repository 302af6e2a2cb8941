using Homeroom.Game.Backend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>
/// News that comes with a gift, each shown once. The title asks for the current one; the others are past campaigns,
/// ready to be run again.
/// </summary>
public sealed class Announcements : Component
{
    private const string PREF_PLUMHAVEN = "PREF_PLUMHAVEN";
    private const int CurrentSwitch = 9;
    private const string Release = "新作ゲームの配信を記念して";
    private const string NewYear = "あけましておめでとう！\n新年を記念して";
    private const string ReleaseAndNewYear = "新作ゲームの配信と\n新年を記念して";
    private const int ReleaseGift = 2000;
    private const int NewYearGift = 5000;

    /// <summary>Whether the current announcement has yet to be shown.</summary>
    public static bool IsDue =>
        ZevavNetwork.Instance.isShowReleaseDialog(CurrentSwitch) && Preferences.Current.GetInt(PREF_PLUMHAVEN) == 0;

    public static bool CheckShowPeriod(DateTime end) => end > ZevavNetwork.Instance.GetClock();

    public void ShowPlumhavenReleaseDialog() => IfSwitchedOn(CurrentSwitch, new(PREF_PLUMHAVEN, Release, ReleaseGift));

    public void ShowVantrelReleaseDialog() =>
        Until(new(2019, 5, 27), new("PREF_VANTREL_RELEASE", Release, ReleaseGift));

    public void ShowOrbiskReleaseDialog_And_2020NewYearDialog() =>
        Until(new(2020, 1, 14), new("PREF_ORBISK_RELEASE", ReleaseAndNewYear, ReleaseGift + NewYearGift));

    public void Show2020NewYear() => Until(DateTime.MaxValue, new("PREF_2020_NEW_YEAR", NewYear, NewYearGift));

    public void ShowQuillonReleaseDialog() => Until(new(2020, 5, 7), new("PREF_QUILLON_RELEASE", Release, ReleaseGift));

    public void ShowTamriskReleaseDialog() => Until(new(2020, 9, 7), new("PREF_TAMRISK_RELEASE", Release, ReleaseGift));

    public void ShowWelvaneReleaseDialog() => IfSwitchedOn(0, new("PREF_WELVANE", Release, ReleaseGift));

    public void ShowCorvaltReleaseDialog() =>
        IfSwitchedOn(1, new("PREF_CORVALT_RACE_RELEASE", Release, ReleaseGift, 120));

    public void Show2021NewYear() => IfSwitchedOn(2, new("PREF_2021_NEW_YEAR", NewYear, NewYearGift, 140));

    private void IfSwitchedOn(int serverSwitch, News news)
    {
        if (ZevavNetwork.Instance.isShowReleaseDialog(serverSwitch))
            Announce(news);
    }

    /// <summary>A campaign that has run out is marked as seen all the same.</summary>
    private void Until(DateTime end, News news)
    {
        if (CheckShowPeriod(end))
            Announce(news);
        else
            Preferences.Current.SetBool(news.Key, true);
    }

    private void Announce(News news)
    {
        if (Preferences.Current.GetInt(news.Key) != 0)
            return;

        // The flag goes first, so that the flush which saves the gift saves it too.
        Preferences.Current.SetBool(news.Key, true);
        GameSaveData.AddHavePoint(news.Points);
        Node.Add(AnnouncementTemplate.Build(news.Occasion, news.Points).AtDepth(news.Depth)).Open();
    }

    private sealed record News(string Key, string Occasion, int Points, float Depth = 100);
}
