/*
 * Checks the tournament from the draw to the prize: seating, made-up matches, progress through the
 * rounds and the setup of the next match. The static save accessors work on the current World, so
 * each test instance holds a fresh one until Dispose. Most tests begin a run with SavedRun, play
 * its moves, and may then damage the save. Progression.UpdateTouenamentData brings the standing in
 * line with the stored results, and the pass it returns says what is to be shown.
 */
using System.Text.Json;
using Homeroom.Game.Save;
using Homeroom.Game.Tournament;
using static Homeroom.Game.Save.GameSaveData;
using static Homeroom.Game.Save.TournamentType;

namespace Homeroom.Game.Tests.Tournament;

public sealed class BracketTests : IDisposable
{
    private readonly World world = new(new());

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(new[] { 35, 36, 37, 38, 35, 36, 37, 38 }, true)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 0 }, true)]
    [InlineData(new[] { 7, 7, 7, 7, 7, 7, 7, 8 }, false)]
    [InlineData(new[] { 7, 7, 7, 7, 7, 7, 7, 7 }, false)]
    public void TheRegionalDrawSeatsEveryoneAndKeepsAHalfApartWhereItCan(int[] addresses, bool canBeApart)
    {
        HashSet<int> playerSlots = [];
        for (var i = 0; i < 200; i++)
        {
            var bracket = new BracketDraw(addresses).Deal(REGIONAL_COMPE);

            Assert.Equal(Enumerable.Range(0, 8), bracket.Order());
            // One half with four different addresses is enough. When 35 to 38 come twice each, the
            // other half then holds the same four. With seven 7s and one 8, no half can have more
            // than two different addresses.
            Assert.Equal(canBeApart, bracket.Chunk(4).Any(half => half.DistinctBy(no => addresses[no]).Count() == 4));
            playerSlots.Add(Array.IndexOf(bracket, 0));
        }
        // Entrant 0 is the player, who must turn up in each slot. If all slots are equally likely,
        // 200 deals miss one with a chance of about 2 in 100 billion.
        Assert.Equal(8, playerSlots.Count);
    }

    /// <summary>
    /// The stored round contradicts the results in each row, and the results win: one victory with
    /// a stored round of 2 goes back to round 1. A null round means that the player must be out, as
    /// after a defeat or with a slot one past the last entrant.
    /// </summary>
    [Theory]
    [InlineData("", SavedRun.Slot, 3, 0)]
    [InlineData("W.", SavedRun.Slot, 2, 1)]
    [InlineData("W.L.", SavedRun.Slot, 2, null)]
    [InlineData("", Entrants.Count, 0, null)]
    public void ADamagedStandingGivesWayToTheResults(string moves, int slot, int storedRound, int? trueRound)
    {
        SavedRun.Begin();
        SavedRun.Play(moves);
        // The standing is overwritten only after the moves are played, since playing them needs a
        // sound one.
        SetTournamentLose(false);
        SetTournamentPtNo(slot);
        SetTournamentBattleNum(storedRound);

        var pass = Progression.UpdateTouenamentData();

        Assert.Equal(trueRound, IsTournamentLose() ? null : GetTournamentBattleNum());
        if (trueRound is not null)
            Assert.NotEqual(slot, pass.Opponent);
    }

    [Fact]
    public void AnotherMatchWhoseShownMarkIsLostIsShownAgainAndAppliesToNobody()
    {
        SavedRun.Begin();
        SavedRun.Play("W.");
        // The key ends in round 0 and match 0, which is not the player's own match.
        Preferences.Current.SetString("TOURNAMENT_BATTLED_PREFECTURAL_COMPE_0_0", "x");

        var pass = Progression.UpdateTouenamentData();

        // No news and no defeat: showing the match again must not touch the player, who stays in
        // round 1.
        Assert.Equal((null, false, 1), (pass.News, IsTournamentLose(), GetTournamentBattleNum()));
        Assert.True(IsTournamentBattled(0, 0));
    }

    [Fact]
    public void ALevelIsDrawnOnceAndNoOpponentBringsThePlayersPiece()
    {
        // The player brings piece 3, and so do four of the seven rivals. The other three bring 36,
        // 20 and 99.
        int[] pieces = [3, 36, 3, 20, 3, 99, 3];
        Entrants.Store(
            new() { userName = "わたし", kindPen = 3 },
            [.. pieces.Select(piece => new UserData { userName = "あいて", kindPen = piece })]
        );

        Assert.True(BracketDraw.InitTournamentData());
        Assert.False(BracketDraw.InitTournamentData());

        Assert.Equal("わたし", GetTournamentUserName(GetTournamentPtNo()));
        var others = Enumerable.Range(0, 8).Except([GetTournamentPtNo()]).Select(GetTournamentUserRacketNum).ToList();
        // Piece 20 must survive the draw. The six left over must all be below 14 and differ from
        // 3, so 36 and 99 are replaced as well as the four 3s.
        Assert.True(others.Remove(20));
        Assert.All(others, piece => Assert.True(piece is < 14 and not 3));
    }

    /// <summary>
    /// A write replaces the file and keeps what it held as the last good copy, so that copy shows what a kill just
    /// before the last write would have left: it must be the state before the entrants came, or before the draw.
    /// </summary>
    [Fact]
    public void TheEntrantsAndTheDrawEachReachTheDiskInOneWrite()
    {
        var folder = Directory.CreateTempSubdirectory("bracket-");
        try
        {
            // This world takes the place of the one in the field and keeps its preferences in a
            // real file. Whatever the file store reports through Assert.Fail fails the test.
            using (new World(new() { Preferences = new(new PreferencesFile(folder.FullName, Assert.Fail)) }))
            {
                // There must be an earlier write, or the store of the entrants would have no
                // previous state to leave in the last good copy.
                Preferences.Current.SetInt("before", 1);
                Preferences.Current.Flush();
                string[] names = [.. Enumerable.Range(0, Entrants.Count).Select(no => $"選手{no}")];
                Entrants.Store(
                    new() { userName = names[0] },
                    [.. names.Skip(1).Select(name => new UserData { userName = name })]
                );
                // Had Store needed two writes, the copy would already hold the user data of the
                // first.
                Assert.DoesNotContain(
                    LastGoodCopy(folder).Keys,
                    key => key.StartsWith("TOURNAMENT_USERDATA_", StringComparison.Ordinal)
                );

                Assert.True(BracketDraw.InitTournamentData());
                // The draw must have changed the order. Otherwise the names in the copy could not
                // tell the state before the draw from the one after it.
                Assert.NotEqual(names, Enumerable.Range(0, Entrants.Count).Select(GetTournamentUserName));
                var before = LastGoodCopy(folder);
                Assert.Equal(
                    names,
                    Enumerable
                        .Range(0, Entrants.Count)
                        .Select(no => before[$"TOURNAMENT_USERDATA_NAME_{no}"].GetString())
                );
                // A level that is not drawn may have no key at all or a zero.
                Assert.DoesNotContain(
                    before,
                    pair =>
                        pair.Key.StartsWith("TOURNAMENT_LOAD_OPPONENT_", StringComparison.Ordinal)
                        && pair.Value.GetInt32() != 0
                );
            }
        }
        finally
        {
            // The inner world is disposed by now, so nothing writes to the folder any more.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The values stay JsonElement because the file mixes numbers and strings.
    /// </summary>
    private static Dictionary<string, JsonElement> LastGoodCopy(DirectoryInfo folder) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(folder.FullName, "preferences.last-good.json"))
        )!;

    /// <summary>
    /// The share of wins decides: 6 of 10 beats 5 of 10, and 1 of 10 beats 0 of 3. Equal shares go
    /// to the second bench, and so does a match where either side has no record, even against 9
    /// wins and no defeat.
    /// </summary>
    [Theory]
    [InlineData(6, 4, 5, 5, true)]
    [InlineData(1, 9, 0, 3, true)]
    [InlineData(5, 5, 1, 1, false)]
    [InlineData(9, 0, 0, 0, false)]
    [InlineData(0, 0, 0, 3, false)]
    public void TheFirstBenchWinsAMadeUpMatchOnlyWithTheBetterOfTwoRecords(
        int win0,
        int lose0,
        int win1,
        int lose1,
        bool firstWins
    )
    {
        SetTournamentUserData(0, new() { battleWin = win0, battleLose = lose0 });
        SetTournamentUserData(1, new() { battleWin = win1, battleLose = lose1 });
        for (var i = 0; i < 100; i++)
        {
            var (first, second) = MatchSimulation.Play(0, 1);
            // A sign of 1 or -1 also rules out a draw.
            Assert.Equal(firstWins ? 1 : -1, Math.Sign(first - second));
        }
    }

    [Fact]
    public void AWinCompletesItsRoundAndADefeatTheWholeBracket()
    {
        SavedRun.Begin();
        // A streak of 2, so that the reset to 0 after the defeat can be seen.
        SetTournamentContinuityVictoryNum(2, PREFECTURAL_COMPE);
        Assert.Empty(Progression.UpdateTouenamentData().Matches);

        SavedRun.Play("W");
        var won = Progression.UpdateTouenamentData();
        Assert.Equal([0, 0, 0, 0], won.Matches.Select(match => match.RevealDelay));
        Assert.Equal(7, won.Opponent);

        SavedRun.Play("L");
        var lost = Progression.UpdateTouenamentData();
        // The four matches of round 0 were shown before, so they have no delay. The two of round 1
        // appear at once and the final 2.2 seconds later, which puts the line animation at 2 * 2.2
        // = 4.4.
        Assert.Equal([null, null, null, null, 0, 0, 2.2f], lost.Matches.Select(match => match.RevealDelay));
        Assert.Equal(4.4f, lost.tournamentLineAnimaDelay);
        Assert.True(IsTournamentLose());
        Assert.False(IsTournamentPt());
        Assert.Equal(0, GetTournamentContinuityVictoryNum(PREFECTURAL_COMPE));
        // The defeat was reported by the call before, so a repeated one has no news.
        Assert.Null(Progression.UpdateTouenamentData().News);
    }

    /// <summary>
    /// The new win counts: 3 becomes 4 and unlocks neither piece, 4 becomes 5 and unlocks 32, and 9
    /// becomes 10 and unlocks 33 too.
    /// </summary>
    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(9, true, true)]
    [InlineData(-4, false, false)] // Damaged counts, which are read as none.
    public void ANationalVictoryIsPaidAndCountedOnce(int earlierWins, bool first, bool second)
    {
        SavedRun.Begin(NATIONAL_COMPE);
        SetTournamentVictoryNum(earlierWins, NATIONAL_COMPE);
        SetTournamentContinuityVictoryNum(earlierWins, NATIONAL_COMPE);
        var before = GetHavePoint();

        SavedRun.Play("W.W.W...");

        // Damaged counts start from zero, so -4 becomes 1 and not -3.
        var count = Math.Max(earlierWins, 0) + 1;
        Assert.Equal(
            (3000, count, count),
            (
                GetHavePoint() - before,
                GetTournamentVictoryNum(NATIONAL_COMPE),
                GetTournamentContinuityVictoryNum(NATIONAL_COMPE)
            )
        );
        Assert.Equal((first, second, false), (IsUnlockRacket(32), IsUnlockRacket(33), IsTournamentPt()));
    }

    /// <summary>
    /// The same share of wins means more at a higher level: 69 of 100 is COMMON in the regional,
    /// while 3 of 10 is already STRONG in the national. An opponent without matches counts as WEAK.
    /// </summary>
    [Theory]
    [InlineData(PREFECTURAL_COMPE, 8, 2, CpuStrength.STRONG, 3, 0)]
    [InlineData(PREFECTURAL_COMPE, 0, 0, CpuStrength.WEAK, 3, 0)]
    [InlineData(REGIONAL_COMPE, 69, 31, CpuStrength.COMMON, 10, 3)]
    [InlineData(NATIONAL_COMPE, 3, 7, CpuStrength.STRONG, 4, 2)]
    [InlineData(NATIONAL_COMPE, 7, 3, CpuStrength.VERY_STRONG, 4, 2)]
    public void TheOpponentsRecordSetsTheCpuAndTheDesksAlternate(
        TournamentType level,
        int wins,
        int losses,
        CpuStrength strength,
        int desk,
        int nextDesk
    )
    {
        SavedRun.Begin(level);
        SetTournamentUserData(
            4,
            new()
            {
                battleWin = wins,
                battleLose = losses,
                tactics = 2,
            }
        );

        MatchSetup.Store(4);
        Assert.Equal(
            ((int)strength, desk, 2, 4),
            (GetCpuStrength(), GetSelectDeskNo(), GetCpuTactics(), GetTournamentNextCpuNo())
        );
        // Storing the same opponent again switches to the other desk of the level, for example
        // from 10 to 3 in the regional.
        MatchSetup.Store(4);
        Assert.Equal(nextDesk, GetSelectDeskNo());
    }
}
