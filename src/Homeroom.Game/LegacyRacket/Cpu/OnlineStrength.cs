/*
 * Chooses a range of strengths by a chain of tests on win rates and the rival's wins, then draws
 * one from it evenly. The first test that holds decides, so each later one may rely on the earlier
 * ones having failed.
 */
using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>Draws the strength at which a stored rival plays, from both players' records.</summary>
public static class OnlineStrength
{
    private const int SurprisePercent = 21;
    private const float LowRate = 0.2f;
    private const float EvenRate = 0.5f;
    private const int FewWins = 10;
    private const int ManyWins = 50;

    public static AiStrength Draw(in UserData me, in UserData rival)
    {
        // One poor record is enough, whichever player it belongs to.
        bool EitherAtMost(float rate, float mine, float theirs) => mine <= rate || theirs <= rate;
        var (myRate, rivalRate) = (RateOf(me), RateOf(rival));
        var (weakest, strongest) =
            Rand.Range(0, 100) < SurprisePercent ? (AiStrength.COMMON, AiStrength.GIVE_UP)
            : EitherAtMost(LowRate, myRate, rivalRate) || rival.battleWin <= FewWins
                ? (AiStrength.WEAK, AiStrength.COMMON)
            : EitherAtMost(EvenRate, myRate, rivalRate) ? (AiStrength.COMMON, AiStrength.EXPERT)
            : rival.battleWin >= ManyWins ? (AiStrength.VERY_STRONG, AiStrength.GIVE_UP)
            : (AiStrength.COMMON, AiStrength.COMMON);
        // The upper end of a whole-number draw is left out, hence the added one: without it the
        // strongest would never come up.
        return (AiStrength)Rand.Range((int)weakest, (int)strongest + 1);
    }

    /// <summary>Not a number before the first battle, so that no comparison holds.</summary>
    private static float RateOf(in UserData user) => user.battleWin / ((float)user.battleWin + user.battleLose);
}
