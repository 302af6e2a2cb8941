using static System.FormattableString;

namespace Homeroom.Game.Save;

/// <summary>The game's fixed tables and limits.</summary>
public static partial class GameDataParams
{
    public const int MAX_HAVE_POINT = 9_999_999;
    public const int MAX_PLAYER_NUM = 2;
    public const int DESK_NUM = 12;
    public const float BGM_VOLUME = 0.45f;
    public const string SOUND_ON_TEX_NAME = "btn_sound_on";
    public const string SOUND_OFF_TEX_NAME = "btn_sound_off";

    /// <summary>The entrants of a tournament.</summary>
    public const int TOURNAMENT_PT_USERS_NUM = 8;

    /// <summary>The matches that a tournament's winner plays.</summary>
    public const int TOURNAMENT_BATTLE_NUM = 3;

    public static readonly Vector3 BASE_GRAVITY = new(0, -9.81f, 0);

    /// <summary>The choices of pieces per team; every mode but versus plays with the first.</summary>
    public static readonly IReadOnlyList<int> GAME_POINT = [3, 5, 8];

    /// <summary>The racket match's choices of games per set, and of sets per match.</summary>
    public static readonly IReadOnlyList<int> GAME_NUM = [1, 3];

    /// <summary>The racket match's choices of points per game.</summary>
    public static readonly IReadOnlyList<int> MAX_SCORE = [11, 15, 30];

    public static readonly IReadOnlyList<int> PLAY_HOLE_NUM = [3, 9, 18];
    public static readonly IReadOnlyList<int> PLEASURE_GET_POINT = [300, 50, 0, 100, 0, 50];

    public static int GetPlayHoleNum(int no) => PLAY_HOLE_NUM[no];

    public static int GetPleasureGetPoint(int no) => PLEASURE_GET_POINT.ElementAtOrDefault(no);

    /// <summary>The sets needed to win a match of so many.</summary>
    public static int GetSetWinGetNum(int set) => set / 2 + 1;

    /// <summary>The part of a picture's name that tells player <paramref name="i"/> as a human or as a numbered CPU.</summary>
    public static string GetPlayerRelaTexName(int i)
    {
        var humans = GameSaveData.GetPlayerNum();
        if (i < humans || GameSaveData.CheckSelectGameMode(MainGameMode.NETWORK))
            return Invariant($"{i}");
        var cpus = GameSaveData.GetCpuNum();
        return Invariant($"cpu_{i}_{(cpus + 1 == MAX_PLAYER_NUM ? i + 1 : cpus + i - humans)}");
    }
}
