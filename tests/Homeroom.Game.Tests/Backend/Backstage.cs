using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Tests.Backend;

/// <summary>A real store that outlives games, with its clock and its failures in a test's hands.</summary>
public sealed class Backstage : TimeProvider, IRecordStore
{
    private readonly SqlRecordStore store;

    public Backstage(bool withRivals = false) =>
        store = Now(SqlRecordStore.OpenAsync(Database.Sqlite(EmbeddedRecordStore.InMemory), this, withRivals));

    public DateTime UtcNow { get; set; } = new(2024, 3, 1, 15, 30, 0);

    /// <summary>How many more operations succeed before all fail.</summary>
    public int FailAfter { get; set; } = int.MaxValue;

    /// <summary>Whether the first operation to fail is done before its answer is lost, as when a line breaks on the way back.</summary>
    public bool LosesAnswer { get; set; }

    public override DateTimeOffset GetUtcNow() => new(UtcNow, TimeSpan.Zero);

    public void Configure(Fields settings) => Now(store.SetServerDataAsync(settings));

    /// <summary>Signs up someone else, and returns their id.</summary>
    public string AddPlayer(int address = 0, int wins = 0, int losses = 0, int club = 0)
    {
        var profile = new UserData
        {
            userName = "あいて",
            address = address,
            club = club,
        };
        var values = profile.ProfileFields();
        values[UserKeys.EditableTime] = values[UserKeys.LoginTime] = UtcNow;
        values[UserKeys.Platform] = 0;
        values[UserKeys.GeoPoint] = new GeoPoint(0, 0);
        var player = Now(store.SignUpAsync(new(values, TakeOverIds.Generate()))).ToCredential();
        CountBattles(
            player,
            [.. Enumerable.Repeat(UserKeys.BattleWin, wins), .. Enumerable.Repeat(UserKeys.BattleLose, losses)]
        );
        return player.PlayerId;
    }

    /// <summary>Counts battles on a player's record, as rivals who challenged it would.</summary>
    public void CountBattles(Credential player, params string[] counters)
    {
        foreach (var counter in counters)
            Now(store.UpdateAsync(new(RecordClass.UserData, player.PlayerId) { Increment = [counter] }, player));
    }

    public Task<IReadOnlyList<StoredObject>> FindAsync(Query query) => Try(() => store.FindAsync(query));

    public Task<StoredObject> CreateAsync(Creation creation, Credential? player) =>
        Try(() => store.CreateAsync(creation, player));

    public Task<StoredObject> UpdateAsync(Update update, Credential? player) =>
        Try(() => store.UpdateAsync(update, player));

    public Task<Account> SignUpAsync(SignUp signUp) => Try(() => store.SignUpAsync(signUp));

    public Task<Account> TakeOverAsync(TakeOver takeOver) => Try(() => store.TakeOverAsync(takeOver));

    /// <summary>A game that ends disposes its store, but the next game needs this one. It holds nothing but memory.</summary>
    void IDisposable.Dispose() { }

    private static T Now<T>(Task<T> task) => task.GetAwaiter().GetResult();

    private Task<T> Try<T>(Func<Task<T>> operation)
    {
        if (FailAfter-- > 0)
            return operation();
        if (LosesAnswer && FailAfter == -1)
            Now(operation());
        return Task.FromException<T>(new RecordException(RecordError.Unavailable, "Down."));
    }
}
