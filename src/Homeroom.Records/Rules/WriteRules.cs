/*
 * Decides whether a sign-up, take-over, creation or update may be written, throwing a
 * RecordException at the first broken rule. Each public Check first has the schema vet keys and
 * values, then applies rules about who is writing and which keys that kind of write may touch.
 * Counters are the thread between creations and updates: starting one at 1 and incrementing one
 * both go through CheckRaised. Nothing is stored here.
 */
namespace Homeroom.Records;

/// <summary>Who may write what: just the writes that the game itself makes.</summary>
internal static class WriteRules
{
    /// <summary>
    /// NoBattle is added by hand because Schema.Profile is also copied into DailyRanking, which has
    /// no such key. This array and the next must stay above the two built from them.
    /// </summary>
    private static readonly string[] ProfileKeys = [.. Schema.Profile.Select(field => field.Key), UserKeys.NoBattle];
    private static readonly string[] TimeKeys = [UserKeys.EditableTime, UserKeys.LoginTime];
    private static readonly string[] OwnerKeys = [.. ProfileKeys, .. TimeKeys, UserKeys.BattleChallenged];
    private static readonly string[] SignUpKeys = [.. ProfileKeys, .. TimeKeys, UserKeys.Platform, UserKeys.GeoPoint];

    /// <summary>A class's counters in groups. One write raises at most one counter of each group.</summary>
    private static readonly Dictionary<RecordClass, IReadOnlyList<string>[]> Counters = new()
    {
        [RecordClass.ServerData] = [],
        [RecordClass.UserData] =
        [
            [.. Schema.Totals.Select(field => field.Key)],
        ],
        [RecordClass.DailyRanking] = [RankingKeys.Days],
        [RecordClass.ProfileRanking] = [RankingKeys.Addresses, RankingKeys.Subjects, RankingKeys.Clubs],
    };

    /// <summary>The keys that tell one ranking object from another.</summary>
    public static string[] IdentityOf(RecordClass ranking) =>
        ranking switch
        {
            RecordClass.DailyRanking => [RankingKeys.UserId, RankingKeys.Month],
            RecordClass.ProfileRanking => [RankingKeys.Day],
            _ => throw RecordException.Forbidden($"{ranking} objects cannot be created this way."),
        };

    public static void Check(SignUp signUp)
    {
        CheckValues(Schema.UserData, signUp.Values);
        // Together these two calls demand exactly the sign-up keys, so a new player cannot bring
        // their own wins or losses.
        RequireAll(SignUpKeys, signUp.Values);
        AllowOnly(SignUpKeys, signUp.Values.Keys);
        CheckTakeOverId(signUp.TakeOverId);
    }

    public static void Check(TakeOver takeOver)
    {
        CheckTakeOverId(takeOver.NewTakeOverId);
        Schema.UserData[UserKeys.LoginTime].Check(takeOver.LoginTime);
    }

    /// <param name="player">The signed-in player's id, if there is one.</param>
    public static void Check(Creation creation, string? player)
    {
        CheckValues(Schema.Of(creation.Class), creation.Values);
        // Throws for ServerData and UserData, so only the two rankings get past this line.
        var identity = IdentityOf(creation.Class);
        RequireSignIn(player);
        RequireAll(identity, creation.Values);

        // Whatever is not part of the identity must be a counter. For ProfileRanking, one address,
        // one subject and one club at 1 pass together, but two clubs at 1 are refused; counters at
        // 0 are not counted as raised.
        var counts = creation.Values.Where(entry => !identity.Contains(entry.Key)).ToList();
        AllowOnly(Counters[creation.Class].SelectMany(group => group), counts.Select(count => count.Key));
        if (counts.Any(count => count.Value is not Value.Integer(0 or 1)))
            throw RecordException.Forbidden("A counter starts at 0 or 1.");
        CheckRaised(
            creation.Class,
            [.. counts.Where(count => count.Value is Value.Integer(1)).Select(count => count.Key)]
        );
    }

    /// <param name="player">The signed-in player's id, if there is one.</param>
    public static void Check(Update update, string? player)
    {
        var schema = Schema.Of(update.Class);
        CheckValues(schema, update.Set);
        // The lookup seems to return the key it was given, but it throws on an unknown one.
        CheckRaised(update.Class, [.. update.Increment.Select(key => schema[key].Key)]);

        // This class needs no sign-in, but only Field may be set, and the schema holds that to 0.
        // It has no counters, so CheckRaised has already refused an increment.
        if (update.Class == RecordClass.ServerData)
        {
            AllowOnly([ServerKeys.Field], update.Set.Keys);
            return;
        }

        RequireSignIn(player);
        // Rankings may have nothing set, only counters raised.
        AllowOnly(update.Class == RecordClass.UserData ? OwnerKeys : [], update.Set.Keys);
        // A signed-in player may raise a counter on another player's record, such as BattleLose,
        // but adding LoginTime to the same update makes it the owner's alone. An update that does
        // nothing also counts as the owner's.
        var onlyCounts = update.Set.Count == 0 && update.Increment.Count > 0;
        if (update.Class == RecordClass.UserData && !onlyCounts && update.Id != player)
            throw RecordException.Forbidden("Only its owner may change a player's record.");
    }

    public static void CheckValues(ClassSchema schema, Fields values)
    {
        foreach (var (key, value) in values)
            schema[key].Check(value);
    }

    private static void CheckRaised(RecordClass recordClass, string[] keys)
    {
        var groups = Counters[recordClass];
        AllowOnly(groups.SelectMany(group => group), keys);
        // Count sees repeats, so one key listed twice is refused like two keys of a group.
        if (groups.Any(group => keys.Count(group.Contains) > 1))
            throw RecordException.Forbidden("One battle counts once.");
    }

    private static void CheckTakeOverId(string id)
    {
        if (!TakeOverIds.IsWellFormed(id))
            throw RecordException.Invalid("The take-over id has the wrong length or form.");
    }

    private static void RequireSignIn(string? player)
    {
        if (player is null)
            throw new RecordException(RecordError.Unauthenticated, "Only a signed-in player may write this.");
    }

    private static void RequireAll(string[] required, Fields values)
    {
        if (required.Except(values.Keys).FirstOrDefault() is { } missing)
            throw RecordException.Invalid($"\"{missing}\" is missing.");
    }

    private static void AllowOnly(IEnumerable<string> allowed, IEnumerable<string> keys)
    {
        // Naming the key is possible because callers have looked it up in the schema, which
        // refuses unknown keys without repeating them.
        if (keys.Except(allowed).FirstOrDefault() is { } key)
            throw RecordException.Forbidden($"\"{key}\" cannot be written that way.");
    }
}
