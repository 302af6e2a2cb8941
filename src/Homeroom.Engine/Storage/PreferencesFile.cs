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

    private readonly string path = Path.Combine(folder, "preferences.json");
    private readonly string backup = Path.Combine(folder, "preferences.last-good.json");
    private bool writable = true;
    private bool failing;

    internal Dictionary<string, object> Read() => TryRead(path) ?? TryRead(backup) ?? [];

    internal bool TryWrite(IReadOnlyDictionary<string, object> values)
    {
        if (!writable)
            return false;
        try
        {
            PrivateFile.Replace(path, Serialize(values), backup);
            failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                warn($"Progress could not be saved to {path}: {error.Message}");
            failing = true;
        }
        return !failing;
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file))
            return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = ReadValue(entry.Value);
            return values;
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or InvalidOperationException
                        or FormatException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            SetAside(file);
            return null;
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
            writable = false;
            warn($"{file} can be neither read nor set aside, so progress will not be saved: {error.Message}");
        }
    }

    private static object ReadValue(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() ?? ""
        : value.TryGetInt32(out var whole) ? (object)whole
        : value.GetSingle();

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
