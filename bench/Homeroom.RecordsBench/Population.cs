/*
 * Builds a record store with a given number of players, on SQLite or PostgreSQL, and hands out
 * stores and credentials for it. CreateAsync works in a fixed order: the schema where there is
 * one, the tables by opening the store once, then all rows through one SQL script. The name is new
 * for each population and serves as its folder or its schema, so populations stay apart.
 * DisposeAsync removes that folder or schema with everything in it.
 */
using System.Globalization;

namespace Homeroom.RecordsBench;

/// <summary>A throw-away store full of players, each with a row in this month's ranking.</summary>
internal sealed class Population : IAsyncDisposable
{
    public const string Month = "2027/01";
    /// <summary>
    /// A column of the ranking table, filled with wins % 6, so its values run from 0 to 5.
    /// </summary>
    public const string DayKey = "4days";

    /// <summary>
    /// Shared by all players, so any valid id together with it makes a credential.
    /// </summary>
    private const string Secret = "bench";

    /// <summary>
    /// The N format has only hex digits and no hyphens, so the name can stand unquoted in SQL.
    /// </summary>
    private readonly string name = $"bench_{Guid.NewGuid():N}";
    private readonly string? postgres;

    private Population(int players, string? postgres) => (Players, this.postgres) = (players, postgres);

    public int Players { get; }

    private string Folder => Path.Combine(Path.GetTempPath(), name);

    /// <param name="postgres">A connection string, or null for SQLite.</param>
    public static async Task<Population> CreateAsync(int players, string? postgres)
    {
        var population = new Population(players, postgres);
        if (postgres is not null)
            await population.RunAsync($"CREATE SCHEMA {population.name}");
        (await population.OpenAsync()).Dispose();
        // Needs the tables that the opening above has made. Wins run from 0 to 39 and losses from
        // 1 to 40, so the win percentage never divides by zero.
        await population.RunAsync(Inserts(players));
        if (postgres is not null)
        {
            // What its background workers would long since have done on a database that grew to this size.
            await population.RunAsync("VACUUM ANALYZE");
            // Writes changed pages to disk now, so that less of this work falls into what is
            // measured later.
            await population.RunAsync("CHECKPOINT");
        }
        return population;
    }

    public Task<SqlRecordStore> OpenAsync() =>
        SqlRecordStore.OpenAsync(Connect(), TimeProvider.System, withRivals: false);

    /// <summary>
    /// Next leaves out its upper bound, hence the + 1: with 10 players the ids run from 1 to 10.
    /// This relies on a new table numbering its rows from 1.
    /// </summary>
    public Credential AnyPlayer() =>
        new(Random.Shared.Next(1, Players + 1).ToString(CultureInfo.InvariantCulture), Secret);

    public async ValueTask DisposeAsync()
    {
        if (postgres is null)
            Directory.Delete(Folder, recursive: true);
        else
            await RunAsync($"DROP SCHEMA {name} CASCADE");
    }

    /// <summary>Signing a million players up one by one would take hours, so the database makes them itself.</summary>
    private static string Inserts(int players) =>
        $"""
            WITH RECURSIVE
                numbers(n) AS (SELECT CAST(1 AS BIGINT) UNION ALL SELECT n + 1 FROM numbers WHERE n < {players}),
                drawn AS (
                    SELECT n, {Scatter(1_000_003)} % 40 AS wins, 1 + {Scatter(1_000_033)} % 40 AS losses,
                        {Scatter(1_000_037)} / 1000037.0 * 180 - 90 AS lat, {Scatter(
                1_000_039
            )} / 1000039.0 * 360 - 180 AS lon
                    FROM numbers
                )
            INSERT INTO "UserData" (
                "createDate", "updateDate", "editableTime", "loginTime", "userName", "address", "noBattle", "secretHash", "takeoverHash",
                "battleWin", "battleLose", "battleWinPercentageLat", "geoPointLat", "geoPointLon", "geoPointX", "geoPointY", "geoPointZ"
            )
            SELECT 0, 0, 0, {Scatter(1_000_081)} * 60000, 'たろう', n % 47, n % 10 / 9, '{Secrets.Hash(
                Secret
            )}', CAST(n AS TEXT),
                wins, losses, wins * 1.0 / (wins + losses), lat, lon,
                cos(radians(lat)) * cos(radians(lon)), cos(radians(lat)) * sin(radians(lon)), sin(radians(lat))
            FROM drawn;

            INSERT INTO "DailyRanking" ("createDate", "updateDate", "userId", "month", "userName", "3days", "{DayKey}")
            SELECT 0, 0, "objectId", '{Month}', "userName", "battleLose" % 3, "battleWin" % 6 FROM "UserData";
            """;

    /// <summary>A number below a prime that jumps about as <c>n</c> counts up, the same in both dialects.</summary>
    private static string Scatter(int prime) => $"((n * n % {prime} * 7919 + n * 104729) % {prime})";

    /// <summary>
    /// The search path lets the same unqualified table names work inside this population's schema.
    /// A command timeout of 0 means no limit, which the bulk insert may need.
    /// </summary>
    private Database Connect() =>
        postgres is null
            ? Database.Sqlite(Path.Combine(Folder, "records.db"))
            : Database.Postgres($"{postgres};Search Path={name};Command Timeout=0");

    private async Task RunAsync(string sql)
    {
        using var database = Connect();
        // The statements are run for their effect, so the row reader returns a dummy 0.
        await database.UseAsync(Access.Write, connection => new Statement(sql).ReadAsync(connection, _ => 0));
    }
}
