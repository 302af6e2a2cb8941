using System.Data.Common;
using Npgsql;

namespace Homeroom.Records;

/// <summary>A PostgreSQL database, which any number of servers may share.</summary>
internal sealed class PostgresDatabase : Database
{
    // The driver's default of 100 would let one server take every connection of a stock PostgreSQL.
    private const int DefaultPoolSize = 16;

    // Any number serves, as long as every server asks for the same one.
    private const int MigrationLock = 5280;

    private const string Advice = "A connection string reads Host=...;Database=...;Username=...;Password=...";

    private readonly NpgsqlDataSource source;

    public PostgresDatabase(string connectionString)
    {
        var settings = Parse(connectionString);
        if (!settings.ShouldSerialize("Maximum Pool Size"))
            settings.MaxPoolSize = DefaultPoolSize;
        source = NpgsqlDataSource.Create(settings);
    }

    internal override string IdColumnType => "BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY";

    internal override string BeginMigration => $"BEGIN; SELECT pg_advisory_xact_lock({MigrationLock})";

    public override void Dispose() => source.Dispose();

    internal override string AsSingle(string expression) => $"CAST({expression} AS REAL)";

    private protected override async Task<T> LendAsync<T>(Access access, Func<DbConnection, Task<T>> work)
    {
        await using var connection = await source.OpenConnectionAsync();
        return await work(connection);
    }

    private static NpgsqlConnectionStringBuilder Parse(string connectionString)
    {
        try
        {
            var settings = new NpgsqlConnectionStringBuilder(connectionString);
            return string.IsNullOrEmpty(settings.Host) ? throw new FormatException(Advice) : settings;
        }
        catch (ArgumentException)
        {
            // The driver's message may quote the password.
            throw new FormatException(Advice);
        }
    }
}
