namespace Homeroom.Game.Ads;

/// <summary>An address that is known to be http or https, and so safe to hand to the system.</summary>
public sealed class WebLink
{
    private WebLink(Uri uri) => Address = uri.AbsoluteUri;

    /// <summary>The address, with spaces, quotes and control characters escaped.</summary>
    public string Address { get; }

    public static WebLink? From(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is ("http" or "https") ? new(uri) : null;
}

/// <summary>Shows web pages outside the game.</summary>
public interface ILinkOpener
{
    /// <summary>False if no browser could be started.</summary>
    bool Open(WebLink link);
}
