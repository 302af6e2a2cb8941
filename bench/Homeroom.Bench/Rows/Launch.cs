using System.Diagnostics;
using Homeroom.Desktop;
using Homeroom.Game.Frontend;

namespace Homeroom.Bench;

/// <summary>Times new processes from their start to a frame on screen: the game's launcher, and an empty window.</summary>
internal static class Launch
{
    private const double Limit = 3;
    private const int Launches = 7;
    private const double BootFadeMilliseconds = 40 * 1000.0 / Time.FramesPerSecond;

    public static IEnumerable<Figure> Measure()
    {
        var launches = Enumerable
            .Range(0, Launches)
            .Select(_ => (Game: UntilShown(nameof(ShowTitle)), Empty: UntilShown(nameof(EmptyWindow.ShowFirstFrame))))
            .ToList();
        var game = launches.Select(launch => launch.Game).Median() - BootFadeMilliseconds;
        yield return new("Launch, less the fade", game, "ms", launches.Select(launch => launch.Empty).Median(), Limit);
    }

    /// <summary>Starts the game as its executable does, for a new player, and prints a line once the title is drawn.</summary>
    public static void ShowTitle()
    {
        var data = Directory.CreateTempSubdirectory("homeroom-bench-");
        CommandLine.Run(
            ["--data-dir", data.FullName, "--window", $"{BenchWindow.Width}x{BenchWindow.Height}"],
            options => Launcher.Run(options, shown: QuitAtTitle)
        );
        data.Delete(recursive: true);
    }

    private static void QuitAtTitle()
    {
        if (World.Find<Scene_Title>() is null)
            return;
        Console.WriteLine();
        Application.Quit();
    }

    private static double UntilShown(string probe)
    {
        var clock = Stopwatch.StartNew();
        return Probe.Run(probe).Select(_ => clock.Elapsed.TotalMilliseconds).ToList()[0];
    }
}
