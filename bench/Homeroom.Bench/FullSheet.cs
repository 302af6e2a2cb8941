using Homeroom.Game.Curling;
using Homeroom.Playtest;

namespace Homeroom.Bench;

/// <summary>Stages the fullest moment of a match: one stone in the hand, and the other fifteen in play.</summary>
internal static class FullSheet
{
    /// <summary>Far enough for a stone to come to rest in the house.</summary>
    public const float Pull = 140;

    public const int Stones = 16;

    private const int Columns = 4;
    private const float Spacing = 0.9f;

    public static Curling_GameManager Game => Curling_GameManager.Instance;

    public static IEnumerable<Curling_Stone> AllStones => Game.arrayTeamInfo.SelectMany(team => team.arrayStone);

    /// <summary>A stone's place in a square formation on the centre line.</summary>
    public static Vector3 Place(int stone, float frontZ) =>
        new((stone % Columns - (Columns - 1) / 2f) * Spacing, 0, frontZ + stone / Columns * Spacing);

    public static void Start(Player player, int stage = 0)
    {
        MatchSteps.StartMatch(player, humans: 2, stones: Stones / 2, stage: stage);
        player.Await("the first turn", 10, () => MatchSteps.IsHumanAiming);
        foreach (var (no, stone) in AllStones.Where(stone => !stone.IsCurrent).Index())
        {
            stone.Node.Active = true;
            stone.Throw(curveDir: Vector3.Zero, Vector3.Forward, power: 0);
            stone.Node.Position = Place(no, SheetLayout.FarTee - Spacing);
        }
    }
}
