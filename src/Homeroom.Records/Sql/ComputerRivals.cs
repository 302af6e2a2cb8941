namespace Homeroom.Records;

/// <summary>
/// The made-up players of a new database. Without them a lone player would find no rival, and no national tournament could
/// be drawn.
/// </summary>
internal static class ComputerRivals
{
    private const int Prefectures = 47;
    private const int RateSteps = 20;
    private const int Seed = 188;

    /// <summary>So long ago that every person who has ever logged in comes first in a rival search.</summary>
    private static readonly DateTime LongAgo = new(2001, 1, 1);

    private static readonly int[] GameCounts = [40, 100];

    private static readonly string[] NameStems = (
        "もち きなこ あずき こむぎ みかん ゆず かりん すもも くるみ どんぐり わさび こんぶ おかか のり ごま だんご "
        + "ラムネ ココア プリン ソーダ メロン ポテト クレヨン チョーク ノート えのぐ ふで しおり こだま つらら "
        + "あられ ふぶき こはる ひなた そよ いぶき ほたる すずめ つばめ こぐま たぬき らっこ めだか ペンタ コロ まめ すばる"
    ).Split(' ');

    /// <summary>Every prefecture gets one rival with each ending.</summary>
    private static readonly (string Ending, int Gender)[] NameEndings =
    [
        ("すけ", 0),
        ("りん", 1),
        ("まる", 0),
        ("ちゃん", 1),
    ];

    /// <summary>Rows of the title table that are open from the start and read well after a prefecture and "の".</summary>
    private static readonly int[] TitleNouns = [23, 25, 27, 28, 47, 163, 191, 193, 200, 202, 204, 205, 206, 208, 209];

    private const int FirstPrefectureWord = 97;
    private const int PossessiveParticle = 7;

    public static IEnumerable<Fields> All()
    {
        var random = new Random(Seed);
        var count = Prefectures * NameEndings.Length;
        int[] stems = [.. Enumerable.Range(0, Prefectures)];
        int[] rates = [.. Enumerable.Range(0, count).Select(rival => rival % (RateSteps + 1))];
        random.Shuffle(rates);

        for (var rival = 0; rival < count; rival++)
        {
            var (round, address) = Math.DivRem(rival, Prefectures);
            if (address == 0)
                random.Shuffle(stems);
            var games = GameCounts[random.Next(GameCounts.Length)];
            var wins = games * rates[rival] / RateSteps;

            yield return new Fields
            {
                [UserKeys.ComputerMade] = 1,
                [UserKeys.UserName] = NameStems[stems[address]] + NameEndings[round].Ending,
                [UserKeys.Gender] = NameEndings[round].Gender,
                [UserKeys.Address] = address,
                [UserKeys.Age] = random.Next(7, 19),
                [UserKeys.KindPen] = Any(UserKeys.KindPen),
                [UserKeys.Subject] = Any(UserKeys.Subject),
                [UserKeys.Club] = Any(UserKeys.Club),
                [UserKeys.Tactics] = Any(UserKeys.Tactics),
                [UserKeys.Achieve1] = FirstPrefectureWord + address,
                [UserKeys.AchieveLink] = PossessiveParticle,
                [UserKeys.Achieve2] = TitleNouns[random.Next(TitleNouns.Length)],
                [UserKeys.BattleWin] = wins,
                [UserKeys.BattleLose] = games - wins,
                [UserKeys.BattleWinPercentage] = new GeoPoint((float)wins / games, 0),
                [UserKeys.GeoPoint] = new GeoPoint(Within(GeoPoint.MaxLatitude), Within(GeoPoint.MaxLongitude)),
                [UserKeys.EditableTime] = LongAgo,
                [UserKeys.LoginTime] = LongAgo.AddMinutes(random.Next(count)),
            };
        }

        int Any(string key) => random.Next(Schema.UserData[key].Max + 1);

        double Within(int bound) => (2 * random.NextDouble() - 1) * bound;
    }
}
