/*
 * Checks how the date moves a saved run through the three levels, which open on consecutive days,
 * and on to the next cycle on day 3. Tests set up a run with SavedRun and pass SavedRun.Day(n), n
 * days from the opening. TournamentCalendar.Open applies that date to the save, and only then does
 * CheckShowStartBtn choose the button. The message methods build the texts for a player who has to
 * wait.
 */
using Homeroom.Game.Save;
using Homeroom.Game.Tournament;
using static Homeroom.Game.Save.GameSaveData;
using static Homeroom.Game.Tournament.StartBtnType;

namespace Homeroom.Game.Tests.Tournament;

public sealed class CalendarTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the world is current before the calendar is
    /// made.
    /// </summary>
    private readonly World world = new(new());
    private readonly TournamentCalendar calendar = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The day counts from the opening. A prefectural winner finds the regional open on day 1, and
    /// on day 2 is still let into it but marked as having missed a level. With a victory not yet
    /// settled, day 1 keeps level 0 and offers NEXT_TOURNAMENT. A negative day, from a clock set
    /// back, changes nothing in the standing.
    /// </summary>
    [Theory]
    [InlineData("W.", 0, 0, false, START_GAME, false)]
    [InlineData("W.", 1, 0, true, LOSE, false)]
    [InlineData("W.", 3, 0, true, NEW_TOURNAMENT, false)]
    [InlineData("L.", 2, 0, true, LOSE, false)]
    [InlineData("L.", 3, 0, false, START_GAME, false)]
    [InlineData("W.W.W.", 0, 0, false, VICTORY, false)]
    [InlineData("W.W.W.", 1, 1, false, START_GAME, false)]
    [InlineData("W.W.W.", 2, 1, false, START_GAME, true)]
    [InlineData("W.W.W.", 5, 1, false, START_GAME, true)]
    [InlineData("W.W.W", 1, 0, false, NEXT_TOURNAMENT, false)]
    [InlineData("W.W.W", 2, 0, false, VICTORY, true)]
    [InlineData("W.", -2, 0, false, START_GAME, false)]
    [InlineData("W.W.W.", -2, 0, false, VICTORY, false)]
    public void TheDayDecidesHowARunGoesOn(
        string moves,
        int day,
        int level,
        bool isOut,
        StartBtnType button,
        bool missed
    )
    {
        SavedRun.Begin();
        SavedRun.Play(moves);

        calendar.Open(SavedRun.Day(day));
        calendar.CheckShowStartBtn();

        Assert.Equal(
            (level, isOut, button, missed),
            (
                (int)GetNowTournamentType(),
                IsTournamentLose(),
                calendar.startBtnType,
                calendar.isAlreadyFinishNextTournament
            )
        );
    }

    [Theory]
    [InlineData(TournamentType.PREFECTURAL_COMPE, "L.", true)]
    [InlineData(TournamentType.NATIONAL_COMPE, "W.W.W.", true)]
    [InlineData(TournamentType.PREFECTURAL_COMPE, "W.", false)]
    [InlineData(TournamentType.REGIONAL_COMPE, "W.W.W.", false)]
    public void AClockBackBeforeTheOpeningStartsAfreshOnlyForThoseWithNothingLeft(
        TournamentType level,
        string moves,
        bool startsAfresh
    )
    {
        SavedRun.Begin(level);
        SavedRun.Play(moves);
        var weekBefore = SavedRun.Day(-7);

        // Asked before Open, which moves the opening day for a fresh start and so would change the
        // answer.
        var needed = CheckNeedTournamentOpponent(weekBefore);
        calendar.Open(weekBefore);

        // The others keep their level, and wait for its day as after any clock set back.
        Assert.Equal(
            startsAfresh
                ? (TournamentType.PREFECTURAL_COMPE, true, weekBefore.Date, false)
                : (TournamentType.MAX, false, SavedRun.OpenDay, true),
            (
                needed,
                TournamentCalendar.IsAwaitingFirstDraw,
                GetTournamentOpenDay(),
                IsTournamentPt() && !IsTournamentLose()
            )
        );
    }

    [Fact]
    public void ANationalWinnerWithTheClockBackIsToldWhenTheNextCycleReallyOpens()
    {
        SavedRun.Begin(TournamentType.NATIONAL_COMPE);
        SavedRun.Play("W.W.W.");

        // A week before the opening a national winner may start afresh, so a tournament counts as
        // open. From day 1 the wait runs to day 3: two days, then tomorrow.
        Assert.Equal("次の大会が開催中です", calendar.MessageNextTournament(SavedRun.Day(-7), 12));
        Assert.Equal(
            "次の大会は2日後に\n開催されます\n今しばらくお待ち下さい",
            calendar.MessageNextTournament(SavedRun.Day(1), 12)
        );
        Assert.Equal(
            "次の大会は明日開催されます\n今しばらくお待ち下さい",
            calendar.MessageNextTournament(SavedRun.Day(2), 12)
        );
    }

    [Theory]
    [InlineData(TournamentType.PREFECTURAL_COMPE)]
    [InlineData(TournamentType.REGIONAL_COMPE)]
    public void AWinnerOfTheDaysLevelIsToldThatTheNextOpensTomorrow(TournamentType level)
    {
        SavedRun.Begin(level);
        SavedRun.Play("W.W.W.");

        // The level's value serves as its day, 0 or 1. Only the end is compared, as the text
        // begins with the name of the next level.
        Assert.EndsWith(
            "は\n明日開催されます\n今しばらくお待ち下さい",
            calendar.MessageNextTournament(SavedRun.Day((int)level), 12)
        );
    }

    [Fact]
    public void AnOpeningLeftUntappedPromotesNobody()
    {
        calendar.Open(SavedRun.Day(0));
        calendar.Open(SavedRun.Day(1));

        Assert.True(TournamentCalendar.IsAwaitingFirstDraw);
        // Nothing was drawn on day 0, so the opening moves along to day 1 instead of leading to
        // the second level.
        Assert.Equal(SavedRun.Day(1).Date, GetTournamentOpenDay());
    }

    /// <summary>
    /// The forfeit belongs to the first round without a result: round 1 after one win, even when
    /// the stored round says 2. After a defeat there is no match to forfeit, and the news is that
    /// defeat in round 0.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("W", 1)]
    [InlineData("W.W", 2)]
    [InlineData("L", null)]
    [InlineData("W.", 1, 2)]
    [InlineData("", 0, 3)]
    public void AForfeitFallsOnThePlayersPendingMatchOnly(string moves, int? forfeitedRound, int? damagedRound = null)
    {
        SavedRun.Begin();
        SavedRun.Play(moves);
        // A round that the player has not reached, as a damaged save may hold.
        if (damagedRound is { } round)
            SetTournamentBattleNum(round);

        calendar.Open(SavedRun.Day(1));
        var pass = Progression.UpdateTouenamentData();

        // Negative points mark a forfeit. SingleOrDefault throws on a second one, so this also
        // checks that no other match was forfeited.
        var forfeit = pass.Matches.SingleOrDefault(match => match.Points.First < 0);
        Assert.Equal(forfeitedRound, forfeit?.Round);
        Assert.Equal((SavedRun.Slot, forfeitedRound ?? 0), (pass.News?.Loser, pass.News?.Round));
    }

    [Theory]
    [InlineData(0, START_GAME, false)]
    [InlineData(1, LOSE, true)]
    public void AFinalStoredBeyondADamagedEarlierResultLeavesTheLevelToGoOn(int day, StartBtnType button, bool isOut)
    {
        SavedRun.Begin();
        SavedRun.Play("W.W.W");
        // Two slots make a match, so half the slot is the number of the player's match in round 0.
        // Its points no longer parse, while the results of the later rounds stay stored.
        Preferences.Current.SetString($"TOURNAMENT_BATTLE_RESULT_PREFECTURAL_COMPE_0_{SavedRun.Slot / 2}", "9x,1");

        // A second visit, as after pressing the button that the first one left.
        for (var visit = 0; visit < 2; visit++)
        {
            // A new calendar hides the field, so only the save carries over from one visit to the
            // next.
            var calendar = new TournamentCalendar();
            calendar.Open(SavedRun.Day(day));
            Progression.UpdateTouenamentData();
            calendar.CheckShowStartBtn();
            // On day 1 the first visit still offers the next tournament, and the second finds the
            // player out. On day 0 both visits offer to play on.
            Assert.Equal(visit == 0 && day > 0 ? NEXT_TOURNAMENT : button, calendar.startBtnType);
        }
        Assert.Equal(isOut, IsTournamentLose());
    }

    [Theory]
    [InlineData(0, "次の大会は3日後に\n開催されます\n今しばらくお待ち下さい")]
    [InlineData(1, "次の大会は2日後に\n開催されます\n今しばらくお待ち下さい")]
    [InlineData(2, "次の大会は明日開催されます\n今しばらくお待ち下さい")]
    public void ALoserIsToldTheDaysUntilTheNextCycleOpens(int day, string message)
    {
        SavedRun.Begin();
        SavedRun.Play("L.");
        // The last second of the day shows that dates are counted, not spans of 24 hours: on day 0
        // the text says three days, although little more than two are left.
        var lastSecond = SavedRun.OpenDay.AddDays(day + 1).AddSeconds(-1);
        calendar.Open(lastSecond);

        Assert.Equal(message, calendar.MessageNewTournament(lastSecond, 12));
        // Each row leads to the same opening: 0 + 3, 1 + 2 and 2 + 1 are all day 3.
        var opening = SavedRun.OpenDay.AddDays(day + CheckNextTournamentOpenDays(lastSecond));
        // MAX means that no opponents are needed. That holds until one second before the opening
        // and ends exactly on it.
        Assert.Equal(
            (TournamentType.MAX, TournamentType.MAX, TournamentType.PREFECTURAL_COMPE),
            (
                CheckNeedTournamentOpponent(lastSecond),
                CheckNeedTournamentOpponent(opening.AddSeconds(-1)),
                CheckNeedTournamentOpponent(opening)
            )
        );
    }

    [Fact]
    public void ALateWinnerIsToldOnceOfTheLevelThatWasMissed()
    {
        SavedRun.Begin(TournamentType.REGIONAL_COMPE);
        SavedRun.Play("W.W.W");
        var now = SavedRun.Day(3);
        calendar.Open(now);

        Assert.Equal("全国大会は\n既に終了しています\n新しい大会が開催中です", calendar.MessageNextTournament(now, 12));
        // The same call with the same time now gives the short text, because the first call used
        // up the notice of the missed level.
        Assert.Equal("次の大会が開催中です", calendar.MessageNextTournament(now, 12));
    }
}
