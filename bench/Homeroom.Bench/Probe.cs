using System.Diagnostics;

namespace Homeroom.Bench;

/// <summary>Runs a measurement in a fresh process, where nothing is compiled, loaded or cached yet.</summary>
internal static class Probe
{
    public const string Flag = "--probe";

    /// <summary>Far beyond the longest probe, which plays a new player's way through the menus and a match.</summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(10);

    private static readonly Dictionary<string, Action> Probes = new()
    {
        [nameof(EmptyWindow.ShowFirstFrame)] = EmptyWindow.ShowFirstFrame,
        [nameof(EmptyWindow.WeighEmptyWindow)] = EmptyWindow.WeighEmptyWindow,
        [nameof(Launch.ShowTitle)] = Launch.ShowTitle,
        [nameof(Memory.WeighQuadWindow)] = Memory.WeighQuadWindow,
        [nameof(Memory.WeighMatches)] = Memory.WeighMatches,
        [nameof(WorstFrame.TimeTour)] = WorstFrame.TimeTour,
    };

    /// <summary>The lines that a probe prints, as they arrive.</summary>
    public static IEnumerable<string> Run(string name)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Homeroom.Bench"), [Flag, name])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start.");
        // A game that never reaches what the probe waits for would otherwise keep the run, and its processors, forever.
        var overdue = false;
        using var deadline = new Timer(
            _ =>
            {
                Volatile.Write(ref overdue, true);
                process.Kill(entireProcessTree: true);
            },
            null,
            Deadline,
            Timeout.InfiniteTimeSpan
        );
        while (process.StandardOutput.ReadLine() is { } line)
            yield return line;
        process.WaitForExit();
        if (Volatile.Read(ref overdue))
            throw new TimeoutException($"{name} did not finish within {Deadline.TotalMinutes} minutes.");
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{name} failed.");
    }

    public static int Serve(string name)
    {
        Probes[name]();
        return 0;
    }
}
