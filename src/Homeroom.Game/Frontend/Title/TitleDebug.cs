/*
 * Lets a developer try things out from the title: the jump to the tutorial, extra points, the
 * debug switch and a chain of test dialogs. Each dialog names its successors in CALL_BACK, so the
 * order lives in these methods alone and no state is kept between them. The chain runs from
 * YesDialogTest through TopShow or BottomShow to LongTextTest, then to NoDialogTest, either
 * straight away or by way of ContinueTest, ReSizeTest and ShowPosHW.
 */
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using Homeroom.Game.Services;

namespace Homeroom.Game.Frontend;

/// <summary>Handlers for a developer to bind to a button of the title for a while. None is bound in the game.</summary>
public static class TitleDebug
{
    private const int DebugPoints = 100000;
    /// <summary>
    /// Five lines of text, to which LongTextTest adds a sixth for its question.
    /// </summary>
    private const string LongText =
        "これは長い文章のテストです\n行が増えると\nダイアログも\nそれに合わせて\n大きくなります";

    public static void ClickDebugTutorial()
    {
        SceneManager.Instance.NextScene(SceneManager.SceneType.TUTORIAL);
        ButtonSound.Play();
    }

    public static void AddPoint()
    {
        // The points are really added before the dialog tells of them, so closing it takes nothing
        // back.
        GameSaveData.AddHavePoint(DebugPoints);
        Open(new() { DIALOG_TEXT = $"{DebugPoints}Pを\n獲得しました" });
    }

    public static void ClickDebugOnOff() => DebugManager.Instance.DebugOff();

    /// <summary>Starts a chain of dialogs that shows each way of laying one out.</summary>
    public static void YesDialogTest() =>
        Open(new() { BUTTON_TEXT = ["上に出す", "下に出す"], CALL_BACK = [TopShow, BottomShow] });

    private static void TopShow() =>
        Open(
            new()
            {
                DIALOG_TEXT = "画面上に表示",
                POS_H = 0.8f,
                CALL_BACK = [LongTextTest],
            }
        );

    private static void BottomShow() =>
        Open(
            new()
            {
                DIALOG_TEXT = "画面下に表示",
                POS_H = 0.25f,
                CALL_BACK = [LongTextTest],
            }
        );

    /// <summary>
    /// The first callback carries the chain on, the second cuts it short.
    /// </summary>
    private static void LongTextTest() =>
        Open(new() { DIALOG_TEXT = $"{LongText}\nテストをまだ続けますか？", CALL_BACK = [ContinueTest, NoDialogTest] });

    private static void ContinueTest() => Open(new() { DIALOG_TEXT = LongText, CALL_BACK = [ReSizeTest] });

    private static void ReSizeTest() =>
        Open(
            new()
            {
                DIALOG_TEXT = "ダイアログリサイズテスト",
                DIALOG_SIZE = new(800, 600),
                CALL_BACK = [ShowPosHW],
            }
        );

    private static void ShowPosHW() =>
        Open(
            new()
            {
                DIALOG_TEXT = "HW(0.5f,0.3f)",
                POS_WH = new(0.5f, 0.3f, 0),
                CALL_BACK = [NoDialogTest],
            }
        );

    /// <summary>
    /// Has no CALL_BACK, which is what ends the chain.
    /// </summary>
    private static void NoDialogTest() => Open(new() { DIALOG_TEXT = "ダイアログテストを\n終了します" });

    private static void Open(DM.PARAM_LIST dialog) => DM.Instance.OpenDialog(dialog);
}
