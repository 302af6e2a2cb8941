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

    private const int ShortCareer = 40;
    private const int LongCareer = 100;

    /// <summary>Nobody keeps a win rate this few steps from 0 or 1 over a long career.</summary>
    private const int LopsidedSteps = 3;

    /// <summary>Records of all wins or all losses, or nearly, are rare: these few rivals have them.</summary>
    private static readonly int[] RareRates = [0, 1, 1, RateSteps - 1, RateSteps - 1, RateSteps];

    private static readonly int[] CommonRates = [.. Enumerable.Range(0, RateSteps + 1).Except(RareRates)];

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
        int[] rates =
        [
            .. RareRates,
            .. Enumerable.Range(0, count - RareRates.Length).Select(rival => CommonRates[rival % CommonRates.Length]),
        ];
        random.Shuffle(rates);

        for (var rival = 0; rival < count; rival++)
        {
            var (round, address) = Math.DivRem(rival, Prefectures);
            if (address == 0)
                random.Shuffle(stems);
            var (wins, losses, draws) = Career(rates[rival], random);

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
                [UserKeys.BattleLose] = losses,
                [UserKeys.BattleDraw] = draws,
                [UserKeys.BattleWinPercentage] = new GeoPoint((float)wins / (wins + losses), 0),
                [UserKeys.GeoPoint] = new GeoPoint(Within(GeoPoint.MaxLatitude), Within(GeoPoint.MaxLongitude)),
                [UserKeys.EditableTime] = LongAgo,
                [UserKeys.LoginTime] = LongAgo.AddMinutes(random.Next(count)),
            };
        }

        int Any(string key) => random.Next(Schema.UserData[key].Max + 1);

        double Within(int bound) => (2 * random.NextDouble() - 1) * bound;
    }

    /// <summary>Up to a quarter of the games are draws, in a number that leaves the win rate exactly on its step.</summary>
    private static (int Wins, int Losses, int Draws) Career(int rate, Random random)
    {
        var isLopsided = Math.Min(rate, RateSteps - rate) <= LopsidedSteps;
        var games = isLopsided || random.Next(2) == 0 ? ShortCareer : LongCareer;
        int[] possible =
        [
            .. Enumerable.Range(0, games / 4 + 1).Where(draws => (games - draws) * rate % RateSteps == 0),
        ];
        var decided = games - possible[random.Next(possible.Length)];
        var wins = decided * rate / RateSteps;
        return (wins, decided - wins, games - decided);
    }
}
