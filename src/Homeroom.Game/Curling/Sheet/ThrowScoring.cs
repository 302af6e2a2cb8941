using Homeroom.Game.Services;

namespace Homeroom.Game.Curling;

/// <summary>Scores the sheet afresh after one throw, so that a stone knocked out takes its points with it.</summary>
internal sealed class ThrowScoring(Curling_GameManager game)
{
    private const float StepTime = 1;
    private const float CountUpTime = 0.5f;
    private const float TickInterval = 0.1f;

    private int pointCnt;
    private float sinceTick;

    private static Curling_UIManager Hud => Curling_UIManager.Instance;

    /// <summary>Shows each stone's points, counts the totals up or down, and books them.</summary>
    public IEnumerable<Wait> PointCalculation_2()
    {
        yield return Wait.Seconds(StepTime);
        var totals = game.arrayTeamInfo.Select(Count).ToList();
        ShowPoints();
        if (game.rink.GetIsHouseBlink())
        {
            game.rink.BlinkHouseCircle();
            AudioManager.Instance.SePlay(AudioManager.SE_INDEX.GAUGE_GOOD);
        }

        yield return Wait.Seconds(StepTime);
        var playing = game.arrayTeamInfo[(int)game.turnTeam];
        playing.NextStone?.IsCurrent = false;
        Hud.SetThrowStoneIcon((int)game.turnTeam, ++playing.throwCnt);
        var before = game.arrayTeamInfo.Select(team => team.point).ToList();

        // Booked as the count starts, so that the pause menu opened meanwhile agrees with where the count is going.
        foreach (var (teamNo, team) in game.arrayTeamInfo.Index())
            team.point = totals[teamNo];
        if (!totals.SequenceEqual(before))
            game.TweenValue(0, 1, CountUpTime, share => ShowTotals(before, totals, share));

        yield return Wait.Seconds(StepTime);
    }

    private int Count(TeamInfo team) => Scored(team).Sum(scored => CurlingTuning.arrayPoint[scored.Ring]);

    private IEnumerable<(Curling_Stone Stone, int Ring)> Scored(TeamInfo team) =>
        team
            .arrayStone.Where(stone => stone.IsInPlay)
            .Select(stone => (stone, game.rink.GetPointIdx(stone)))
            .Where(scored => CurlingTuning.arrayPoint[scored.Item2] > 0);

    /// <summary>The tee's number first, so that it stands right over its stone and the lesser ones make room.</summary>
    private void ShowPoints()
    {
        var scored = game.arrayTeamInfo.SelectMany(Scored).OrderBy(scored => scored.Ring);
        foreach (var (stone, ring) in scored)
            Hud.ShowGetPoint(stone.team, stone.Node.Position, ring, pointCnt++);
    }

    private void ShowTotals(List<int> before, List<int> totals, float share)
    {
        sinceTick += Time.DeltaTime;
        if (sinceTick > TickInterval)
        {
            sinceTick = 0;
            AudioManager.Instance.SePlay(AudioManager.SE_INDEX.CURSOR_MOVE);
        }
        for (var teamNo = 0; teamNo < totals.Count; teamNo++)
            Hud.SetPoint(teamNo, (int)MathF.Ceiling((totals[teamNo] - before[teamNo]) * share + before[teamNo]));
    }
}
