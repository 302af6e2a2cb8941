/*
 * Lays out the page on which a piece is chosen and wires its buttons to an OnlineSelect. Build
 * makes the slots, marker, dots and showcase first, since the page keeps references to them, and
 * then places those same nodes in four sliding groups. OnlineSelect later fills the slots, moves
 * the marker and greys the arrows. The slot, tray and arrow builders take no page, so they can
 * serve another list.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using static Homeroom.Game.Frontend.MenuParts;
using static Homeroom.Game.Frontend.ShowcaseTemplate;

namespace Homeroom.Game.Online;

/// <summary>The piece page, from the top: the showcase, a tray of twelve slots, and the buttons.</summary>
internal static class PieceSelectTemplate
{
    private const int Columns = 4;
    private const float SlotScale = 0.9f;
    private const float TrayHeight = 512;

    /// <summary>
    /// The distance between slot centres, across and down.
    /// </summary>
    private static readonly Vector2 SlotStep = new(164, 152);

    public static OnlineSelect Build(Scene_Online screen)
    {
        // Arrows starts as an empty holder, because its buttons need the ClickArrow of the page
        // being made; they are added below.
        var select = new OnlineSelect
        {
            sceneOnline = screen,
            onlineSelectList = Slots(),
            selectObjRenderer = Marker(),
            Showcase = Showcase(),
            Dots = Ui.PageDots(1),
            Arrows = new("Arrows"),
        };
        select.Showcase.With(Ui.Tape("オンラインで使うストーン", width: 310).At(ButtonSpot.X, ButtonSpot.Y).Turned(2));
        // The sign of the first argument picks the side a group slides in from: positive is above,
        // negative below.
        select.AddGroup(840, new("EraserFrame") { select.Showcase.At(0, Spread(320)) });
        select.AddGroup(800, Ui.Header("ストーン選択", select.ClickReturn).With(Ui.HelpButton(screen.ClickHelp)));
        select.AddGroup(
            -1000,
            new("SelectFrame")
            {
                Tray(select.onlineSelectList, select.selectObjRenderer).With(select.Dots.At(0, 26 - TrayHeight / 2)),
            }
        );
        select.AddGroup(
            -500,
            new("ButtonFrame")
            {
                select.Arrows.With(Arrows(select.ClickArrow)),
                MainButton("これにする", "icon_check", 310).OnClick(select.ClickChange),
            }
        );
        return select;
    }

    /// <summary>
    /// There must be PageSize slots, as the page works out a piece's index from page times PageSize
    /// plus the slot's place.
    /// </summary>
    public static RacketSelectButton[] Slots() =>
        [.. Enumerable.Range(0, OnlineSelect.PageSize).Select(place => InSlot(Card().Scaled(SlotScale), place))];

    public static Node Marker() => Chosen(CardSize * SlotScale, CardSize * SlotScale);

    /// <summary>The slots on their paper. One that is switched off leaves an empty hollow.</summary>
    public static Node Tray(IReadOnlyList<RacketSelectButton> slots, Node marker)
    {
        // Six units smaller than the scaled card, so a card in its slot covers the hollow's rim.
        const float side = CardSize * SlotScale - 6;
        var hollows = slots.Select(
            (_, place) =>
                InSlot(Ui.Well(side, side).With(Ui.Icon("icon_stone", 56, Palette.Wood.WithAlpha(0.35f)).Node), place)
        );
        // The marker shares a parent with the slots because OnlineSelect copies a slot's local
        // position to it. The hollows are separate nodes and stay when a slot is switched off.
        return Ui.Paper(UiLayout.ContentWidth, TrayHeight)
            .With(new Node("Slots") { hollows, slots, marker }.At(0, 12))
            .At(0, Spread(-158));
    }

    /// <summary>A single and a double arrow on each side of the main button. The handler is told how far to turn.</summary>
    public static Node Arrows(Action<int> turn)
    {
        // The sign clears the main button and the count spaces the arrows: one page gives 117 + 95
        // = 212 from the middle, two give 117 + 190 = 307, mirrored for negative turns.
        Button Arrow(string icon, int pages) =>
            Ui.RoundButton(icon, size: 88).OnClick(turn, pages).At(Math.Sign(pages) * 117 + pages * 95, MainButtonY);
        return new("ArrowRow")
        {
            Arrow("icon_rewind", -2).Node,
            Arrow("icon_left", -1).Node,
            Arrow("icon_right", 1).Node,
            Arrow("icon_skip", 2).Node,
        };
    }

    /// <summary>
    /// Fills rows from the top left, with whole-number division giving the row. Place 0 lands at
    /// (-246, 152) and place 11 at (246, -152). The 1 centres three rows, so another number of rows
    /// needs another value.
    /// </summary>
    private static T InSlot<T>(T thing, int place)
        where T : ISceneObject =>
        thing.At((place % Columns - (Columns - 1) / 2f) * SlotStep.X, (1 - place / Columns) * SlotStep.Y);
}
