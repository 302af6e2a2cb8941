/*
 * Lays out the title and wires its buttons to Scene_Title. Build makes the parts that Scene_Title
 * has to hold, then the title itself, and only then the buttons, whose handlers are the title's
 * methods. The list animButton serves twice: it gives TitlePresentation the order of the entrance
 * and gives the node its children. Heights are reckoned upwards from the small row, and Spare
 * spreads a tall screen's extra height among the parts.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>The title: a game in progress on the desk, the logo above it and the modes below.</summary>
public static class TitleTemplate
{
    private const float Column = 238;
    private const float TileWidth = 226;
    private const float TileHeight = 188;

    /// <summary>The navigator is drawn over every screen, and the title's panels must cover her.</summary>
    private const float PanelsDepth = Depth.Navigator - 150;

    /// <summary>What a tall screen has beyond the usual height.</summary>
    private static float Spare => Screen.Height - Screen.DesignHeight;

    /// <summary>
    /// The lowest row, on which the two above are stacked, so a change here moves the tiles, the
    /// main button, the tray, the navigator and the diorama's focus too. With 200 units to spare it
    /// rises by 20.
    /// </summary>
    private static float SmallRowY => UiLayout.Bottom + 44 + Spare * 0.1f;

    /// <summary>
    /// Leaves 16 units between the rows: 156 less half a tile, 94, and half a small button, 46.
    /// </summary>
    private static float TileRowY => SmallRowY + 156;

    private static float MainRowY => TileRowY + 196;

    public static Node Build()
    {
        var panels = new Announcements().Named("Panels").AtDepth(PanelsDepth);
        var wallet = Ui.PointsPill("", 270);
        var highestArea = Ui.Strong("", 28).Within(46);
        // Made without a handler, since the title does not exist yet; Modes adds the click later.
        var tournament = Ui.TileButton("トーナメント", "mode_tournament", Palette.Purple, TileWidth, TileHeight);
        var promotions = TitlePromotionsTemplate.Build();
        var presentation = new TitlePresentation
        {
            logoObj = new Node("Logo") { Ui.Bobbing(Ui.Image("title_logo", 580), 4), Ui.Sparkles(540, 220, 3) },
            logoMovePos = new(0, Screen.Height / 2 - 262 - Spare * 0.3f, -5),
            charaAnchor = new Node("Navigator's place").At(240, MainRowY + 124).Scaled(0.64f),
            promotions = promotions,
        };
        var title = new Scene_Title
        {
            presentation = presentation,
            promotions = promotions,
            announcements = panels,
            panels = panels.Node,
            tournamentPlate = new TournamentPlate(),
            tournamentTile = tournament.Face,
            option = OptionTemplate.Button(panels.Node, OptionHint()),
            textHighestArea = highestArea,
            highestAreaPlate = BestArea(highestArea),
            textHavePoint = wallet.Label,
            miniGameIcon = Ui.Pulsing(Ui.Badge("OK!"), 0.08f),
        };

        // The order is that of popping up. The recommended game follows the share button and so
        // pops up together with it.
        presentation.animButton.AddRange([
            .. Modes(title, tournament),
            Corner(1, Ui.RoundButton("icon_help", title.ClickHelpButton, Palette.Green)),
            Corner(0, title.option),
            Corner(2, Ui.RoundButton("icon_share", promotions.ClickTwitter)),
            promotions.recommendApp,
            .. TitlePromotionsTemplate.LinkButtons(promotions),
        ]);
        // The promotions have to be added to the title's own node, because they look up
        // Scene_Title there when a link button is pressed.
        return title
            .With([
                promotions,
                presentation,
                TitleDioramaTemplate.Build(focusY: MainRowY + 176 + Spare * 0.12f),
                Sunshine(),
                Tray(),
                presentation.charaAnchor,
                presentation.logoObj,
                wallet.At(Anchor.TopLeft, UiLayout.Margin + 145, -UiLayout.CornerInset),
                .. presentation.animButton,
                panels,
            ])
            .Node;
    }

    private static Node[] Modes(Scene_Title title, Button tournament) =>
        [
            MainButton(title).At(-Column / 2, MainRowY),
            Tile("ひとりで", "mode_single", Palette.Green, title.ClickSingleButton)
                .With(title.highestAreaPlate.At(0, TileHeight / 2 + 2))
                .At(-Column, TileRowY),
            Tile("全国遠征", "mode_online", Palette.Blue, title.ClickWorldBattle).At(0, TileRowY),
            tournament
                .OnClick(title.ClickTournament)
                .With(title.tournamentPlate.At(0, TileHeight / 2 + 2))
                .At(Column, TileRowY)
                .Node,
            Small("イベント", "mode_event", Palette.Rose, title.ClickEventButton).At(-Column, SmallRowY),
            Small("ランキング", "mode_ranking", Palette.Ice, title.ClickRankingBtn).At(0, SmallRowY),
            Small("ミニゲーム", "mode_minigame", Palette.Lemon, title.ClickPleasureBtn)
                .With(title.miniGameIcon.At(72, 44))
                .At(Column, SmallRowY),
        ];

    /// <summary>Sunlight and bunting, into which the far end of the room fades to leave the logo a calm ground.</summary>
    private static Node Sunshine()
    {
        var air = Ui.Image("title_sunshine");
        // Hung by its upper edge: with 200 units to spare it is 590 high and its centre lies 295
        // below the top of the screen.
        air.Size = new(Screen.Width, 440 + Spare * 0.75f);
        return new("Sunshine")
        {
            air.At(Anchor.Top, 0, -air.Size.Y / 2),
            Ui.Image("title_bunting", Math.Max(1200, Screen.Width)).At(Anchor.Top, 0, -150),
        };
    }

    /// <summary>A page under the buttons, which runs off the bottom and both sides of the screen, however wide.</summary>
    private static Node Tray()
    {
        var top = MainRowY - 24;
        // Heights count from the middle of the screen, so half the screen's height reaches its
        // bottom edge and 60 more runs past it. On a screen 1000 high with the top at -100, the
        // page is 460 high and ends at -560.
        var height = top + Screen.Height / 2 + 60;
        return Ui.RuledPaper(Screen.Width + 60, height).At(0, top - height / 2);
    }

    private static Node MainButton(Scene_Title title)
    {
        // As wide as two tiles and the gap between them, 238 + 226 = 464. Centred at -119 it spans
        // -351 to 113, flush with the left and middle tiles, and leaves the right column to the
        // navigator.
        var button = Ui.TextButton("たいせん", Palette.Orange, Column + TileWidth, 132, title.ClickMultiButton);
        button.Face.FontSize = 60;
        button.Face.Caption.At(78, 4);
        return Ui.Pulsing(button.With(Ui.Image("mode_versus", 170).At(-136, 14)), 0.015f);
    }

    private static Node Tile(string text, string picture, Color color, Action handler) =>
        Ui.TileButton(text, picture, color, TileWidth, TileHeight, handler).Node;

    private static Node Small(string text, string picture, Color color, Action handler)
    {
        var button = Ui.TextButton(text, color, TileWidth, 92, handler);
        button.Face.FontSize = 25;
        // Moves the caption right to clear the picture, which takes up -106 to -38 of a button
        // that begins at -113.
        button.Face.Caption.At(30, 4);
        return button.With(Ui.Image(picture, 68).At(-72, 4)).Node;
    }

    /// <summary>
    /// The label passed in is the one the title holds as textHighestArea, so text set there appears
    /// on this plate.
    /// </summary>
    private static Node BestArea(Label area) =>
        new("Best area") { Ui.Badge("", Palette.Gold, 196), Ui.Strong("最高エリア", 24).At(-26, 1), area.At(62, 1) };

    /// <summary>
    /// Counts places from the right edge, 106 units apart: 0 is the options, 1 the help and 2
    /// sharing.
    /// </summary>
    private static Node Corner(int fromRight, ISceneObject button) =>
        button.Node.At(Anchor.TopRight, -UiLayout.CornerInset - fromRight * 106, -UiLayout.CornerInset);

    private static Node OptionHint() =>
        new Node("Hint").With(Ui.Badge("音の設定", Palette.Lemon).At(-8, 0)).At(0, -66, -10);
}
