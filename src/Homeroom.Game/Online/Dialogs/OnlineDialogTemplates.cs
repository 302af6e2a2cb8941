/*
 * Builds the online screen's small dialogs and wires their buttons to the dialogs' own methods. A
 * dialog object comes before its bodies, because the bodies use its labels and click handlers.
 * AddBodies then hides the bodies and keeps their order, which matters because Open picks one by
 * index. Labels are shared between dialog and body, so text that Show writes later appears on the
 * board without rebuilding anything.
 */
using Homeroom.Game.Ads;
using Homeroom.Game.Art;
using Homeroom.Game.Services;

namespace Homeroom.Game.Online;

/// <summary>The online screen's small dialogs.</summary>
internal static class OnlineDialogTemplates
{
    /// <summary>The room for a text from the server.</summary>
    public const float NoticeHeight = 400;

    private const float Width = 640;
    /// <summary>
    /// 640 - 110 = 530, the width at which server texts wrap. Lines makes its window 20 wider, 550,
    /// which still fits on the 620 wide board in Notice.
    /// </summary>
    private const float NoticeWidth = Width - 110;

    public static OnlineAccessFailedDialog AccessFailed(Scene_Online screen)
    {
        // Made before the dialog, which requires its face as btText; the click is attached further
        // down, once there is a dialog to close. The caption stays empty until Show chooses
        // between closing and going to the title.
        var button = Ui.MediumButton("", Palette.Orange);
        var failed = new OnlineAccessFailedDialog
        {
            sceneOnline = screen,
            message = Ui.Strong(""),
            btText = button.Face,
        };
        failed.AddBodies(
            Ui.Panel("ごめんなさい", Width, 660, color: Palette.Red)
                .With(
                    Alert("mode_online").At(0, 160),
                    failed.message.At(0, -44),
                    button.OnClick(failed.ClickHide).At(0, -232)
                )
        );
        return failed;
    }

    /// <summary>The back key does nothing while no panel is open, so every body has its own way to the title.</summary>
    public static OnlineServerDialog Server(Scene_Online screen)
    {
        // Kept in variables because each label goes to two places: the dialog writes and resizes
        // it, and Lines puts it in the scrolling window. Both must hold the same object, or Fit
        // would measure a label that is not on the board.
        var (message, error) = (Ui.ChalkText("").WrappedAt(NoticeWidth), Ui.ChalkText("").WrappedAt(NoticeWidth));
        var server = new OnlineServerDialog
        {
            sceneOnline = screen,
            message = message,
            error = error,
            messageLines = Lines(message),
            errorLines = Lines(error),
        };
        // Makes a new button on each call, as each of the three bodies needs its own.
        Button Title(Color color) => Ui.TextButton("タイトルへ", color, 270, 104, server.ToTitle);
        Node Choice(string text, Action handler) =>
            new("Buttons")
            {
                Title(Palette.Blue).At(-145, 0),
                Ui.TextButton(text, Palette.Orange, 270, 104, handler).At(145, 0),
            };

        // Without a store page to open, the update body offers only the way to the title, and that
        // button takes the orange of the main choice.
        var update = Links.IsSet(OnlineServerDialog.StorePage)
            ? Choice("ストアへ", server.ToMarket)
            : Title(Palette.Orange).Node;
        // The order must follow OnlineServerDialog.DIALOG_TYPE, since Show casts the type to the
        // body's index: SERVER_VERSION is 0, SERVER_MESSAGE 1 and SERVER_ERROR 2. A body inserted
        // in between would show the wrong board.
        server.AddBodies(
            Ui.Panel("アップデート", Width, 660)
                .With(
                    Alert("app_icon").At(0, 160),
                    Ui.Strong("新しいバージョンがあります\n全国遠征で遊ぶには\nアップデートしてください").At(0, -44),
                    update.At(0, -232)
                ),
            Notice("お知らせ", Palette.Blue, server.messageLines, Choice("つづける", server.ToStart)),
            Notice("エラー", Palette.Red, server.errorLines, Title(Palette.Orange).Node)
        );
        return server;
    }

    public static OnlineRankingDialog Ranking(Scene_Online screen)
    {
        var ranking = new OnlineRankingDialog
        {
            sceneOnline = screen,
            message = Ui.ChalkText("ランキングが\n見られるようになりました！"),
        };
        var close = Ui.MediumButton("とじる", Palette.Orange, ranking.ClickHide);
        // The dialog's label goes through the same scrolling board as the server's notices, though
        // this short text is not passed through Fit.
        ranking.AddBodies(Notice("ランキング", Palette.Green, Lines(ranking.message), close.Node));
        return ranking;
    }

    public static OnlinePointDialog Points(Scene_Online screen)
    {
        // Its label becomes pointText, so ShowWallet changes the number inside the pill that is
        // already on the panel.
        var wallet = Ui.PointsPill("", 320);
        var points = new OnlinePointDialog
        {
            sceneOnline = screen,
            pointText = wallet.Label,
            videoButton = Ui.TextButton(
                $"動画を見て +{AdManager.POINT_VIDEO_AD}P",
                Palette.Green,
                500,
                100,
                icon: "icon_video"
            ),
        };
        // Decided once, when the dialog is built. The dialog's Update later changes only whether
        // the button can be pressed, not whether it is there.
        points.videoButton.SetActive(AdManager.Instance.Settings.Enabled);
        points.AddBodies(
            Ui.Panel("もう1回対戦", Width, 840, points.ClickHide)
                .With(
                    Ui.Burst(330).At(0, 220),
                    Ui.Image("mode_online", 230).At(0, 230),
                    Ui.Strong($"今日の無料の対戦はおしまい\n{OnlinePointDialog.Price}Pでもう1回対戦できるよ").At(0, 50),
                    Ui.Body("もっているポイント", 24).At(-170, -58),
                    wallet.At(118, -58),
                    Ui.BigButton(
                            $"{OnlinePointDialog.Price}Pで対戦する",
                            Palette.Orange,
                            points.ClickPoint,
                            "emblem_coin"
                        )
                        .At(0, -186),
                    // The video's button covers this while ads are on.
                    Ui.Body("あしたはまた無料で対戦できるよ", 28).At(0, -324),
                    points.videoButton.OnClick(points.PlayVideoAd).At(0, -324)
                )
                .At(0, 40)
        );
        return points;
    }

    public static OnlineDebugAccessFailed DebugSwitch()
    {
        // The caption starts empty because the component's Update writes the ON or OFF text into
        // this label. The button becomes a child of the component, so the two are placed and
        // removed together.
        var button = Ui.TextButton("", Palette.Purple, 280, 88);
        var debug = new OnlineDebugAccessFailed { text = button.Face.Caption };
        return debug.With(button.OnClick(debug.ClickSwitch));
    }

    /// <summary>
    /// The larger white disc goes in before the red one and shows as a rim around it. Both discs
    /// and the icon share one offset, so move them together.
    /// </summary>
    private static Node Alert(string picture) =>
        new("Alert")
        {
            Ui.Image(picture, 190),
            Ui.Disc(84, Color.White).At(92, -56),
            Ui.Disc(72, Palette.Red).At(92, -56),
            Ui.Icon("icon_warning", 46, Color.White).At(92, -56),
        };

    /// <summary>A text on a chalkboard, which a drag or the wheel moves when it is taller than the board.</summary>
    private static ScrollManager Lines(Label text) =>
        ScrollTemplate.Upright(NoticeWidth + 20, NoticeHeight + 20, new Node("Lines") { new Node("Text") { text } });

    /// <summary>
    /// Board and window share the centre y = 62 and must move together. The board is 400 + 80 = 480
    /// high and the window 420, which leaves 30 above and below the scrolling text.
    /// </summary>
    private static Node Notice(string title, Color color, ScrollManager lines, Node buttons) =>
        Ui.Panel(title, Width + 40, 740, color: color)
            .With(
                Ui.Chalkboard(Width - 20, NoticeHeight + 80, withChalk: false).At(0, 62),
                lines.At(0, 62),
                buttons.At(0, -272)
            );
}
