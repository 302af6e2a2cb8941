/*
 * Checks and reports on the running game for a script. Expect and Until share one path, in which a
 * condition that does not hold in time becomes a StepFailure. Print and Locate write to the
 * player's output, and Shot writes a picture file.
 */
using SkiaSharp;

namespace Homeroom.Playtest;

/// <summary>The steps that look at the game.</summary>
internal static class CheckSteps
{
    [Step("expect")]
    public static void Expect(Player player, Condition condition) => Until(player, condition, within: 0);

    [Step("until")]
    public static void Until(Player player, Condition condition, float within = 60)
    {
        if (!player.Within(within, () => condition.Holds(player)))
            throw new StepFailure($"it does not hold{condition.Found(player)}");
    }

    /// <summary>
    /// The path "pref" reads the saved preference under the key, while any other path is read as a
    /// member and the key is ignored.
    /// </summary>
    [Step("print")]
    public static void Print(Player player, string path, string? key = null) =>
        player.Output.WriteLine(
            MemberPath.Format(
                path == "pref" ? player.Preferences.Values.GetValueOrDefault(key ?? "") : new MemberPath(path).Read()
            )
        );

    /// <summary>Prints where a click would reach a button, for whoever drives a real pointer.</summary>
    [Step("locate")]
    public static void Locate(Player player, Word target, string? argument = null)
    {
        // Fails both when no button matches and when no point on it can be clicked.
        if (Sight.ButtonNamed(target, argument) is not { } button || Sight.PointOn(button) is not { } point)
            throw new StepFailure("no such button is in reach");
        player.Output.WriteLine($"{(int)point.X} {(int)point.Y}");
    }

    [Step("shot")]
    public static void Shot(Player player, string name)
    {
        // Without a window there is nothing to capture, so the step passes and writes no file.
        if (player.Options.Window is not { } window)
            return;
        using var picture = window.Capture();
        using var file = File.Create(
            Path.Combine(Directory.CreateDirectory(player.Options.ShotsDir).FullName, $"{name}.png")
        );
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }
}
