namespace Homeroom.Playtest;

/// <summary>The steps that set the device up and start and end the game.</summary>
internal static class DeviceSteps
{
    [Step("pref")]
    public static void Pref(Player player, string key, Word value)
    {
        if (player.IsPlaying)
            throw new StepFailure("preferences are set while the game is not running");
        var preferences = player.Preferences;
        if (value.IsQuoted)
            preferences.SetString(key, value.Text);
        else if (value.Text.Contains('.'))
            preferences.SetFloat(key, value.Parse<float>());
        else
            preferences.SetInt(key, value.Parse<int>());
        preferences.Flush();
    }

    [Step("setting")]
    public static void Setting(Player player, string key, string value) => player.SettingValues[key] = value;

    [Step("clock")]
    public static void Clock(Player player, DateTimeOffset time) => player.Clock.Set(time);

    [Step("launch")]
    public static void Launch(Player player) => player.Launch();

    [Step("quit")]
    public static void Quit(Player player) => player.Quit();

    [Step("kill")]
    public static void Kill(Player player) => player.Kill();

    [Step("wait")]
    public static void Wait(Player player, float seconds) => player.Wait(seconds);
}
