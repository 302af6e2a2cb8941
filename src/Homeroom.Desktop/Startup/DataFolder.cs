namespace Homeroom.Desktop;

/// <summary>The folder of the saves, held by one running game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    public DataFolder(string? requested)
    {
        Location = Path.GetFullPath(
            new[]
            {
                requested,
                Environment.GetEnvironmentVariable(Settings.EnvironmentPrefix + "DATADIR"),
            }.FirstOrDefault(path => !string.IsNullOrWhiteSpace(path))
                ?? Path.Combine(
                    Environment.GetFolderPath(
                        Environment.SpecialFolder.LocalApplicationData,
                        Environment.SpecialFolderOption.DoNotVerify
                    ),
                    "HomeroomStones"
                )
        );
        var marker = Path.Combine(Location, "running.lock");
        try
        {
            Directory.CreateDirectory(Location);

            // Reading suffices to hold the lock, so a folder that has become read-only can still be played from.
            var access = File.Exists(marker) ? FileAccess.Read : FileAccess.Write;
            claim = new(marker, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (IOException error) when (File.Exists(marker))
        {
            throw new StartupException(
                $"Homeroom Stones is already running on {Location}. Close it, or give this one another --data-dir.",
                error
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && Directory.Exists(Location))
        {
            // Where not even an empty file can be made, no save can be spoilt. The first write will say that it failed.
            claim = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"The data folder {Location} cannot be used; choose another with --data-dir. {error.Message}",
                error
            );
        }
    }

    public string Location { get; }

    public void Dispose() => claim?.Dispose();
}
