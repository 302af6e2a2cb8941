namespace Homeroom.Game.Save;

// The single-player run. An area number indexes these tables modulo their length.
public static partial class GameDataParams
{
    public const int MAX_SINGLE_AREA_NUM = 999;

    /// <summary>The area screen has a tile for area 1 and for every fifth.</summary>
    public const int AreasPerTile = 5;

    /// <summary>The stage of each boss area.</summary>
    public static readonly IReadOnlyList<int> arraySingleModeCourtNo = [0, 0, 1, 1, 2, 2, 3, 4, 5, 6, 7, 8];

    /// <summary>The CPU's piece. Some lie outside the piece table: pass them through <see cref="ValidRacketNo"/>.</summary>
    // csharpier-ignore
    public static readonly IReadOnlyList<int> arraySingleModeCpuUseRacket =
    [
        0, 0, 1, 2, 3, 58, 4, 5, 6, 7, 54, 8, 9, 10, 11, 60, 12, 13, 14, 15,
        18, 16, 17, 21, 22, 19, 23, 24, 25, 26, 20, 27, 28, 29, 30, 55, 31, 32, 33, 34,
        61, 35, 36, 37, 38, 56, 39, 40, 0, 1, 59, 2, 3, 4, 5, 57,
    ];

    public static readonly IReadOnlyList<int> arraySingleModeCpuUseRacketColor =
    [
        .. Enumerable.Repeat(0, 48),
        1,
        1,
        0,
        1,
        1,
        1,
        1,
        0,
    ];

    // csharpier-ignore
    public static readonly IReadOnlyList<AiStrength> arraySingleAreaAiStrength = Array.ConvertAll<int, AiStrength>(
    [
        0, 0, 0, 0, 0, 3, 0, 0, 1, 1, 3, 1, 1, 1, 1, 4, 1, 1, 2, 2,
        4, 2, 2, 2, 2, 5, 2, 2, 3, 3, 5, 3, 3, 3, 3, 6, 3, 3, 4, 4,
        6, 4, 4, 4, 4, 7, 4, 4, 5, 5, 8, 5, 5, 6, 6, 9,
    ], level => (AiStrength)level);
}
