using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>Now and then asks the player to rate the game, until they have. Without a store page it never asks.</summary>
public static class ReviewDialog
{
    private static readonly PromptCounter Counter = new(Define.REVIEW_VERSION_NO);

    private static readonly DM.PARAM_LIST Japanese = new()
    {
        DIALOG_TEXT =
            $"<color=#B35300FF>{Define.APPLI_NAME_JP}を\nプレイしていただき\nありがとうございます！</color>\n\n"
            + "アプリを楽しいと思って\nいただけましたら、\n評価をお願いします！",
        MARKUP = true,
        BUTTON_TEXT = ["今すぐ評価", "あとで"],
        CALL_BACK = [OpenStore, null],
        CHAR_SIZE = 28,
        SHOW_BACK_FADE = true,
        DIALOG_SIZE = new(630, 540),
    };

    private static readonly DM.PARAM_LIST English = Japanese with
    {
        DIALOG_TEXT =
            $"If you enjoy playing {Define.APPLI_NAME_EN},\nplease take a moment\nto rate the app.\nThank you for your support!",
        BUTTON_TEXT = ["Rate now", "Not now"],
    };

    private static DM.PARAM_LIST Prompt => Define.IsEnglishLanguage() ? English : Japanese;

    /// <summary>Counts a good moment to ask, and asks if it is time. The messaging-account prompt has the first turn.</summary>
    public static void Show()
    {
        if (HouseAdManager.Instance.CheckShowLineFriendRegister() || DM.Instance.Showing is not null)
            return;
        if (Links.IsSet(Define.URL_ANDROID_STORE) && Counter.CountAndCheck())
            ShowDialog();
    }

    public static void ShowDialog() => DM.Instance.OpenDialog(Prompt);

    /// <summary>Whether this prompt or the house panel is up. It asks the dialog itself, so it cannot miss a close.</summary>
    public static bool IsOpen() => DM.Instance.Showing == Prompt || HouseAdManager.Instance.IsShowNative();

    private static void OpenStore()
    {
        Links.Open(Define.URL_ANDROID_STORE);
        Counter.MarkDone();
    }
}
