using Homeroom.Playtest;

namespace Homeroom.Bench;

/// <summary>A new player's first minutes, as scripts beside the program.</summary>
internal static class Tour
{
    public const string Menus = "menus.play";
    public const string Match = "match.play";

    public static void PlayAs(Player player, string leg)
    {
        var script = Script.Parse(leg, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, leg)));
        if (script.PlayOn(player).Failure is { } failure)
            throw new InvalidOperationException(failure);
    }
}
