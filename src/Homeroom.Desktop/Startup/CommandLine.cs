/*
 * Describes the options, parses the arguments and hands the result to a launch function, whose
 * number becomes the exit code. Run puts the game's own command together; Invoke runs any root
 * command and reports bad arguments in the same manner. The methods that make options take their
 * descriptions from the caller where these may differ.
 */
using System.CommandLine;

namespace Homeroom.Desktop;

/// <summary>What was asked for on the command line; it overrides the environment and the settings file.</summary>
public sealed record LaunchOptions(string? DataDir, WindowSize? Window, Uri? Server);

/// <summary>The options of the game's executable.</summary>
public static class CommandLine
{
    /// <summary>
    /// Returned only when parsing fails, so it can be told from the 1 with which the launcher
    /// reports a failed game.
    /// </summary>
    public const int BadUsage = 2;

    public static Option<string> DataDirOption(string description) =>
        new("--data-dir") { HelpName = "DIR", Description = description };

    public static Option<WindowSize?> WindowOption(string description) => SizeOption("--window", description);

    public static Option<WindowSize?> SizeOption(string name, string description) =>
        Parsed<WindowSize?>(name, "WxH", description, WindowSize.TryParse, WindowSize.Rule);

    public static Option<Uri?> ServerOption() =>
        Parsed(
            "--server",
            "URL",
            "Play against the records on this server.",
            Settings.ParseServer,
            "an https address, or an http one on this computer"
        );

    /// <param name="alert">Hears, after the terminal, what is wrong with the arguments.</param>
    public static int Run(string[] args, Func<LaunchOptions, int> launch, Action<string>? alert = null)
    {
        var dataDir = DataDirOption("Keep saves, settings and logs in this folder.");
        var window = WindowOption("Open the window at this size.");
        var server = ServerOption();
        var command = new RootCommand("Homeroom Stones: curling on a school desk.") { dataDir, window, server };
        // An option that was left out arrives as null, which lets the launch fall back on other
        // sources.
        command.SetAction(given =>
            launch(new(given.GetValue(dataDir), given.GetValue(window), given.GetValue(server)))
        );
        return Invoke(command, args, alert);
    }

    /// <summary>Runs a command, or says in one line what is wrong with its arguments.</summary>
    public static int Invoke(RootCommand command, string[] args, Action<string>? alert = null)
    {
        var parsed = command.Parse(args);
        // Help and valid arguments go on to the command. With the default handler off, an
        // exception from the launch reaches the caller instead of being printed here.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
        // Only the first error is told: "--window big" gives one line that ends in "not 'big'. Try
        // --help."
        var complaint = $"{first.Message} Try --help.";
        Console.Error.WriteLine(complaint);
        alert?.Invoke(complaint);
        return BadUsage;
    }

    /// <summary>
    /// The parse function says no by returning null, so T must be a type for which null is no valid
    /// value.
    /// </summary>
    private static Option<T?> Parsed<T>(
        string name,
        string placeholder,
        string description,
        Func<string, T?> parse,
        string expected
    ) =>
        new(name)
        {
            HelpName = placeholder,
            Description = description,
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = given =>
            {
                // The arity of exactly one is what allows taking the first token unchecked.
                var text = given.Tokens[0].Value;
                var value = parse(text);
                if (value is null)
                    given.AddError($"{name} takes {expected}, not '{text}'.");
                return value;
            },
        };
}
