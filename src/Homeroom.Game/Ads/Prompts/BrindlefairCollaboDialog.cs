using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>Announces a collaboration with another game, and links to the maker's games. It opens by itself.</summary>
public sealed class BrindlefairCollaboDialog : SimpleDialogBase
{
    internal const int Fennick = 12;
    internal const int Vantrel = 19;
    internal const int Orbisk = 26;

    private static readonly int[] CollaboApps = [42, 33, 35];

    public void ClickDLBrindlefair()
    {
        var link = Links.Settings.Collaboration;
        var joint = link.Contains('?', StringComparison.Ordinal) ? '&' : '?';
        Download($"{link}{joint}hl={(Define.IsEnglishLanguage() ? "en" : "jp")}");
    }

    public void ClickDLFennick() => Download(Fennick);

    public void ClickDLVantrel() => Download(Vantrel);

    public void ClickDLOrbisk() => Download(Orbisk);

    public void ClickDLCollaboApp(int no) => Download(CollaboApp(no));

    /// <summary>The house-ad entry of a collaborating game; any other number is the first entry.</summary>
    internal static int CollaboApp(int no) => CollaboApps.ElementAtOrDefault(no);

    protected override void OnStart() => Open();

    private void Download(int entry) => Download(HouseAdManager.Instance.GetAppUrl(entry));

    private void Download(string link)
    {
        if (this.IsActive())
            Links.Open(link);
    }
}
