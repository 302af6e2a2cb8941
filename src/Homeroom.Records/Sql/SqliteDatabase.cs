using System.Collections.Concurrent;
using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Homeroom.Records;

/// <summary>An SQLite file, with a write-ahead log that reaches the disk before a write is acknowledged.</summary>
internal sealed class SqliteDatabase(string path) : Database
{
    private readonly ConcurrentStack<SqliteConnection> idle = [];

    // SQLite has one writer at a time. Queueing here is far quicker than its own sleeping and retrying.
    private readonly SemaphoreSlim writer = new(1);
    private volatile bool disposed;

    internal override string IdColumnType => "INTEGER PRIMARY KEY AUTOINCREMENT";

    internal override string BeginMigration => "BEGIN IMMEDIATE";

    public override void Dispose()
    {
        disposed = true;
        while (idle.TryPop(out var connection))
            connection.Dispose();
    }

    internal override string AsSingle(string expression) => $"single({expression})";

    private protected override async Task<T> LendAsync<T>(Access access, Func<DbConnection, Task<T>> work)
    {
        if (access == Access.Write)
            await writer.WaitAsync();
        SqliteConnection? connection = null;
        try
        {
            connection = idle.TryPop(out var open) ? open : Open();
            var result = await work(connection);
            idle.Push(connection);
            connection = null;
            return result;
        }
        finally
        {
            // Failed work may have left a transaction open; closing its connection rolls that back.
            connection?.Dispose();
            if (access == Access.Write)
                writer.Release();
            if (disposed)
                Dispose();
        }
    }

    private SqliteConnection Open()
    {
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
            Directory.CreateDirectory(folder);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            connection.CreateFunction("single", (double value) => (double)(float)value, isDeterministic: true);
            using var setUp = new SqliteCommand("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL", connection);
            setUp.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }
}
