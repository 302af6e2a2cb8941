/*
 * Gives a test a schema of its own: the constructor creates it, ConnectionString leads to it, and
 * Dispose drops it with everything inside. The server comes from an environment variable, and
 * WhyMissing turns its absence into the reason for a skip.
 */
using Npgsql;

namespace Homeroom.Game.Tests.Backend;

/// <summary>An empty schema in the PostgreSQL that scripts/with-postgres provides, removed afterwards.</summary>
public sealed class PostgresSchema : IDisposable
{
    private const string Variable = "HOMEROOM_TEST_POSTGRES";

    /// <summary>
    /// The N format has no hyphens, so the name is valid in SQL without quotes.
    /// </summary>
    private readonly string name = $"game_{Guid.NewGuid():N}";

    public PostgresSchema() => Administer($"CREATE SCHEMA {name}");

    public static string? WhyMissing =>
        Environment.GetEnvironmentVariable(Variable) is null
            ? "Needs PostgreSQL: run ./test, or go through scripts/with-postgres."
            : null;

    /// <summary>
    /// The search path makes unqualified table names land in this schema.
    /// </summary>
    public string ConnectionString => $"{Environment.GetEnvironmentVariable(Variable)};Search Path={name}";

    public void Dispose() => Administer($"DROP SCHEMA {name} CASCADE");

    private static void Administer(string sql)
    {
        using var source = NpgsqlDataSource.Create(Environment.GetEnvironmentVariable(Variable) ?? "");
        using var command = source.CreateCommand(sql);
        command.ExecuteNonQuery();
    }
}
