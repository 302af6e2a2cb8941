using System.Text.Json;
using System.Text.Json.Serialization;

namespace Homeroom.Records;

/// <summary>A time as the clock on the wall reads it, <c>"2027-01-04T10:00:00"</c>, with no zone to shift it by.</summary>
internal sealed class WallClockJsonConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        ReadWallClock(ref reader);

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));

    /// <summary>
    /// Refuses a time with an offset or a Z: read as it stands, one would be moved into this machine's zone, so the
    /// same request would store different times on servers in different places.
    /// </summary>
    public static DateTime ReadWallClock(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.String
        && reader.GetDateTime() is var time
        && time.Kind == DateTimeKind.Unspecified
            ? time
            : throw new JsonException("A time is written without a zone.");
}
