namespace Homeroom.Game.Frontend;

/// <summary>The collection's grid of cards, with the frame and the seats' marks that move among them.</summary>
public sealed class PieceShelf : Component
{
    private readonly List<RacketSelectButton> selectButton = [];

    public required TileGrid Grid { get; init; }

    public required Node selectClubFrame { get; init; }

    /// <summary>By seat.</summary>
    public required IReadOnlyList<Node> playerMark { get; init; }

    /// <summary>Lays the cards out the first time; afterwards only looks at what has been unlocked since.</summary>
    public void Stock(RacketSelectButton.ButtonCallBack callBack)
    {
        selectButton.ForEach(card => card.Refresh());
        if (selectButton.Count > 0)
            return;
        foreach (var (slot, racketNo) in RacketListManager.Instance.GetSelectOrder().Index())
        {
            var card = ShowcaseTemplate.Card();
            card.SetData(slot, racketNo, callBack);
            Grid.Append(card.Node);
            selectButton.Add(card);
        }
        if (selectButton.Count % TileGrid.Rows != 0)
            Grid.Append(MenuParts.ComingSoon(ShowcaseTemplate.CardSize, ShowcaseTemplate.CardSize));
    }

    public RacketSelectButton CardOf(int racketNo) => selectButton[SlotOf(racketNo)];

    /// <summary>Puts the frame or a mark on a piece's card.</summary>
    public void Place(Node marker, int racketNo, bool show) => CardOf(racketNo).frame.Node.Add(marker).Active = show;

    public void Reveal(int racketNo) => Grid.Reveal(SlotOf(racketNo));

    private int SlotOf(int racketNo) => selectButton.FindIndex(card => card.RacketNo == racketNo);
}
