namespace Homeroom.Desktop;

/// <summary>Writes exceptions to a file in the data folder, each distinct one once, and says where.</summary>
public sealed class CrashLog(string dataDir, Action<string> say)
{
    private readonly string path = Path.Combine(dataDir, "crash.log");
    private readonly HashSet<string> seen = [];

    public void Write(Exception error)
    {
        if (!seen.Add($"{error.GetType()}{error.StackTrace}"))
            return;
        try
        {
            var version = typeof(CrashLog).Assembly.GetName().Version;
            File.AppendAllText(
                path,
                $"{DateTimeOffset.Now:O}, version {version}, {Environment.OSVersion}\n{error}\n\n"
            );
            say($"Something went wrong ({error.Message}). The details are in {path}.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            say($"Something went wrong, and {path} could not be written: {error}");
        }
    }
}
