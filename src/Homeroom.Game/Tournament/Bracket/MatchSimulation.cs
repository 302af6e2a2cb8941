using Homeroom.Game.Save;
using static Homeroom.Game.Save.GameSaveData;

namespace Homeroom.Game.Tournament;

/// <summary>Makes up the score of a match between two other entrants.</summary>
public static class MatchSimulation
{
    /// <summary>The last is the centre, where a side has room for one stone only.</summary>
    private static readonly int[] StonePoints = [0, 100, 300, 500, 1000];

    /// <summary>The points of both benches. The first wins only with the better record, and only if both have one.</summary>
    public static (int First, int Second) Play(int firstSlot, int secondSlot)
    {
        var (high, low) = UnequalTotals();
        var firstWins =
            HasRecord(secondSlot)
            && GetTournamentUserWinPercentage(firstSlot) > GetTournamentUserWinPercentage(secondSlot);
        return firstWins ? (high, low) : (low, high);
    }

    private static bool HasRecord(int slot) => GetTournamentUserWin(slot) > 0 || GetTournamentUserLose(slot) > 0;

    private static (int High, int Low) UnequalTotals()
    {
        int[] totals = [0, 0];
        bool[] holdsCentre = [false, false];
        while (totals[0] == totals[1])
        {
            for (var stone = 0; stone < totals.Length * GameDataParams.GAME_POINT[0]; stone++)
            {
                var side = stone % totals.Length;
                var points = StonePoints[Rand.Range(0, StonePoints.Length - (holdsCentre[side] ? 1 : 0))];
                holdsCentre[side] |= points == StonePoints[^1];
                totals[side] += points;
            }
        }
        return (totals.Max(), totals.Min());
    }
}
