using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>Hands a post to the posting service's page or, where none can be opened, to the clipboard.</summary>
public static class Twitter
{
    /// <param name="imgPath">A picture for the post. A link cannot carry one, so the player is told where it is.</param>
    public static void Post(string postText, string url, string imgPath)
    {
        if (!Links.OpenWith(Links.Settings.Post, postText + url))
        {
            Application.Clipboard.Text = postText + url;
            ToastManager.Instance.ShowToast("シェア用の文章をコピーしました");
        }
        if (imgPath.Length > 0)
            ToastManager.Instance.ShowToast("写真はピクチャフォルダーにあります");
    }
}
