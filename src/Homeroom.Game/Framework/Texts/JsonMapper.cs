using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Homeroom.Game.Framework;

/// <summary>Turns documents into JSON and back, with members named exactly as their fields.</summary>
public static class JsonMapper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Converters = { new FloatAsDouble(), new DecimalAsText() },
    };

    /// <summary>Builds a new object and assigns the members that the text has.</summary>
    /// <exception cref="JsonException">The text does not describe a <typeparamref name="T"/>.</exception>
    public static T ToObject<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The document is null.");

    /// <summary>
    /// Reads an empty document, so that the serializer has worked out the type, and its code has been compiled, before
    /// the first real one. Any thread may call it.
    /// </summary>
    public static void Prepare<T>() => JsonSerializer.Deserialize<T>("{}", Options);

    public static string ToJson(object document) => JsonSerializer.Serialize(document, Options);

    private sealed class FloatAsDouble : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            (float)reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteNumberValue((double)value);
    }

    private sealed class DecimalAsText : JsonConverter<decimal>
    {
        public override decimal Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            decimal.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var value)
                ? value
                : throw new JsonException("The text is not a decimal.");

        public override void Write(Utf8JsonWriter writer, decimal value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }
}
