using System.Buffers;
using System.Text;

namespace Homeroom.Records;

/// <summary>One key of a class: what it may hold, and how a query may use it.</summary>
internal sealed record Field(string Key, FieldType Type)
{
    private const int EarliestYear = 1970;
    private const int LatestYear = 9000;
    private const int LongestText = 500;

    public Operator[] Operators { get; init; } = [];

    public bool Sortable { get; init; }

    public int Min { get; init; }

    public int Max { get; init; } = int.MaxValue;

    public Func<string, bool> Format { get; init; } = _ => true;

    public static Field Integer(string key, int max = int.MaxValue) => new(key, FieldType.Integer) { Max = max };

    public static Field Text(string key) => new(key, FieldType.Text);

    public static bool IsSound(DateTime date) => date.Year is >= EarliestYear and <= LatestYear;

    /// <summary>Whether the value is of this key's type, and one that every database can take.</summary>
    public bool Fits(Value value) =>
        (Type, value) switch
        {
            (FieldType.Integer, Value.Integer) => true,
            (FieldType.Text or FieldType.Id, Value.Text(var text)) => IsSound(text),
            (FieldType.Date, Value.Date(var date)) => IsSound(date),
            (FieldType.Point, Value.Point(var point)) => point.IsOnGlobe,
            _ => false,
        };

    /// <summary>Refuses a value that may not be stored under this key.</summary>
    public void Check(Value value)
    {
        if (!Fits(value))
            throw RecordException.Invalid($"\"{Key}\" takes a valid value of type {Type}.");
        if (!IsInRange(value))
            throw RecordException.Invalid($"\"{Key}\" must be from {Min} to {Max}.");
        if (!HasFormat(value))
            throw RecordException.Invalid($"\"{Key}\" has the wrong length or form.");
    }

    /// <summary>Whether the value is one that a store keeping these rules could hold.</summary>
    public bool Allows(Value value) => Fits(value) && IsInRange(value) && HasFormat(value);

    private bool IsInRange(Value value) => value is not Value.Integer(var number) || (number >= Min && number <= Max);

    private bool HasFormat(Value value) => value is not Value.Text(var text) || Format(text);

    private static bool IsSound(ReadOnlySpan<char> text)
    {
        if (text.Length > LongestText)
            return false;
        while (!text.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(text, out var rune, out var length) != OperationStatus.Done || rune.Value == 0)
                return false;
            text = text[length..];
        }
        return true;
    }
}
