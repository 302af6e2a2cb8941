using Homeroom.Game.Ads;
using Homeroom.Game.Framework;
using Homeroom.Game.Services;

namespace Homeroom.Game.Online;

/// <summary>Passes on what the server has to say before any panel opens.</summary>
public sealed class OnlineServerDialog : OnlineDialog
{
    private const float OpenDelay = 0.3f;

    public enum DIALOG_TYPE
    {
        SERVER_VERSION,
        SERVER_MESSAGE,
        SERVER_ERROR,
    }

    public static string StorePage => OperatingSystem.IsIOS() ? Define.URL_IOS_STORE : Define.URL_ANDROID_STORE;

    public required Label message { get; init; }
    public required Label error { get; init; }

    /// <summary>The boards that hold <see cref="message"/> and <see cref="error"/>.</summary>
    public required ScrollManager messageLines { get; init; }
    public required ScrollManager errorLines { get; init; }

    public void Show(DIALOG_TYPE type, string text)
    {
        if (type == DIALOG_TYPE.SERVER_MESSAGE)
            Fit(message, messageLines, text);
        else if (type == DIALOG_TYPE.SERVER_ERROR)
            Fit(error, errorLines, text);
        Open((int)type, OpenDelay);
    }

    public void ToStart()
    {
        ClickHide();
        sceneOnline.ToStart();
    }

    public void ToTitle()
    {
        ClickHide();
        sceneOnline.ToTitle();
    }

    public void ToMarket()
    {
        OnlineSounds.Click();
        Links.Open(StorePage);
    }

    /// <summary>
    /// The operator's text may be of any length, so its letters shrink by steps until it fits, but no further than a
    /// size that is still easily read, which holds the longest paragraph the server stores. A text of many short lines
    /// may still be taller than the board: it then starts with its first line at the board's top, and the board
    /// scrolls down to its last.
    /// </summary>
    private static void Fit(Label label, ScrollManager lines, string text)
    {
        const float largest = 34;
        const float smallest = 16;
        (label.Text, label.FontSize) = (text, largest);
        while (label.Size.Y > OnlineDialogTemplates.NoticeHeight && label.FontSize > smallest)
            label.FontSize -= 2;
        var overflow = Math.Max(0, label.Size.Y - OnlineDialogTemplates.NoticeHeight);
        label.At(0, -overflow / 2);
        lines.SetEndAnchorPos(0, overflow, 0);
        lines.SetScrollObjPos(Vector3.Zero);
    }
}
