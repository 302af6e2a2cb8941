using System.Text.Json;
using Homeroom.Desktop;
using Homeroom.Game.Composition;
using Homeroom.Game.Framework;
using Homeroom.Playtest;

namespace Homeroom.Bench;

/// <summary>
/// Times every frame of a new player's tour, in which every dialog and text is seen for the first time. The tour is
/// the same each time, so a frame counts with its best of several processes: that keeps the game's own hitches and
/// drops those of the machine.
/// </summary>
internal static class WorstFrame
{
    private const double Limit = 3;
    private const int Tours = 2;
    private const int Listed = 8;

    public static IEnumerable<Figure> Measure()
    {
        var frames = Enumerable
            .Range(0, Tours)
            .SelectMany(_ => Probe.Run(nameof(TimeTour)))
            .Select(line => JsonSerializer.Deserialize<Frame>(line))
            .GroupBy(frame => frame.Number, (_, tries) => tries.MinBy(frame => frame.Milliseconds))
            .OrderByDescending(frame => frame.Milliseconds)
            .ToList();
        var median = frames.Select(frame => frame.Milliseconds).Median();

        var slow = frames.Count(frame => frame.Milliseconds > Limit * median);
        Console.WriteLine(
            $"{slow} of the tour's {frames.Count} frames take over {Limit} times the median. The slowest:"
        );
        foreach (var frame in frames.Take(Listed))
            Console.WriteLine($"{frame.Milliseconds, 6:F1} ms  frame {frame.Number}, {frame.Screen}");
        yield return new("Worst frame, against the median", frames[0].Milliseconds, "ms", median, Limit);
    }

    public static void TimeTour()
    {
        SurfaceWindow.NameForDesktops();
        Warmup.Start();
        using var window = BenchWindow.Open();
        var frames = new List<Frame>();
        using var player = new Player(new() { Window = window, RunFrame = RunFrame });
        Tour.PlayAs(player, Tour.Menus);
        Tour.PlayAs(player, Tour.Match);
        frames.ForEach(frame => Console.WriteLine(JsonSerializer.Serialize(frame)));

        void RunFrame(World world)
        {
            var took = Timing.Milliseconds(world.Step) + Timing.Milliseconds(window.Present);
            if (GameRoot.IsScreenReady)
                frames.Add(new(Time.Frame, took, SceneManager.Instance.GetNowScene().ToString()));
        }
    }

    private readonly record struct Frame(long Number, double Milliseconds, string Screen);
}
