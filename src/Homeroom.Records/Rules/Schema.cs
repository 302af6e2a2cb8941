/*
 * Declares, for each class, which keys exist, what they may hold and how queries may use them.
 * QueryRules reads the operators and sort flags, WriteRules checks values through the fields, and
 * both reach a class through Of. Profile and Totals are shared building blocks that UserData and
 * DailyRanking spread into their own lists. Static fields are initialized in the order they are
 * written, so those two must stay above the schemas that use them.
 */
using System.Globalization;

namespace Homeroom.Records;

/// <summary>The allow-list: every class, key, range, operator and order that the store knows.</summary>
internal static class Schema
{
    /// <summary>
    /// Counted in UTF-16 units, so a character outside the basic plane, such as most emoji, takes
    /// two of the seven.
    /// </summary>
    private const int LongestName = 7;
    private const int LastStatus = 3;

    /// <summary>What a player shows of themselves, on their record and in the daily ranking.</summary>
    public static readonly Field[] Profile =
    [
        Field.Text(UserKeys.UserName) with
        {
            Format = IsName,
        },
        Field.Integer(UserKeys.KindPen, max: 35),
        Field.Integer(UserKeys.PenColor, max: 2),
        Field.Integer(UserKeys.Gender, max: 1),
        Field.Integer(UserKeys.Age, max: 999),
        Field.Integer(UserKeys.Subject, max: 10),
        Field.Integer(UserKeys.Club, max: 19),
        Field.Integer(UserKeys.Address, max: 46) with
        {
            Operators = [Operator.Equal, Operator.In],
        },
        Field.Integer(UserKeys.Tactics, max: 3),
        Field.Integer(UserKeys.Achieve1, max: 243),
        Field.Integer(UserKeys.Achieve2, max: 243),
        Field.Integer(UserKeys.AchieveLink, max: 16),
    ];

    /// <summary>
    /// WriteRules makes these three keys one group of counters, so a key added here also becomes
    /// one that a write may raise, and that excludes the others in the same write.
    /// </summary>
    public static readonly Field[] Totals =
    [
        Field.Integer(UserKeys.BattleWin) with
        {
            Operators = [Operator.AtLeast],
        },
        Field.Integer(UserKeys.BattleLose),
        Field.Integer(UserKeys.BattleDraw),
    ];

    /// <summary>
    /// No field here lists an operator, so a query can filter this class only by the object id that
    /// ClassSchema adds. Integers start at 0 unless Min says otherwise, which is why three of them
    /// lower it. Field has a Max of 0, so 0 is the one value it can be set to.
    /// </summary>
    public static readonly ClassSchema ServerData = new(
        RecordClass.ServerData,
        [
            Field.Integer(ServerKeys.AndroidVersion),
            Field.Text(ServerKeys.AndroidMessage),
            Field.Integer(ServerKeys.AndroidStatus, LastStatus),
            Field.Integer(ServerKeys.IosVersion),
            Field.Text(ServerKeys.IosMessage),
            Field.Integer(ServerKeys.IosStatus, LastStatus),
            Field.Integer(ServerKeys.AppNum) with
            {
                Min = int.MinValue,
            },
            Field.Integer(ServerKeys.AppTextNum) with
            {
                Min = int.MinValue,
            },
            Field.Integer(ServerKeys.NativeNum) with
            {
                Min = int.MinValue,
            },
            Field.Text(ServerKeys.ShowAppData),
            Field.Text(ServerKeys.ShowNativeData),
            Field.Text(ServerKeys.ShowReleaseDialog) with
            {
                Format = IsIntegerList,
            },
            Field.Integer(ServerKeys.Field, max: 0),
        ]
    );

    /// <summary>
    /// The Max of 0 on BattleChallenged binds writes but not queries: a player can only reset it,
    /// while a search may ask for less than any number. Keys such as UserStatus and ComputerMade
    /// are described here, yet WriteRules leaves them out of what a sign-up or update may set.
    /// </summary>
    public static readonly ClassSchema UserData = new(
        RecordClass.UserData,
        [
            .. Profile,
            .. Totals,
            Field.Integer(UserKeys.UserStatus, max: 2),
            Field.Integer(UserKeys.Platform, max: 2),
            Field.Integer(UserKeys.ComputerMade, max: 1),
            Field.Integer(UserKeys.NoBattle, max: 1) with
            {
                Operators = [Operator.Equal],
            },
            Field.Integer(UserKeys.BattleChallenged, max: 0) with
            {
                Operators = [Operator.LessThan],
            },
            new(UserKeys.BattleWinPercentage, FieldType.Point) { Operators = [Operator.WithinBox] },
            new(UserKeys.GeoPoint, FieldType.Point) { Sortable = true },
            new(UserKeys.EditableTime, FieldType.Date),
            new(UserKeys.LoginTime, FieldType.Date) { Sortable = true },
        ]
    );

    /// <summary>
    /// Holds a counter for each day beside a copy of the player's profile and totals. The copies
    /// drop their operators, so Address and BattleWin can be filtered on in UserData but not here;
    /// the with expression makes new fields and leaves the shared ones as they were.
    /// </summary>
    public static readonly ClassSchema DailyRanking = new(
        RecordClass.DailyRanking,
        [
            new(RankingKeys.UserId, FieldType.Id) { Operators = [Operator.Equal] },
            DateText(RankingKeys.Month, RankingKeys.MonthFormat),
            .. RankingKeys.Days.Select(key =>
                Field.Integer(key) with
                {
                    Operators = [Operator.NotEqual],
                    Sortable = true,
                }
            ),
            .. Profile.Concat(Totals).Select(field => field with { Operators = [] }),
        ]
    );

    /// <summary>
    /// The address, subject and club keys are plain counters that can be neither filtered nor
    /// sorted by; objects are found by day and ordered by creation date.
    /// </summary>
    public static readonly ClassSchema ProfileRanking = new(
        RecordClass.ProfileRanking,
        [
            DateText(RankingKeys.Day, RankingKeys.DayFormat),
            new(ObjectKeys.CreateDate, FieldType.Date) { Sortable = true },
            .. RankingKeys
                .Addresses.Concat(RankingKeys.Subjects)
                .Concat(RankingKeys.Clubs)
                .Select(key => Field.Integer(key)),
        ]
    );

    /// <summary>
    /// An enum variable can hold a number that has no name, so the last arm is reachable and
    /// answers with a refusal.
    /// </summary>
    public static ClassSchema Of(RecordClass recordClass) =>
        recordClass switch
        {
            RecordClass.ServerData => ServerData,
            RecordClass.UserData => UserData,
            RecordClass.DailyRanking => DailyRanking,
            RecordClass.ProfileRanking => ProfileRanking,
            _ => throw RecordException.Invalid("There is no such class."),
        };

    /// <summary>
    /// Parsing with the invariant culture keeps the server's regional settings from changing which
    /// texts pass. An empty text is refused.
    /// </summary>
    private static Field DateText(string key, string format) =>
        Field.Text(key) with
        {
            Operators = [Operator.Equal],
            Format = text =>
                DateOnly.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out _),
        };

    /// <summary>
    /// Field.Check runs Fits first, so broken surrogate pairs and texts over 500 units never get
    /// this far.
    /// </summary>
    private static bool IsName(string name) =>
        name.Length <= LongestName && !string.IsNullOrWhiteSpace(name) && !name.Any(char.IsControl);

    /// <summary>
    /// The empty list needs its own test, because splitting "" gives one empty item, which is no
    /// integer. "1,-2" and "1, 2" pass, while "1,,2" and "1," fail.
    /// </summary>
    private static bool IsIntegerList(string list) =>
        list.Length == 0 || list.Split(',').All(item => int.TryParse(item, CultureInfo.InvariantCulture, out _));
}
