/*
 * Runs the whole game without a window, and opens, answers and closes the one shared dialog to pin
 * down its buttons, layers and text layout. Each test builds its parameters with Question, whose
 * callbacks append their own index to ran, so ran records which answers were given and in what
 * order. Opening and closing are animated, so a test runs the game for Animation seconds before it
 * looks at the buttons or at ran. xUnit creates a new instance for each case, so the game and ran
 * start afresh.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;
using static Homeroom.Game.Framework.SceneManager;

namespace Homeroom.Game.Tests.Services;

public sealed class DialogTests : IDisposable
{
    private const float Animation = 0.6f;

    /// <summary>
    /// This registration comes after the blank title of TestGame. A bare node opens no layer, so
    /// the layer callback is null once the dialog has closed, and the asserts on
    /// GetNowLayerCloseCallBack rely on that.
    /// </summary>
    private readonly TestGame game = new(() => Register(SceneType.TITLE, () => new Node()));
    private string ran = "";

    private static DM Dialog => DM.Instance;

    private static List<ButtonFace> Buttons => Dialog.mDialog.Node.FindAll<ButtonFace>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With two callbacks the back key runs the last, 1, unless BACK_KEY_REVERSE makes it 0 and
    /// swaps the buttons. Without buttons it runs both in turn, giving 01.
    /// </summary>
    [Theory]
    // callbacks, texts, no buttons, back key on the first, the buttons from the left, what the back key runs
    [InlineData(0, "", false, false, "", "")]
    [InlineData(1, "", false, false, "", "0")]
    [InlineData(2, "", true, false, "", "01")]
    [InlineData(2, "", false, false, "いいえ はい", "1")]
    [InlineData(2, "", false, true, "はい いいえ", "0")]
    [InlineData(3, "A B", false, false, "いいえ A B", "2")]
    [InlineData(0, "A B", false, false, "B A", "")]
    public void TheParametersDecideTheButtonsAndWhatTheBackKeyRuns(
        int callBacks,
        string texts,
        bool nonButton,
        bool reverse,
        string fromTheLeft,
        string expected
    )
    {
        StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.GAME);
        Dialog.OpenDialog(
            Question(callBacks) with
            {
                BUTTON_TEXT = texts.Split(' ', StringSplitOptions.RemoveEmptyEntries),
                NON_BUTTON = nonButton,
                BACK_KEY_REVERSE = reverse,
            }
        );
        game.Run(Animation);
        var laidOut = Buttons.OrderBy(button => button.Node.Position.X).ToList();
        Assert.Equal(fromTheLeft, string.Join(' ', laidOut.Select(button => button.Text)));
        if (laidOut.Count > 1)
        {
            Assert.Equal(Palette.Blue, laidOut[0].Color);
            Assert.All(laidOut.Skip(1), button => Assert.Equal(Palette.Orange, button.Color));
        }

        // The back key only starts the shrink. The callback waits until that has ended, so ran is
        // unchanged here and filled after the next run.
        game.PressBack();
        Assert.Equal("", ran);
        game.Run(Animation);
        Assert.Equal(expected, ran);
        Assert.Null(SceneManager.Instance.GetNowLayerCloseCallBack());
    }

    /// <summary>
    /// The second click lands while the dialog is shrinking and its buttons still exist. If it
    /// counted as well, ran would be 01.
    /// </summary>
    [Fact]
    public void OnlyTheFirstPressCounts()
    {
        Dialog.OpenDialog(Question(2));
        game.Run(Animation);
        game.Click(Buttons[0]);
        game.Click(Buttons[1]);
        game.Run(Animation);
        Assert.Equal("0", ran);
    }

    [Theory, InlineData(1), InlineData(2)]
    public void ADoubleClickOnWhatOpensADialogLeavesItOpen(int callBacks)
    {
        // The opener stands where the dialog's first button will be, or, for a dialog without buttons that a tap
        // anywhere closes, on the screen beside it.
        Dialog.OpenDialog(Question(callBacks));
        game.Run(Animation);
        // The first dialog is opened only to learn where to aim. Since y grows upwards, -400 is a
        // spot below its centre.
        var spot = callBacks == 1 ? Dialog.mDialog.Node.Position.XY - new Vector2(0, 400) : Buttons[0].Node.Position.XY;
        Dialog.DialogClose(SceneManager.LayerCloseType.CHANGE_SCENE);
        var opener = new Button().OnClick(() => Dialog.OpenDialog(Question(callBacks))).With(new HitArea(120, 120));
        World.Spawn(opener.At(spot.X, spot.Y, 50));

        // The second half comes a fifth of a second later, when the dialog has all but grown.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            game.World.Input.Press(spot);
            game.World.Input.Release(spot);
            game.Run(0.2f);
        }
        game.Run(Animation);
        Assert.Equal("", ran);
        Assert.True(Dialog.IsOpen());

        // Shows that the dialog ignored presses only while it was growing.
        game.Click(callBacks == 1 ? Dialog.mDialogWholeButton : Buttons[0]);
        game.Run(Animation);
        Assert.NotEqual("", ran);
    }

    [Theory, InlineData(2), InlineData(3)]
    public void ATapBesideADialogWithButtonsAnswersNothing(int callBacks)
    {
        Dialog.OpenDialog(Question(callBacks));
        game.Run(Animation);
        var beside = new Vector2(40, 40);
        game.World.Input.Press(beside);
        game.World.Input.Release(beside);
        game.Run(Animation);

        Assert.Equal("", ran);
        Assert.True(Dialog.IsOpen());
    }

    /// <summary>
    /// The shrink that ClickButton started must not outlive the scene load. If it went on, it could
    /// run callback 0 or remove newScreen, which the next screen has put on top in the meantime.
    /// </summary>
    [Fact]
    public void AScreenChangeDuringTheShrinkEndsTheDialogThereAndThen()
    {
        Dialog.OpenDialog(Question(2));
        game.Run(Animation);
        Assert.True(Dialog.ClickButton(0));
        SceneManager.Instance.LoadScene(SceneType.TITLE);
        LayerClose newScreen = _ => { };
        SceneManager.Instance.AddNowLayerCloseCallBack(newScreen);

        game.Run(Animation);
        Assert.Equal(("", newScreen), (ran, SceneManager.Instance.GetNowLayerCloseCallBack()));
        Dialog.OpenDialog(Question(1));
        Assert.True(Dialog.IsOpen());
    }

    [Fact]
    public void UnderAnotherLayerItTakesNeitherAPressNorASecondDialog()
    {
        Dialog.OpenDialog(Question(2));
        SceneManager.Instance.AddNowLayerCloseCallBack(_ => { });
        // Ignored because the open dialog is not the top layer, so the count stays at the two
        // buttons of the first question. CloseComplete then takes the covering layer away, and the
        // back key reaches the dialog again and runs its last callback, 1.
        Dialog.OpenDialog(Question(3));
        Assert.False(Dialog.ClickButton(0));
        Assert.Equal(2, Buttons.Count);

        SceneManager.Instance.CloseComplete();
        game.PressBack();
        game.Run(Animation);
        Assert.Equal("1", ran);
        Assert.Null(SceneManager.Instance.GetNowLayerCloseCallBack());
    }

    [Fact]
    public void LaterPositionGroupsOverrideOnlyTheAxesThatTheySet()
    {
        Dialog.OpenDialog(
            new()
            {
                POS = new(100, 200, 3),
                POS_X_L = 7,
                POS_W = 1,
            }
        );
        // The y and z still come from POS, where 200 ends up as -467 and 3 stays 3. The later
        // groups touch only x.
        Assert.Equal(new(375, -467, 3), Dialog.mDialog.Node.LocalPosition);
    }

    [Theory]
    [InlineData("よろしいですか？", false)]
    [InlineData("ポイントをつかってもういちど対戦しますか？", false)]
    [InlineData("本日15時まで、サーバーのメンテナンスを行っています。ご迷惑をおかけします。", true)]
    public void ALineALittleTooLongShrinksAndOneFarTooLongWraps(string message, bool wraps)
    {
        const float room = 622;
        Dialog.OpenDialog(Question(1) with { DIALOG_TEXT = message });
        game.Run(Animation);

        var text = Dialog.mDialog.Node.FindAll<Label>().Single(label => label.Text == message);
        // Measures the same message at the font size that the dialog settled on. A height above
        // one and a half times this means that the text wrapped.
        var unbound = Ui.Body(message, text.FontSize).Size;
        Assert.Equal(wraps, text.Size.Y > unbound.Y * 1.5f);
        if (wraps)
            Assert.InRange(text.Size.X, room * 0.8f, room);
        else
            Assert.Equal(MathF.Min(unbound.X, room), text.Size.X, 0.5f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ANoticeOfTheLongestLengthKeepsItsPageAndButtonsOnTheScreen(int callBacks)
    {
        // As long as the server lets an operator's message be, wrapped into far more lines than a page was meant for.
        var notice = string.Concat(Enumerable.Repeat("本日15時まで、サーバーのメンテナンスを行っています。", 20))[
            ..500
        ];
        Dialog.OpenDialog(Question(callBacks) with { DIALOG_TEXT = notice });
        game.Run(Animation);

        // Since y grows upwards, the page spans half its height above and below the centre. The
        // text's top must stay under the upper edge, and each button's lower edge must lie between
        // the page's lower edge and the text's.
        var centre = Dialog.mDialog.Node.Position.Y;
        var page = Dialog.mDialog.Node.FindAll<SlicedSprite>().First(sprite => sprite.Node.Name == "panel_paper");
        Assert.InRange(page.Size.Y / 2, 0, Screen.DesignHeight / 2 - UiLayout.BannerHeight - UiLayout.Margin);
        var text = Dialog.mDialog.Node.FindAll<Label>().Single(label => label.Text == notice);
        Assert.InRange(text.Node.Position.Y - centre + text.Size.Y / 2, 0, page.Size.Y / 2);
        Assert.All(
            Buttons,
            button =>
                Assert.InRange(
                    button.Node.Position.Y - centre - DMButton.Size.Y / 2,
                    -page.Size.Y / 2,
                    text.Node.Position.Y - centre - text.Size.Y / 2
                )
        );
        Assert.True(text.FontSize >= 24, $"the letters shrank to {text.FontSize}");
    }

    /// <summary>
    /// Each lambda captures its own no, so callback 0 appends 0 and callback 1 appends 1. A count
    /// of zero gives an empty array.
    /// </summary>
    private DM.PARAM_LIST Question(int callBacks) =>
        new()
        {
            DIALOG_TEXT = "よろしいですか？",
            CALL_BACK = [.. Enumerable.Range(0, callBacks).Select(no => (Action)(() => ran += no))],
        };
}
