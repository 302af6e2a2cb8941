/*
 * Draws opponents for the prefectural, regional and national levels and checks where they come
 * from, that nobody is met twice, and when made-up ones fill the seats. Draw runs the request and
 * replaces the level that the game picks for itself with the one under test. It returns seven
 * opponents, or an empty array if the request failed. Made-up opponents have an empty userId, so
 * checks on identity leave that value out.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Backend;

public sealed class TournamentSearchTests
{
    private const int Tokyo = 12;
    private const int Okinawa = 46;

    [Fact]
    public void ANewStoreFillsAllThreeLevelsWithoutDrawingAnyoneTwice()
    {
        using var device = new Device(new Backstage(withRivals: true));
        device.SignUp(Okinawa);

        var prefectural = Draw(device, TournamentType.PREFECTURAL_COMPE);
        var regional = Draw(device, TournamentType.REGIONAL_COMPE);
        var national = Draw(device, TournamentType.NATIONAL_COMPE);

        Assert.All(prefectural, player => Assert.Equal(Okinawa, player.address));
        // The prefecture has four stored rivals, so the other three of its seven seats are made
        // up.
        Assert.Equal(4, prefectural.Count(player => player.userId != ""));
        // The region's other seven prefectures fill the seats, so the player's own has none.
        Assert.Equal([39, 40, 41, 42, 43, 44, 45], regional.Select(player => player.address));
        Assert.Equal(Enum.GetValues<AREA>()[..7], national.Select(player => Regions.CheckArea(player.address)));
        // Except also removes duplicates, so 18 distinct ids mean 4 prefectural, 7 regional and 7
        // national opponents with no one repeated.
        Assert.Equal(
            18,
            prefectural
                .Concat(regional)
                .Concat(national)
                .Select(player => player.userId)
                .Except(["", device.Network.myData.userId])
                .Count()
        );
    }

    [Fact]
    public void TheLevelsAfterARestartLeaveOutTheOpponentsAlreadyDrawn()
    {
        // All four rivals of Aichi meet the player in its prefectural level, and its region seats Aichi again.
        const int Aichi = 22;
        var store = new Backstage(withRivals: true);
        var saved = new Preferences();
        var device = new Device(store, saved);
        device.SignUp(Aichi);
        var prefectural = Draw(device, TournamentType.PREFECTURAL_COMPE).Select(player => player.userId);
        device.Dispose();

        using var restarted = new Device(store, saved);
        restarted.Succeed(restarted.Network.CallLogin);
        var regional = Draw(restarted, TournamentType.REGIONAL_COMPE).Select(player => player.userId);

        // Guards the premise: if the region no longer seated Aichi, the check below would pass
        // without testing anything.
        Assert.Contains(Aichi, Regions.SearchRivalList(Aichi));
        Assert.Empty(prefectural.Intersect(regional).Except([""]));
    }

    [Fact]
    public void APrefectureThatSeatsTwoInARegionalDrawGivesEachOfItsPlayersOneSeat()
    {
        // Aichi's region seats Aichi once and Gifu, Mie and Shizuoka twice each. Each of the three has one player, so
        // their second seats, like Aichi's, are made up.
        const int Aichi = 22;
        var store = new Backstage();
        string[] players = [.. new[] { 20, 21, 23 }.Select(address => store.AddPlayer(address))];
        using var device = new Device(store);
        device.SignUp(Aichi);

        var regional = Draw(device, TournamentType.REGIONAL_COMPE);

        Assert.Equal(Regions.SearchRivalList(Aichi), regional.Select(player => player.address));
        // Comparing the sorted ids shows that each of the three players appears, and appears once.
        Assert.Equal(players.Order(), regional.Select(player => player.userId).Where(id => id != "").Order());
    }

    [Fact]
    public void AloneAPlayerMeetsMadeUpOpponentsWithNamesOfTheirOwn()
    {
        using var device = new Device(new Backstage());
        device.SignUp(Tokyo);

        List<UserData> madeUp = [];
        for (var round = 0; round < 10; round++)
        {
            var entrants = Draw(device, TournamentType.PREFECTURAL_COMPE);
            // Seven names remain after dropping duplicates, the empty name and the player's own,
            // so all seven differ.
            Assert.Equal(7, entrants.Select(player => player.userName).Except(["", "たろう"]).Count());
            madeUp.AddRange(entrants.Where(player => player.userId == ""));
        }
        // Each draw leaves out its upper bound.
        Assert.All(
            madeUp,
            player =>
                Assert.True(
                    player is { kindPen: < 40, age: >= 6 and < 22, battleWin: >= 1 and < 9, battleLose: >= 1 and < 9 }
                )
        );
        // 21 is the highest age allowed, so finding it among the seventy opponents shows that the
        // range is not cut short.
        Assert.Contains(madeUp, player => player.age == 21);
        Assert.Equal(
            [7, 8, 9, 10, 11, 13, 18],
            Draw(device, TournamentType.REGIONAL_COMPE).Select(player => player.address)
        );
    }

    [Fact]
    public void ANationalDrawThatFailedExcludesNobodyFromTheRetry()
    {
        var store = new Backstage();
        // These six players and the one added later each stand for a different area.
        string[] regions = [.. new[] { 0, 14, 20, 24, 30, 35 }.Select(address => store.AddPlayer(address))];
        using var device = new Device(store);
        device.SignUp(Tokyo);

        // The seventh area has nobody yet, and the national level fails instead of making someone
        // up.
        Assert.Empty(Draw(device, TournamentType.NATIONAL_COMPE));
        var last = store.AddPlayer(Okinawa);

        // The six found in the failed draw come back in their old seats, so it did not mark them
        // as already met.
        Assert.Equal([.. regions, last], Draw(device, TournamentType.NATIONAL_COMPE).Select(player => player.userId));
    }

    [Fact]
    public void ARegionalDrawHasSevenSeatsInThePlayersRegion()
    {
        using var world = new World();

        Assert.Equal([22, 20, 23, 21, 20, 23, 21], Regions.SearchRivalList(22));
        var niigata = Regions.SearchRivalList(14);
        Assert.Equal([15, 16, 17, 19], niigata[..4]);
        // Niigata's region has only four other prefectures, so three of them are seated twice. A
        // count of 3 shows that the extra seats are three different ones.
        Assert.Equal(3, niigata[4..].Intersect(niigata[..4]).Count());
        // An address below zero is treated as 0, whose region is filled with 0 to 6.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6], Regions.SearchRivalList(-5));
        for (var home = 0; home <= Okinawa; home++)
            Assert.Equal(
                Enumerable.Repeat(Regions.CheckArea(home), 7),
                Regions.SearchRivalList(home).Select(Regions.CheckArea)
            );
    }

    /// <summary>The opponents, or none if the search failed.</summary>
    private static UserData[] Draw(Device device, TournamentType level)
    {
        var network = device.Network;
        // MAX clears the level left by an earlier draw. Otherwise the wait below could end before
        // the time step has set it, and that step would then overwrite the level under test.
        network.tournamentType = TournamentType.MAX;
        var answer = device.Call(done =>
        {
            network.CallFindRivalCompetition(COMPETITION.PREFECTURAL, done);

            // The time step finds the prefectural level due, as on any first day; the test overrules it during the login.
            device.Game.RunUntil(() => network.tournamentType == TournamentType.PREFECTURAL_COMPE);
            network.tournamentType = level;
        });
        // The range copies the seats into a new array, so a later draw that refills the network's
        // list leaves this result alone.
        return answer.result == RESULT.SUCCESS ? network.rivalDataList[..7] : [];
    }
}
