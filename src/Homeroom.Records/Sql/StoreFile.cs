using Microsoft.Data.Sqlite;

namespace Homeroom.Records;

/// <summary>
/// Looks after the embedded store's file, which has no operator to do so: keeps a last good copy beside it, and puts
/// that in the place of a file that is damaged or gone. Nothing damaged is deleted.
/// </summary>
internal sealed class StoreFile(string path, Action<string> warn)
{
    private const int SqliteError = 1;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private readonly string backup = Path.ChangeExtension(path, $".last-good{Path.GetExtension(path)}");
    private readonly string draft = path + ".new";

    private enum Health
    {
        /// <summary>Missing, empty, or cut off before its tables were made: there is nothing in it to keep.</summary>
        Blank,
        Damaged,
        Sound,
    }

    /// <summary>Leaves a sound database at the path, or a blank one. Call it while the store is closed.</summary>
    public void Repair()
    {
        if (KeepIfSound(path) || !KeepIfSound(backup))
            return;
        Copy(backup, path);
        warn($"{path} has been restored from {backup}; the latest online results may be missing.");
    }

    public void BackUp()
    {
        try
        {
            if (Examine(path) == Health.Sound)
                Copy(path, backup);
        }
        catch (Exception failure) when (Database.IsFailure(failure))
        {
            warn($"{path} could not be copied to {backup}: {failure.Message}");
        }
    }

    /// <summary>A file that cannot be examined, as on a full or read-only disk, is not thereby damaged: that throws.</summary>
    private static Health Examine(string file)
    {
        if (new FileInfo(file) is not { Exists: true, Length: > 0 })
            return Health.Blank;
        try
        {
            using var connection = Open(file);
            using var check = new SqliteCommand("PRAGMA integrity_check", connection);
            using var anyTable = new SqliteCommand("SELECT 1 FROM sqlite_schema", connection);
            return check.ExecuteScalar() is not "ok" ? Health.Damaged
                : anyTable.ExecuteScalar() is null ? Health.Blank
                : Health.Sound;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteError or SqliteCorrupt or SqliteNotADatabase)
        {
            return Health.Damaged;
        }
    }

    private static SqliteConnection Open(string file)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }

    private void Copy(string from, string to)
    {
        try
        {
            File.Delete(draft);
            using (var connection = Open(from))
            {
                using var copy = new SqliteCommand("VACUUM INTO $draft", connection);
                copy.Parameters.AddWithValue("$draft", draft);
                copy.ExecuteNonQuery();
            }

            // The copy is written without a sync of its own; renamed unsynced, a power cut could leave a cut-off
            // file in the place of the only good one.
            using (var written = new FileStream(draft, FileMode.Open, FileAccess.ReadWrite))
                written.Flush(flushToDisk: true);
            File.Move(draft, to, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    private bool KeepIfSound(string file)
    {
        var health = Examine(file);
        if (health == Health.Sound)
            return true;
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged-{n}")
            .First(name => !File.Exists(name) && !File.Exists(name + "-wal"));

        // Left behind, the old file's log would be played into its successor.
        if (File.Exists(file + "-wal"))
            File.Move(file + "-wal", aside + "-wal");
        if (health == Health.Damaged)
        {
            File.Move(file, aside);
            warn($"{file} could not be read and has been set aside as {aside}.");
        }
        return false;
    }
}
