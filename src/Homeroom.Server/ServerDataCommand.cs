/*
 * Applies KEY=VALUE assignments to the stored settings and prints the resulting list in the same
 * form. The current settings are read first, as they decide which keys exist and which take
 * integers.
 */
using System.Globalization;

namespace Homeroom.Server;

/// <summary>The operator's view of the settings that every game reads when it connects.</summary>
internal static class ServerDataCommand
{
    /// <summary>Makes all of the assignments or none, then lists the settings.</summary>
    public static async Task RunAsync(SqlRecordStore store, string[] assignments, TextWriter output)
    {
        var settings = await store.ReadServerDataAsync();
        if (assignments.Length > 0)
        {
            // Gathered in full before anything is written, so one bad assignment leaves all
            // settings as they were.
            Fields changes = [];
            foreach (var assignment in assignments)
            {
                // Splits at the first equals sign only: KEY=a=b sets KEY to "a=b", while text
                // without one gives a single part and is refused.
                if (
                    assignment.Split('=', 2) is not [var key, var text]
                    || !settings.Values.TryGetValue(key, out var present)
                )
                    throw new FormatException(
                        $"Expected KEY=VALUE with one of: {string.Join(", ", settings.Values.Keys)}."
                    );
                changes[key] = present is Value.Integer ? ParseInteger(key, text) : text.Replace(@"\n", "\n");
            }
            settings = await store.SetServerDataAsync(changes);
        }

        foreach (var (key, value) in settings.Values)
            output.WriteLine(
                value is Value.Integer(var number)
                    ? $"{key}={number}"
                    : $"{key}={settings.Text(key).Replace("\n", @"\n")}"
            );
    }

    /// <summary>
    /// Signs are accepted, but 3000000000 does not fit an int and is refused.
    /// </summary>
    private static int ParseInteger(string key, string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"\"{key}\" takes a whole number.");
}
