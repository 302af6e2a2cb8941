/*
 * Builds the window for one day's ranking, with toDay choosing its title, its colour and which day
 * its lower button leads to. A pressed row goes through Chosen to ShowUser, and the player card
 * that belongs to the list is built along with it. Dates, ranks and names start empty, as this
 * code only lays out the labels and hands them to OnlineDailyRanking.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>The daily list: its date, the rows, the player's own rank and the way to the other day.</summary>
internal static class DailyRankingTemplate
{
    private const float Width = 680;
    private const float Height = 1060;
    private const float ListWidth = 610;
    private const float ListHeight = 688;
    private const float ListY = 56;
    private const float RowWidth = 576;
    private const float RowHeight = 92;

    /// <summary>The list lies behind the screen's dialogs, with room between for the player's card.</summary>
    private const float ListDepth = UiLayout.PanelDepth + 100;
    /// <summary>
    /// Counted from the list, and negative to come in front of it: 100 - 40 leaves the card 60
    /// behind PanelDepth, so dialogs still cover both.
    /// </summary>
    private const float CardDepth = -40;

    public static OnlineDailyRanking Build(Scene_Online screen, bool toDay)
    {
        var own = Ui.Tape("", Palette.Lemon, 520);
        // The ranking is read from the screen once, here, so the screen must have it before this
        // runs. numText is the label of the tape that is placed at the bottom of the window
        // further down.
        var list = new OnlineDailyRanking
        {
            onlineRanking = screen.onlineRanking,
            scrollRect = new(ListWidth, ListHeight, RowHeight, Row),
            dialog = new Node("Dialog").Hidden(),
            Frame = Ui.Dimmer().Hidden().Node,
            user = PlayerCard(screen),
            dayText = Ui.Strong("", 32),
            numText = own.Label,
            EmptyNote = new("Empty")
            {
                Ui.Image("mode_ranking", 260).At(0, 70),
                Ui.Strong("この日の記録は\nまだありません", 32).At(0, -120),
            },
        };
        foreach (var row in list.scrollRect.Rows)
            row.Chosen += list.ShowUser;

        var otherDay = toDay
            ? Ui.TextButton("昨日の順位", Palette.Purple, 380, 96, list.ClickYesterdayDaily, "icon_calendar")
            : Ui.TextButton("今日の順位", Palette.Red, 380, 96, list.ClickToDayDaily, "icon_calendar");
        // The list spans y = 400 to -288, and the date sits 38 above it, at 438. The empty note
        // shares the list's centre, so it appears where the rows would be.
        list.dialog.With(
            Ui.Panel(
                toDay ? "今日の勝利数" : "昨日の勝利数",
                Width,
                Height,
                list.Hide,
                toDay ? Palette.Red : Palette.Purple
            ),
            list.dayText.At(0, ListY + ListHeight / 2 + 38),
            Ui.Well(ListWidth + 16, ListHeight + 16).At(0, ListY),
            list.EmptyNote.At(0, ListY),
            list.scrollRect.At(0, ListY),
            own.Scaled(1.15f).At(0, -346),
            otherDay.At(0, -448)
        );
        return list.With(list.Frame, list.dialog.At(0, 10), list.user.AtDepth(CardDepth)).AtDepth(ListDepth);
    }

    private static OnlineRankBase Row()
    {
        // Centre of the rank, 64 in from the row's left edge: 64 - 288 = -224. The number and the
        // medal share this spot, so a row should show one of them at a time.
        const float rankX = 64 - RowWidth / 2;
        var row = new OnlineRankBase
        {
            imageFrame = Ui.Card(RowWidth, 88),
            numText = Ui.Heading("", 32).Within(108).At(rankX, 3),
            numImage = Ui.Image("emblem_medal_1", 74).At(rankX, 2),
            nameText = Ui.Strong("", 36).AlignedLeft().Within(280).At(rankX + 84, 2),
            OwnMark = Ui.Badge("あなた").At(RowWidth / 2 - 96, 2).Node,
        };
        var button = Ui.Pressable(RowWidth, RowHeight, row.Click);
        button.PressedScale = 0.98f;
        // The white box is 440 wide around x = 58, from -162 to 278, so it backs the name, the own
        // mark and the arrow but leaves the rank on the coloured card.
        return row.With(
            button.With(
                row.imageFrame,
                Ui.Box(RowWidth - 136, 68, Color.White, 12).At(58, 2),
                row.numText,
                row.numImage,
                row.nameText,
                row.OwnMark,
                Ui.Icon("icon_right", 24, Palette.SoftInk).At(RowWidth / 2 - 28, 2)
            )
        );
    }

    private static OnlineRankingUser PlayerCard(Scene_Online screen)
    {
        var user = new OnlineRankingUser
        {
            sceneOnline = screen,
            Card = PlayerCardTemplate.Build(owner: "", Palette.Blue),
            textNum = Ui.Heading("", 80, Palette.Gold).AlignedLeft(),
        };
        user.Card.WearVersusFrame();
        // The number and the picture stand above the card and the button below it, measured from
        // PlayerCardTemplate.Height, so they follow if the card's height changes.
        user.AddBodies(
            new Node("Card")
            {
                user.Card.Node,
                user.textNum.At(-130, PlayerCardTemplate.Height / 2 + 60),
                Ui.Image("mode_ranking", 190).At(230, PlayerCardTemplate.Height / 2 + 98),
                Ui.MediumButton("とじる", Palette.Orange, user.ClickHide).At(0, -PlayerCardTemplate.Height / 2 - 102),
            }
        );
        return user;
    }
}
