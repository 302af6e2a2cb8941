namespace Homeroom.Records;

/// <summary>The two keys with which an operator admits only the games that were given them.</summary>
public sealed class AccessKeys
{
    const int HexDigits = 64;

    AccessKeys(string application, string client) => (Application, Client) = (application, client);

    public string Application { get; }

    public string Client { get; }

    /// <summary>The keys from two settings, or null when neither is set.</summary>
    /// <exception cref="FormatException">Only one is set, or one is malformed.</exception>
    public static AccessKeys? Parse(string? application, string? client)
    {
        if (string.IsNullOrEmpty(application) && string.IsNullOrEmpty(client))
            return null;
        return new(Checked(application, "application"), Checked(client, "client"));
    }

    static string Checked(string? key, string name) =>
        key is { Length: HexDigits } && key.All(char.IsAsciiHexDigit)
            ? key
            : throw new FormatException($"The {name} key must be {HexDigits} hexadecimal digits.");
}
