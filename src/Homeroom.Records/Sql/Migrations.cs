/*
 * Brings a database from whatever version it holds to the newest, creating the tables of a new
 * one, and hands back the salt stored in it. SqlRecordStore.OpenAsync calls ApplyAsync before any
 * other statement runs, passing the rows a new database starts with. The version and salt sit in
 * the table "Store", and the version counts how many entries of History have been applied. Each
 * entry builds its SQL from the Database it is given, so one history serves both SQLite and
 * PostgreSQL.
 */
using System.Data.Common;

namespace Homeroom.Records;

/// <summary>The history of the tables. A released migration is never edited: a change is a new entry.</summary>
internal static class Migrations
{
    /// <summary>
    /// Position is meaning: version n has had the first n entries, so new ones go at the end.
    /// </summary>
    private static readonly Func<Database, string>[] History = [FirstTables];

    /// <summary>
    /// Brings a database up to date, and fills a new one, in a single transaction: servers that start together take
    /// turns, and one that is killed leaves nothing half made.
    /// </summary>
    /// <param name="setUp">Whether a database that has never been set up is to be, or else refused.</param>
    /// <returns>The database's salt for take-over ids.</returns>
    public static Task<string> ApplyAsync(Database database, Func<IEnumerable<Statement>> firstRows, bool setUp) =>
        database.UseAsync(
            Access.Write,
            async connection =>
            {
                // The lock comes before the version is read; otherwise two servers could both read
                // 0 and both create the tables.
                await Run(connection, database.BeginMigration);
                await Run(
                    connection,
                    """CREATE TABLE IF NOT EXISTS "Store" ("version" INTEGER NOT NULL, "salt" TEXT NOT NULL)"""
                );
                var found = await new Statement("""SELECT "version", "salt" FROM "Store" """).ReadAsync(
                    connection,
                    row => (row.GetInt32(0), row.GetString(1))
                );
                // No row means version 0 and a fresh salt, while more than one row throws.
                var (version, salt) = found.SingleOrDefault((0, Secrets.Generate()));
                // Throwing inside the open transaction also undoes the "Store" table created just
                // above.
                if (version == 0 && !setUp)
                    throw new RecordException(RecordError.NotFound, "No server has set this database up.");
                // This must precede the slice below, which would throw an unhelpful range error
                // for a version past the end.
                if (version > History.Length)
                {
                    throw new RecordException(
                        RecordError.Unavailable,
                        $"The database is of version {version}; this program knows versions up to {History.Length}."
                    );
                }

                // With one entry, version 0 runs it and version 1 runs nothing.
                foreach (var migration in History[version..])
                    await Run(connection, migration(database));
                // The rows wait until every migration has run, so they are inserted into tables of
                // the newest shape.
                foreach (var row in version == 0 ? firstRows() : [])
                    await row.ExecuteAsync(connection);
                if (version < History.Length)
                    await Stamp(salt).ExecuteAsync(connection);
                await Run(connection, "COMMIT");
                return salt;
            }
        );

    private static Task Run(DbConnection connection, string sql) => new Statement(sql).ExecuteAsync(connection);

    /// <summary>
    /// Deleting first keeps "Store" at one row, whether or not it had one. The salt is carried over
    /// unchanged, since stored take-over hashes match only under the salt that made them.
    /// </summary>
    private static Statement Stamp(string salt)
    {
        var sql = new Statement();
        sql.Text =
            $"""DELETE FROM "Store"; INSERT INTO "Store" VALUES ({sql.Bind(History.Length)}, {sql.Bind(salt)})""";
        return sql;
    }

    private static string FirstTables(Database database)
    {
        var common =
            $""" "objectId" {database.IdColumnType}, "createDate" BIGINT NOT NULL, "updateDate" BIGINT NOT NULL""";
        var player = $"""
            "userName" TEXT NOT NULL,
            {Integers("kindPen", "penColor", "gender", "age", "subject", "club", "address", "tactics")},
            {Integers("achieve1", "achieve2", "achieveLink", "battleWin", "battleLose", "battleDraw")}
            """;
        // Each index holds only rows whose value for that day is not 0, sorted within a month from
        // the highest, with ties in order of id.
        var dayIndexes = RankingKeys.Days.Select(day =>
            $"""CREATE INDEX "DailyRanking_{day}" ON "DailyRanking" ("month", "{day}" DESC, "objectId") WHERE "{day}" <> 0;"""
        );

        // "UserData" comes before "DailyRanking", which refers to it. The "UserData_nearest" index
        // leads with "address", then the three axes that FindStatements bounds with BETWEEN. A
        // player whose "secretHash" is NULL can never sign in, as no hash equals NULL.
        return $"""
            CREATE TABLE "ServerData" (
                {common},
                {Integers("android_version", "android_status", "iOS_version", "iOS_status")},
                {Integers("appNum", "appTextNum", "nativeNum", "field")},
                {Texts("android_message", "iOS_message", "showAppData", "showNativeData", "showReleaseDialog")}
            );

            CREATE TABLE "UserData" (
                {common},
                {player},
                {Integers("userStatus", "platform", "computerMade", "noBattle", "battleChallenged")},
                {Reals("battleWinPercentageLat", "battleWinPercentageLon")},
                {Reals("geoPointLat", "geoPointLon", "geoPointX", "geoPointY", "geoPointZ")},
                "editableTime" BIGINT NOT NULL,
                "loginTime" BIGINT NOT NULL,
                "secretHash" TEXT,
                "takeoverHash" TEXT
            );
            -- The rival search walks back from the latest login, and can test a player without leaving the index.
            CREATE INDEX "UserData_rival" ON "UserData" (
                "loginTime" DESC, "objectId",
                "battleWinPercentageLat", "battleWinPercentageLon", "noBattle", "battleChallenged", "battleWin"
            );
            CREATE INDEX "UserData_nearest" ON "UserData" ("address", "geoPointZ", "geoPointX", "geoPointY");
            CREATE INDEX "UserData_takeover" ON "UserData" ("takeoverHash", "objectId");

            CREATE TABLE "DailyRanking" (
                {common},
                "userId" BIGINT NOT NULL REFERENCES "UserData" ("objectId") ON DELETE CASCADE,
                "month" TEXT NOT NULL,
                {player},
                {Integers([.. RankingKeys.Days])},
                UNIQUE ("userId", "month")
            );
            {string.Join('\n', dayIndexes)}

            CREATE TABLE "ProfileRanking" (
                {common},
                "day" TEXT NOT NULL UNIQUE,
                {Integers([.. RankingKeys.Addresses, .. RankingKeys.Subjects, .. RankingKeys.Clubs])}
            );
            """;
    }

    /// <summary>
    /// The defaults let an insert name only some columns, as the first "ServerData" row does.
    /// </summary>
    private static string Integers(params string[] names) => Columns(names, "INTEGER NOT NULL DEFAULT 0");

    private static string Reals(params string[] names) => Columns(names, "DOUBLE PRECISION NOT NULL DEFAULT 0");

    private static string Texts(params string[] names) => Columns(names, "TEXT NOT NULL DEFAULT ''");

    /// <summary>
    /// Quoting keeps the capitals, which PostgreSQL would otherwise fold to lower case. An empty
    /// list gives empty text, leaving a stray comma in the CREATE TABLE around it.
    /// </summary>
    private static string Columns(string[] names, string type) =>
        string.Join(", ", names.Select(name => $"\"{name}\" {type}"));
}
