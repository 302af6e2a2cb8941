/*
 * Checks what opening a store does to the database beneath it, and how the game's searches are
 * planned. Each test makes its own Scratch in SQLite, opens a store there to set up the tables,
 * then looks at the file directly through RunAsync and DumpAsync.
 */
using System.Globalization;

namespace Homeroom.Records.Tests;

public sealed class SchemaTests
{
    /// <summary>A server one release behind its database, as after a rollback, meets the very next version.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(90)]
    public async Task ReopeningKeepsTheRecordsAndANewerDatabaseIsLeftAlone(int ahead)
    {
        using var scratch = new Scratch();
        using (var store = await scratch.OpenAsync(withRivals: true))
            await store.JoinAsync();
        var before = await scratch.DumpAsync();

        (await scratch.OpenAsync(withRivals: true)).Dispose();
        // The next version is worked out from the stored one, so the test survives schema changes:
        // a stored 3 with 90 ahead becomes 93.
        var newer =
            int.Parse(
                (await scratch.RunAsync(new("""SELECT "version" FROM "Store" """))).Single(),
                CultureInfo.InvariantCulture
            ) + ahead;
        await scratch.RunAsync(new($"""UPDATE "Store" SET "version" = {newer}"""));
        var refusal = await Assert.ThrowsAsync<RecordException>(() => scratch.OpenAsync());

        Assert.Contains($"version {newer};", refusal.Message);
        // The first dump predates both the ordinary reopening and the refused one, so equality
        // shows that neither touched a record.
        Assert.Equal(before, await scratch.DumpAsync());
        // The journal mode is kept in the file, but synchronous belongs to each connection; 2 is
        // SQLite's FULL.
        Assert.Equal(["wal|2"], await scratch.RunAsync(new("SELECT * FROM pragma_journal_mode, pragma_synchronous")));
    }

    [Fact]
    public async Task EverySearchThatTheGameMakesGoesThroughAnIndex()
    {
        using var scratch = new Scratch();
        (await scratch.OpenAsync()).Dispose();
        (Query Query, string Index)[] searches =
        [
            (Sample.ById("1"), "INTEGER PRIMARY KEY"),
            (Sample.RivalSearch(0.4f, 0.6f), "UserData_rival"),
            (Sample.Nearest(new(0, 0), 7, 12), "UserData_nearest"),
            (Sample.Nearest(new(0, 0), 1, 35, 36, 37, 38), "UserData_nearest"),
            (
                new(
                    RecordClass.DailyRanking,
                    [Condition.Equal("userId", "1"), Condition.Equal("month", Sample.Month)],
                    1
                ),
                "autoindex_DailyRanking"
            ),
            (
                new(RecordClass.ProfileRanking, [Condition.Equal("day", Sample.Day)], 1, new("createDate")),
                "autoindex_ProfileRanking"
            ),
            .. RankingKeys.Days.Select(day => (Sample.DaysBest(day), $"DailyRanking_{day}")),
        ];

        foreach (var (query, index) in searches)
        {
            // One query may become several statements, and each plan has to name the index.
            foreach (var statement in FindStatements.For(query))
            {
                statement.Text = $"EXPLAIN QUERY PLAN {statement.Text}";
                Assert.Contains(index, string.Join('\n', await scratch.RunAsync(statement)));
            }
        }
    }
}
