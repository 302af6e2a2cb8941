/*
 * Checks how the computer's team chooses its throw, from the planned shot to the strength it plays
 * with. ShotPlanner is given stones around a tee 40 units away and has to answer with an exact
 * power, curl and yaw. A running match then shows how a strength scales that power, and repeated
 * draws show how two players' records decide the strength of an online opponent. The last two
 * involve chance, so they check ranges and shares instead of single values.
 */
using Homeroom.Game.Curling;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tests.Curling;

public sealed class CpuTests
{
    private const int Own = 1;
    private const int Rival = 0;

    private static readonly Vector3 Tee = new(0, 0, 40);

    /// <summary>Stones as (team, x, z) from the tee; then the power, curl and yaw of the answer.</summary>
    public static TheoryData<float[][], float, int, float> Sheets =>
        new()
        {
            { [], 0.7f, 0, 0 },
            {
                [
                    [Rival, 0.85f, 0],
                ],
                1,
                0,
                1.22f
            },
            {
                [
                    [Rival, 0.87f, 0],
                ],
                0.7f,
                0,
                0
            },
            {
                [
                    [Own, 0.3f, 0],
                ],
                0.7f,
                0,
                0
            },
            {
                [
                    [Rival, 0.7f, 0],
                    [Rival, -0.35f, 0],
                ],
                1,
                0,
                -0.5f
            },
            {
                [
                    [Rival, 0.2f, -1.5f],
                ],
                1,
                0,
                0
            },
            {
                [
                    [Own, 0.2f, -1.5f],
                ],
                0.7f,
                0,
                0
            },
            {
                [
                    [Rival, 0.2f, -2.4f],
                ],
                0.7f,
                0,
                0
            },
            {
                [
                    [Rival, 0, 0],
                    [Rival, 0.2f, -1.5f],
                ],
                1,
                1,
                -1.05f
            },
            {
                [
                    [Rival, 0, 0],
                    [Rival, -0.2f, -1.5f],
                ],
                1,
                -1,
                1.05f
            },
            {
                [
                    [Rival, 0, 0],
                    [Rival, 0.6f, -1.5f],
                ],
                1,
                0,
                0
            },
        };

    /// <summary>
    /// The rows come in contrasting pairs that mark the planner's limits: a rival 0.85 to the side
    /// of the tee is attacked, one at 0.87 is left alone and the throw is a plain draw. With a
    /// rival on the tee, a second stone in front calls for a curl when it lies 0.2 to the side, but
    /// not at 0.6.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sheets))]
    public void ThePlanAnswersTheSheet(float[][] stones, float power, int curl, float yaw)
    {
        // The rows give stones relative to the tee, while the planner takes places on the sheet,
        // so the tee is added. The team number shares a float array with the coordinates and is
        // cast back.
        var planner = new ShotPlanner(
            Own,
            Vector3.Zero,
            Tee,
            [.. stones.Select(stone => ((int)stone[0], Tee + new Vector3(stone[1], 0, stone[2])))]
        );

        // No scatter and a full power share leave the plan free of chance and of any strength, so
        // exact values can be compared.
        var plan = planner.Plan(attacks: true, scatter: 0, powerShare: 1);

        Assert.Equal((power, curl), (plan.finalTargetThrowPower, plan.Curl));
        // The aim is a unit vector, so the arcsine of its X is the yaw. For a stone 0.85 to the
        // side at a distance of 40 that is asin(0.85 / 40.01), about 1.22 degrees.
        Assert.Equal(yaw, MathF.Asin(plan.finalTargetVec.X) * MathEx.RadToDeg, 0.01f);
    }

    [Theory]
    [InlineData(CpuStrength.NOOB)]
    [InlineData(CpuStrength.VERY_STRONG)]
    public void ACpuWeighsItsThrowsByItsStrength(CpuStrength strength)
    {
        // With one human the other team is played by the computer, which is why TEAM_B's thrower
        // has a cpuAI. The strength is passed as the arrangement of the match, so that it's set
        // when the match is made.
        using var match = new TestMatch(humans: 1, arrange: () => GameSaveData.SetCpuStrength(strength));
        var cpu = match.Game.arrayTeamInfo[(int)Curling_GameManager.Team.TEAM_B].Thrower.cpuAI!;
        var share = Curling_Define.CPU_TARGET_POWER_DIFF[(int)strength];

        for (var turn = 0; turn < 40; turn++)
        {
            cpu.InitPlay();
            // On an empty sheet it draws to the tee, at 0.7 of full power before its strength's share.
            var drawn = cpu.SetThrowInfo().finalTargetThrowPower / 0.7f;
            // The share may stray by 0.15 either way but power stops at full; the thousandth
            // allows for rounding. A share of 0.9 would accept 0.749 to 1.001.
            Assert.InRange(drawn, share - 0.151f, MathF.Min(1, share + 0.15f) + 0.001f);
        }
    }

    /// <summary>
    /// The last two columns bound the strengths that the records lead to. Rows two and five have
    /// the same player and differ only in the rival, which widens the range from 2 alone to 1 and
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 60, 20, 3, 4)]
    [InlineData(9, 1, 49, 20, 2, 2)]
    [InlineData(5, 5, 60, 20, 2, 3)]
    [InlineData(2, 8, 60, 20, 1, 2)]
    [InlineData(9, 1, 10, 0, 1, 2)]
    public void OnlineStrengthFollowsBothRecordsExceptInAFifthOfMatches(
        int wins,
        int losses,
        int rivalWins,
        int rivalLosses,
        int weakest,
        int strongest
    )
    {
        using var world = new World();
        const int draws = 4000;
        var player = new UserData { battleWin = wins, battleLose = losses };
        var rival = new UserData { battleWin = rivalWins, battleLose = rivalLosses };

        var drawn = Enumerable.Range(0, draws).Select(_ => (int)CpuStrengthDraw.Online(player, rival)).ToList();

        for (var strength = 0; strength < (int)CpuStrength.MAX; strength++)
        {
            // The records account for 0.79 of the draws, split evenly over their range, and each
            // strength from COMMON up gets 0.07 on top. For the range 3 to 4 that makes 0.395 each
            // before the extra.
            var byRecord = strength >= weakest && strength <= strongest ? 0.79 / (strongest - weakest + 1) : 0;
            var byUpset = strength >= (int)CpuStrength.COMMON ? 0.07 : 0;
            // At 4000 draws a share near one half has a standard deviation of about 0.008, so
            // 0.025 leaves room for three of them.
            Assert.Equal(byRecord + byUpset, drawn.Count(each => each == strength) / (double)draws, 0.025);
        }
    }
}
