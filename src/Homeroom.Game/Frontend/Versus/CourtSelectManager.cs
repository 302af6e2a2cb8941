/*
 * Fills a grid with stage tiles and tracks which one is highlighted. Init builds the tiles on its
 * first call and puts the highlight back each time; a click then moves it through SelectArea. The
 * decision button hands the tile number held in befAreaNo to the menu, which saves it.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>The desk page of the versus menu. A click highlights a tile; the decision button settles on it.</summary>
public sealed class CourtSelectManager : Component
{
    public const string CourtKey = "PREF_SETTING_COURT";

    private readonly List<TableSelectButton> selectBtnList = [];
    private int befAreaNo;

    public required TileGrid Grid { get; init; }

    public required Node selectFrameAnchor { get; init; }

    private Scene_MultiMenu sceneMultiMenu =>
        field ??=
            Node.FindInParents<Scene_MultiMenu>() ?? throw new InvalidOperationException($"'{Node}' is in no menu.");

    public bool IsActive() => sceneMultiMenu.IsActive();

    public void Init()
    {
        if (selectBtnList.Count == 0)
        {
            var choices = StageListManager.Instance.GetStageNum() + 1;
            // Pads the grid with empty tiles to even it out: with 2 rows and 4 stages, 5 choices
            // plus 5 % 2 make 6 tiles.
            for (var no = 0; no < choices + choices % TileGrid.Rows; no++)
            {
                selectBtnList.Add(Grid.Append(Templates.Build(ResourceName.STAGE_SELECT_BTN)).Get<TableSelectButton>());
                selectBtnList[no].SetData(no, ClickAreaBtn);
            }
            befAreaNo = Preferences.Current.GetIndex(CourtKey, choices);
        }
        SelectArea(befAreaNo);
        Grid.Reveal(befAreaNo);
    }

    /// <summary>
    /// Hangs the one shared frame on the chosen tile. Init must have run, as the list is empty
    /// before it.
    /// </summary>
    public void SelectArea(int areaNo) => selectBtnList[befAreaNo = areaNo].frame.Node.Add(selectFrameAnchor);

    public void ClickAreaBtn(int areaNo)
    {
        if (!IsActive() || Grid.scrollManager.IsButtonInvalid())
            return;
        SelectArea(areaNo);
        ButtonSound.Play();
    }

    public void ClickDecisionBtn() => sceneMultiMenu.ClickTableSelectButton(befAreaNo);

    protected override void Update() => Grid.scrollManager.isDisable = !IsActive();
}
