/*
 * Turns a Value into JSON and back, letting the JSON's shape decide the kind: a number is an
 * integer, a string a text, an object a date and an array a point. Read starts on the value's
 * first token, and its helpers step through the rest with Expect, ending on the closing token as
 * the serializer demands. Shape is settled here, while ranges are left to Field.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Homeroom.Records;

/// <summary>A value as JSON: <c>7</c>, <c>"text"</c>, <c>{"date":"2027-01-04T10:00:00"}</c> or <c>[35.7, 139.7]</c>.</summary>
internal sealed class ValueJsonConverter : JsonConverter<Value>
{
    private const string DateKey = "date";
    private static readonly WallClockJsonConverter Wall = new();

    /// <summary>
    /// Lets a JSON null reach Read, whose last arm refuses it; otherwise the serializer could
    /// return a null Value without calling this converter.
    /// </summary>
    public override bool HandleNull => true;

    /// <summary>
    /// GetInt32 throws for a fraction such as 7.5 or a number beyond 32 bits, so neither is rounded
    /// or cut.
    /// </summary>
    public override Value Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.TokenType switch
        {
            JsonTokenType.Number => reader.GetInt32(),
            JsonTokenType.String when reader.GetString() is { } text => text,
            JsonTokenType.StartObject => ReadDate(ref reader),
            JsonTokenType.StartArray => ReadPoint(ref reader),
            _ => throw new JsonException(),
        };

    public override void Write(Utf8JsonWriter writer, Value value, JsonSerializerOptions options)
    {
        switch (value)
        {
            case Value.Integer(var number):
                writer.WriteNumberValue(number);
                break;
            case Value.Text(var text):
                writer.WriteStringValue(text);
                break;
            case Value.Date(var date):
                writer.WriteStartObject();
                writer.WritePropertyName(DateKey);
                Wall.Write(writer, date, options);
                writer.WriteEndObject();
                break;
            case Value.Point(var point):
                writer.WriteStartArray();
                writer.WriteNumberValue(point.Latitude);
                writer.WriteNumberValue(point.Longitude);
                writer.WriteEndArray();
                break;
        }
    }

    private static DateTime ReadDate(ref Utf8JsonReader reader)
    {
        Expect(ref reader, JsonTokenType.PropertyName);
        if (!reader.ValueTextEquals(DateKey))
            throw new JsonException();
        Expect(ref reader, JsonTokenType.String);
        var date = WallClockJsonConverter.ReadWallClock(ref reader);
        // A second property after the date, even a repeated one, is refused here.
        Expect(ref reader, JsonTokenType.EndObject);
        return date;
    }

    private static GeoPoint ReadPoint(ref Utf8JsonReader reader)
    {
        // Latitude comes first. [35.7] fails at the second Expect and [35.7, 139.7, 0] at the
        // third.
        Expect(ref reader, JsonTokenType.Number);
        var latitude = reader.GetDouble();
        Expect(ref reader, JsonTokenType.Number);
        var longitude = reader.GetDouble();
        Expect(ref reader, JsonTokenType.EndArray);
        return new(latitude, longitude);
    }

    /// <summary>
    /// Moves forward before it compares, so call it while the reader is still on the preceding
    /// token.
    /// </summary>
    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (!reader.Read() || reader.TokenType != token)
            throw new JsonException();
    }
}
