/*
 * Prepares a player's device and drives the game's life from launch to quit or kill. Pref and
 * Spoil both go through Write, which refuses to run during play, so they belong before a launch or
 * after a quit. The remaining steps act on the player directly.
 */
namespace Homeroom.Playtest;

/// <summary>The steps that set the device up and start and end the game.</summary>
internal static class DeviceSteps
{
    [Step("pref")]
    public static void Pref(Player player, string key, Word value) => Write(player, [key], value);

    /// <summary>Puts one value under every saved key, as a damaged store would: <c>spoil "x"</c>, <c>spoil 1.5</c>.</summary>
    [Step("spoil")]
    public static void Spoil(Player player, Word value) => Write(player, [.. player.Preferences.Values.Keys], value);

    /// <summary>
    /// The way the value is written picks its type, for all keys alike: "15" in quotes is saved as
    /// a string, 1.5 as a float and 15 as an int. Spoil passes a copied list of keys, so this loop
    /// does not walk the store while writing to it.
    /// </summary>
    private static void Write(Player player, IEnumerable<string> keys, Word value)
    {
        if (player.IsPlaying)
            throw new StepFailure(
                "preferences can be set only while the game is not running: before launch or after quit"
            );
        var preferences = player.Preferences;
        foreach (var key in keys)
        {
            if (value.IsQuoted)
                preferences.SetString(key, value.Text);
            else if (value.Text.Contains('.'))
                preferences.SetFloat(key, value.Parse<float>());
            else
                preferences.SetInt(key, value.Parse<int>());
        }
        preferences.Flush();
    }

    [Step("setting")]
    public static void Setting(Player player, string key, string value) => player.SettingValues[key] = value;

    /// <summary>
    /// Time already played is kept: after 60 seconds of play, setting 10:00 moves the clock's start
    /// to 09:59.
    /// </summary>
    [Step("clock")]
    public static void Clock(Player player, DateTimeOffset time) => player.Clock.Set(time);

    /// <summary>Spoils a file in the data folder: <c>damage records.db cut</c>, or <c>empty</c>, <c>random</c> or <c>gone</c>.</summary>
    [Step("damage")]
    public static void Damage(Player player, string file, string how)
    {
        var path = Path.Combine(player.DataDir, file);
        // Read first in every case, so a missing file fails even for "gone".
        var content = File.ReadAllBytes(path);
        if (how == "random")
            player.Random.NextBytes(content);
        // An unknown word throws while the new content is being chosen, before the file is opened
        // for writing, so the file stays as it was. A cut keeps the first half, rounded down: 7
        // bytes become 3.
        if (how == "gone")
            File.Delete(path);
        else
            File.WriteAllBytes(
                path,
                how switch
                {
                    "cut" => content[..(content.Length / 2)],
                    "empty" => [],
                    "random" => content,
                    _ => throw new StepFailure("a file can be cut, empty, random or gone"),
                }
            );
    }

    [Step("launch")]
    public static void Launch(Player player) => player.Launch();

    [Step("quit")]
    public static void Quit(Player player) => player.Quit();

    [Step("kill")]
    public static void Kill(Player player) => player.Kill();

    [Step("wait")]
    public static void Wait(Player player, float seconds) => player.Wait(seconds);
}
