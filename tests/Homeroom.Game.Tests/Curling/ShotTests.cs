/*
 * Throws stones in a running match and checks where they rest, whether they are out, and what
 * their team scores. A typical test throws, may tap to sweep on the way, and then awaits the
 * change of turn before it reads positions and points. X runs across the sheet from its centre and
 * Z along it. xUnit builds the class anew for each case, so no stone is left over from another
 * one.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Game.Tests.Curling;

public sealed class ShotTests : IDisposable
{
    /// <summary>
    /// Left alone, a straight stone of this power rests at about 40.23 and scores 1000, which makes
    /// it the baseline for the sweeps and curls.
    /// </summary>
    private const float Draw = 0.7f;

    private readonly TestMatch match = new();

    public void Dispose() => match.Dispose();

    /// <summary>
    /// A tap position of 0 means no sweep. Compare rows to see what a sweep does: at power 0.56 a
    /// tap at 31 carries the stone from 38.7 to 39.8, and its side of 150 leaves x at 0, while a
    /// side of 151 in the rows above moves the stone half a unit across.
    /// </summary>
    [Theory]
    // power, curl, where it is tapped and how far right of centre, where it rests, points, failed
    [InlineData(Draw, 0, 0, 0, 0, 40.23f, 1000, false)]
    [InlineData(0.56f, 0, 0, 0, 0, 38.7f, 100, false)]
    [InlineData(0.455f, 0, 0, 0, 0, 37.6f, 0, false)]
    [InlineData(0.1f, 0, 0, 0, 0, 33.9f, 0, true)]
    [InlineData(1, 0, 0, 0, 0, 43.6f, 0, true)]
    [InlineData(Draw, -1, 0, 0, -0.8f, 40.25f, 500, false)]
    [InlineData(Draw, 1, 0, 0, 0.8f, 40.25f, 500, false)]
    [InlineData(Draw, 0, 33, 151f, 0.5f, 40.25f, 500, false)]
    [InlineData(Draw, 0, 33, -151f, -0.5f, 40.25f, 500, false)]
    [InlineData(0.56f, 0, 31, 150f, 0, 39.8f, 500, false)]
    [InlineData(Draw, 0, 31, 0, 0, 41.67f, 300, false)]
    public void TheTableOfShotsHolds(
        float power,
        int curl,
        float tapAt,
        float side,
        float x,
        float z,
        int points,
        bool failed
    )
    {
        // Taken before the throw, while the turn is still the thrower's.
        var team = match.Game.arrayTeamInfo[(int)match.Game.turnTeam];
        var stone = match.Throw(power, curl);
        if (tapAt > 0)
            match.TapAt(tapAt, side);
        match.Await(State.CHANGE_TURN);

        Assert.True(Vector3.Distance(new(x, 0, z), stone.Node.Position) < 0.15f, $"It rests at {stone.Node.Position}.");
        // A failed stone's node must be inactive, and one that counts must still be active.
        Assert.Equal((points, failed, !failed), (team.point, stone.isFailure, stone.Node.Active));
    }

    [Fact]
    public void ATotalIsBookedAsSoonAsItsFrameStartsCountingTowardsIt()
    {
        var teamNo = (int)match.Game.turnTeam;
        var frame = Curling_UIManager.Instance.Node.FindAll<Curling_TeamFrame>()[teamNo];
        match.Throw(Draw);
        // The frame counts up to the total, so its first value above zero is the earliest moment
        // at which the team's points must already be complete.
        match.Host.RunUntil(() => frame.pointSp.CurrentValue > 0);

        Assert.Equal(1000, match.Game.arrayTeamInfo[teamNo].point);
        match.Await(State.CHANGE_TURN);
        Assert.Equal(1000, frame.pointSp.CurrentValue);
    }

    [Fact]
    public void ACentreSweepCarriesATeeDrawFurtherTheEarlierItComesButNeverOutOfTheRings()
    {
        var stops = new List<float>();
        foreach (var tapAt in new[] { 30.1f, 32, 34, 36, 38, 39.5f })
        {
            // A match of its own for every tap keeps earlier stones out of the way.
            using var swept = new TestMatch();
            var team = swept.Game.arrayTeamInfo[(int)swept.Game.turnTeam];
            var stone = swept.Throw(Draw);
            swept.TapAt(tapAt, 0);
            swept.Await(State.CHANGE_TURN);
            Assert.True(team.point > 0 && !stone.isFailure, $"Swept at {tapAt} m, it rests at {stone.Node.Position}.");
            stops.Add(stone.Node.Position.Z);
        }

        // The last tap, at 39.5, carries the stone least, and even that must take it past the tee.
        Assert.True(stops[^1] > SheetLayout.FarTee, $"A late sweep leaves it at {stops[^1]}.");
        // Pairs each stop with the next one; two equal stops fail as well.
        Assert.True(stops.Zip(stops.Skip(1)).All(pair => pair.First > pair.Second), string.Join(", ", stops));
    }

    [Fact]
    public void ATakeOutRemovesTheStoneOnTheTeeAndItsPoints()
    {
        var victim = match.Throw(Draw);
        match.Await(State.CHANGE_TURN);
        var striker = match.Throw(0.9f);
        match.Await(State.CHANGE_TURN);

        Assert.True(victim.isFailure, $"It rests at {victim.Node.Position}.");
        // This and the next check can hold together only if the two stones belong to different
        // teams.
        Assert.Equal(0, match.Game.arrayTeamInfo[victim.team].point);
        Assert.True(match.Game.arrayTeamInfo[striker.team].point > 0, $"It rests at {striker.Node.Position}.");
    }

    [Fact]
    public void AStoneThatTouchesABoardStopsDeadAndIsOut()
    {
        match.Await(State.PREP_THROW);
        var stone = match.Stone;
        // Aims 4 degrees off straight, at full power, so that the stone drifts into the side
        // board.
        match.Game.ThrowStone(Vector3.Right, Quaternion.Euler(0, 4, 0).Rotate(Vector3.Forward), 1);
        match.Await(State.PLAY_END);

        Assert.True(stone.isFailure);
        // The stone's edge touches the board, so its centre rests one radius short of half the
        // width.
        Assert.Equal(SheetLayout.Width / 2 - CurlingTuning.StoneRadius, stone.Node.Position.X, 0.03f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    [InlineData(140)]
    [InlineData(300)]
    public void AStraightStoneRestsWhereTheLineEnds(float pull)
    {
        match.Await(State.PREP_THROW);
        var stone = match.Stone;
        match.Drag(0, new(0, -pull));
        // Releasing at any other moment could send the stone off at an angle, so this waits until
        // the thrower faces almost straight down the sheet.
        match.Host.RunUntil(() => MathF.Abs(match.Game.GetThrowPlayer().Node.Forward.X) < 0.01f);
        match.Release();
        // Read right after the release, before the match runs on; the second point is the line's
        // far end.
        var predicted = match.Game.predictLine.Points[1];
        match.Await(State.CHANGE_TURN);

        Assert.InRange(Vector3.Distance(predicted, stone.Node.Position), 0, 0.3f);
    }

    [Fact]
    public void ACurlIsTheSameThroughAPauseAndAtTripleSpeed()
    {
        Vector3 Curl(Action meanwhile)
        {
            var stone = match.Throw(Draw, 1);
            match.Await(State.SWEEP);
            match.Host.Run(1);
            meanwhile();
            match.Await(State.PLAY_END);
            Time.Scale = 1;
            // Takes the stone out of play, or the next throw in this same match could run into it.
            // The time scale is put back first, so that the next throw starts at normal speed.
            stone.SetIsFailure();
            match.Await(State.CHANGE_TURN);
            return stone.Node.Position;
        }

        var plain = Curl(() => { });
        var paused = Curl(() =>
        {
            // The pause falls one second into the sweep, with the stone under way, and lasts five
            // seconds.
            StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.GAME);
            match.Host.Run(5);
            StateBaseClass.SetPauseFlg(StateBaseClass.PAUSE_LEVEL.NONE);
        });
        var hurried = Curl(() => Time.Scale = 3);

        Assert.InRange(Vector3.Distance(plain, paused), 0, 0.02f);
        Assert.InRange(Vector3.Distance(plain, hurried), 0, 0.02f);
    }

    [Fact]
    public void TheHouseViewHoldsAllFourRings()
    {
        match.Throw(0.3f);
        match.Await(State.PLAY_END);
        match.Host.Run(1);

        foreach (var degrees in Enumerable.Range(0, 360))
        {
            // Walks the circle of the last radius in steps of one degree; that radius must be the
            // largest for the inner rings to be covered too.
            var rim = Quaternion.Euler(0, degrees, 0).Rotate(Vector3.Forward * SheetLayout.HOUSE_CIRCLE_RADIUS[^1]);
            var seen = match.Game.GetCamera().WorldToScreen(match.Game.rink.GetBackTeaPos() + rim);
            Assert.True(Rect.Between(Vector2.Zero, Screen.Size).Contains(seen.XY), $"{degrees}° is at {seen}.");
        }
    }
}
