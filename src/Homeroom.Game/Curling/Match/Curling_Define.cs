using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>The size of a match, who can take part in it, and how well each CPU strength plays.</summary>
public static class Curling_Define
{
    /// <summary>Ends per match.</summary>
    public const int GAME_CNT = 1;

    /// <summary>The degrees by which the aim may miss.</summary>
    public static readonly IReadOnlyList<float> CPU_TARGET_ANGLE = [0.8f, 0.75f, 0.45f, 0.35f, 0.2f];

    /// <summary>Sideways scatter, as a share of the target's radius.</summary>
    public static readonly IReadOnlyList<float> CPU_TARGET_POS_DIFF = [0.95f, 0.85f, 0.65f, 0.5f, 0.25f];

    /// <summary>The share of the right power that is thrown.</summary>
    public static readonly IReadOnlyList<float> CPU_TARGET_POWER_DIFF = [0.8f, 0.825f, 0.85f, 0.95f, 1];

    /// <summary>The chance of looking for a stone to take out.</summary>
    public static readonly IReadOnlyList<float> TARGET_STONE_PROBABILITY = [0.1f, 0.1f, 0.3f, 0.5f, 0.95f];

    /// <summary>The chance of steering the stone with the brush.</summary>
    public static readonly IReadOnlyList<float> HOUSE_SWEEP_PROBABILITY = [0.1f, 0.1f, 0.3f, 0.5f, 0.95f];

    /// <summary>Seconds between those strokes.</summary>
    public static readonly IReadOnlyList<float> HOUSE_SWEEP_INTERVAL = [0.45f, 0.35f, 0.3f, 0.2f, 0.1f];

    public enum UserType
    {
        PLAYER_1,
        PLAYER_2,
        PLAYER_3,
        PLAYER_4,
        CPU_1,
        CPU_2,
        CPU_3,
        CPU_4,
        CPU_5,
        CPU_6,
        CPU_7,
    }

    /// <summary>Stones per team and end; each match sets it as it opens.</summary>
    public static int THROW_CNT
    {
        get => World.State<MatchSize>().Stones;
        set => World.State<MatchSize>().Stones = value;
    }

    public static bool IsCpu(this UserType user) => user > UserType.PLAYER_4;

    private sealed class MatchSize
    {
        public int Stones { get; set; } = GameDataParams.GAME_POINT[0];
    }
}
