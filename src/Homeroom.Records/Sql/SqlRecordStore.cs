namespace Homeroom.Records;

/// <summary>The record store itself: the access rules in front of an SQL database.</summary>
public sealed class SqlRecordStore : IRecordStore
{
    private const int FirstNetworkVersion = 2;
    private const int AnyHouseAd = -1;

    /// <summary>Games stamp a login with their own clock, which runs this far ahead of universal time.</summary>
    private static readonly TimeSpan GameClockOffset = TimeSpan.FromHours(9);

    private readonly Database database;
    private readonly TimeProvider clock;
    private readonly WriteStatements writes;
    private readonly string salt;

    private SqlRecordStore(Database database, TimeProvider clock, WriteStatements writes, string salt) =>
        (this.database, this.clock, this.writes, this.salt) = (database, clock, writes, salt);

    /// <summary>Opens the store, setting the database up if it is new. The store owns the database from here on.</summary>
    /// <param name="setUp">Whether a new database is to be set up, or else refused as not found.</param>
    public static async Task<SqlRecordStore> OpenAsync(
        Database database,
        TimeProvider clock,
        bool withRivals = true,
        bool setUp = true
    )
    {
        var writes = new WriteStatements(database, clock);
        try
        {
            return new(database, clock, writes, await Migrations.ApplyAsync(database, FirstRows, setUp));
        }
        catch
        {
            database.Dispose();
            throw;
        }

        IEnumerable<Statement> FirstRows()
        {
            yield return writes.Insert(
                RecordClass.ServerData,
                new()
                {
                    [ServerKeys.AndroidVersion] = FirstNetworkVersion,
                    [ServerKeys.IosVersion] = FirstNetworkVersion,
                    [ServerKeys.AppNum] = AnyHouseAd,
                    [ServerKeys.AppTextNum] = AnyHouseAd,
                    [ServerKeys.NativeNum] = AnyHouseAd,
                }
            );
            foreach (var rival in withRivals ? ComputerRivals.All() : [])
                yield return writes.Insert(RecordClass.UserData, rival);
        }
    }

    public async Task<IReadOnlyList<StoredObject>> FindAsync(Query query)
    {
        QueryRules.Check(query);
        List<StoredObject> found = [];
        foreach (var statement in FindStatements.For(query))
        {
            found = await RunAsync(Access.Read, query.Class, statement);
            if (found.Count == query.Limit)
                break;
        }
        return found;
    }

    public async Task<StoredObject> CreateAsync(Creation creation, Credential? player)
    {
        WriteRules.Check(creation, await AuthenticateAsync(player));
        return await WriteAsync(creation.Class, writes.CreateOrAdd(creation, player!), player);
    }

    public async Task<StoredObject> UpdateAsync(Update update, Credential? player)
    {
        WriteRules.Check(update, await AuthenticateAsync(player));
        var statement = writes.Update(update with { Set = WithHonestLogin(update.Set) }, player);
        return await WriteAsync(update.Class, statement, player);
    }

    public async Task<Account> SignUpAsync(SignUp signUp)
    {
        WriteRules.Check(signUp);
        var secret = Secrets.Generate();
        var insert = writes.SignUp(
            WithHonestLogin(signUp.Values),
            Secrets.Hash(secret),
            Secrets.HashTakeOverId(signUp.TakeOverId, salt)
        );
        return new(await WriteAsync(RecordClass.UserData, insert), secret);
    }

    public async Task<Account> TakeOverAsync(TakeOver takeOver)
    {
        WriteRules.Check(takeOver);
        if (!TakeOverIds.IsWellFormed(takeOver.TakeOverId))
            throw NotFound();

        var secret = Secrets.Generate();
        var claim = writes.TakeOver(
            Secrets.HashTakeOverId(takeOver.TakeOverId, salt),
            WithHonestLogin(new() { [UserKeys.BattleChallenged] = 0, [UserKeys.LoginTime] = takeOver.LoginTime }),
            Secrets.Hash(secret),
            Secrets.HashTakeOverId(takeOver.NewTakeOverId, salt)
        );
        return new(await WriteAsync(RecordClass.UserData, claim), secret);
    }

    /// <summary>The operator's settings.</summary>
    public async Task<StoredObject> ReadServerDataAsync() =>
        await FindAsync(new(RecordClass.ServerData, [], Limit: 1)) is [var settings] ? settings : throw NotFound();

    /// <summary>Changes the operator's settings. No client can: this is not part of <see cref="IRecordStore"/>.</summary>
    public async Task<StoredObject> SetServerDataAsync(Fields values)
    {
        WriteRules.CheckValues(Schema.ServerData, values);
        if (values.ContainsKey(ObjectKeys.ObjectId))
            throw RecordException.Forbidden("An object keeps its id.");
        var update = new Update(RecordClass.ServerData, (await ReadServerDataAsync()).Id) { Set = values };
        return await WriteAsync(RecordClass.ServerData, writes.Update(update));
    }

    public void Dispose() => database.Dispose();

    private static RecordException NotFound() => new(RecordError.NotFound, "There is no such object.");

    /// <summary>A login dated in the future would head every rival search until that day.</summary>
    private Fields WithHonestLogin(Fields values)
    {
        var latest = clock.GetUtcNow().UtcDateTime + GameClockOffset;
        return values.GetValueOrDefault(UserKeys.LoginTime) is Value.Date(var login) && login > latest
            ? new(values) { [UserKeys.LoginTime] = latest }
            : values;
    }

    /// <returns>The player's id, or null for a caller who claims to be nobody.</returns>
    private async Task<string?> AuthenticateAsync(Credential? player)
    {
        if (player is null)
            return null;

        var sql = new Statement();
        sql.Text = $"""
            SELECT 1 FROM {Table.Of(RecordClass.UserData).Name}
            WHERE {Table.Id} = {sql.Bind(Table.RowNumber(player.PlayerId))}
            AND {WriteStatements.SecretHash} = {sql.Bind(Secrets.Hash(player.Secret))}
            """;
        var matches = await database.UseAsync(Access.Read, connection => sql.ReadAsync(connection, _ => true));
        return matches.Count > 0
            ? player.PlayerId
            : throw new RecordException(RecordError.Unauthenticated, "The player's id and secret do not match.");
    }

    /// <param name="author">The player whom the statement requires to be still signed in, if anyone.</param>
    private async Task<StoredObject> WriteAsync(RecordClass recordClass, Statement statement, Credential? author = null)
    {
        if (await RunAsync(Access.Write, recordClass, statement) is [var written])
            return written;
        // Nothing written: the object is missing or full, or the author's record was taken over since signing in.
        if (await AuthenticateAsync(author) is null)
            throw NotFound();
        throw new RecordException(
            RecordError.NotFound,
            "There is no such object, or a count of it can rise no further."
        );
    }

    private Task<List<StoredObject>> RunAsync(Access access, RecordClass recordClass, Statement statement) =>
        database.UseAsync(access, connection => statement.ReadAsync(connection, Table.Of(recordClass).Read));
}
