using Homeroom.Game.Art;

namespace Homeroom.Game.Frontend;

/// <summary>The start dialog and the result: each a card above, with its button and the navigator below.</summary>
internal static class MiniGamePanelsTemplate
{
    private const float CardWidth = 680;
    private const float ButtonX = -168;

    /// <summary>Between the card and the thrower's head.</summary>
    private const float StartY = -96;

    // From the bottom edge. The navigator leans in from below, so that she and her words leave the piece in view.
    private const float LeaningInY = 200;
    private const float TitleY = 230;

    private const float ButtonWidth = 350;

    /// <summary>Narrower than the other buttons, and at the left margin, to leave the navigator room beside it.</summary>
    private const float StartWidth = 310;

    private const float StartX = -Screen.DesignWidth / 2 + UiLayout.Margin + StartWidth / 2;

    // The countdown needs more width than the start button that it covers to stay at body size: its board starts at
    // the same margin and reaches only behind the navigator's hair.
    private const float WaitPanelWidth = 390;

    private const float WaitPanelX = -Screen.DesignWidth / 2 + UiLayout.Margin + WaitPanelWidth / 2;

    public static Button StartButton() => Ui.TextButton("スタート", Palette.Orange, StartWidth, 132, icon: "icon_play");

    public static MiniGameStartDialog StartDialog(Button start, Button back)
    {
        var timeText = Ui.Strong("", 32, Palette.YellowChalk);
        var dialog = new MiniGameStartDialog
        {
            startCharaAnchor = NavigatorPlace().At(204, -256),
            timeCheckDialog = WaitPanel(timeText).At(WaitPanelX, StartY),
            timeText = timeText,
        };
        return dialog
            .With(
                back,
                Rules().At(0, 234),
                Ui.Pulsing(start, 0.02f).At(StartX, StartY),
                dialog.timeCheckDialog.AtDepth(-10),
                dialog.startCharaAnchor
            )
            .Hidden();
    }

    public static MiniGameResult Result()
    {
        var wallet = Ui.PointsPill("", 340);
        var title = Ui.TextButton("タイトルへ", Palette.Orange, ButtonWidth, 124, icon: "icon_home");
        var result = new MiniGameResult
        {
            resultObj = new Node("Result").Hidden(),
            card = new Node("Card").At(0, 290),
            scoreText = Ui.Heading("", 88, Palette.Gold).Within(CardWidth - 90),
            pointText = wallet.Label,
            prize = (RichPrize(), ModestPrize()),
            charaAnchor = NavigatorPlace().At(Anchor.Bottom, 204, LeaningInY),
            coinEffect = Coins(),
            confettiEffect = Ui.Confetti().Hidden().Node,
            crackerEffect = new Node("Crackers") { Cracker(-1), Cracker(1) }.Hidden(),
        };
        result.card.With(
            result.prize.Rich.At(0, 190),
            result.prize.Modest.At(0, 190),
            result.coinEffect.At(0, 150).Node,
            Ui.Chalkboard(CardWidth, 310, withChalk: false).At(0, -60),
            Ui.Pulsing(result.scoreText, 0.02f).At(0, -4),
            Ui.ChalkText("もっている\nポイント", 26).At(-200, -124),
            wallet.At(80, -124)
        );
        result.resultObj.With(
            Ui.Dimmer(0.22f),
            result.confettiEffect,
            result.crackerEffect,
            result.card,
            title.OnClick(result.ClickTitleButton).At(Anchor.Bottom, ButtonX, TitleY),
            Ui.Heading("5時間後にまたあそべるよ", 28).At(Anchor.Bottom, ButtonX, TitleY - 96),
            result.charaAnchor
        );
        return result.With(result.resultObj);
    }

    private static Node NavigatorPlace() => new("Navigator's place");

    private static Node Rules() =>
        Ui.Paper(CardWidth, 420)
            .With(
                Ui.Ribbon("1投だけのミニゲーム", Palette.Red, 580).At(0, 188),
                Ui.Image("mode_minigame", 170).At(-220, 52),
                Ui.Strong("止まったパネルの\nポイントがもらえるよ", 34).At(90, 82),
                Ui.Body("5時間に1回あそべるよ", 28).At(90, 8),
                new Node("Prizes")
                {
                    BoardModels.Grades.Select(
                        (grade, i) =>
                            Ui.Rosette($"{grade.Points}", Color.Hex(grade.Color), 116).At(122 * i - 244, 0).Node
                    ),
                }.At(0, -86),
                Ui.Caption($"はずれても {MiniGamePointArea.Consolation} P").At(0, -168)
            );

    private static Node WaitPanel(Label timeText)
    {
        const float Height = 190;

        // The wooden frame takes about 24 units a side; the rest keeps the countdown off it.
        const float TextMargin = 38;
        return Ui.Chalkboard(WaitPanelWidth, Height, withChalk: false)
            .With(
                new HitArea(WaitPanelWidth, Height),
                Ui.Icon("icon_clock", 60, Palette.Chalk).At(0, 28),
                timeText.Within(WaitPanelWidth - 2 * TextMargin).At(0, -32)
            );
    }

    private static Node RichPrize() =>
        new("RichPrize")
        {
            Ui.Burst(820),
            Ui.Glow(520),
            Ui.Image("coin_pile", 300).At(0, 24),
            Ui.Sparkles(460, 220, 10),
        };

    private static Node ModestPrize() =>
        new("ModestPrize") { Ui.Glow(420), Ui.Image("emblem_coin", 160).With(new CoinEffect()) };

    /// <summary>A fountain that plays as the result shows.</summary>
    private static ParticleSystem Coins() =>
        new("emblem_coin")
        {
            Area = new(160, 0, 0),
            Spread = 50,
            Speed = (450, 950),
            Gravity = new(0, -1500, 0),
            Lifetime = (1.4f, 2),
            StartSize = (44, 76),
            Spin = (-90, 90),
        };

    /// <param name="side">-1 from the left edge, 1 from the right.</param>
    private static Node Cracker(int side) =>
        new ParticleSystem("fx_confetti")
        {
            Burst = 60,
            Direction = new Vector3(-side * 0.5f, 1, 0).Normalized,
            Spread = 22,
            Speed = (900, 2400),
            Drag = 2.2f,
            Gravity = new(0, -600, 0),
            Lifetime = (1.6f, 2.6f),
            StartSize = (14, 26),
            StartAngle = (0, 360),
            Spin = (-240, 240),
            Flutter = (1, 3),
            StartColors = Palette.Festive,
        }
            .At(side * Screen.Width / 2, -120)
            .Node;
}
