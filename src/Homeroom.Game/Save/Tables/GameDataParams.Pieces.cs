using static System.FormattableString;

namespace Homeroom.Game.Save;

// The pieces: how they are shown, how they are earned, and what the CPU may be dealt.
public static partial class GameDataParams
{
    public const float RacketScalCorr = 5;
    public const float RacketOffsetCorr = 1;

    /// <summary>The top of the control scale: a piece with this much is thrown without spread.</summary>
    public const float RacketParamMaxControl = 2;

    /// <summary>The top of the parameter bars.</summary>
    public const float MAX_PARAM_VALUE = 2;

    // The pieces before this one join the CPU's pools by name rather than by rarity.
    private const int FirstPooledByRarity = 6;

    public static readonly Vector3 RacketRotBase = new(130, -75, 130);
    public static readonly Vector3 RacketBtnSizeStd = new(RacketScalCorr * 55);
    public static readonly Vector3 RacketSelectSizeStd = new(RacketScalCorr * 126);

    /// <summary>Euler angles by <see cref="RacketRotType"/>.</summary>
    public static readonly IReadOnlyList<Vector3> RacketRotTemplate =
    [
        new(0, 0, 0),
        new(270, 0, 0),
        new(0, 0, 0),
        new(0, 180, 0),
        new(310, -75, 40),
        new(130, -75, 310),
        new(310, -75, 220),
    ];

    /// <summary>The pieces whose first colour every player owns.</summary>
    public static readonly IReadOnlyList<int> RACKET_DEFAULT_NUM = [0, 1, 2, 3];

    /// <summary>The online wins that earn a piece.</summary>
    public static readonly IReadOnlyDictionary<int, int> RACKET_UNLOCK_NEED_NUM = new SortedList<int, int>
    {
        [23] = 5,
        [24] = 10,
        [25] = 50,
        [26] = 100,
        [27] = 200,
        [28] = 500,
        [29] = 1000,
        [30] = 2000,
        [31] = 5000,
    };

    public static readonly IReadOnlyDictionary<int, string> RACKET_UNLOCK_DESC = RACKET_UNLOCK_NEED_NUM.ToDictionary(
        need => need.Key,
        need => Invariant($"全国遠征で{need.Value}勝すると\n解放されます")
    );

    /// <summary>The national tournament victories that earn a piece.</summary>
    public static readonly IReadOnlyDictionary<int, int> RACKET_TOURNAMENT_UNLOCK_NEED_NUM = new SortedList<int, int>
    {
        [32] = 5,
        [33] = 10,
    };

    public static readonly IReadOnlyDictionary<int, string> RACKET_TOURNAMENT_UNLOCK_DESC =
        RACKET_TOURNAMENT_UNLOCK_NEED_NUM.ToDictionary(
            need => need.Key,
            need => Invariant($"トーナメント全国大会で\n{need.Value}回優勝すると\n解放されます")
        );

    /// <summary>The replacements for an opponent's piece that is unknown, or the same as the player's.</summary>
    public static readonly IReadOnlyList<int> CpuSameUseCngList = [.. Enumerable.Range(0, 14)];

    /// <summary>
    /// Pools of pieces by <see cref="CpuStrength"/>. A CPU is dealt the player's own pieces (<see cref="GetRandomCpuClub"/>);
    /// of these pools only the weakest one's first piece serves, as the stock piece once the player's run out.
    /// </summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> CPU_CLUB_LIST =
    [
        GetCpuRacketNumNoob(),
        GetCpuRacketNumWeak(),
        GetCpuRacketNumCommon(),
        GetCpuRacketNumStrong(),
        GetCpuRacketNumVeryStrong(),
    ];

    public static IReadOnlyList<RacketData> racketData => PieceTable.Rows;

    public static int GetRacketNum() => racketData.Count;

    public static bool IsRacketNo(int no) => no >= 0 && no < GetRacketNum();

    /// <summary>The number itself if it is a piece's, else that of the first piece.</summary>
    public static int ValidRacketNo(int no) => IsRacketNo(no) ? no : 0;

    /// <summary>Whether a piece is won online or in the tournament, and so cannot be bought.</summary>
    public static bool IsRewardRacket(int no) =>
        RACKET_UNLOCK_NEED_NUM.ContainsKey(no) || RACKET_TOURNAMENT_UNLOCK_NEED_NUM.ContainsKey(no);

    /// <summary>A piece's row, or <see cref="RacketData.Empty"/>; go through <see cref="ValidRacketNo"/> to index its lists.</summary>
    public static RacketData GetRacketData(int no) => IsRacketNo(no) ? racketData[no] : RacketData.Empty;

    /// <summary>The piece that a player has chosen in the selected mode.</summary>
    public static RacketData GetPlayerRacketData(int no) =>
        GetRacketData(GameSaveData.GetSelectRacketNo(GameSaveData.IsSinglePlay() ? GameSaveData.NoPlayer : no));

    /// <summary>The pieces of one rarity that the CPU may bring: never one that is a reward.</summary>
    public static List<int> GetRarityRacketNumList(Rarity rarity) =>
        [
            .. Enumerable
                .Range(FirstPooledByRarity, GetRacketNum() - FirstPooledByRarity)
                .Where(no => !RACKET_UNLOCK_DESC.ContainsKey(no) && !RACKET_TOURNAMENT_UNLOCK_DESC.ContainsKey(no))
                .Where(no => racketData[no].rarity == rarity),
        ];

    public static int[] GetCpuRacketNumNoob() => [.. Pool(Rarity.NORMAL), 0, 1];

    public static int[] GetCpuRacketNumWeak() => [.. Pool(Rarity.NORMAL, Rarity.RARE), 0, 1, 2, 3];

    public static int[] GetCpuRacketNumCommon() =>
        [.. Pool(Rarity.NORMAL, Rarity.RARE, Rarity.SUPER_RARE), 0, 1, 2, 3, 4, 5];

    public static int[] GetCpuRacketNumStrong() => [.. Pool(Rarity.RARE, Rarity.SUPER_RARE), 2, 3, 4, 5];

    public static int[] GetCpuRacketNumVeryStrong() => [.. Pool(Rarity.SUPER_RARE), 4, 5];

    /// <summary>
    /// Deals each CPU a row of (piece, colour) from the player's collection, leaving out the player's own choice.
    /// The collection is dealt once, and once more for each level of strength; after that the CPUs get a stock piece.
    /// </summary>
    public static int[,] GetRandomCpuClub(int cpuNum, int strength, int playerClubNo, int playerColorNo)
    {
        var owned = Enumerable
            .Range(0, GetRacketNum())
            .Where(no => GameSaveData.IsUnlockRacket(no) && (no, 0) != (playerClubNo, playerColorNo))
            .ToList();
        var dealt = new int[cpuNum, 2];
        var candidates = new List<int>();
        var refills = strength;
        for (var cpu = 0; cpu < cpuNum; cpu++)
        {
            while (candidates.Count == 0)
                candidates.AddRange(refills-- >= 0 ? owned : [CPU_CLUB_LIST[(int)CpuStrength.NOOB][0]]);
            var drawn = Rand.Range(0, candidates.Count);
            dealt[cpu, (int)RACKET_DATA_IDX.NO] = candidates[drawn];
            candidates.RemoveAt(drawn);
        }
        return dealt;
    }

    public static int GetRandomCpuClubColor() => Rand.Range(0, 2);

    private static IEnumerable<int> Pool(params Rarity[] rarities) => rarities.SelectMany(GetRarityRacketNumList);
}
