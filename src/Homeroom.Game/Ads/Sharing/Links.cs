namespace Homeroom.Game.Ads;

/// <summary>The one way out of the game to the web.</summary>
public static class Links
{
    public static LinkSettings Settings => World.Service<GameSettings>().Links;

    /// <summary>Whether a link can be opened, and so whether its button is to be shown.</summary>
    public static bool IsSet(string? link) => WebLink.From(link) is not null;

    /// <summary>Opens an http or https link in the browser, and says whether it did.</summary>
    public static bool Open(string? link) =>
        WebLink.From(link) is { } page && World.FindService<ILinkOpener>()?.Open(page) == true;

    /// <summary>Opens a link that is set, with a text appended to it as data.</summary>
    public static bool OpenWith(string prefix, string text) =>
        IsSet(prefix) && Open(prefix + Uri.EscapeDataString(text));
}
