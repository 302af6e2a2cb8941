/*
 * Builds the collection screen and connects its parts to Scene_RacketSelect. The private builders
 * make the shelf, the shop, the banner and the seat buttons; Build gives them to the screen, then
 * attaches the handlers and sets the positions, since both need the finished screen. Many labels
 * start empty and several nodes overlap on purpose: the text, and which of them are visible, are
 * settled at run time by PieceShop.SettingGachaFade and Scene_RacketSelect.ShowSeats. A new button
 * therefore needs its place here and its visibility rule there.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Save;
using Homeroom.Game.Services;
using static Homeroom.Game.Frontend.MenuParts;
using static Homeroom.Game.Frontend.ShowcaseTemplate;

namespace Homeroom.Game.Frontend;

/// <summary>The collection: the wallet, the showcase, the shelf and the way on, from top to bottom.</summary>
public static class CollectionTemplate
{
    private const float BUTTON_HORIZONTAL_GAP = 168;
    private const float BUTTON_VERTICAL_GAP = 168;
    private const float MainButtonWidth = 430;

    /// <summary>
    /// Numbered from zero, and enumerated afresh at each use; the position in playerButton and
    /// playerMark is the seat's number, on which the screen relies.
    /// </summary>
    private static IEnumerable<int> Seats => Enumerable.Range(0, GameDataParams.MAX_PLAYER_NUM);

    public static Node Build()
    {
        var screen = new Scene_RacketSelect
        {
            racketSelectManager = Showcase(),
            Shelf = Shelf(),
            Shop = Shop(),
            pleaseChoiceClub = Banner(),
            playerButton = [.. Seats.Select(SeatButton)],
            decisionButton = MainButton("これにする", "icon_check", MainButtonWidth),
            areaSelectButton = MainButton("エリア選択へ", "icon_flag", MainButtonWidth),
            tableSelectButton = MainButton("コート選択へ", "icon_desk", MainButtonWidth),
            Help = Help(
                new(
                    "ストーン",
                    "help_collection",
                    "投げるストーンをえらぼう！\nカギのついたストーンは\nポイントと交換できるよ"
                ),
                new(
                    "のうりょく",
                    "help_power",
                    "パワーが高いほど相手を強くはじきとばし、\nコントロールが高いほど\nねらいどおりに進むよ"
                ),
                new(
                    "ごほうび",
                    "help_tournament",
                    "黄色いカギのストーンは、\n全国遠征やトーナメントで\n勝つともらえるよ"
                )
            ),
        };
        var shop = screen.Shop;
        shop.pointGetButton.OnClick(screen.ClickPointGetButton);
        screen.Help.NextButton.OnClick(screen.ClickCloseHelpButton);
        // The buy button and the plate that explains why a piece is not for sale share one spot
        // inside the showcase, not in the shop's own row. SettingGachaFade shows one of the two.
        screen.racketSelectManager.With(
            shop.BuyButton.OnClick(screen.ClickGachaBtn).At(ButtonSpot.X, ButtonSpot.Y),
            shop.gachaBtnFade.At(ButtonSpot.X, ButtonSpot.Y)
        );
        // The backdrop goes in first, the help and the reward dialog last. The dialog belongs to
        // the shop but is added to the screen itself, beside the help.
        return screen
            .With(
                Ui.Backdrop("backdrop_desk"),
                Ui.Header("ストーン選択", screen.ClickReturnButton),
                Ui.HelpButton(screen.ClickHelpButton),
                screen.pleaseChoiceClub.At(Anchor.Top, 0, -UiLayout.CornerInset),
                screen.racketSelectManager.At(0, Spread(228)),
                shop.At(0, Spread(492)),
                screen.Shelf.At(0, Spread(-202)),
                new Node("Seats")
                {
                    Seats.Select(seat => screen.playerButton[seat].OnClick(screen.ClickPlayerButton, seat)),
                },
                screen.decisionButton.OnClick(screen.ClickDecisionButton),
                screen.areaSelectButton.OnClick(screen.ClickAreaSelectButton),
                screen.tableSelectButton.OnClick(screen.ClickTableSelectButton),
                screen.Help,
                shop.racketGetDialog
            )
            .Node;
    }

    private static PieceShelf Shelf()
    {
        // Made ahead of the shelf because the grid takes it in its constructor, while the shelf
        // places that same bar below the cards.
        var bar = ScrollTemplate.Bar(600);
        var shelf = new PieceShelf
        {
            Grid = new(UiLayout.ContentWidth - 16, new(BUTTON_HORIZONTAL_GAP, BUTTON_VERTICAL_GAP), bar),
            selectClubFrame = Ui.Highlight(CardSize, CardSize).Node,
            playerMark =
            [
                .. Seats.Select(seat => Ui.Badge($"{seat + 1}P", Palette.Team(seat)).At((seat - 0.5f) * 92, 56).Node),
            ],
        };
        return shelf.With(Ui.Paper(UiLayout.ContentWidth, 420), shelf.Grid.At(0, 26), bar.At(0, -172));
    }

    private static PieceShop Shop()
    {
        // Kept in a variable because the price label, which the shop also holds, has to be laid
        // out inside the button.
        var buy = Ui.TextButton("", Palette.Gold, 304, 88);
        var shop = new PieceShop
        {
            havePointDisplay = PointsTemplate.Counter(300),
            pointGetButton = Ui.TextButton($"+{AdManager.POINT_VIDEO_AD}P", Palette.Green, 220, 88, icon: "icon_video"),
            BuyButton = buy,
            gachaPrice = Ui.Strong("", 36),
            gachaBtnFade = Ui.Tape("", width: 304).Turned(2),
            racketGetDialog = RewardDialog(),
        };
        buy.With(
            Ui.Image("emblem_coin", 50).At(-106, 4),
            shop.gachaPrice.At(-30, 4),
            Ui.Strong("で交換", 30).At(72, 2)
        );
        return shop.With(shop.havePointDisplay.At(-190, 0), shop.pointGetButton.At(241, 0));
    }

    private static PleaseChoiceRacket Banner()
    {
        var banner = new PleaseChoiceRacket
        {
            back = Ui.Box(480, 96, Color.White, 24),
            pleaseText = Ui.Heading("", 32).Within(456),
        };
        // The white box is 12 units larger each way than the coloured one, which leaves a white
        // border of 6 all round. Only the inner box takes the seat's colour in SetPlayer.
        return banner.With(Ui.Box(492, 108, Color.White, 32), banner.back, banner.pleaseText.Node);
    }

    /// <summary>
    /// For two seats the factor puts the buttons at -293 and 293, either side of the main button.
    /// The retry icon tells that a tap reopens that seat's choice.
    /// </summary>
    private static Button SeatButton(int seat) =>
        Ui.TextButton($"{seat + 1}P", Palette.Team(seat), 116, 104)
            .With(Ui.Disc(44, Color.White).At(0, 52).With(Ui.Icon("icon_retry", 30)))
            .At((seat - 0.5f) * 586, MainButtonY);
}
