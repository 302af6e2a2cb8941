using static Homeroom.Game.Save.MainGameMode;

namespace Homeroom.Game.Save;

// The selected mode and the set-up of its next match.
public static partial class GameSaveData
{
    private const string ModeKey = "SELECT_MAIN_GAME_MODE";

    // One setting each for all modes. Existing saves have them under these spellings.
    private const string GamesPerSetKey = "MAIN_GAME_GAME_SETTINGMAX";
    private const string SetsPerMatchKey = "MAIN_GAME_SET_SETTINGMAX";
    private const string GamePointKey = "GAME_POINTMAX";
    private const string MaxPointKey = "MAX_POINT";
    private const string CpuTacticsKey = "CPU_TACTICS";

    // The match asks for some of these in every frame, so they are composed once.
    private static readonly string[] MemberNumKeys = KeysByMode("MEMBER_NUM");
    private static readonly string[] PlayerNumKeys = KeysByMode("PLAYER_NUM");
    private static readonly string[] CpuNumKeys = KeysByMode("CPU_NUM");
    private static readonly string[] DeskNoKeys = KeysByMode("SELECT_DESK_NO");
    private static readonly string[] CpuStrengthKeys = KeysByMode("CPU_STRENGTH");

    public static MainGameMode GetSelectMainGameMode() => (MainGameMode)Store.GetIndex(ModeKey, (int)MAX);

    public static void SetSelectMainGameMode(MainGameMode mode, bool save = true) => Write(ModeKey, (int)mode, save);

    /// <summary>Selects a mode, and stores its two sides as one player against the CPU.</summary>
    public static void SelectModeAgainstCpu(MainGameMode mode)
    {
        SetSelectMainGameMode(mode, save: false);
        SetSides(humans: 1);
    }

    /// <summary>Gives the selected mode two sides, and the CPU whichever no human takes.</summary>
    public static void SetSides(int humans)
    {
        SetMemberNum(GameDataParams.MAX_PLAYER_NUM, save: false);
        SetPlayerNum(humans, save: false);
        SetCpuNum(GameDataParams.MAX_PLAYER_NUM - humans);
    }

    public static bool CheckSelectMainGameMode(MainGameMode mode) => GetSelectMainGameMode() == mode;

    public static bool CheckSelectGameMode(MainGameMode mode) => CheckSelectMainGameMode(mode);

    /// <summary>The racket match's games per set.</summary>
    public static int GetMainGameGameSetting() => ReadChoice(GamesPerSetKey, GameDataParams.GAME_NUM, fallback: 1);

    public static void SetMainGameGameSetting(int games, bool save = true) => Write(GamesPerSetKey, games, save);

    /// <summary>The racket match's sets per match.</summary>
    public static int GetMainGameSetSetting() => ReadChoice(SetsPerMatchKey, GameDataParams.GAME_NUM);

    public static void SetMainGameSetSetting(int sets, bool save = true) => Write(SetsPerMatchKey, sets, save);

    /// <summary>The pieces per team in a versus match.</summary>
    public static int GetGamePoint() => ReadChoice(GamePointKey, GameDataParams.GAME_POINT);

    public static void SetGamePoint(int pieces, bool save = true) => Write(GamePointKey, pieces, save);

    /// <summary>The racket match's points per game.</summary>
    public static int GetMaxPoint() => ReadChoice(MaxPointKey, GameDataParams.MAX_SCORE);

    public static void SetMaxPoint(int points) => Write(MaxPointKey, points);

    /// <summary>The sides that take part.</summary>
    public static int GetMemberNum(MainGameMode mode = MAX) => Store.GetInt(KeyOf(MemberNumKeys, mode), 1);

    public static void SetMemberNum(int num, MainGameMode mode = MAX, bool save = true) =>
        Write(KeyOf(MemberNumKeys, mode), num, save);

    public static bool IsSinglePlay() => GetMemberNum() == 1;

    /// <summary>The human players, one or two; with <paramref name="offset"/>, the number of the last of them.</summary>
    public static int GetPlayerNum(bool offset = false, MainGameMode mode = MAX) =>
        (Store.GetInt(KeyOf(PlayerNumKeys, mode)) == 1 ? 1 : GameDataParams.MAX_PLAYER_NUM) - (offset ? 1 : 0);

    public static void SetPlayerNum(int num, MainGameMode mode = MAX, bool save = true) =>
        Write(KeyOf(PlayerNumKeys, mode), num, save);

    public static bool IsPlayerCpu(int no, MainGameMode mode = MAX) => no >= GetPlayerNum(mode: mode);

    public static int GetCpuNum(MainGameMode mode = MAX) => Store.GetInt(KeyOf(CpuNumKeys, mode), 1);

    public static void SetCpuNum(int num, MainGameMode mode = MAX, bool save = true) =>
        Write(KeyOf(CpuNumKeys, mode), num, save);

    public static int GetSelectDeskNo(MainGameMode mode = MAX) =>
        Store.GetIndex(KeyOf(DeskNoKeys, mode), GameDataParams.DESK_NUM);

    public static void SetSelectDeskNo(int no, MainGameMode mode = MAX, bool save = true) =>
        Write(KeyOf(DeskNoKeys, mode), no, save);

    /// <summary>The number of a <see cref="CpuStrength"/>; <paramref name="otherwise"/> if a damaged one is stored.</summary>
    public static int GetCpuStrength(MainGameMode mode = MAX, int otherwise = 0) =>
        Store.GetIndex(KeyOf(CpuStrengthKeys, mode), (int)CpuStrength.MAX, otherwise);

    public static void SetCpuStrength(int no, MainGameMode mode = MAX, bool save = true) =>
        Write(KeyOf(CpuStrengthKeys, mode), no, save);

    public static void SetCpuStrength(CpuStrength strength, MainGameMode mode = MAX, bool save = true) =>
        SetCpuStrength((int)strength, mode, save);

    public static bool CheckCpuStrength(CpuStrength strength, MainGameMode mode = MAX) =>
        GetCpuStrength(mode) == (int)strength;

    /// <summary>The number of an <see cref="AiTacticsType"/>.</summary>
    public static int GetCpuTactics() => Store.GetIndex(CpuTacticsKey, (int)AiTacticsType.MAX);

    public static void SetCpuTactics(int no, bool save = true) => Write(CpuTacticsKey, no, save);

    public static void SetCpuTactics(AiTacticsType tactics, bool save = true) => SetCpuTactics((int)tactics, save);

    public static bool CheckCpuTactics(AiTacticsType tactics) => GetCpuTactics() == (int)tactics;

    private static MainGameMode Resolve(MainGameMode mode) => mode == MAX ? GetSelectMainGameMode() : mode;

    private static string[] KeysByMode(string prefix) =>
        [.. Enumerable.Range(0, (int)MAX).Select(mode => $"{prefix}{mode}")];

    private static string KeyOf(string[] keysByMode, MainGameMode mode) => keysByMode[(int)Resolve(mode)];

    /// <param name="fallback">The index of the choice that holds until one of them is stored.</param>
    private static int ReadChoice(string key, IReadOnlyList<int> choices, int fallback = 0) =>
        Store.GetInt(key) is var stored && choices.Contains(stored) ? stored : choices[fallback];
}
