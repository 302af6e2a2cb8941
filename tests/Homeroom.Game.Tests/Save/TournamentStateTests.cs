/*
 * Checks the tournament state that GameSaveData keeps in the preferences: which level needs
 * opponents on a given day, where a match result is filed, and what a reset clears. The static
 * setters write to the current World's preferences, so each test gets a World of its own and
 * builds its state through them before asking a question. Calls that leave out the round, match or
 * level work on the current ones, so those are set first.
 */
using Homeroom.Game.Save;
using static Homeroom.Game.Save.GameSaveData;
using static Homeroom.Game.Save.TournamentType;

namespace Homeroom.Game.Tests.Save;

public sealed class TournamentStateTests : IDisposable
{
    private static readonly DateTime Opening = new(2024, 7, 5);

    private readonly World world = new();

    /// <summary>
    /// Stages of a level, turned into stored flags by the first test. WonUnseen and Won share a 3-1
    /// final and differ in whether that final is marked as battled.
    /// </summary>
    public enum Progress
    {
        LeftBeforeTheDraw,
        Playing,
        WonUnseen,
        Won,
        KnockedOut,
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// MAX means that no opponents are needed. A level left before the draw asks for its own from
    /// day 1 on, and a seen win asks for the next level's. After a knockout nothing is needed on
    /// day 2, but on day 3 the cycle starts again at the prefectural level.
    /// </summary>
    [Theory]
    [InlineData(PREFECTURAL_COMPE, Progress.LeftBeforeTheDraw, 0, MAX)]
    [InlineData(PREFECTURAL_COMPE, Progress.LeftBeforeTheDraw, 1, PREFECTURAL_COMPE)]
    [InlineData(PREFECTURAL_COMPE, Progress.LeftBeforeTheDraw, 3, PREFECTURAL_COMPE)]
    [InlineData(PREFECTURAL_COMPE, Progress.Playing, 1, MAX)]
    [InlineData(PREFECTURAL_COMPE, Progress.WonUnseen, 1, MAX)]
    [InlineData(PREFECTURAL_COMPE, Progress.Won, 0, MAX)]
    [InlineData(PREFECTURAL_COMPE, Progress.Won, 1, REGIONAL_COMPE)]
    [InlineData(REGIONAL_COMPE, Progress.Won, 3, NATIONAL_COMPE)]
    [InlineData(REGIONAL_COMPE, Progress.KnockedOut, 2, MAX)]
    [InlineData(REGIONAL_COMPE, Progress.KnockedOut, 3, PREFECTURAL_COMPE)]
    public void TheCalendarSaysWhichLevelNeedsOpponents(
        TournamentType level,
        Progress progress,
        int day,
        TournamentType needed
    )
    {
        SetTournamentOpenDay(Opening);
        SetNowTournamentType(level);
        SetLoadTournamentOpponent(progress != Progress.LeftBeforeTheDraw);
        SetTournamentPt(progress is not (Progress.LeftBeforeTheDraw or Progress.KnockedOut));
        SetTournamentLose(progress == Progress.KnockedOut);
        if (progress is Progress.Won or Progress.WonUnseen)
            SetTournamentBattleResult(3, 1, FinalRound);
        SetTournamentBattled(progress == Progress.Won, FinalRound);
        // A copied snapshot, so that the last assertion can show that asking the question writes
        // nothing.
        var before = Preferences.Current.Values.ToDictionary();

        Assert.Equal(needed, CheckNeedTournamentOpponent(Opening.AddDays(day)));
        // One minute before the next midnight is still the same day, so the time of day must not
        // change the answer.
        Assert.Equal(needed, CheckNeedTournamentOpponent(Opening.AddDays(day + 1).AddMinutes(-1)));
        Assert.Equal(before, Preferences.Current.Values);
    }

    /// <summary>
    /// Number 5 halves each round, giving 5, 2 and 1. Half of that, rounded down, is the match and
    /// the remainder is the bench: 5 gives match 2, bench 1; 2 gives match 1, bench 0; 1 gives
    /// match 0, bench 1.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0, 1)]
    public void ThePlayersResultLandsOnThePlayersBench(int round, int match, int bench)
    {
        SetTournamentPtNo(5);
        SetTournamentBattleNum(round);
        Assert.Equal(NoResult, GetTournamentBattleResult());

        SetTournamentBattleResult(4, 2);
        Assert.Equal(bench, GetTournamentBattleResult(round, match));
        Assert.Equal(4, GetTournamentResultPoint(bench, round, match));

        SetTournamentBattleResult(3, 3);
        Assert.Equal(DrawResult, GetTournamentBattleResult());

        // Retiring replaces the draw with a win for the other bench, hence 1 - bench.
        TournamentRetire();
        Assert.Equal(1 - bench, GetTournamentBattleResult());
    }

    [Fact]
    public void AResetClearsOneLevelOrTheCycleButNeverTheCounters()
    {
        SetTournamentOpenDay(Opening);
        SetNowTournamentType(NATIONAL_COMPE);
        SetTournamentVictoryNum(7, NATIONAL_COMPE);
        for (var level = PREFECTURAL_COMPE; level < MAX; level++)
        {
            SetTournamentBattleResult(1, 0, 0, 3, level);
            SetTournamentBattled(true, 0, 3, level);
            SetTournamentBattled(true, FinalRound, 0, level);
        }

        ResetTournamentData(NATIONAL_COMPE);
        // Resetting one level also steps the current level back to the one before it.
        Assert.Equal(REGIONAL_COMPE, GetNowTournamentType());
        Assert.Equal(" ", Preferences.Current.GetString("TOURNAMENT_BATTLE_RESULT_NATIONAL_COMPE_0_3"));
        Assert.False(IsTournamentBattled(0, 3, NATIONAL_COMPE));
        Assert.False(IsTournamentBattled(FinalRound, 0, NATIONAL_COMPE));
        Assert.Equal(0, GetTournamentBattleResult(0, 3, REGIONAL_COMPE));

        ResetTournamentData();
        // The opening day goes back to the earliest date, after which a new opening day is
        // accepted.
        Assert.Equal("1/1/1", Preferences.Current.GetString("TOURNAMENT_OPEN_DAY"));
        Assert.True(CheckStartTournamentOpenDay(Opening));
        Assert.Equal(NoResult, GetTournamentBattleResult(0, 3, REGIONAL_COMPE));
        Assert.False(IsTournamentBattled(FinalRound, 0, PREFECTURAL_COMPE));
        Assert.Equal(7, GetTournamentVictoryNum(NATIONAL_COMPE));
    }
}
