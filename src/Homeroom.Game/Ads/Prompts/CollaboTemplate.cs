/*
 * Builds the announcement panel, whose height depends on how many games have ad data and on
 * whether a download link is set. The tiles are made first, since their count decides both the
 * height and the columns; the content is then laid out downwards from the panel's top edge.
 */
using Homeroom.Game.Art;
using static Homeroom.Game.Ads.BrindlefairCollaboDialog;

namespace Homeroom.Game.Ads;

/// <summary>The collaboration dialog, for a screen to add. It lists only the games that the settings name.</summary>
public static class CollaboTemplate
{
    /// <summary>
    /// Also the number of collaborating games that Tiles asks for; beyond the three in the table,
    /// CollaboApp gives entry 0.
    /// </summary>
    private const int Columns = 3;
    private const float TileWidth = 190;
    private const float TileHeight = 176;
    private const float Gap = 12;

    public static BrindlefairCollaboDialog Build()
    {
        var collabo = new BrindlefairCollaboDialog();
        var tiles = Tiles(collabo);
        var hasLink = Links.IsSet(Links.Settings.Collaboration);
        // The download button at -516 needs room, so with a link the tiles start 130 lower.
        var tilesTop = hasLink ? 600f : 470f;
        // Adding Columns - 1 rounds the rows up: four tiles take two rows, so with a link the
        // height is 600 + 2 × 188 + 36 = 1012.
        var height = tilesTop + (tiles.Count + Columns - 1) / Columns * (TileHeight + Gap) + 36;

        var content = new Node("Content")
        {
            Ui.Burst(400, Palette.Gold).At(0, -220),
            Ui.Image("app_icon", 190).At(-160, -210).Turned(6),
            Ui.Heading("×", 80, Palette.Gold).At(0, -210),
            Ui.Image("gift_box", 220).At(160, -206).Turned(-6),
            Ui.Strong("ほかのゲームと\nコラボレーション中！", 36).At(0, -394),
            tiles.Select(
                (tile, i) =>
                    tile.At(ColumnX(i, tiles.Count), -tilesTop - TileHeight / 2 - i / Columns * (TileHeight + Gap))
            ),
        };
        if (hasLink)
            content.Add(
                Ui.BigButton("ダウンロード", Palette.Orange, collabo.ClickDLBrindlefair, "icon_globe").At(0, -516)
            );

        var dimmer = Ui.Dimmer().Hidden();
        collabo.backGround = dimmer;
        collabo.dialog = Ui.Panel("コラボのお知らせ", 670, height, collabo.ClickReturnButton, Palette.Purple)
            .With(content.At(0, height / 2))
            .At(0, 30)
            .Hidden();
        return collabo.With(dimmer, collabo.dialog).AtDepth(UiLayout.PanelDepth);
    }

    /// <summary>
    /// Centres each row on 0, a short last one too: a full row stands at -202, 0 and 202, while
    /// index 3 of 4 is alone in its row and gets 0.
    /// </summary>
    private static float ColumnX(int index, int count)
    {
        var inRow = Math.Min(Columns, count - index / Columns * Columns);
        return (index % Columns - (inRow - 1) / 2f) * (TileWidth + Gap);
    }

    private static List<Button> Tiles(BrindlefairCollaboDialog collabo)
    {
        // A game without ad data gives null, which is dropped below, so the tiles after it close
        // the gap.
        Button?[] tiles =
        [
            Tile(Fennick)?.OnClick(collabo.ClickDLFennick),
            Tile(Vantrel)?.OnClick(collabo.ClickDLVantrel),
            Tile(Orbisk)?.OnClick(collabo.ClickDLOrbisk),
            .. Enumerable.Range(0, Columns).Select(no => Tile(CollaboApp(no))?.OnClick(collabo.ClickDLCollaboApp, no)),
        ];
        return [.. tiles.OfType<Button>()];
    }

    private static Button? Tile(int entry)
    {
        if (HouseAdManager.Instance.GetNativeHouseAdData(entry) is not { } game)
            return null;
        var icon = new AdPicture(108, 108);
        icon.Show(game.iconTex ?? game.nativeAdTex);
        return Ui.Pressable(TileWidth, TileHeight)
            .With(
                Ui.Card(TileWidth, TileHeight, Palette.Ice),
                icon.At(0, 24),
                Ui.Strong(game.appName, 24).Within(TileWidth - 24).At(0, -50)
            );
    }
}
