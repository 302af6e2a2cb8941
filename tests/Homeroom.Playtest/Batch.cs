/*
 * Parses the scripts, plays them in turn or in parallel, and turns the tally into an exit code: 0
 * if all passed, 1 if any failed. Bad input or a failed start is reported on the error stream
 * instead.
 */
using Homeroom.Desktop;

namespace Homeroom.Playtest;

/// <summary>Plays several scripts and sums up.</summary>
internal static class Batch
{
    public static int Run(string[] paths, PlaytestOptions options, WindowSize? windowSize)
    {
        try
        {
            // All scripts are parsed before the first is played, so a faulty one ends the batch
            // before any game starts.
            Script[] scripts = [.. paths.Select(path => Script.Parse(path, File.ReadAllText(path)))];
            using var window = windowSize is null
                ? null
                : SurfaceWindow.Open(() => new SurfaceWindow(windowSize, vsync: false));
            options = options with { Window = window };

            // Every game has a thread's worth of state to itself, so only a window or a folder makes them take turns.
            var shares = window is not null || options.DataDir is not null || options.Server is not null;
            var passed = shares
                ? scripts.Count(script => Play(script, options))
                : scripts.AsParallel().Count(script => Play(script, options));
            Console.WriteLine($"playtests: {passed} passed, {scripts.Length - passed} failed");
            return passed == scripts.Length ? 0 : 1;
        }
        catch (Exception error)
            when (error is ScriptException or StartupException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return CommandLine.BadUsage;
        }
    }

    private static bool Play(Script script, PlaytestOptions options)
    {
        var outcome = script.Play(options);
        // Output and verdict go out in a single call, which keeps the lines of scripts played in
        // parallel from mixing.
        Console.WriteLine($"{outcome.Output}{outcome.Failure ?? $"ok {script.Name}"}");
        return outcome.Failure is null;
    }
}
