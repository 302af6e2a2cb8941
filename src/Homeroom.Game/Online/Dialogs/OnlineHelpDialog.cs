using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Online;

/// <summary>The online panels' help. Its one button turns the pages, and closes it after the last.</summary>
public sealed class OnlineHelpDialog : OnlineDialog
{
    /// <summary>Seconds after opening and closing in which it does neither again.</summary>
    private const float RestTime = 0.4f;

    private static readonly string[] FirstTimeKeys =
    [
        Scene_Online.DEFINE_FIRST_HELP_PROFILE,
        Scene_Online.DEFINE_FIRST_HELP_MAIN,
        Scene_Online.DEFINE_FIRST_HELP_RANKING,
    ];

    private DIALOG_TYPE dialogType;
    private float Interval;
    private int page;

    public enum DIALOG_TYPE
    {
        HELP_PROFILE,
        HELP_MAIN,
        HELP_RANKING,
    }

    /// <summary>The pages of each help, by its type.</summary>
    public required IReadOnlyList<Node[]> pages { get; init; }

    public required MarkRow dots { get; init; }
    public required Button button { get; init; }

    public bool showFlg => IsShowDialog();

    private int maxPage => pages[(int)dialogType].Length - 1;

    /// <summary>Opens a help, and says whether it did.</summary>
    public bool Show(DIALOG_TYPE type)
    {
        if (Interval > 0)
            return false;
        (dialogType, Interval) = (type, RestTime);
        dots.Count = maxPage + 1;
        TurnTo(0);
        Open();
        return true;
    }

    /// <summary>Opens a help that has never opened by itself before, and says whether it did.</summary>
    public bool ShowFirstTime(DIALOG_TYPE type)
    {
        var key = FirstTimeKeys[(int)type];
        if (Preferences.Current.GetBool(key) || !Show(type))
            return false;
        Preferences.Current.SetBool(key, true);
        return true;
    }

    public override void ClickHide()
    {
        if (Interval <= 0)
            base.ClickHide();
    }

    public override void Hide()
    {
        if (page < maxPage)
        {
            TurnTo(page + 1);
            return;
        }
        Interval = RestTime;
        base.Hide();
        sceneOnline.onlineProfile.Interactable(true);
    }

    protected override void Update() => Interval = Math.Max(0, Interval - Time.DeltaTime);

    private void TurnTo(int number)
    {
        dots.Value = page = number;
        button.Face.Text = page < maxPage ? "つぎへ" : "とじる";
        foreach (var each in pages.SelectMany(help => help))
            each.Active = each == pages[(int)dialogType][page];
    }
}
