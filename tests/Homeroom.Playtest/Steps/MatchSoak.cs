/*
 * Plays many seeded matches with random input and reports scores by CPU strength. Soak runs them
 * in parallel, and PlayAlone gives each its own player and turns any exception into an Outcome.
 * Play then steps one match frame by frame, letting Act choose the input and CheckTotals compare
 * the points with the stones. The random draws come from the player, so adding or reordering one
 * changes how a given seed plays out.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Save;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Playtest;

/// <summary>Plays a seeded match like a restless child, and checks that it ends and that its totals are true.</summary>
internal sealed class MatchSoak(Player player)
{
    /// <summary>
    /// MAX serves as the count of strengths, so matches use the values from 0 up to just below it.
    /// </summary>
    private const int Strengths = (int)CpuStrength.MAX;
    private const float SecondsPerStone = 60;

    /// <summary>A stone this close to a ring's edge may count on either side of it.</summary>
    private const float Hair = 0.005f;

    private int skips;
    private int pauses;

    private static Curling_GameManager Game => Curling_GameManager.Instance;

    /// <summary>Plays so many matches, each in a game of its own, and prints how each CPU strength did.</summary>
    [Step("soak")]
    public static void Soak(Player player, int matches)
    {
        // Every match finishes before a failure is raised. The parallel query does not keep order,
        // so the failure reported need not be that of the lowest match number.
        var outcomes = Enumerable
            .Range(0, matches)
            .AsParallel()
            .Select(number => PlayAlone(player.Options.Seed + number, number))
            .ToList();
        if (outcomes.Find(outcome => outcome.Failure is not null)?.Failure is { } failure)
            throw new StepFailure(failure);

        player.Output.WriteLine(
            $"{matches} matches, {outcomes.Sum(o => o.Skips)} skips, {outcomes.Sum(o => o.Pauses)} pauses"
        );
        foreach (var group in outcomes.GroupBy(outcome => outcome.Strength).OrderBy(group => group.Key))
        {
            player.Output.WriteLine(
                $"{group.Key, -12} mean score {group.Average(o => o.Cpu), 5:F0} ± {StandardError(group.Select(o => o.Cpu)), 3:F0}"
                    + $" against {group.Average(o => o.Human), 5:F0}, won {group.Count(o => o.Cpu > o.Human)} of {group.Count()}"
            );
        }
    }

    /// <summary>How far a mean strays by luck alone; means several of these apart differ by more than luck.</summary>
    private static double StandardError(IEnumerable<int> scores)
    {
        var all = scores.ToList();
        // One score says nothing about spread, and would divide by zero below. For the scores 100
        // and 140 the mean is 120, the squares add up to 800, and the result is the root of 800 /
        // 1 / 2, which is 20.
        if (all.Count < 2)
            return 0;
        var mean = all.Average();
        return Math.Sqrt(all.Sum(score => (score - mean) * (score - mean)) / (all.Count - 1) / all.Count);
    }

    private static Outcome PlayAlone(int seed, int number)
    {
        using var player = new Player(new() { Seed = seed });
        // Strength changes with every match, and the stone count moves on only after a full round
        // of strengths, so together they cover all pairs. Were there 3 strengths, match 4 would
        // get strength 1 and the second stone count.
        var strength = number % Strengths;
        var stones = GameDataParams.GAME_POINT[number / Strengths % GameDataParams.GAME_POINT.Count];
        try
        {
            MatchSteps.StartMatch(player, humans: 1, stones, strength, stage: number % GameDataParams.DESK_NUM);
            return new MatchSoak(player).Play(stones) with { Strength = (CpuStrength)strength };
        }
        catch (Exception error)
        {
            // A failed step explains itself by its message, while any other error is given in full
            // with its stack trace.
            return new() { Failure = $"match {number}: {(error is StepFailure ? error.Message : error)}" };
        }
    }

    private static void CheckTotals()
    {
        foreach (var team in Game.arrayTeamInfo)
        {
            // Adds up every stone the team has in play. The slack widens or narrows all rings at
            // once, which gives the highest and lowest totals to accept.
            int Total(float slack) => team.arrayStone.Where(stone => stone.IsInPlay).Sum(stone => Points(stone, slack));

            if (team.point < Total(-Hair) || team.point > Total(Hair))
                throw new StepFailure($"a team has {team.point} points, but its stones lie for {Total(0)}");
        }
    }

    private static int Points(Curling_Stone stone, float slack)
    {
        // Measures to the stone's near edge, not its middle. The number of rings that edge lies
        // outside is the index into the points, so 0 means inside them all. For a ring of radius
        // 0.5, a gap of 0.503 is inside with a slack of 0.005 but outside with -0.005.
        var gap = Vector3.Distance(stone.Node.Position, Game.rink.GetBackTeaPos()) - CurlingTuning.StoneRadius;
        return CurlingTuning.arrayPoint[SheetLayout.HOUSE_CIRCLE_RADIUS.Count(radius => gap > radius + slack)];
    }

    private Outcome Play(int stones)
    {
        // Both teams throw, hence the factor of 2: with 5 stones each the limit is 600 seconds.
        var deadline = Time.RealNow + 2 * stones * SecondsPerStone;
        while (!Game.isGameEnd)
        {
            if (Time.RealNow > deadline)
                throw new StepFailure($"the match is stuck in {Game.state}");
            // Totals are compared only at the change of turn and once more after the end, not
            // while a throw is under way.
            if (Game.state == State.CHANGE_TURN)
                CheckTotals();
            Act();
            player.Frame();
        }
        CheckTotals();
        // Copied before the wait, since the game manager may be gone by the time it ends. The wait
        // accepts a missing manager as well as one that no longer takes input.
        var (human, cpu) = (Game.arrayTeamInfo[0].point, Game.arrayTeamInfo[1].point);
        player.Await("the result", SecondsPerStone, () => Curling_GameManager.InstanceOrNull?.TakesInput != true);
        if (Time.Scale > 1)
            throw new StepFailure("the match has left time running fast");
        return new()
        {
            Human = human,
            Cpu = cpu,
            Skips = skips,
            Pauses = pauses,
        };
    }

    private void Act()
    {
        // At most one branch runs per frame, and a later chance is drawn only if the earlier ones
        // miss. A skip counts only if the click is reported as made.
        if (OnceIn(seconds: 20))
            Pause();
        else if (OnceIn(seconds: 12))
            skips += player.TryClick(Sight.ButtonFor("Curling_UIManager.ClickSkipBtn")) ? 1 : 0;
        else if (OnceIn(seconds: 6))
            player.Tap(Somewhere());
        else if (MatchSteps.IsHumanAiming && OnceIn(seconds: 1))
            Throw();
    }

    private void Pause()
    {
        if (!player.TryClick(Sight.ButtonFor("Curling_UIManager.ClickPause")))
            return;
        pauses++;
        var pausedAt = Time.Now;
        player.Wait(player.Random.NextSingle());
        // Time may move on if the game still takes input, so only a game that is really held is
        // checked.
        if (!Game.TakesInput && Time.Now > pausedAt)
            throw new StepFailure("game time ran on under the pause menu");
        player.PressKey(Key.Escape);
    }

    // Every other throw is a fair try at the house, so that the CPU has stones to play against.
    private void Throw()
    {
        if (player.Random.Next(2) == 0)
        {
            MatchSteps.Throw(player, player.Random.Next(120, 160));
            return;
        }
        var from = Somewhere();
        player.Press(from);
        // A wild drag, mostly downwards: up to 100 to either side and from 230 below to 29 above
        // the start, held for under a second.
        player.Move(from + new Vector2(player.Random.Next(-100, 100), player.Random.Next(-230, 30)));
        player.Wait(player.Random.NextSingle());
        player.Release();
    }

    private Vector2 Somewhere() =>
        MatchSteps.Grip + new Vector2(player.Random.Next(-300, 300), player.Random.Next(-150, 150));

    /// <summary>
    /// True on average once in that many seconds when asked every frame: at 60 frames per second,
    /// 20 seconds is a chance of 1 in 1200.
    /// </summary>
    private bool OnceIn(int seconds) => player.Random.Next(seconds * Time.FramesPerSecond) == 0;

    /// <summary>
    /// A null Failure marks a match that ran to its end. Play leaves Strength unset, and PlayAlone
    /// fills it in.
    /// </summary>
    private sealed record Outcome
    {
        public CpuStrength Strength { get; init; }
        public int Human { get; init; }
        public int Cpu { get; init; }
        public int Skips { get; init; }
        public int Pauses { get; init; }
        public string? Failure { get; init; }
    }
}
