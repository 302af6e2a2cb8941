using Homeroom.Game.Curling;
using Homeroom.Game.Framework;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Game.Tests.Curling;

public sealed class ShotTests : IDisposable
{
    private const float Draw = 0.7f;

    private readonly TestMatch match = new();

    public void Dispose() => match.Dispose();

    [Theory]
    // power, curl, tap's distance right of centre, where it rests, points, failed
    [InlineData(Draw, 0, null, 0, 40.23f, 1000, false)]
    [InlineData(0.56f, 0, null, 0, 38.3f, 100, false)]
    [InlineData(0.455f, 0, null, 0, 36.9f, 0, false)]
    [InlineData(0.1f, 0, null, 0, 32.2f, 0, true)]
    [InlineData(1, 0, null, 0, 44.4f, 0, true)]
    [InlineData(Draw, -1, null, -0.8f, 40.2f, 500, false)]
    [InlineData(Draw, 1, null, 0.8f, 40.2f, 500, false)]
    [InlineData(Draw, 0, 151f, 0.5f, 40.2f, 500, false)]
    [InlineData(Draw, 0, -151f, -0.5f, 40.2f, 500, false)]
    [InlineData(0.455f, 0, 150f, 0, 39.7f, 500, false)]
    public void TheTableOfShotsHolds(float power, int curl, float? tap, float x, float z, int points, bool failed)
    {
        var team = match.Game.arrayTeamInfo[(int)match.Game.turnTeam];
        var stone = match.Throw(power, curl);
        if (tap is { } side)
            match.TapAt(33, side);
        match.Await(State.CHANGE_TURN);

        Assert.True(Vector3.Distance(new(x, 0, z), stone.Node.Position) < 0.15f, $"It rests at {stone.Node.Position}.");
        Assert.Equal((points, failed, !failed), (team.point, stone.isFailure, stone.Node.Active));
    }

    [Fact]
    public void ATakeOutRemovesTheStoneOnTheTeeAndItsPoints()
    {
        var victim = match.Throw(Draw);
        match.Await(State.CHANGE_TURN);
        var striker = match.Throw(0.9f);
        match.Await(State.CHANGE_TURN);

        Assert.True(victim.isFailure, $"It rests at {victim.Node.Position}.");
        Assert.Equal(0, match.Game.arrayTeamInfo[victim.team].point);
        Assert.True(match.Game.arrayTeamInfo[striker.team].point > 0, $"It rests at {striker.Node.Position}.");
    }

    [Fact]
    public void AStoneThatTouchesABoardStopsDeadAndIsOut()
    {
        match.Await(State.PREP_THROW);
        var stone = match.Stone;
        match.Game.ThrowStone(Vector3.Right, Quaternion.Euler(0, 4, 0).Rotate(Vector3.Forward), 1);
        match.Await(State.PLAY_END);

        Assert.True(stone.isFailure);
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
        match.Host.RunUntil(() => MathF.Abs(match.Game.GetThrowPlayer().Node.Forward.X) < 0.01f);
        match.Release();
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
            stone.SetIsFailure();
            match.Await(State.CHANGE_TURN);
            return stone.Node.Position;
        }

        var plain = Curl(() => { });
        var paused = Curl(() =>
        {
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
            var rim = Quaternion.Euler(0, degrees, 0).Rotate(Vector3.Forward * SheetLayout.HOUSE_CIRCLE_RADIUS[^1]);
            var seen = match.Game.GetCamera().WorldToScreen(match.Game.rink.GetBackTeaPos() + rim);
            Assert.True(Rect.Between(Vector2.Zero, Screen.Size).Contains(seen.XY), $"{degrees}° is at {seen}.");
        }
    }
}
