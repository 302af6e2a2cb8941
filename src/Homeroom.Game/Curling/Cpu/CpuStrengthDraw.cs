/*
 * Picks the CPU strength that Curling_AI then uses as its row in the strength tables. Online, the
 * lower of the two win rates and the rival's number of wins narrow the range, and a random draw
 * settles it.
 */
using Homeroom.Game.Backend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>Chooses how well a CPU figure plays.</summary>
internal static class CpuStrengthDraw
{
    private const int UpsetPercent = 21;
    private const float WeakWinRate = 0.2f;
    private const float MiddlingWinRate = 0.5f;
    private const int NewcomerWins = 10;
    private const int VeteranWins = 50;

    /// <summary>The stored strength or, online, one that suits both players' records.</summary>
    public static CpuStrength ForSelectedMode() =>
        GameSaveData.CheckSelectMainGameMode(MainGameMode.NETWORK)
            ? Online(ZevavNetwork.Instance.myData, ZevavNetwork.Instance.rivalData)
            : (CpuStrength)GameSaveData.GetCpuStrength();

    public static CpuStrength Online(UserData player, UserData rival)
    {
        var lowerRate = MathF.Min(WinRate(player), WinRate(rival));
        // Comes before the record checks, so in about 21 of 100 draws the records have no say.
        if (Rand.Range(0, 100) < UpsetPercent)
            return Between(CpuStrength.COMMON, CpuStrength.VERY_STRONG);
        // The win count catches an unbeaten newcomer, whose rate of 1 would otherwise pass as
        // strong.
        if (lowerRate <= WeakWinRate || rival.battleWin <= NewcomerWins)
            return Between(CpuStrength.WEAK, CpuStrength.COMMON);
        if (lowerRate <= MiddlingWinRate)
            return Between(CpuStrength.COMMON, CpuStrength.STRONG);
        // Both rates exceed 0.5 here: a rival with 11 to 49 wins gives COMMON, one with 50 or more
        // the top range.
        return rival.battleWin < VeteranWins
            ? CpuStrength.COMMON
            : Between(CpuStrength.STRONG, CpuStrength.VERY_STRONG);
    }

    // Someone who has never lost, a newcomer included, counts as a winner.
    private static float WinRate(UserData user) =>
        user.battleLose == 0 ? 1 : user.battleWin / ((float)user.battleWin + user.battleLose);

    /// <summary>
    /// The + 1 lets the strongest be drawn, as the upper bound is exclusive.
    /// </summary>
    private static CpuStrength Between(CpuStrength weakest, CpuStrength strongest) =>
        (CpuStrength)Rand.Range((int)weakest, (int)strongest + 1);
}
