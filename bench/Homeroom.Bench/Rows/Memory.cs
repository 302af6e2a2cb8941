/*
 * Compares the resident memory of three fresh processes: a cleared window, a window with one quad,
 * and a game that plays match after match. Each process prints its readings as lines, which
 * Megabytes turns into numbers for Measure. The first match is held against both windows, and the
 * last match against the first, which shows growth.
 */
using System.Globalization;
using Homeroom.Desktop;
using Homeroom.Game.Composition;
using Homeroom.Playtest;

namespace Homeroom.Bench;

/// <summary>Weighs the whole process while a stone slides: in the first match after the menus, and after fifty rematches.</summary>
internal static class Memory
{
    private const double Limit = 2;
    private const double GrowthLimit = 1.05;
    private const int Rematches = 50;

    /// <summary>The arena, which has the largest crowd.</summary>
    private const int Stage = 10;

    /// <summary>Drawing every frame would take a quarter of an hour.</summary>
    private const int FramesPerDraw = 30;

    public static IEnumerable<Figure> Measure()
    {
        var empty = Megabytes(nameof(EmptyWindow.WeighEmptyWindow))[0];
        var quad = Megabytes(nameof(WeighQuadWindow))[0];
        var matches = Megabytes(nameof(WeighMatches));
        yield return new("Memory in a match, against the cleared window", matches[0], "MB", empty, Limit);
        yield return new("Memory in a match, against the window with one quad", matches[0], "MB", quad, Limit);
        // The last reading may exceed the first by 5 percent: from 400 MB, up to 420 MB holds.
        yield return new($"Memory after {Rematches} rematches", matches[^1], "MB", matches[0], GrowthLimit);
    }

    /// <summary>A software renderer loads its shader compiler only when something is drawn.</summary>
    public static void WeighQuadWindow()
    {
        using var window = BenchWindow.Open();
        using var quad = new TexturedQuad(window.GraphicsDevice);
        // As many frames as the cleared window shows before it is weighed, so the two compare.
        for (var frame = 0; frame < Time.FramesPerSecond; frame++)
            quad.Present();
        PrintResident();
    }

    public static void WeighMatches()
    {
        SurfaceWindow.NameForDesktops();
        Warmup.Start();
        using var window = BenchWindow.Open();
        using var player = new Player(new() { Window = window, RunFrame = RunFrame });
        Tour.PlayAs(player, Tour.Menus);
        MatchSteps.StartMatch(player, humans: 2, stones: FullSheet.Stones / 2, stage: Stage);
        // The first match comes on top of the rematches, so 0 to 50 gives 51 readings.
        for (var match = 0; match <= Rematches; match++)
        {
            MatchSteps.Throw(player, FullSheet.Pull);
            player.Wait(6);
            // Read before the match is ended, so that each reading is taken at the same point of a
            // match.
            PrintResident();
            MatchOutcomeSteps.EndMatch(player, teamA: 100 * match, teamB: 2500);
            player.Await("a rematch", 10, () => player.TryClick(Sight.ButtonFor("Result.ClickRetryBtn")));
            player.Wait(2);
        }

        void RunFrame(World world)
        {
            world.Step();
            if (Time.Frame % FramesPerDraw == 0)
                window.Present();
        }
    }

    /// <summary>
    /// The shift divides by 1,048,576 and drops the remainder: 209,715,200 bytes print as 200.
    /// </summary>
    public static void PrintResident() => Console.WriteLine(Environment.WorkingSet >> 20);

    /// <summary>
    /// Reads the probe to its end, so one that fails throws here, before any figure is made.
    /// </summary>
    private static double[] Megabytes(string probe) =>
        [.. Probe.Run(probe).Select(line => double.Parse(line, CultureInfo.InvariantCulture))];
}
