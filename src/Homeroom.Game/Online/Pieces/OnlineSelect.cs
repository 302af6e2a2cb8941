using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Online;

/// <summary>The page on which the profile's piece is chosen from those owned. The editor uploads the choice.</summary>
public sealed class OnlineSelect : OnlinePanel
{
    public const int PageSize = 12;

    private List<int> openPenList = [];
    private (int Piece, int Color) opening;

    public required IReadOnlyList<RacketSelectButton> onlineSelectList { get; init; }

    /// <summary>The marker on the chosen piece's slot.</summary>
    public required Node selectObjRenderer { get; init; }

    public required RacketSelectManager Showcase { get; init; }

    public required MarkRow Dots { get; init; }

    /// <summary>Holds the arrows, which are grey while there is only one page.</summary>
    public required Node Arrows { get; init; }

    public int page { get; private set; }

    private int pageMax => Math.Max(0, openPenList.Count - 1) / PageSize;

    private int Piece => sceneOnline.myData.kindPen;

    public override void Show()
    {
        base.Show();
        Invoke(ShowInvoke, Scene_Online.SwitchTime);
        opening = (Piece, sceneOnline.myData.penColor);
        openPenList =
        [
            .. RacketListManager
                .Instance.GetSelectOrder()
                .Where(no => GameSaveData.IsUnlockRacket(no))
                .Take(OnlineEraserSetting.EraserTable.Count),
        ];
        if (openPenList.Contains(Piece))
            page = openPenList.IndexOf(Piece) / PageSize;
        Dots.Count = pageMax + 1;
        foreach (var arrow in Arrows.FindAll<Button>())
            arrow.Interactable = pageMax > 0;
        ChangePage();
        CreateSelectPen(GameDataParams.ValidRacketNo(Piece));
    }

    /// <summary>
    /// Goes back to the editor with the piece that the page opened on, in its colour: the colour chosen since may be
    /// one that only the other piece is owned in.
    /// </summary>
    public void ClickReturn()
    {
        if (!Clicked())
            return;
        (sceneOnline.myData.kindPen, sceneOnline.myData.penColor) = opening;
        sceneOnline.ToProfile(Scene_Online.SwitchTime);
    }

    public void ClickChange()
    {
        if (Clicked())
            sceneOnline.ToProfile(Scene_Online.SwitchTime);
    }

    /// <param name="pages">How far to turn; negative is to the left.</param>
    public void ClickArrow(int pages)
    {
        OnlineSounds.Click();
        page = PageTurn.Next(page, pageMax, pages);
        ChangePage();
    }

    private void ClickList(int slot, int no)
    {
        if (!Clicked())
            return;
        ChangeColor(no);
        CreateSelectPen(no);
    }

    private void ChangePage()
    {
        Dots.Value = page;
        foreach (var (place, slot) in onlineSelectList.Index())
        {
            var index = page * PageSize + place;
            slot.SetActive(index < openPenList.Count);
            if (slot.Node.Active)
                slot.SetData(place, openPenList[index], ClickList);
        }
        PlaceMarker();
    }

    /// <summary>A further click on the chosen piece changes between its first two colours.</summary>
    private void ChangeColor(int no)
    {
        var again = no == Piece && sceneOnline.myData.penColor == 0;
        sceneOnline.myData.penColor = again && GameSaveData.IsUnlockRacket(no, RACKET_COLOR_TYPE.COLOR_1) ? 1 : 0;
    }

    private void CreateSelectPen(int no)
    {
        sceneOnline.myData.kindPen = no;
        Showcase.CreateRacket(no, sceneOnline.myData.penColor);
        PlaceMarker();
    }

    private void PlaceMarker()
    {
        var chosen = onlineSelectList.FirstOrDefault(slot => slot.Node.Active && slot.RacketNo == Piece);
        selectObjRenderer.Active = chosen is not null;
        if (chosen is not null)
            selectObjRenderer.At(chosen.Node.LocalPosition);
    }
}
