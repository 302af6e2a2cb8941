/*
 * Declares the command line, turns what was given into PlaytestOptions and hands these to
 * Batch.Run together with the script names.
 */
using System.CommandLine;
using Homeroom.Desktop;
using Homeroom.Playtest;

// At least one script is required, so the parser rejects an empty command line before anything is
// played.
var scripts = new Argument<string[]>("SCRIPT")
{
    Arity = ArgumentArity.OneOrMore,
    Description = "The scripts to play.",
};
var seed = new Option<int>("--seed")
{
    HelpName = "N",
    Description = "The seed of the run.",
    DefaultValueFactory = _ => 1,
};
var dataDir = CommandLine.DataDirOption("Use this folder instead of a fresh temporary one.");
var window = CommandLine.WindowOption("Draw in a real window of this size, which shots need.");
var surface = CommandLine.SizeOption("--surface", "Lay the screens out as in a window of this size, but open none.");
// This default takes the place of the "." in PlaytestOptions.
var shots = new Option<string>("--out")
{
    HelpName = "DIR",
    Description = "Write shots here.",
    DefaultValueFactory = _ => "artifacts/shots",
};
var server = CommandLine.ServerOption();

// An option left out of this list would be rejected as unknown when given.
var command = new RootCommand("Plays the real game from scripts, on simulated time.")
{
    scripts,
    seed,
    dataDir,
    window,
    surface,
    shots,
    server,
};
// The window goes to Batch.Run as a separate argument, and PlaytestOptions.Window stays unset
// here. Without a surface the design size applies.
command.SetAction(given =>
    Batch.Run(
        given.GetRequiredValue(scripts),
        new()
        {
            Seed = given.GetValue(seed),
            DataDir = given.GetValue(dataDir),
            Surface = given.GetValue(surface)?.PortraitSurface ?? (Screen.DesignWidth, Screen.DesignHeight),
            ShotsDir = given.GetRequiredValue(shots),
            Server = given.GetValue(server),
        },
        given.GetValue(window)
    )
);
return CommandLine.Invoke(command, args);
