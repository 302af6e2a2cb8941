namespace Homeroom.Records;

/// <summary>The two keys with which an operator admits only the games that were given them.</summary>
public sealed class AccessKeys
{
    public const string Rule = "must both be 64 hexadecimal digits, or both be left out";

    private const int HexDigits = 64;

    // Hexadecimal digits mean the same in either case, so a key is kept, sent and compared in lower case.
    private AccessKeys(string application, string client) =>
        (Application, Client) = (application.ToLowerInvariant(), client.ToLowerInvariant());

    public string Application { get; }

    public string Client { get; }

    public static bool AreWellFormed(string? application, string? client) =>
        (string.IsNullOrEmpty(application) && string.IsNullOrEmpty(client)) || (IsKey(application) && IsKey(client));

    /// <summary>The keys from two settings, or null when neither is set.</summary>
    /// <exception cref="FormatException">Only one is set, or one is malformed.</exception>
    public static AccessKeys? Parse(string? application, string? client)
    {
        if (!AreWellFormed(application, client))
            throw new FormatException($"The application key and the client key {Rule}.");
        return application is { Length: > 0 } && client is { Length: > 0 } ? new(application, client) : null;
    }

    private static bool IsKey(string? key) => key is { Length: HexDigits } && key.All(char.IsAsciiHexDigit);
}
