using static Homeroom.Game.Save.RACKET_COLOR_TYPE;

namespace Homeroom.Game.Save;

// The pieces that the player owns and has chosen.
public static partial class GameSaveData
{
    /// <summary>The player number of a mode that has only one side.</summary>
    public const int NoPlayer = -1;

    private const string IS_RACKET_UNLOCK = "IS_CLUB_UNLOCK";

    public static int GetSelectRacketNo(int playerNo = NoPlayer, MainGameMode mode = MainGameMode.MAX) =>
        ReadSelection(playerNo, mode).No;

    /// <summary>The number of a <see cref="RACKET_COLOR_TYPE"/>.</summary>
    public static int GetSelectRacketColor(int playerNo = NoPlayer, MainGameMode mode = MainGameMode.MAX) =>
        ReadSelection(playerNo, mode).Color is >= 0 and < (int)MAX and var color ? color : 0;

    public static void SetSelectRacketNo(
        int no,
        int color,
        int playerNo = NoPlayer,
        MainGameMode mode = MainGameMode.MAX,
        bool save = true
    ) => Write(SelectionKey(playerNo, mode), (no, color), save);

    public static bool IsUnlockRacket(int no, RACKET_COLOR_TYPE color = COLOR_0) =>
        (color == COLOR_0 && GameDataParams.RACKET_DEFAULT_NUM.Contains(no)) || Store.GetBool(UnlockKey(no, color));

    public static void SetUnlockRacket(int no, bool unlock, bool save = true, RACKET_COLOR_TYPE color = COLOR_0) =>
        Write(UnlockKey(no, color), unlock, save);

    /// <summary>How many pieces the player owns, counting each colour.</summary>
    public static int GetNumUnlockRacket() =>
        Enumerable
            .Range(0, GameDataParams.GetRacketNum())
            .Sum(no => Enumerable.Range(0, (int)MAX).Count(color => IsUnlockRacket(no, (RACKET_COLOR_TYPE)color)));

    /// <summary>1 if the player owns the piece in any colour but its first, else 0.</summary>
    public static int GetUnlockRacketOtherColorNum(int no) =>
        IsUnlockRacket(no, COLOR_1) || IsUnlockRacket(no, COLOR_2) ? 1 : 0;

    private static (int No, int Color) ReadSelection(int playerNo, MainGameMode mode) =>
        Store.GetPair(SelectionKey(playerNo, mode)) ?? (0, 0);

    private static string SelectionKey(int playerNo, MainGameMode mode) =>
        playerNo == NoPlayer ? $"SELECT_RACKET_NO{Resolve(mode)}" : $"SELECT_RACKET_NO{Resolve(mode)}{playerNo}";

    private static string UnlockKey(int no, RACKET_COLOR_TYPE color) => $"{IS_RACKET_UNLOCK}{no}_{color}";
}
