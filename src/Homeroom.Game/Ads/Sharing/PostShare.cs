using Homeroom.Game.Framework;

namespace Homeroom.Game.Ads;

/// <summary>Tells the player's friends about the game.</summary>
public static class PostShare
{
    /// <summary>Whether the messaging button is to be shown. The post button always is.</summary>
    public static bool CanMessage => Links.IsSet(Links.Settings.Share);

    public static void ToLINE(string addText = "") => Links.OpenWith(Links.Settings.Share, ShareText(addText));

    public static void ToTwitter(string addText = "", string imgPath = "") =>
        Twitter.Post(ShareText(addText), "", imgPath);

    private static string ShareText(string addText) =>
        Define.SHARE_TEXT + (addText.Length > 0 ? addText + "\n" : "") + Define.URL_ANDROID_STORE;
}
