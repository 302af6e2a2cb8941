/*
 * Builds the help overlay around a new Scene_Help, which gets both language lists and picks one
 * each time it turns a page. The tree is made once and starts hidden; ShowHelp activates it and
 * fills in the first page, so the view and the button need no text here.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Frontend;

/// <summary>The help, hidden: five pages that take a newcomer from aiming to scoring.</summary>
public static class HelpTemplate
{
    /// <summary>
    /// Pages are shown in list order, and this list's length also sets the number of dots for both
    /// languages.
    /// </summary>
    private static readonly HelpPage[] Japanese =
    [
        new(
            "ねらう",
            "help_aim",
            "ねらいは自動で左右に動くよ\nのびる線と「止まる場所」を見て\nいい向きになったらはなそう！"
        ),
        new("なげる", "help_pull", "マウスを押したまま下に引いて、\nはなすと投げるよ\n長く引くほど強くなる！"),
        new("カーブ", "help_curl", "画面の左から引くと右へ、\n右から引くと左へ曲がるよ\n真ん中ならまっすぐ！"),
        new(
            "スイープ",
            "help_sweep",
            "ストーンが的に近づいたらクリック！\n画面の真ん中ならのびて、\n左右ならその向きに曲がるよ"
        ),
        new(
            "得点",
            "help_score",
            "的の真ん中に近いほど高得点！\n奥の赤い線をこえないストーンと\nはじき出されたストーンは0点\n合計点の多いチームが勝ちだよ"
        ),
    ];

    /// <summary>
    /// Keep this list as long as the Japanese one and in the same order: the page index goes
    /// straight to the row of dots, which is sized from the other list.
    /// </summary>
    private static readonly HelpPage[] English =
    [
        new(
            "Aim",
            "help_aim",
            "Your aim swings by itself.\nWhile you pull, watch the line and the stop mark,\nand let go when it points your way."
        ),
        new("Throw", "help_pull", "Press, pull down and let go.\nThe longer the pull,\nthe harder the throw!"),
        new(
            "Curl",
            "help_curl",
            "Pull on the left to curl right,\non the right to curl left,\nin the middle to go straight."
        ),
        new(
            "Sweep",
            "help_sweep",
            "Click as the stone nears the rings:\nin the middle to carry it further,\nat a side to bend it that way."
        ),
        new(
            "Score",
            "help_score",
            "Inner rings score more. A stone short\nof the far red line or knocked out\nscores nothing. The higher total wins!"
        ),
    ];

    public static Node Build()
    {
        const float width = HelpPageView.Width;
        const float height = HelpPageView.Height;
        // The next button starts without a label because TurnTo writes it for each page, with
        // different words on the last.
        var help = new Scene_Help
        {
            helpSpriteJp = Japanese,
            helpSpriteEn = English,
            mBackGround = new Node("Pages").Hidden(),
            spriteRenderer = new HelpPageView(),
            mSelectedIcon = Ui.PageDots(Japanese.Length),
            nextButton = Ui.TextButton("", Palette.Orange, 380, 108),
        };
        // The page and the next button share ClickHelp, so pressing either turns the page, or
        // closes the help after the last.
        var page = Ui.Pressable(width, height, help.ClickHelp);
        page.PressedScale = 0.99f;
        var book = new Node("Book")
        {
            page.With(help.spriteRenderer.Node, help.mSelectedIcon.At(0, HelpPageView.DotsY)),
            Ui.CloseButton(help.ClickCloseHelp).At(width / 2 - 32, height / 2 - 20),
            help.nextButton.OnClick(help.ClickHelp).At(0, HelpPageView.ButtonY),
        };
        // The dimmer and the book both hang under mBackGround, so its Active flag alone shows or
        // hides them, and IsShowHelp reads that same flag.
        return help.With(help.mBackGround.With(Ui.Dimmer(0.72f), book)).AtDepth(Depth.Help).Node;
    }
}
