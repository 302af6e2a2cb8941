/*
 * Builds valid sign-ups, updates, creations and queries, and adds short helpers to IRecordStore
 * that send them. Tests change one detail through the optional arguments and leave the rest sound.
 */
namespace Homeroom.Records.Tests;

/// <summary>Sound requests, for tests to send or to spoil.</summary>
public static class Sample
{
    /// <summary>
    /// Month and Day agree with the date at which ManualClock starts, so records made with them are
    /// current under that clock.
    /// </summary>
    public const string Month = "2027/01";
    public const string Day = "2027/01/04";

    public static SignUp SignUp(Fields? differences = null, string? takeOverId = null)
    {
        // Every profile field starts as 1, the fields that need another value are then replaced,
        // and the caller's differences come last and so win.
        var values = new Fields(Schema.Profile.Select(field => KeyValuePair.Create<string, Value>(field.Key, 1)))
        {
            [UserKeys.UserName] = "たろう",
            [UserKeys.NoBattle] = 0,
            [UserKeys.Platform] = 2,
            [UserKeys.EditableTime] = new DateTime(2027, 1, 11),
            [UserKeys.LoginTime] = new DateTime(2026, 1, 4),
            [UserKeys.GeoPoint] = new GeoPoint(10, 20),
        };
        foreach (var (key, value) in differences ?? [])
            values[key] = value;
        return new(values, takeOverId ?? TakeOverIds.Generate());
    }

    public static async Task<Credential> JoinAsync(this IRecordStore store, Fields? differences = null) =>
        (await store.SignUpAsync(SignUp(differences))).ToCredential();

    public static Update Count(string playerId, string counter) =>
        new(RecordClass.UserData, playerId) { Increment = [counter] };

    public static Update Edit(string playerId, string key, Value value) =>
        new(RecordClass.UserData, playerId) { Set = { [key] = value } };

    /// <summary>
    /// The day's column starts at 1, so the creation itself stands for the first win.
    /// </summary>
    public static Creation DailyWin(string playerId, string day = "4days", string month = Month) =>
        new(
            RecordClass.DailyRanking,
            new()
            {
                [RankingKeys.UserId] = playerId,
                [RankingKeys.Month] = month,
                [day] = 1,
            }
        );

    public static Creation ProfileWin(string address = "address_tokyo") =>
        new(
            RecordClass.ProfileRanking,
            new()
            {
                [RankingKeys.Day] = Day,
                [address] = 1,
                ["subject_art"] = 1,
                ["club_judo"] = 0,
            }
        );

    /// <summary>
    /// The percentage is searched as a point whose second coordinate is 0, so a range becomes a
    /// flat box: 0.4 to 0.6 gives the corners (0.4, 0) and (0.6, 0).
    /// </summary>
    public static Query RivalSearch(float low, float high, params string[] excluded) =>
        new(
            RecordClass.UserData,
            [
                Condition.NotIn(ObjectKeys.ObjectId, ["", .. excluded]),
                Condition.LessThan(UserKeys.BattleChallenged, 20),
                Condition.Equal(UserKeys.NoBattle, 0),
                Condition.WithinBox(UserKeys.BattleWinPercentage, new(low, 0), new(high, 0)),
            ],
            Limit: 50,
            new(UserKeys.LoginTime, Descending: true)
        );

    /// <summary>
    /// Distance only orders the result: the nearest come first up to the limit, however far away
    /// they are.
    /// </summary>
    public static Query Nearest(GeoPoint point, int limit, params int[] addresses) =>
        new(
            RecordClass.UserData,
            [Condition.In(UserKeys.Address, addresses)],
            limit,
            new(UserKeys.GeoPoint, NearestTo: point)
        );

    /// <summary>
    /// Rows of another month, or with no win in that day's column, are left out, and the highest
    /// count comes first.
    /// </summary>
    public static Query DaysBest(string day = "4days") =>
        new(
            RecordClass.DailyRanking,
            [Condition.Equal(RankingKeys.Month, Month), Condition.NotEqual(day, 0)],
            Limit: 300,
            new(day, Descending: true)
        );

    public static Query ById(string id) =>
        new(RecordClass.UserData, [Condition.Equal(ObjectKeys.ObjectId, id)], Limit: 1);

    /// <summary>
    /// Fails the test when the player is missing, rather than returning null.
    /// </summary>
    public static async Task<StoredObject> PlayerAsync(this IRecordStore store, string id) =>
        Assert.Single(await store.FindAsync(ById(id)));

    /// <summary>
    /// Stops at 300 rows, so a count taken from it is exact only below that.
    /// </summary>
    public static Task<IReadOnlyList<StoredObject>> AllAsync(this IRecordStore store, RecordClass recordClass) =>
        store.FindAsync(new(recordClass, [], Limit: 300));

    /// <summary>
    /// Null means that the operation succeeded or that it failed with something other than a
    /// RecordException; comparing with an expected error fails in both cases.
    /// </summary>
    public static async Task<RecordError?> ErrorOf(Task operation) =>
        (await Record.ExceptionAsync(() => operation) as RecordException)?.Error;
}
