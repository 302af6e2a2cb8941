using Homeroom.Game.Ads;
using Homeroom.Game.Framework;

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

    public void Show(DIALOG_TYPE type, string text)
    {
        if (type != DIALOG_TYPE.SERVER_VERSION)
            Fit(type == DIALOG_TYPE.SERVER_MESSAGE ? message : error, text);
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
    /// The operator's text may be of any length, so its letters shrink until it fits: by steps down to a size that
    /// holds the longest paragraph the server stores, and beyond that, for a text of many short lines, by smaller
    /// ones, as a line cut off the board would be lost to the player.
    /// </summary>
    private static void Fit(Label label, string text)
    {
        const float largest = 34;
        const float smallest = 16;
        const float finerStep = 0.95f;
        (label.Text, label.FontSize) = (text, largest);
        while (label.Size.Y > OnlineDialogTemplates.NoticeHeight && label.FontSize > smallest)
            label.FontSize -= 2;
        while (label.Size.Y > OnlineDialogTemplates.NoticeHeight && label.FontSize > 1)
            label.FontSize *= finerStep;
    }
}
