/*
 * Gathers settings from the file and the environment, and binds them to GameSettings. Read layers
 * the two sources; Bind then tries each value on its own and binds those that passed together.
 * Trouble in either step is told through warn, and defaults fill the gaps.
 */
using Homeroom.Game;
using Homeroom.Records;
using Microsoft.Extensions.Configuration;

namespace Homeroom.Desktop;

/// <summary>Reads the settings: <c>settings.json</c> in the data folder, then <c>HOMEROOM_</c> variables over it.</summary>
public static class Settings
{
    public const string EnvironmentPrefix = "HOMEROOM_";

    public static IConfiguration Read(string dataDir, Action<string> warn)
    {
        var sources = new ConfigurationBuilder();
        var path = Path.Combine(dataDir, "settings.json");
        try
        {
            if (File.Exists(path))
            {
                using var file = File.OpenRead(path);
                // Built at once, while the stream is open, and so that a malformed file fails
                // within this try. Nothing of it is then added, and the environment still applies.
                sources.AddConfiguration(new ConfigurationBuilder().AddJsonStream(file).Build());
            }
        }
        catch (Exception error)
            when (error
                    is System.Text.Json.JsonException
                        or FormatException
                        or InvalidOperationException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            warn($"{path} could not be read, so the default settings apply: {error.Message}");
        }
        // The source added last wins: HOMEROOM_Window=1280x720 replaces Window from the file.
        return sources.AddEnvironmentVariables(EnvironmentPrefix).Build();
    }

    /// <summary>Binds the values one by one, so that a bad one is reported by its key and spoils no other.</summary>
    public static GameSettings Bind(IEnumerable<KeyValuePair<string, string?>> values, Action<string> warn)
    {
        var sound = new List<KeyValuePair<string, string?>>();
        // Empty values are dropped without a warning; section headings also come through here,
        // with null.
        foreach (var entry in values.Where(entry => !string.IsNullOrEmpty(entry.Value)))
        {
            if (IsSound(entry))
                sound.Add(entry);
            else
                warn($"The setting {entry.Key} has a value that cannot be used, so its default applies.");
        }
        return Bind(sound);
    }

    public static Uri? ParseServer(string text) => ServerAddress.TryParse(text)?.Root;

    private static bool IsSound(KeyValuePair<string, string?> entry)
    {
        try
        {
            // A value of the wrong type throws when bound. A server needs the second check,
            // because text that is no usable address can still bind as a Uri.
            return Bind([entry]).Server is not { } server || ParseServer(server.OriginalString) is not null;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>
    /// Get returns null when there is nothing to bind, hence the new settings with their defaults.
    /// </summary>
    private static GameSettings Bind(IEnumerable<KeyValuePair<string, string?>> values) =>
        new ConfigurationBuilder().AddInMemoryCollection(values).Build().Get<GameSettings>() ?? new();
}
