/*
 * Drives the versus menu, whose two pages sit in one column that moves to bring a page into view.
 * OnEnable picks the page from the previous scene and a saved flag, then sets buttons, column and
 * title to match. Rule clicks go through Press to VersusRules, and settling on a desk stores the
 * stage before the loading panel is shown. The column's position, the title and the way back all
 * depend on pageType.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.Framework.SceneManager;

namespace Homeroom.Game.Frontend;

/// <summary>The versus menu: a page for the rules, and one for the desk. The collection comes between the two.</summary>
public sealed class Scene_MultiMenu : MatchMenu
{
    private const string DeskSelectKey = "PREF_IS_DESK_SELECT";
    private const float PageTurnTime = 0.3f;

    private static readonly string[] PageTitles = ["たいせんの設定", "コート選択"];

    private PageType pageType;

    public enum PageType
    {
        GAME_SELECT,
        DESK_SELECT,
    }

    /// <summary>The column that holds the pages.</summary>
    public required Node scrollObj { get; init; }

    public required IReadOnlyList<Node> pageObj { get; init; }
    public required Plate pageTitleSprite { get; init; }
    public required VersusRules Rules { get; init; }
    public required CpuStrengthPanel cpuStrengthDialog { get; init; }
    public required CourtSelectManager courtSelectManager { get; init; }
    public required Button courtDecisionButton { get; init; }
    public required Button racketSelectButton { get; init; }
    public required Button titleButton { get; init; }
    public required Button backButton { get; init; }

    /// <summary>
    /// The column moves opposite to the page's own offset: a page at -1000 comes into view with the
    /// column at 1000.
    /// </summary>
    private float ColumnY => -pageObj[(int)pageType].LocalPosition.Y;

    /// <summary>Says on which page the menu opens when the collection hands over to it.</summary>
    public static void SetDeskSelectFlg(bool value) => VersusRules.Remember(DeskSelectKey, value ? 1 : 0);

    public static bool IsDeskSelectFlg() => Preferences.Current.GetBool(DeskSelectKey);

    public void ClickModeButton(int no) => Press(() => Rules.SetModeNo(no));

    public void ClickPointButton(int no) => Press(() => Rules.SetPointNo(no));

    public void ClickSetButton(int no) => Press(() => VersusRules.SetSetNo(no));

    public void ClickGameButton(int no) => Press(() => VersusRules.SetGameNo(no));

    public void OpenCpuStrengthDialog() => Press(() => cpuStrengthDialog.Open(Rules.originStrengthNo));

    public void ClickCpuStrengthSelectButton(int no) => Press(() => cpuStrengthDialog.newStrengthNo = no);

    /// <summary>
    /// Applies the highlighted strength only while the menu is active. Until then the highlight
    /// lives in the panel alone, so closing the panel by its other button leaves originStrengthNo
    /// as it was.
    /// </summary>
    public void ClickCpuStrengthDecisionButton()
    {
        if (IsActive())
            Rules.SetCpuStrengthNo(cpuStrengthDialog.newStrengthNo);
        CloseCpuStrengthDialog();
    }

    public void CloseCpuStrengthDialog() => Press(() => cpuStrengthDialog.SetActive(false));

    /// <summary>Settles on a desk tile; one beyond the stages stands for a random stage.</summary>
    public void ClickTableSelectButton(int no) =>
        Press(() =>
        {
            var stages = StageListManager.Instance.GetStageNum();
            GameSaveData.SetSelectDeskNo(no < stages ? no : Rand.Range(0, stages));
            // Saves the tile and not the drawn stage, so a random choice is highlighted as random
            // next time: with 5 stages, tile 5 draws a stage but stores 5.
            VersusRules.Remember(CourtSelectManager.CourtKey, no);
            ShowLoadingPanel();
        });

    public override void ReturnScene()
    {
        SceneManager.Instance.NextScene(pageType == PageType.DESK_SELECT ? SceneType.RACKET_SELECT : SceneType.TITLE);
        ChangePage(pageType);
        RotPageTitleText(pageType);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var fromCollection = SceneManager.Instance.CheckPrevScene(SceneType.RACKET_SELECT);
        // The desk page needs both the collection as previous scene and the flag. Coming from the
        // collection without the flag leaves the rules as they stand, while other scenes have them
        // reloaded from the preferences.
        var onDeskPage = fromCollection && IsDeskSelectFlg();
        pageType = onDeskPage ? PageType.DESK_SELECT : PageType.GAME_SELECT;
        if (onDeskPage)
        {
            GameSaveData.SetSelectDeskNo(0);
            courtSelectManager.Init();
        }
        else if (!fromCollection)
            Rules.Init_GameSelect();

        racketSelectButton.Node.Active = titleButton.Node.Active = !onDeskPage;
        courtDecisionButton.Node.Active = backButton.Node.Active = onDeskPage;
        racketSelectButton.Node.Get<ObjectStress>().ResetScale();
        cpuStrengthDialog.SetActive(false);
        // Jumps without a tween. It must come after pageType is set, since ColumnY reads it.
        scrollObj.SetLocalPositionY(ColumnY);
        pageTitleSprite.Turned(0).Text = PageTitles[(int)pageType];
    }

    protected override void OnDisable()
    {
        scrollObj.CancelTweens();
        pageTitleSprite.CancelTweens();
    }

    private void ChangePage(PageType type)
    {
        pageType = type;
        scrollObj.TweenLocalY(ColumnY, PageTurnTime).Ease(Ease.OutQuad).Exclusive();
    }

    /// <summary>Flips the sign over twice, and changes its text half way.</summary>
    private void RotPageTitleText(PageType page)
    {
        var flip = new Vector3(-360, 0, 0);
        // Stops an earlier flip, so that two of them do not turn the sign at once.
        pageTitleSprite.CancelTweens();
        pageTitleSprite
            .Turned(0)
            .TweenSpin(flip, PageTurnTime / 2)
            .OnComplete(() =>
            {
                // Runs after the first full turn, 0.15 of the 0.3 seconds in, and starts the
                // second turn with the new text.
                pageTitleSprite.Text = PageTitles[(int)page];
                pageTitleSprite.TweenSpin(flip, PageTurnTime / 2);
            });
    }
}
