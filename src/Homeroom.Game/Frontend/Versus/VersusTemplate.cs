/*
 * Builds the node tree of the versus menu in code and wires its buttons. Build makes the rules
 * page, the desk page and the strength panel first, hands them to a new Scene_MultiMenu, and then
 * connects their clicks to that menu's methods. DeskTile builds a single grid tile apart from the
 * page, since the grid is filled later by CourtSelectManager. The remaining methods each make one
 * piece: a choice card, a strength row or a board.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Frontend.MenuParts;

namespace Homeroom.Game.Frontend;

/// <summary>The versus menu: the rules in a notebook, and the desks as photographs on a chalkboard.</summary>
public static class VersusTemplate
{
    private const float PageHeight = 916;
    private const float RowWidth = 630;
    private const float StrengthRowWidth = 540;
    private const float StrengthRowHeight = 92;
    private const float TileWidth = 266;
    private const float TileHeight = 350;
    private const string AgainstCpu = "CPUと対戦";

    private static float PageY => Spread(58);

    public static Node Build()
    {
        // Made out here because two places need it: Rules puts it on the page, and the click is
        // attached below once the menu exists.
        var change = Ui.TextButton("かえる", Palette.Green, 180, 88);
        var rules = Rules(change);
        var desks = Desks();
        var (confirm, cancel) = (Ui.MediumButton("けってい", Palette.Orange, icon: "icon_check"), Ui.CloseButton());
        // The desk page lies one screen height below the rules page, so only one is in view at a
        // time and the menu turns pages by moving the column. The decision button can be wired at
        // once, as its handler belongs to desks and not to the menu.
        var menu = new Scene_MultiMenu
        {
            scrollObj = new("Pages"),
            pageObj =
            [
                new("Rules") { rules.At(0, PageY) },
                new Node("Desks") { desks.At(0, PageY) }.At(0, -Screen.Height),
            ],
            pageTitleSprite = Ui.Sign(""),
            Rules = rules,
            cpuStrengthDialog = StrengthPanel(confirm, cancel),
            courtSelectManager = desks,
            racketSelectButton = MainButton("ストーン選択へ", "icon_stone"),
            courtDecisionButton = MainButton("試合スタート", "icon_play").OnClick(desks.ClickDecisionBtn),
            titleButton = Ui.BackButton(),
            backButton = Ui.BackButton(),
            touchBlockObj = TouchBlock(),
        };
        // These handlers are methods of the menu, so they can be attached only after it has been
        // constructed.
        rules.ModeRow.OnChoose(menu.ClickModeButton);
        rules.PointRow.OnChoose(menu.ClickPointButton);
        change.OnClick(menu.OpenCpuStrengthDialog);
        confirm.OnClick(menu.ClickCpuStrengthDecisionButton);
        cancel.OnClick(menu.CloseCpuStrengthDialog);
        // A row's position in the list is the strength number that its click passes on, so the
        // order must stay that of CpuStrengthPanel.Names.
        foreach (var (no, row) in menu.cpuStrengthDialog.cpuStrengthAnchor.Index())
            row.OnClick(menu.ClickCpuStrengthSelectButton, no);
        return menu.With(
            Ui.Backdrop("backdrop_classroom"),
            menu.scrollObj.With([.. menu.pageObj]),
            menu.pageTitleSprite.At(Anchor.Top, 0, -UiLayout.CornerInset),
            menu.titleButton.OnClick(menu.ClickTitleButton),
            menu.backButton.OnClick(menu.ClickReturnButton),
            menu.racketSelectButton.OnClick(menu.ClickRacketSelectButton),
            menu.courtDecisionButton,
            menu.cpuStrengthDialog,
            menu.touchBlockObj
        ).Node;
    }

    /// <summary>
    /// Makes a tile with blank name and picture; TableSelectButton.SetData fills them in and
    /// switches its parts on or off.
    /// </summary>
    public static Node DeskTile()
    {
        const float photoWidth = TileWidth - 24;
        var tile = new TableSelectButton
        {
            frame = Ui.Pressable(TileWidth, TileHeight),
            thumbnail = Photo(photoWidth),
            nameText = Ui.Strong("", 36).Within(photoWidth),
            randomAnchor = new("Random"),
            comingSoonAnchor = ComingSoon(TileWidth, TileHeight),
        };
        // The purple card has the size of the photo and is a child of it, so it covers the photo
        // when the random tile is shown.
        tile.randomAnchor.With(
            Ui.Fill(photoWidth, tile.thumbnail.Size.Y, Palette.Purple),
            Ui.Burst(178),
            Ui.Heading("？", 120, Palette.Gold).Turned(-8)
        );
        tile.frame.With(
            Ui.Card(TileWidth, TileHeight, Palette.Paper),
            tile.thumbnail.With(tile.randomAnchor).At(0, 62),
            tile.nameText.At(0, -98),
            Ui.Sliced("ui_tape", 110, 58, Palette.Rose).Scaled(0.8f, 0.55f).Turned(-4).At(0, TileHeight / 2 - 16)
        );
        // The coming-soon picture is a sibling of the frame and not its child, because an empty
        // cell hides the frame and still has to show this picture.
        return tile.With(tile.frame, tile.comingSoonAnchor).Node;
    }

    private static VersusRules Rules(Button change)
    {
        // The labels of both rows are also what the card builders receive to tell the cards apart,
        // so a label changed here must still match the tests in OpponentCard and StonesCard.
        var rules = new VersusRules
        {
            ModeRow = new(RowWidth, [AgainstCpu, "2人で対戦"], null, OpponentCard),
            PointRow = new(RowWidth, [.. GameDataParams.GAME_POINT.Select(stones => $"{stones}個")], null, StonesCard),
            StrengthName = Ui.Strong("", 36).AlignedLeft(),
            StrengthStars = Ui.Stars(CpuStrengthPanel.Names.Count, 0, 42),
            cpuStrengthDisableObj = Ui.Box(RowWidth, 144, Palette.Sand)
                .With(new HitArea(), Ui.Body("2人で対戦するときは\nCPUは出てこないよ", 28, Palette.Ink).Node)
                .Node,
        };
        // The cover comes last so that it lies over the strength and the change button, and its
        // HitArea takes the clicks there while two humans play.
        var strength = new Node("Strength")
        {
            Ui.Well(RowWidth, 144),
            Ui.Image("avatar_cpu", 112).At(-240, 0),
            rules.StrengthName.At(-160, 26),
            rules.StrengthStars.At(-58, -26),
            change.At(208, 0),
            rules.cpuStrengthDisableObj,
        };
        return rules.With(
            Ui.Spiral(UiLayout.ContentWidth, PageHeight),
            Ui.Tape("あいて", Palette.Rose, 230).Turned(2).At(-205, 380),
            rules.ModeRow.At(0, 228),
            Ui.Tape("ストーンの数", Palette.Mint, 230).Turned(-1).At(-205, 66),
            rules.PointRow.At(0, -66),
            Ui.Tape("CPUの強さ", Palette.Ice, 230).Turned(2).At(-205, -212),
            strength.At(0, -330)
        );
    }

    /// <summary>
    /// Picks the right-hand face by comparing the label with AgainstCpu; another text gets the
    /// second human.
    /// </summary>
    private static (Button, Action<bool>) OpponentCard(string text, float width) =>
        ChoiceCard(
            text,
            new(width, 220),
            new("Faces")
            {
                Ui.Image("avatar_boy", 120).At(-76, 0),
                Ui.Image(text == AgainstCpu ? "avatar_cpu" : "avatar_girl", 120).At(76, 0),
                Ui.Heading("VS", 40, Palette.Gold).At(0, -22),
            }
        );

    private static (Button, Action<bool>) StonesCard(string text, float width)
    {
        // Finds the count again from the label. First throws if no entry of GAME_POINT formats to
        // the same text.
        var count = GameDataParams.GAME_POINT.First(stones => text == $"{stones}個");
        // Integer division gives the spare stone to the front row: 5 stones make 2 behind and 3 in
        // front.
        var backRow = count / 2;
        var size = count > 5 ? 42 : 52;
        var stones = new Node("Stones");
        foreach (var (length, y) in new[] { (backRow, 20), (count - backRow, -20) })
        {
            // Centres the row on zero: 3 stones of size 52 land at -52, 0 and 52, and 2 stones at
            // -26 and 26.
            for (var i = 0; i < length; i++)
                stones.Add(Ui.Image("access_stone_red", size).At((i - (length - 1) / 2f) * size, y));
        }
        return ChoiceCard(text, new(width, 180), stones);
    }

    private static (Button, Action<bool>) ChoiceCard(string text, Vector2 size, Node picture)
    {
        // Leaves a gap of 8 between neighbouring cards. The vector is a copy, so the caller's size
        // is unchanged.
        size.X -= 8;
        var card = Ui.Card(size.X, size.Y);
        var frame = Chosen(size.X, size.Y);
        var button = Ui.Pressable(size.X, size.Y)
            .With(card, picture.At(0, 26), Ui.Strong(text, 34).At(0, 40 - size.Y / 2), frame);
        // The returned action redraws the card for its chosen state: lemon with a frame, or white
        // without one.
        return (button, chosen => (card.Color, frame.Active) = (chosen ? Palette.Lemon : Color.White, chosen));
    }

    private static CpuStrengthPanel StrengthPanel(Button confirm, Button cancel)
    {
        const float width = 650;
        const float height = 920;
        var panel = new CpuStrengthPanel
        {
            cpuStrengthAnchor = [.. CpuStrengthPanel.Names.Select(StrengthRow)],
            cpuStrengthSelectFrame = Chosen(StrengthRowWidth, StrengthRowHeight),
            cpuStrengthText = Ui.ChalkText("", 30),
        };
        // CpuStrengthPanel.Open writes a color tag into this text, which would show as plain
        // characters without markup.
        panel.cpuStrengthText.Markup = true;
        var board = new Node("Board")
        {
            new PopIn(),
            Ui.Chalkboard(width, height, withChalk: false),
            Ui.Ribbon("CPUの強さ", Palette.Blue, 460).At(0, height / 2 - 8),
            cancel.At(width / 2 - 28, height / 2 - 20),
            panel.cpuStrengthText.At(0, 336),
            panel.cpuStrengthAnchor,
            confirm.At(0, -356),
        };
        // Starts hidden; CpuStrengthPanel.Open activates the node. The dimmer goes in before the
        // board so that it lies behind it.
        return panel.With(Ui.Dimmer(0.6f), board.At(0, 20)).AtDepth(UiLayout.PanelDepth).Hidden();
    }

    /// <summary>
    /// Rows step down by 110 from 216, so the five lie at 216, 106, -4, -114 and -224, with 18
    /// between rows 92 high. Strength 0 shows one star.
    /// </summary>
    private static Button StrengthRow(string name, int no) =>
        Ui.Pressable(StrengthRowWidth, StrengthRowHeight)
            .With(
                Ui.Card(StrengthRowWidth, StrengthRowHeight, Palette.Paper),
                Ui.Strong(name, 36).AlignedLeft().At(-236, 2),
                Ui.Stars(CpuStrengthPanel.Names.Count, no + 1).At(126, 2)
            )
            .At(0, 216 - no * 110);

    /// <summary>
    /// The same bar is given to the grid, which it scrolls, and placed on the board below it. Each
    /// grid cell is 286 by 378, which leaves room around a tile of 266 by 350.
    /// </summary>
    private static CourtSelectManager Desks()
    {
        var bar = ScrollTemplate.Bar(560);
        var desks = new CourtSelectManager
        {
            Grid = new(UiLayout.ContentWidth - 48, new(TileWidth + 20, TileHeight + 28), bar),
            selectFrameAnchor = Chosen(TileWidth, TileHeight),
        };
        return desks.With(
            Ui.Chalkboard(UiLayout.ContentWidth, PageHeight, withChalk: false),
            desks.Grid.At(0, 36),
            bar.At(0, -384)
        );
    }
}
