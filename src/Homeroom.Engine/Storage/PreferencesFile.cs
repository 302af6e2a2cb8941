using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Homeroom.Engine;

/// <summary>The preferences on disk: one JSON object, with the last good copy beside it.</summary>
/// <param name="warn">Told, in a sentence for the player, of a damaged file or a failed write.</param>
public sealed class PreferencesFile(string folder, Action<string> warn)
{
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string backup = Path.Combine(folder, "preferences.last-good.json");
    private bool writable = true;

    /// <summary>Whether the values come from the last good copy, or from what was left of a damaged file.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>An older state that is whole goes before the remains of a newer one, which may hold half a purchase.</summary>
    internal Dictionary<string, object> Read()
    {
        Dictionary<string, object> remains = [];
        return TryRead(path, remains) ?? TryRead(backup, remains) ?? remains;
    }

    internal bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        if (!writable)
            return false;
        try
        {
            PrivateFile.Replace(path, Serialize(values), backup);
            IsFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!IsFailing)
                warn($"Progress could not be saved to {path}: {error.Message}");
            IsFailing = true;
        }
        return !IsFailing;
    }

    /// <param name="remains">Gains the entries that a damaged file holds before the damage.</param>
    private Dictionary<string, object>? TryRead(string file, Dictionary<string, object> remains)
    {
        if (!File.Exists(file))
            return null;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that another process holds, or that belongs to someone else, says nothing about its contents:
            // it stays where it is, and nothing is written over it in this run.
            (writable, IsFailing) = (false, true);
            warn($"{file} could not be opened, so progress will not be saved: {error.Message}");
            return null;
        }

        Dictionary<string, object> values = [];
        if (TryReadInto(values, bytes))
            return values;

        foreach (var (key, value) in values)
            remains.TryAdd(key, value);
        WasDamaged = true;
        SetAside(file);
        return null;
    }

    private static bool TryReadInto(Dictionary<string, object> values, ReadOnlySpan<byte> bytes)
    {
        // Some editors begin the file with a byte-order mark, which the reader does not expect.
        if (bytes.StartsWith(ByteOrderMark))
            bytes = bytes[ByteOrderMark.Length..];
        try
        {
            // Told that more may follow, the reader holds back a number that has been cut short.
            var json = new Utf8JsonReader(bytes, isFinalBlock: false, default);
            if (!json.Read() || json.TokenType != JsonTokenType.StartObject)
                return false;
            while (json.Read() && json.TokenType == JsonTokenType.PropertyName)
            {
                var key = json.GetString() ?? "";
                if (!json.Read())
                    return false;
                values[key] = ReadValue(ref json);
            }
            return json.TokenType == JsonTokenType.EndObject && !json.Read();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return false;
        }
    }

    private void SetAside(string file)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged-{n}")
            .First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            warn($"{file} could not be read and has been set aside as {aside}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            (writable, IsFailing) = (false, true);
            warn($"{file} can be neither read nor set aside, so progress will not be saved: {error.Message}");
        }
    }

    // A number too large for a float would be read as infinite, which no later save could write back.
    private static object ReadValue(ref Utf8JsonReader value) =>
        value.TokenType == JsonTokenType.String ? value.GetString() ?? ""
        : value.TryGetInt32(out var whole) ? (object)whole
        : value.GetSingle() is var real && float.IsFinite(real) ? real
        : throw new FormatException("The number is out of a float's range.");

    private static byte[] Serialize(IReadOnlyDictionary<string, object> values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, Layout))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                json.WritePropertyName(key);
                if (value is int whole)
                    json.WriteNumberValue(whole);
                else if (value is float real)
                    json.WriteRawValue(WithPoint(real));
                else
                    json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }

    // The decimal point is what tells a float from an integer when the file is read.
    private static string WithPoint(float value) =>
        value.ToString(CultureInfo.InvariantCulture) is var text && text.AsSpan().ContainsAny('.', 'E')
            ? text
            : text + ".0";
}
