using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Frontend;

/// <summary>
/// The rules page of the versus menu. Each choice is saved twice: as its place in its row, to be shown again, and as
/// the value that the match reads.
/// </summary>
public sealed class VersusRules : Component
{
    private const string ModeKey = "PREF_SETTING_MODE";
    private const string PointKey = "PREF_SETTING_POINT";
    private const string SetKey = "PREF_SETTING_SET";
    private const string GameKey = "PREF_SETTING_GAME";
    private const string StrengthKey = "PREF_SETTING_CPU_STRENGTH";

    /// <summary>Against the CPU, or between two humans.</summary>
    public required ChoiceRow ModeRow { get; init; }

    public required ChoiceRow PointRow { get; init; }

    public required Label StrengthName { get; init; }

    public required MarkRow StrengthStars { get; init; }

    /// <summary>Covers the strength while no CPU plays.</summary>
    public required Node cpuStrengthDisableObj { get; init; }

    public int originStrengthNo { get; private set; }

    /// <summary>Sets and games count in the racket match alone, so the page has no rows for them.</summary>
    public static void SetSetNo(int no)
    {
        Remember(SetKey, no);
        GameSaveData.SetMainGameSetSetting(GameDataParams.GAME_NUM[no]);
    }

    public static void SetGameNo(int no)
    {
        Remember(GameKey, no);
        GameSaveData.SetMainGameGameSetting(GameDataParams.GAME_NUM[no]);
    }

    /// <summary>Shows and applies the choices of last time.</summary>
    public void Init_GameSelect()
    {
        var saved = Preferences.Current;
        SetModeNo(saved.GetIndex(ModeKey, GameDataParams.MAX_PLAYER_NUM));
        SetPointNo(saved.GetIndex(PointKey, GameDataParams.GAME_POINT.Count));
        SetSetNo(saved.GetIndex(SetKey, GameDataParams.GAME_NUM.Count));
        SetCpuStrengthNo(saved.GetIndex(StrengthKey, (int)CpuStrength.MAX));
    }

    public void SetModeNo(int no)
    {
        Remember(ModeKey, ModeRow.Selected = no);
        GameSaveData.SetSides(humans: no + 1);
        cpuStrengthDisableObj.Active = GameSaveData.GetCpuNum() == 0;
    }

    public void SetPointNo(int no)
    {
        Remember(PointKey, PointRow.Selected = no);
        GameSaveData.SetGamePoint(GameDataParams.GAME_POINT[no]);
        GameSaveData.SetMaxPoint(GameDataParams.MAX_SCORE[no]);
    }

    public void SetCpuStrengthNo(int no)
    {
        Remember(StrengthKey, originStrengthNo = no);
        GameSaveData.SetCpuStrength(no);
        (StrengthName.Text, StrengthStars.Value) = (CpuStrengthPanel.Names[no], no + 1);
    }

    internal static void Remember(string key, int choice)
    {
        Preferences.Current.SetInt(key, choice);
        Preferences.Current.Flush();
    }
}
