namespace Homeroom.Game.Save;

/// <summary>The system settings in the settings document.</summary>
public sealed class SystemData
{
    public int volumeBgm = 5;
    public int volumeSe = 5;
    public int volumeVoice = 8;
    public int aiStrength = (int)AiStrength.NORAML;
    public bool isVibration = true;
    public int map;
    public int characterNumSetting;
    public int resultCharacterNo = 1;

    /// <summary>The figures' set of clothes.</summary>
    public int style = 1;

    public enum AiStrength
    {
        WEAK,
        NORAML,
        STRONG,
    }

    /// <summary>Resets the settings; CPU strength and clothes only when the main menu asks, and the figure count never.</summary>
    public void InitSetting(bool isMainCall)
    {
        var fresh = new SystemData();
        (volumeBgm, volumeSe, volumeVoice) = (fresh.volumeBgm, fresh.volumeSe, fresh.volumeVoice);
        (isVibration, map, resultCharacterNo) = (fresh.isVibration, fresh.map, fresh.resultCharacterNo);
        if (isMainCall)
            (aiStrength, style) = (fresh.aiStrength, 0);
    }

    public int GetAiStrengthSetting() => aiStrength;

    public int GetStyleSetting() => style;
}
