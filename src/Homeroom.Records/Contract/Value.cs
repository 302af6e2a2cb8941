using System.Text.Json.Serialization;

namespace Homeroom.Records;

/// <summary>What a key can hold: an integer, a text, a date or a point.</summary>
[JsonConverter(typeof(ValueJsonConverter))]
public abstract record Value
{
    private Value() { }

    public static implicit operator Value(int number) => new Integer(number);

    public static implicit operator Value(string content) => new Text(content);

    public static implicit operator Value(DateTime moment) => new Date(moment);

    public static implicit operator Value(GeoPoint place) => new Point(place);

    public sealed record Integer(int Number) : Value;

    public sealed record Text(string Content) : Value;

    /// <summary>Kept to the millisecond, and never shifted between time zones.</summary>
    public sealed record Date(DateTime Moment) : Value;

    public sealed record Point(GeoPoint Place) : Value;
}
