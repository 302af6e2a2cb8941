/*
 * Runs the choice of a single-player area and the start of its match. The chosen area lives in the
 * save, not in a field: SelectArea writes it, and SavedArea reads it back for the highlight and
 * for the match. A tap on a tile leads to SelectArea, which either moves the highlight or explains
 * the lock, while the decision button checks the lock once more before it sets the desk and loads.
 * Update puts off the first selection of each visit and keeps the page number and arrows in step
 * with the scroll view.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>The single-player run's pages of areas, of which each win opens the next.</summary>
public sealed class Scene_AreaSelect : MatchMenu
{
    public const string DEFINE_FIRST_HELP_AREASELECT = "DEFINE_FIRST_HELP_AREASELECT";

    private const int DebugArea = 100;

    /// <summary>
    /// Equal to no page counted from zero, so that the first Update fills in the page label.
    /// </summary>
    private int nowPageNo = -1;
    private bool isSelectionDue;

    public required ScrollManager scrollManager { get; init; }
    public required IReadOnlyList<AreaSelectButton> selectBtnList { get; init; }
    public required Node selectFrameAnchor { get; init; }
    public required Label nowPageText { get; init; }
    public required Button rightArrow { get; init; }
    public required Button leftArrow { get; init; }
    public required MenuHelp Help { get; init; }

    public void ClickAreaButton(int area_no)
    {
        if (!scrollManager.IsButtonInvalid())
            Press(() => SelectArea(area_no));
    }

    public void ClickDecisionButton() =>
        Press(() =>
        {
            // A damaged save can hold an area that is not open yet: it is refused here as a tap on it would be.
            if (!TileOf(SavedArea()).IsUnlock())
            {
                SelectArea(SavedArea());
                return;
            }
            GameSaveData.SetVideoContinue(0);
            // The index is the one by which SetData chose the tile's photograph, so the match is
            // played on the court that the player was shown.
            GameSaveData.SetSelectDeskNo(
                GameDataParams.arraySingleModeCourtNo[SavedArea() / GameDataParams.AreasPerTile]
            );
            ShowLoadingPanel();
        });

    public void ClickRightArrow() => Press(() => scrollManager.ForcingMove(scrollManager.nowAnchorNo + 1));

    public void ClickLeftArrow() => Press(() => scrollManager.ForcingMove(scrollManager.nowAnchorNo - 1));

    public void ClickHelpButton() => Press(Help.Open);

    public void ClickCloseHelpButton()
    {
        ButtonSound.Play();
        Help.CloseHelp();
    }

    public void DebugAreaOpen()
    {
        // The scene is entered again because the tiles compare their number with the highest area
        // in OnEnable.
        GameSaveData.SetHighestReachingArea(DebugArea);
        SceneManager.Instance.NextScene(SceneManager.SceneType.AREA_SELECT);
    }

    public override void LayerEnd(SceneManager.LayerCloseType closeType)
    {
        // With the help open, going back closes only the help; the screen itself is left on the
        // next request.
        if (Help.IsShown)
            Help.CloseHelp();
        else
            base.LayerEnd(closeType);
    }

    public override void ReturnScene() => SceneManager.Instance.NextScene(SceneManager.SceneType.RACKET_SELECT);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (MenuHelp.TakeFirstTime(DEFINE_FIRST_HELP_AREASELECT))
            ClickHelpButton();
        foreach (var (no, tile) in selectBtnList.Index())
            tile.SetData(no);
        isSelectionDue = true;
    }

    protected override void Update()
    {
        // Not before the first frame of each visit: only then have the tiles set their locks, and a won match may
        // have chosen the area that it opened.
        if (isSelectionDue)
        {
            isSelectionDue = false;
            SelectArea(SavedArea());
        }
        // Pages must not move under the help or while the screen is inactive.
        scrollManager.isDisable = !IsActive() || Help.helpBack.Active;
        if (nowPageNo != scrollManager.nowAnchorNo)
        {
            nowPageNo = scrollManager.nowAnchorNo;
            nowPageText.Text = $"{nowPageNo + 1}";
        }
        // Both arrows vanish during a scroll. At rest, with three anchors, page 0 has only the
        // right one and page 2 only the left.
        leftArrow.SetActive(!scrollManager.isScroll && nowPageNo > 0);
        rightArrow.SetActive(!scrollManager.isScroll && nowPageNo < scrollManager.GetAutoScrollAnchor().Count - 1);
    }

    /// <summary>
    /// An area past the last tile falls back to the first tile's, so that TileOf does not index
    /// beyond the list.
    /// </summary>
    private int SavedArea() =>
        GameSaveData.GetSelectArea() is var area && area / GameDataParams.AreasPerTile < selectBtnList.Count
            ? area
            : selectBtnList[0].buttonNo;

    private AreaSelectButton TileOf(int area_no) => selectBtnList[area_no / GameDataParams.AreasPerTile];

    private void SelectArea(int area_no)
    {
        var tile = TileOf(area_no);
        if (!tile.IsUnlock())
        {
            DM.Instance.OpenDialog(
                new() { DIALOG_TEXT = $"エリア{area_no}まで到達すると\n解放されます", SHOW_BACK_FADE = true }
            );
            return;
        }
        GameSaveData.SetSelectArea(area_no);
        // There is one highlight for the whole screen, and it is handed to the frame of the chosen
        // tile. A locked tile returns earlier, leaving both save and highlight as they were.
        tile.frame.Node.Add(selectFrameAnchor);
    }
}
