namespace Homeroom.Desktop;

/// <summary>Writes exceptions to a file in the data folder, each distinct one once, and says where.</summary>
public sealed class CrashLog(string dataDir, Action<string> say)
{
    private readonly string path = Path.Combine(dataDir, "crash.log");
    private readonly Dictionary<string, string> said = [];

    /// <returns>What was said of the exception, now or when it was first written.</returns>
    public string Write(Exception error)
    {
        var key = $"{error.GetType()}{error.StackTrace}";
        if (said.TryGetValue(key, out var line))
            return line;
        try
        {
            var version = typeof(CrashLog).Assembly.GetName().Version;
            File.AppendAllText(
                path,
                $"{DateTimeOffset.Now:O}, version {version}, {Environment.OSVersion}\n{error}\n\n"
            );
            line = $"Something went wrong ({error.Message}). The details are in {path}.";
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            line = $"Something went wrong, and {path} could not be written: {error}";
        }
        said[key] = line;
        say(line);
        return line;
    }
}
