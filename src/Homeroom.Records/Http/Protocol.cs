using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Homeroom.Records;

/// <summary>What client and server agree on: each operation is a POST of its argument as JSON.</summary>
public static class Protocol
{
    public const string Find = "v1/find";
    public const string Create = "v1/create";
    public const string Update = "v1/update";
    public const string SignUp = "v1/sign-up";
    public const string TakeOver = "v1/take-over";

    public const string ApplicationKeyHeader = "X-Application-Key";
    public const string ClientKeyHeader = "X-Client-Key";

    /// <summary>The scheme of the Authorization header, whose token is the player's id, a dot and the secret.</summary>
    private const string Bearer = "Bearer ";

    public static JsonSerializerOptions Json { get; } =
        new(JsonSerializerOptions.Strict)
        {
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
            Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new WallClockJsonConverter() },
        };

    public static string ToAuthorization(Credential player) => $"{Bearer}{player.PlayerId}.{player.Secret}";

    public static Credential? FromAuthorization(string? header)
    {
        if (header is null)
            return null;
        return
            header.StartsWith(Bearer, StringComparison.Ordinal)
            && header[Bearer.Length..].Split('.') is [var id, var secret]
            ? new(id, secret)
            : throw new RecordException(RecordError.Unauthenticated, "The Authorization header is malformed.");
    }
}
