namespace Homeroom.Records;

/// <summary>Turns checked writes into SQL. Each is one statement, hence atomic, and returns the object it wrote.</summary>
internal sealed class WriteStatements(Database database, TimeProvider clock)
{
    public const string SecretHash = "\"secretHash\"";
    private const string TakeOverHash = "\"takeoverHash\"";

    private static readonly Table Players = Table.Of(RecordClass.UserData);

    /// <summary>What a daily ranking object copies from its player's record whenever it is written.</summary>
    private static readonly string[] Copied = [.. Schema.Profile.Concat(Schema.Totals).SelectMany(Table.ColumnsOf)];

    private long Now => Table.Milliseconds(clock.GetUtcNow().UtcDateTime);

    public Statement Insert(RecordClass recordClass, Fields values, params (string Column, object Value)[] hidden)
    {
        var table = Table.Of(recordClass);
        var sql = new Statement();
        var (columns, placeholders) = BindNewRow(sql, table.Cells(values).Concat(hidden));
        sql.Text =
            $"INSERT INTO {table.Name} ({List(columns)}) VALUES ({List(placeholders)}) RETURNING {table.Columns}";
        return sql;
    }

    public Statement SignUp(Fields values, string secretHash, string takeOverHash) =>
        Insert(RecordClass.UserData, values, (SecretHash, secretHash), (TakeOverHash, takeOverHash));

    public Statement CreateOrAdd(Creation creation, Credential author)
    {
        var table = Table.Of(creation.Class);
        var sql = new Statement();
        string[] identity = [.. WriteRules.IdentityOf(creation.Class).Select(Table.Quote)];
        var cells = table.Cells(creation.Values).ToList();
        var (columns, placeholders) = BindNewRow(sql, cells);

        string[] copied = [];
        var source = $"SELECT {List(placeholders)} WHERE {StillSignedIn(sql, author)}";
        if (creation.Class == RecordClass.DailyRanking)
        {
            copied = Copied;
            var player = Table.Scalar(table.Keys[RankingKeys.UserId], creation.Values[RankingKeys.UserId]);
            source =
                $"SELECT {List([.. placeholders, .. copied])} FROM {Players.Name} "
                + $"WHERE {Table.Id} = {sql.Bind(player)} AND {StillSignedIn(sql, author)}";
        }

        string[] counts = [.. cells.Select(cell => cell.Column).Except(identity)];
        var added = counts.Select(count => $"{count} = {table.Name}.{count} + excluded.{count}");
        var replaced = copied.Append(Table.Updated).Select(column => $"{column} = excluded.{column}");
        // A count that its column could no longer hold would leave the object unreadable.
        var room = counts.Select(count => $"{table.Name}.{count} <= {sql.Bind(int.MaxValue)} - excluded.{count}");
        sql.Text = $"""
            INSERT INTO {table.Name} ({List([.. columns, .. copied])}) {source}
            ON CONFLICT ({List(identity)}) DO UPDATE SET {List([.. added, .. replaced])}
            WHERE {string.Join(" AND ", room.Append("TRUE"))}
            RETURNING {table.Columns}
            """;
        return sql;
    }

    /// <param name="author">The signed-in player who writes, or null for a write that needs nobody.</param>
    public Statement Update(Update update, Credential? author = null)
    {
        var table = Table.Of(update.Class);
        var sql = new Statement();
        var changes = Assignments(sql, table.Cells(update.Set));
        string[] raised = [.. update.Increment.Select(key => Table.Quote(table.Keys[key].Key))];
        changes.AddRange(raised.Select(counter => $"{counter} = {counter} + 1"));

        if (update.Class == RecordClass.UserData && update.Increment.Count > 0)
            changes.Add(WinRateAfter(update.Increment));
        if (update.Class == RecordClass.DailyRanking)
        {
            changes.Add(
                $"({List(Copied)}) = (SELECT {List(Copied)} FROM {Players.Name} "
                    + $"WHERE {Players.Name}.{Table.Id} = {table.Name}.{Table.Quote(RankingKeys.UserId)})"
            );
        }

        // Nor does a count rise past what its column holds, which would leave the object unreadable.
        var target = string.Concat([
            $"{Table.Id} = {sql.Bind(Table.RowNumber(update.Id))}",
            .. raised.Select(counter => $" AND {counter} < {sql.Bind(int.MaxValue)}"),
        ]);
        if (author is not null)
        {
            // On the author's own record the test is of the row being written, which a concurrent take-over locks.
            target +=
                update.Class == RecordClass.UserData && update.Id == author.PlayerId
                    ? $" AND {SecretHash} = {sql.Bind(Secrets.Hash(author.Secret))}"
                    : $" AND {StillSignedIn(sql, author)}";
        }
        sql.Text = $"""
            UPDATE {table.Name} SET {List(changes)}
            WHERE {target}
            RETURNING {table.Columns}
            """;
        return sql;
    }

    /// <summary>
    /// Take-over ids need not be unique, or signing up would be a way to test guesses. A device whose first sign-up was
    /// never answered has used its id twice, and plays the newer record.
    /// </summary>
    public Statement TakeOver(string takeOverHash, Fields login, string newSecretHash, string newTakeOverHash)
    {
        var sql = new Statement();
        var changes = Assignments(
            sql,
            [.. Players.Cells(login), (SecretHash, newSecretHash), (TakeOverHash, newTakeOverHash)]
        );

        // Tested twice, so that of two simultaneous claims the one that had to wait finds the id spent.
        var holdsId = $"{TakeOverHash} = {sql.Bind(takeOverHash)}";
        sql.Text = $"""
            UPDATE {Players.Name} SET {List(changes)}
            WHERE {holdsId} AND {Table.Id} = (SELECT MAX({Table.Id}) FROM {Players.Name} WHERE {holdsId})
            RETURNING {Players.Columns}
            """;
        return sql;
    }

    private static string List(IEnumerable<string> items) => string.Join(", ", items);

    /// <summary>
    /// Whether the author still holds the secret when the write is made. The store signs a player in before it writes,
    /// and a take-over that lands in between would otherwise let the device that it locked out write once more.
    /// </summary>
    private static string StillSignedIn(Statement sql, Credential author) =>
        $"""
            EXISTS (SELECT 1 FROM {Players.Name} AS "author"
            WHERE "author".{Table.Id} = {sql.Bind(Table.RowNumber(author.PlayerId))}
            AND "author".{SecretHash} = {sql.Bind(Secrets.Hash(author.Secret))})
            """;

    private (string[] Columns, string[] Placeholders) BindNewRow(
        Statement sql,
        IEnumerable<(string Column, object Value)> cells
    )
    {
        var now = Now;
        (string Column, object Value)[] row = [.. cells, (Table.Created, now), (Table.Updated, now)];
        return ([.. row.Select(cell => cell.Column)], [.. row.Select(cell => sql.Bind(cell.Value))]);
    }

    private List<string> Assignments(Statement sql, IEnumerable<(string Column, object Value)> cells) =>
        [.. cells.Select(cell => $"{cell.Column} = {sql.Bind(cell.Value)}"), $"{Table.Updated} = {sql.Bind(Now)}"];

    private string WinRateAfter(IReadOnlyList<string> raised)
    {
        // The right side of an assignment sees the counters as they were before this statement.
        string After(string key) => raised.Contains(key) ? $"{Table.Quote(key)} + 1" : Table.Quote(key);

        var (wins, losses) = (After(UserKeys.BattleWin), After(UserKeys.BattleLose));
        // Summed as reals, as two full counts would overflow an integer.
        var rate =
            $"COALESCE(CAST({wins} AS DOUBLE PRECISION) / NULLIF(CAST({wins} AS DOUBLE PRECISION) + {losses}, 0), 0)";
        return $"{Table.ColumnsOf(Players.Keys[UserKeys.BattleWinPercentage])[0]} = {database.AsSingle(rate)}";
    }
}
