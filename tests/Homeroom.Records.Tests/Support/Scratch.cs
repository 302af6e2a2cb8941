/*
 * Gives each test a database of its own, either an SQLite file in a new temporary folder or a new
 * schema in the PostgreSQL named by an environment variable. Stores, server processes and direct
 * statements all reach it through File or ConnectionString. Disposal removes it, so whatever still
 * uses it has to be closed first.
 */
using Npgsql;

namespace Homeroom.Records.Tests;

/// <summary>An empty database for one test, removed afterwards.</summary>
public sealed class Scratch : IDisposable
{
    public const string PostgresVariable = "HOMEROOM_TEST_POSTGRES";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("homeroom-records");
    /// <summary>
    /// The N format has only hexadecimal digits, so the name can stand unquoted in SQL.
    /// </summary>
    private readonly string schema = $"test_{Guid.NewGuid():N}";

    /// <param name="postgres">Whether to make a schema in PostgreSQL rather than an SQLite file.</param>
    public Scratch(bool postgres = false)
    {
        if (!postgres)
            return;
        // The search path sends unqualified table names to this schema, so the same statements
        // work here and in SQLite.
        ConnectionString = $"{Environment.GetEnvironmentVariable(PostgresVariable)};Search Path={schema}";
        Administer($"CREATE SCHEMA {schema}");
    }

    /// <summary>
    /// Serves directly as xUnit's Skip value, where null lets the test run.
    /// </summary>
    public static string? WhyNoPostgres =>
        Environment.GetEnvironmentVariable(PostgresVariable) is null
            ? "Needs PostgreSQL: run ./test, or go through scripts/with-postgres."
            : null;

    public string File => Path.Combine(folder.FullName, "records.db");

    public string? ConnectionString { get; }

    public Database Connect() => ConnectionString is null ? Database.Sqlite(File) : Database.Postgres(ConnectionString);

    public Task<SqlRecordStore> OpenAsync(TimeProvider? clock = null, bool withRivals = false) =>
        SqlRecordStore.OpenAsync(Connect(), clock ?? TimeProvider.System, withRivals);

    /// <summary>Every cell of every table, the hidden ones too.</summary>
    public async Task<string> DumpAsync()
    {
        List<string> rows = [];
        // Ordering by the first column keeps two dumps of the same records equal.
        foreach (var recordClass in Enum.GetValues<RecordClass>())
            rows.AddRange(await RunAsync(new($"SELECT * FROM \"{recordClass}\" ORDER BY 1")));
        return string.Join('\n', rows);
    }

    public void Dispose()
    {
        if (ConnectionString is not null)
            Administer($"DROP SCHEMA {schema} CASCADE");
        folder.Delete(recursive: true);
    }

    internal async Task<List<string>> RunAsync(Statement statement)
    {
        using var database = Connect();
        // Asks for write access even for a SELECT, because tests also send updates through here.
        // Each row becomes one string, such as wal|2 for two columns.
        return await database.UseAsync(
            Access.Write,
            connection =>
                statement.ReadAsync(
                    connection,
                    row => string.Join('|', Enumerable.Range(0, row.FieldCount).Select(row.GetValue))
                )
        );
    }

    private static void Administer(string sql)
    {
        // Connects without the search path, since the schema is created and dropped from outside
        // it.
        using var source = NpgsqlDataSource.Create(Environment.GetEnvironmentVariable(PostgresVariable) ?? "");
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }
}
