namespace Homeroom.Records;

/// <summary>The address of a record server to which it is safe to send secrets: https, or http on this computer.</summary>
public sealed class ServerAddress
{
    private ServerAddress(Uri root) => Root = root;

    /// <summary>Ends in a slash, so that one server has one spelling.</summary>
    public Uri Root { get; }

    public static ServerAddress? TryParse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && uri
            is { UserInfo: "", Query: "", Fragment: "" }
                and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true })
            ? new(new Uri(uri.AbsoluteUri.TrimEnd('/') + "/"))
            : null;

    public static ServerAddress Parse(string url) =>
        TryParse(url) ?? throw new FormatException("A server needs an https address, or an http one on this computer.");

    public override string ToString() => Root.AbsoluteUri;
}
