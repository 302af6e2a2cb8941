namespace Homeroom.Records;

/// <summary>The address of a record server to which it is safe to send secrets.</summary>
public sealed class ServerAddress
{
    ServerAddress(Uri root) => Root = root;

    /// <summary>Ends in a slash, so that one server has one spelling.</summary>
    public Uri Root { get; }

    /// <exception cref="FormatException">It is no web address, or would carry secrets over a network in the clear.</exception>
    public static ServerAddress Parse(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new FormatException("The server's address must start with https:// or http://.");
        if (uri.Scheme == "http" && !uri.IsLoopback)
            throw new FormatException("A server on another computer must be reached over https.");
        if (uri.UserInfo.Length + uri.Query.Length + uri.Fragment.Length > 0)
            throw new FormatException("The server's address takes no user name, query or fragment.");
        return new(new Uri(uri.AbsoluteUri.TrimEnd('/') + "/"));
    }

    public override string ToString() => Root.AbsoluteUri;
}
