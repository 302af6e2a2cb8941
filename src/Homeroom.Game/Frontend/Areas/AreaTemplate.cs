/*
 * Builds the node tree of the single-player area screen and wires its buttons to Scene_AreaSelect.
 * The tiles are made first, one for each entry of arraySingleModeCourtNo, because the scroll view,
 * the screen's list and the click handlers must all hold the same objects. A tile's place in that
 * list is its identity: it fixes its area number, its page and position, and the court that the
 * screen later looks up. Handlers that need the finished screen are attached after it is
 * constructed.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Frontend.MenuParts;

namespace Homeroom.Game.Frontend;

/// <summary>The area screen: an album with six photographs to a page.</summary>
public static class AreaTemplate
{
    private const int Columns = 2;
    private const int TilesPerPage = 6;
    private const float TileWidth = 300;
    private const float TileHeight = 250;
    private const float AlbumHeight = 916;
    private const float PageWidth = UiLayout.ContentWidth - 16;

    private static readonly Color LockShade = Color.Hex(0x2A3A6B).WithAlpha(0.45f);

    public static Node Build()
    {
        List<AreaSelectButton> tiles =
        [
            .. Enumerable.Range(0, GameDataParams.arraySingleModeCourtNo.Count).Select(Tile),
        ];
        // Whole division: only full pages of six are counted, so 12 tiles give 2. The same number
        // limits the scroll view and is printed after the slash.
        var pages = tiles.Count / TilesPerPage;
        var screen = new Scene_AreaSelect
        {
            scrollManager = ScrollTemplate.Paged(PageWidth, 830, new("Pages") { tiles }, pages),
            selectBtnList = tiles,
            selectFrameAnchor = Chosen(TileWidth, TileHeight),
            nowPageText = Ui.Strong("", 32).AlignedRight(),
            leftArrow = Ui.RoundButton("icon_left").At(-303, MainButtonY),
            rightArrow = Ui.RoundButton("icon_right").At(303, MainButtonY),
            touchBlockObj = TouchBlock(),
            Help = Help(
                new("ひとりで", "help_single", "エリアをえらんで、CPUと勝負！\n勝つと次のエリアが解放されるよ"),
                new("勝ちかた", "help_score", "ストーンは3個ずつ\n的の真ん中をねらって、\nCPUより多く得点しよう！")
            ),
        };
        foreach (var tile in tiles)
            tile.frame.OnClick(screen.ClickAreaButton, tile.buttonNo);
        screen.Help.NextButton.OnClick(screen.ClickCloseHelpButton);
        var album = Ui.Spiral(UiLayout.ContentWidth, AlbumHeight)
            .With(
                screen.scrollManager.At(0, 10),
                screen.nowPageText.At(-14, -416),
                Ui.Strong($"/ {pages}", 32, Palette.SoftInk).AlignedLeft().At(-4, -416)
            );
        return screen
            .With(
                Ui.Backdrop("backdrop_desk"),
                album.At(0, Spread(58)),
                Ui.Header("エリア選択", screen.ClickReturnButton),
                Ui.HelpButton(screen.ClickHelpButton),
                screen.leftArrow.OnClick(screen.ClickLeftArrow),
                screen.rightArrow.OnClick(screen.ClickRightArrow),
                MainButton("試合スタート", "icon_play").OnClick(screen.ClickDecisionButton),
                screen.Help,
                screen.touchBlockObj
            )
            .Node;
    }

    private static AreaSelectButton Tile(int index)
    {
        // The first tile stands for area 1, as area 0 does not exist here; the others stand for
        // multiples of AreasPerTile. With 5 areas to a tile, say, indexes 0, 1 and 2 would give 1,
        // 5 and 10. Scene_AreaSelect.TileOf divides by the same constant to get back to the index,
        // so the two must change together.
        var area = Math.Max(1, index * GameDataParams.AreasPerTile);
        var tile = new AreaSelectButton
        {
            buttonNo = area,
            frame = Ui.Pressable(TileWidth, TileHeight),
            thumbnail = Photo(TileWidth - 24),
            lockObj = index == 0 ? null : Lock(),
            NewObj = Ui.Badge("NEW").At(-100, 96).Hidden().Node,
        };
        tile.frame.With(Ui.Card(TileWidth, TileHeight), tile.thumbnail.At(0, 9));
        // The first tile has no cover and so is open from the start. The cover goes in after the
        // photograph but before the tape and the NEW badge.
        if (tile.lockObj is { } cover)
            tile.frame.With(cover);
        tile.frame.With(
            Ui.Tape($"エリア{area}", Palette.Lemon, 190).Turned(index % Columns == 0 ? 2 : -2).At(0, -90),
            tile.NewObj
        );

        // Index 7 is page 1, place 1, hence row 0, column 1: its x is one PageWidth plus 163 and
        // its y is 268. Columns lie at 163 either side of the page's middle, rows at 268, 0 and
        // -268.
        var (page, place) = Math.DivRem(index, TilesPerPage);
        var (row, column) = Math.DivRem(place, Columns);
        return tile.Named($"ButtonArea{area}")
            .With(tile.frame)
            .At(page * PageWidth + (column - 0.5f) * (TileWidth + 26), (1 - row) * (TileHeight + 18));
    }

    private static Node Lock() =>
        new("Lock") { Ui.Box(TileWidth - 4, TileHeight - 4, LockShade), Ui.Image("emblem_lock", 92).At(0, 22) };
}
