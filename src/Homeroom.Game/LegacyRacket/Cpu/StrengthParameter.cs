/*
 * Turns a table of relative skill figures into the speeds, times and chances that a CPU plays by.
 * Row does the conversion while the static fields are being set up, and Of then only looks a row
 * up by strength.
 */
using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>How quick and how sure a CPU is. Times are seconds; chances are per cent.</summary>
public readonly record struct StrengthParameter(
    float moveSpeed,
    float attackSpeed,
    RandomSeed<float> moveDelayTime,
    RandomSeed<float> ballPosUpdateInterval,
    int attackMissPer,
    int superShotPer,
    int superShotReturnPer,
    int receiveDropShotPer
)
{
    /// <summary>
    /// A share of 0 gives the base speed and 1 the maximum, so even the rally partner moves.
    /// </summary>
    private const float baseMoveSpeed = 0.05f;
    private const float maxMoveSpeed = 0.5f;
    private const float baseAttackSpeed = 0.5f;
    private const float maxAttackSpeed = 1;
    /// <summary>
    /// Times are multiples of their base, so here a smaller figure means a quicker CPU.
    /// </summary>
    private const float baseMoveDelayTime = 0.2f;
    private const float baseBallPosUpdateInterval = 0.5f;

    /// <summary>A partner who only keeps the ball going.</summary>
    public static readonly StrengthParameter rallyParameter = Row(0, 0, 0, 0, 0, 0, 0, 0);

    // csharpier-ignore
    private static readonly StrengthParameter[] strengthParameterList =
    [
        //  move   attack delay  sight  miss super return drop
        Row(0.2f,  0.1f,  1,     1,     30,  5,    5,     0),
        Row(0.2f,  0.1f,  0.9f,  1,     25,  5,    10,    5),
        Row(0.25f, 0.15f, 0.7f,  0.9f,  20,  10,   10,    10),
        Row(0.3f,  0.3f,  0.5f,  0.8f,  15,  15,   20,    15),
        Row(0.5f,  0.5f,  0.3f,  0.75f, 15,  20,   20,    15),
        Row(0.75f, 0.8f,  0.25f, 0.5f,  10,  20,   25,    20),
        Row(0.8f,  0.85f, 0.2f,  0.5f,  10,  20,   30,    25),
        Row(0.9f,  0.9f,  0.15f, 0.5f,  10,  25,   35,    30),
        Row(1,     1,     0.1f,  0.25f, 10,  25,   40,    35),
        Row(1,     1,     0.1f,  0.25f, 10,  30,   50,    40),
    ];

    /// <summary>
    /// The enum's value is the index, so the rows must keep the order of AiStrength; a value past
    /// the last row throws.
    /// </summary>
    public static StrengthParameter Of(AiStrength strength) => strengthParameterList[(int)strength];

    /// <summary>
    /// The fourth row gives a move speed of 0.05 + 0.3 * 0.45 = 0.185, an attack speed of 0.65, a
    /// delay of 0.1 s and a look every 0.4 s. Both numbers of each seed are equal, so a draw with
    /// minMax true does not vary.
    /// </summary>
    private static StrengthParameter Row(
        float move,
        float attack,
        float delay,
        float sight,
        int miss,
        int super,
        int superReturn,
        int drop
    ) =>
        new(
            float.Lerp(baseMoveSpeed, maxMoveSpeed, move),
            float.Lerp(baseAttackSpeed, maxAttackSpeed, attack),
            new RandomSeed<float>(delay, delay).RandomValueMag(baseMoveDelayTime),
            new RandomSeed<float>(sight, sight).RandomValueMag(baseBallPosUpdateInterval),
            miss,
            super,
            superReturn,
            drop
        );
}
