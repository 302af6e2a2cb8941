/*
 * Plays battles against an in-memory store and checks what the rival search asks for, whom it
 * leaves out, and how results move records and rankings. Most tests go through a Device, whose
 * battle is a rival search followed by a result report, since a result needs a rival found
 * earlier. Time passes by moving the store's UtcNow, and a restart is a second Device on the same
 * store and saved preferences. Rates travel as the latitude of a GeoPoint, with zero for the
 * longitude.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Tests.Backend;

/// <summary>Finding a rival, reporting the battle, and reading the rankings that it changes.</summary>
public sealed class BattleTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so players and time set here never reach
    /// another test.
    /// </summary>
    private readonly Backstage store = new();

    /// <summary>
    /// The rows sit on both sides of each step: a rate of 0.7 keeps the 0.1 window, 0.8 and 0.83
    /// get 0.2, and 0.9 and above get 0.3. Rivals must have wins of their own only from 11 wins on
    /// and only with a wider window: 10 wins at a rate of 1 do not ask for it, nor do 14 wins at
    /// 0.7.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.1f, false)]
    [InlineData(14, 6, 0.1f, false)]
    [InlineData(8, 2, 0.2f, false)]
    [InlineData(15, 3, 0.2f, true)]
    [InlineData(9, 1, 0.3f, false)]
    [InlineData(10, 0, 0.3f, false)]
    [InlineData(11, 0, 0.3f, true)]
    public void TheStrongerThePlayerTheWiderTheSearch(int wins, int losses, float window, bool provenRivalsOnly)
    {
        // The floor of 1 keeps a player without battles at a rate of 0 instead of 0/0, and its
        // float type prevents an integer division.
        var rate = wins / Math.Max(1f, wins + losses);

        var query = RivalSearch.QueryFor(new() { battleWin = wins, battleWinPercentage = new(rate, 0) }, []);

        Assert.Equal(
            [new GeoPoint(rate - window, 0), new GeoPoint(rate + window, 0)],
            query.Where.Single(test => test.Operator == Operator.WithinBox).Values
        );
        Assert.Equal(provenRivalsOnly, query.Where.Any(test => test.Key == UserKeys.BattleWin));
    }

    /// <summary>A record damaged on the server may hold a rate that no win record gives, which no query may ask about.</summary>
    [Theory]
    [InlineData(90)]
    [InlineData(3)]
    [InlineData(-90)]
    public void AWinRateOutsideNoneToAllSearchesAsTheNearestOfThem(double damaged)
    {
        // This store comes with rivals, because an empty one would answer FALSE whatever the rate.
        using var device = new Device(new Backstage(withRivals: true));
        device.SignUp();
        device.Network.myData.battleWinPercentage = new(damaged, 0);

        Assert.Equal(RESULT.SUCCESS, device.Call(device.Network.CallFindRival).result);
    }

    [Fact]
    public void ARivalIsLeftOutForAnHourAcrossRestartsUnlessNobodyElseIsThere()
    {
        var saved = new Preferences();
        string[] rivals = [store.AddPlayer(), store.AddPlayer(), store.AddPlayer()];
        using (var first = new Device(store, saved))
        {
            first.SignUp();
            first.Battle(BATTLE_RESULT.DRAW);
            first.Battle(BATTLE_RESULT.DRAW);
            store.UtcNow += TimeSpan.FromMinutes(2);
            first.Battle(BATTLE_RESULT.DRAW);
            // Three battles met three different players, so each search left out the rivals before
            // it.
            Assert.Equal(rivals, first.Network.recentRivals.battleIdList.Order());
        }

        using var device = new Device(store, saved);
        // The first two battles are now 61 minutes old and the third 59, so login keeps just one
        // rival on the list and the next two battles can meet the other two again.
        store.UtcNow += TimeSpan.FromMinutes(59);
        device.Succeed(device.Network.CallLogin);
        Assert.Single(device.Network.recentRivals.battleIdList);
        device.Battle(BATTLE_RESULT.DRAW);
        device.Battle(BATTLE_RESULT.DRAW);

        // All three rivals are now less than an hour old, so this search finds nobody. The next
        // one succeeds with the same players in the store, which shows that the failure lifted the
        // exclusion.
        Assert.Equal(RESULT.FALSE, device.Call(device.Network.CallFindRival).result);
        device.Succeed(device.Network.CallFindRival);
    }

    [Theory]
    [InlineData("damaged", null)]
    [InlineData(null, "damaged")]
    [InlineData("shorter", null)]
    [InlineData(null, "shorter")]
    public void StoredListsThatDoNotMatchReadAsEmpty(string? ids, string? times)
    {
        using var world = new World();
        var recent = new RecentRivals();
        recent.Add("7", store.UtcNow);
        recent.Add("8", store.UtcNow);
        Spoil(RecentRivals.IdsKey, ids, ["7"]);
        Spoil(RecentRivals.TimesKey, times, [store.UtcNow]);

        // The same object still holds both rivals in memory, so Load has to drop them as well as
        // reject the stored lists.
        recent.Load();

        Assert.Empty(recent.battleIdList);

        static void Spoil<T>(string key, string? how, List<T> shorter)
        {
            // Raw text goes in past SaveList, so it is not in the form that Load expects. A null
            // leaves that list as it was, so just one of the pair is spoilt in each case.
            if (how == "damaged")
                Preferences.Current.SetString(key, how);
            else if (how == "shorter")
                PlayerPrefsUtility.SaveList(key, shorter);
        }
    }

    [Fact]
    public void ResultsReachBothRecordsAndTheWinnersRankingsAlsoOverTheEndOfAMonth()
    {
        // 14:00 UTC is 23:00 in Japan, one hour before April ends there.
        store.UtcNow = new(2024, 4, 30, 14, 0, 0);
        var rival = store.AddPlayer(address: 26, losses: 1, club: 18);
        using var device = new Device(store);
        var network = device.Network;
        device.SignUp(address: 12);
        string[] Best(bool today) =>
            [
                .. device
                    .Succeed(done => network.CallGetDailyRanking(today, done))
                    .dailyRanking.rankArray.Select(row => row.userId),
            ];
        // No rival has been found yet, so there is nobody to report a result against.
        Assert.Equal(RESULT.FALSE, device.Call(done => network.CallBattleResult(BATTLE_RESULT.WIN, done)).result);
        Assert.Equal(
            Enumerable.Range(0, 48).Select(index => new ProfileData(index, 0)),
            device.Succeed(network.CallGetProfileRanking).profileRanking.addressRankArray
        );
        device.Succeed(network.CallFindRival);

        // One search serves all four reports. Each outcome is the player's, so the rival gains two
        // wins, one loss and one draw.
        foreach (var outcome in new[] { BATTLE_RESULT.DRAW, BATTLE_RESULT.LOSE, BATTLE_RESULT.WIN, BATTLE_RESULT.LOSE })
            device.Succeed(done => network.CallBattleResult(outcome, done));

        static (int, int, int, double) Record(UserData user) =>
            (user.battleWin, user.battleLose, user.battleDraw, user.battleWinPercentage.Latitude);
        // Draws stay out of the rate: one win and two losses give 1/3, and the rival's two wins
        // and two losses, one of them from before, give 0.5.
        Assert.Equal((1, 2, 1, 1f / 3), Record(network.myData));
        Assert.Equal((2, 2, 1, 0.5), Record(network.rivalData));
        var ranking = device.Succeed(network.CallGetProfileRanking).profileRanking;
        // Rows go by wins, and those with equal wins by their number, so address 0 follows the two
        // that have won. The totals of 3 are the rival's two wins and the player's one.
        Assert.Equal([new(26, 2), new(12, 1), new(0, 0)], ranking.addressRankArray[..3]);
        Assert.Equal([new(18, 2), new(11, 1)], ranking.clubRankArray[..2]);
        Assert.Equal((3, 3, 3), (ranking.addressRankAll, ranking.subjectRankAll, ranking.clubRankAll));
        Assert.Equal([rival, network.myData.userId], Best(today: true));

        // It is now midnight in Japan on 1 May. The new win counts for today alone, while
        // yesterday's list has to be read from the month before.
        store.UtcNow += TimeSpan.FromHours(1);
        device.Succeed(done => network.CallBattleResult(BATTLE_RESULT.WIN, done));
        Assert.Equal([network.myData.userId], Best(today: true));
        Assert.Equal([rival, network.myData.userId], Best(today: false));
        // Today's list has one player and yesterday's two, so the length shows that CallTime
        // brought yesterday's.
        Assert.Equal(2, device.Succeed(network.CallTime).dailyRanking.rankArray.Length);

        // Late in the evening, the day before is still the whole of yesterday.
        store.UtcNow += TimeSpan.FromHours(23.5);
        // CallTime sets the game's clock to the store's new time, 23:30 on 1 May, before the
        // ranking is read.
        device.Succeed(network.CallTime);
        Assert.Equal([rival, network.myData.userId], Best(today: false));

        // A player of this month who has won nothing yet today is not on today's list.
        store.UtcNow += TimeSpan.FromHours(1);
        device.Succeed(network.CallTime);
        Assert.Empty(Best(today: true));
    }

    /// <summary>
    /// Below 100 a length stays as it is; from there it drops to the multiple of 50 beneath it, so
    /// 149 becomes 100 and 299 becomes 250.
    /// </summary>
    [Fact]
    public void ALongRankingIsCutBackToARoundLength() =>
        Assert.Equal(
            [0, 99, 100, 100, 150, 250, 300],
            new[] { 0, 99, 100, 149, 150, 299, 300 }.Select(RankingReads.Trim)
        );
}
