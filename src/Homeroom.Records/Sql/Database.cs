using System.Data.Common;

namespace Homeroom.Records;

/// <summary>A database engine: how to reach it, and the few places where its SQL differs.</summary>
public abstract class Database : IDisposable
{
    /// <summary>The definition of a primary key that numbers rows and never reuses a number.</summary>
    internal abstract string IdColumnType { get; }

    /// <summary>Opens a transaction in which no other process can be changing the schema.</summary>
    internal abstract string BeginMigration { get; }

    public static Database Sqlite(string path) => new SqliteDatabase(path);

    public static Database Postgres(string connectionString) => new PostgresDatabase(connectionString);

    public abstract void Dispose();

    /// <summary>Whether an exception comes from the engine or its files, and not from a fault in the program.</summary>
    internal static bool IsFailure(Exception error) =>
        error is DbException or IOException or UnauthorizedAccessException;

    internal static RecordException Unavailable(Exception cause) =>
        cause as RecordException ?? new(RecordError.Unavailable, "The database is not available.", cause);

    /// <summary>An expression rounded to single precision.</summary>
    internal abstract string AsSingle(string expression);

    /// <summary>Lends a connection to the work. The engine's failures come out as <see cref="RecordException"/>.</summary>
    internal async Task<T> UseAsync<T>(Access access, Func<DbConnection, Task<T>> work)
    {
        try
        {
            return await LendAsync(access, work);
        }
        catch (Exception failure) when (IsFailure(failure))
        {
            throw Unavailable(failure);
        }
    }

    private protected abstract Task<T> LendAsync<T>(Access access, Func<DbConnection, Task<T>> work);
}
