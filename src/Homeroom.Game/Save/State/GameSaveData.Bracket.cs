using static Homeroom.Game.Save.TournamentType;

namespace Homeroom.Game.Save;

// A tournament level's bracket. A battleNum is a round, a battleNo a match of that round, a ptNo an entrant's slot
// and a bench one side of a match; where one is left out, the player's own is meant.
public static partial class GameSaveData
{
    /// <summary>The result, and the points, of a match that has not been played.</summary>
    public const int NoResult = -1;

    /// <summary>The result of a drawn match; that of any other is the winner's bench.</summary>
    public const int DrawResult = 2;

    public const int FinalRound = GameDataParams.TOURNAMENT_BATTLE_NUM - 1;

    private const int Own = -1;
    private const string NONE_DATA = " ";
    private const int ForfeiterPoints = -2;
    private const int WalkoverPoints = -1;
    private const string NextCpuKey = "TOURNAMENT_NEXT_CPU_NO";

    /// <summary>The round that the player has reached.</summary>
    public static int GetTournamentBattleNum(TournamentType type = MAX) =>
        Store.GetIndex(RoundKey(type), GameDataParams.TOURNAMENT_BATTLE_NUM + 1);

    public static void SetTournamentBattleNum(int battleNum, TournamentType type = MAX, bool save = true) =>
        Write(RoundKey(type), battleNum, save);

    public static void AddTournamentBattleNum(TournamentType type = MAX, int addBattleNum = 1, bool save = true) =>
        SetTournamentBattleNum(GetTournamentBattleNum(type) + addBattleNum, type, save);

    /// <summary>The player's slot; one past the last for a player who was out before the draw.</summary>
    public static int GetTournamentPtNo(TournamentType type = MAX) =>
        Store.GetIndex(SlotKey(type), GameDataParams.TOURNAMENT_PT_USERS_NUM + 1);

    public static void SetTournamentPtNo(int no, TournamentType type = MAX, bool save = true) =>
        Write(SlotKey(type), no, save);

    /// <summary>Whether the level's bracket has been drawn.</summary>
    public static bool IsLoadTournamentOpponent(TournamentType type = MAX) => Store.GetBool(DrawnKey(type));

    public static void SetLoadTournamentOpponent(bool load, TournamentType type = MAX, bool save = true) =>
        Write(DrawnKey(type), load, save);

    /// <summary>The slot of the player's next opponent.</summary>
    public static int GetTournamentNextCpuNo() => Store.GetIndex(NextCpuKey, GameDataParams.TOURNAMENT_PT_USERS_NUM);

    public static void SetTournamentNextCpuNo(int userNo) => Write(NextCpuKey, userNo, save: false);

    public static int GetTournamentBenchNo() => Memory.TournamentBenchNo;

    public static void SetTournamentBenchNo(int no) => Memory.TournamentBenchNo = no;

    public static int ConvertPtNoToBattleNo(int ptNo = Own, int battleNum = Own, TournamentType type = MAX) =>
        PlaceInRound(ptNo, battleNum, type) / 2;

    public static int ConvertPtNoToBenchNo(int ptNo = Own, int battleNum = Own, TournamentType type = MAX) =>
        PlaceInRound(ptNo, battleNum, type) % 2;

    /// <summary>Stores a match's points: the player's first, or without <paramref name="playerResult"/> bench 0's first.</summary>
    public static void SetTournamentBattleResult(
        int myPoint,
        int opponentPoint,
        int battleNum = Own,
        int battleNo = Own,
        TournamentType type = MAX,
        bool playerResult = true,
        bool save = true
    )
    {
        var swapped = playerResult && ConvertPtNoToBenchNo(Own, battleNum, type) == 1;
        Write(
            ResultKey(battleNum, battleNo, type),
            swapped ? (opponentPoint, myPoint) : (myPoint, opponentPoint),
            save
        );
    }

    /// <summary>Stores a forfeit, and flushes.</summary>
    public static void TournamentRetire(
        int battleNum = Own,
        int battleNo = Own,
        TournamentType type = MAX,
        bool playerResult = true
    ) => SetTournamentBattleResult(ForfeiterPoints, WalkoverPoints, battleNum, battleNo, type, playerResult);

    /// <summary>The points of bench <paramref name="playerNo"/>, or <see cref="NoResult"/>.</summary>
    public static int GetTournamentResultPoint(
        int playerNo,
        int battleNum = Own,
        int battleNo = Own,
        TournamentType type = MAX
    ) =>
        Store.GetPair(ResultKey(battleNum, battleNo, type)) is var (first, second)
            ? (playerNo == 0 ? first : second)
            : NoResult;

    /// <summary>The winner's bench, <see cref="DrawResult"/> or <see cref="NoResult"/>.</summary>
    public static int GetTournamentBattleResult(int battleNum = Own, int battleNo = Own, TournamentType type = MAX) =>
        Store.GetPair(ResultKey(battleNum, battleNo, type)) switch
        {
            null => NoResult,
            var (first, second) when first == second => DrawResult,
            var (first, second) => first > second ? 0 : 1,
        };

    /// <summary>Leaves one match without a result.</summary>
    public static void ClearTournamentBattleResult(
        int battleNum,
        int battleNo,
        TournamentType type = MAX,
        bool save = true
    ) => Write(ResultKey(battleNum, battleNo, type), NONE_DATA, save);

    public static void ResetTournamentBattleResult(int battleNum, TournamentType type = MAX, bool save = true)
    {
        for (var match = 0; match < GameDataParams.TOURNAMENT_PT_USERS_NUM; match++)
            Store.SetString(ResultKey(battleNum, match, type), NONE_DATA);
        FlushIf(save);
    }

    public static void ResetTournamentBattleResult(TournamentType type = MAX, bool save = true)
    {
        for (var round = 0; round <= FinalRound; round++)
            ResetTournamentBattleResult(round, type, save: false);
        FlushIf(save);
    }

    /// <summary>Whether a match has been played and its result shown.</summary>
    public static bool IsTournamentBattled(int battleNum = Own, int battleNo = Own, TournamentType type = MAX) =>
        Store.GetBool(BattledKey(battleNum, battleNo, type));

    public static void SetTournamentBattled(
        bool battled,
        int battleNum = Own,
        int battleNo = Own,
        TournamentType type = MAX,
        bool save = true
    ) => Write(BattledKey(battleNum, battleNo, type), battled, save);

    public static void ResetTournamentBattled(int battleNum = Own, TournamentType type = MAX, bool save = true)
    {
        var matches = GameDataParams.TOURNAMENT_PT_USERS_NUM >> (RoundOrOwn(battleNum, type) + 1);
        for (var match = 0; match < matches; match++)
            SetTournamentBattled(false, battleNum, match, type, save: false);
        FlushIf(save);
    }

    private static int RoundOrOwn(int battleNum, TournamentType type) =>
        battleNum == Own ? GetTournamentBattleNum(type) : battleNum;

    /// <summary>Where a slot's entrant would stand among those who reach a round.</summary>
    private static int PlaceInRound(int ptNo, int battleNum, TournamentType type) =>
        (ptNo == Own ? GetTournamentPtNo(type) : ptNo) >> RoundOrOwn(battleNum, type);

    private static string RoundKey(TournamentType type) => $"TOURNAMENT_BATTLE_NUM_{Resolve(type)}";

    private static string SlotKey(TournamentType type) => $"TOURNAMENT_PT_NO_{Resolve(type)}";

    private static string DrawnKey(TournamentType type) => $"TOURNAMENT_LOAD_OPPONENT_{Resolve(type)}";

    private static string ResultKey(int battleNum, int battleNo, TournamentType type) =>
        MatchKey("TOURNAMENT_BATTLE_RESULT", battleNum, battleNo, type);

    private static string BattledKey(int battleNum, int battleNo, TournamentType type) =>
        MatchKey("TOURNAMENT_BATTLED", battleNum, battleNo, type);

    private static string MatchKey(string prefix, int battleNum, int battleNo, TournamentType type)
    {
        var match = battleNo == Own ? ConvertPtNoToBattleNo(Own, battleNum, type) : battleNo;
        return $"{prefix}_{Resolve(type)}_{RoundOrOwn(battleNum, type)}_{match}";
    }
}
