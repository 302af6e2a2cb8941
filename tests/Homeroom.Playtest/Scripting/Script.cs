/*
 * Reads a script and plays its lines in order on one player, whose state carries over from line to
 * line. Parse binds every line to a step method and converts its arguments at once, so an unknown
 * step or a malformed number is reported before anything is played. Attempt turns an exception
 * during play into a report with the seed and what the screen showed.
 */
using System.Reflection;

namespace Homeroom.Playtest;

/// <summary>What a script printed, and why it failed if it did.</summary>
public sealed record Outcome(string Output, string? Failure);

/// <summary>A playtest: steps that have been checked and are ready to be played.</summary>
public sealed class Script
{
    /// <summary>
    /// Step names must be unique, since ToDictionary throws on a repeated key.
    /// </summary>
    private static readonly Dictionary<string, MethodInfo> Steps = Marked
        .With<StepAttribute>()
        .ToDictionary(step => step.Mark.Name, step => step.Method);

    private readonly List<(int Number, string Text, Action<Player> Play)> lines = [];

    private Script(string name) => Name = name;

    public string Name { get; }

    public static Script Parse(string name, string source)
    {
        var script = new Script(name);
        foreach (var (index, text) in source.Split('\n').Index())
        {
            try
            {
                // Blank lines and pure comments yield no words and are left out, but the index
                // still counts them, so reported numbers match the source.
                if (Word.Split(text) is { Count: > 0 } words)
                    script.lines.Add((index + 1, text.Trim(), Bind(words)));
            }
            catch (ScriptException error)
            {
                throw new ScriptException($"{name}:{index + 1}: {error.Message}");
            }
        }
        return script;
    }

    public Outcome Play(PlaytestOptions options)
    {
        // This player is disposed on return, whereas PlayOn leaves its caller's player open.
        using var player = new Player(options);
        return PlayOn(player);
    }

    /// <summary>Plays on from wherever this player is.</summary>
    public Outcome PlayOn(Player player)
    {
        // The query is lazy, so FirstOrDefault stops at the first failure and the lines after it
        // are not played.
        var failure = lines
            .Select(line => Attempt(player, $"{Name}:{line.Number}: {line.Text}", line.Play))
            .FirstOrDefault(failure => failure is not null);
        return new(player.Output.ToString(), failure);
    }

    /// <returns>A report of what went wrong and of what the screen showed then, or null if nothing did.</returns>
    internal static string? Attempt(Player player, string what, Action<Player> play)
    {
        try
        {
            play(player);
            return null;
        }
        catch (Exception error)
        {
            // A failed expectation needs only its message; any other exception is reported with
            // its type and stack trace.
            var reason = error is StepFailure ? error.Message : error.ToString();
            return $"FAILED {what}\n  {reason}\n  seed {player.Options.Seed}, {Describe(player)}";
        }
    }

    private static string Describe(Player player) =>
        player.IsPlaying
            ? $"frame {Time.Frame}, screen {Sight.Screens?.GetNowScene()}\n  texts: {string.Join(" | ", Sight.Texts.Select(Sight.Reads))}"
                + $"\n  buttons: {string.Join(", ", Sight.Buttons.SelectMany(button => button.Listeners).Select(listener => Sight.NamesOf(listener.Handler).First()).Distinct())}"
            : "the game is not running";

    private static Action<Player> Bind(Queue<Word> words)
    {
        var name = words.Dequeue().Text;
        var step = Steps.GetValueOrDefault(name) ?? throw new ScriptException($"there is no step '{name}'");
        // The first parameter is the player, who is known only at play time. The others are filled
        // here in order, each taking its words off the queue, so whatever is left afterwards is
        // surplus.
        object?[] arguments = [.. step.GetParameters().Skip(1).Select(parameter => Argument(parameter, words))];
        if (words.TryPeek(out var extra))
            throw new ScriptException($"'{extra.Text}' is one word too many");
        return player => step.Call([player, .. arguments]);
    }

    // An optional parameter may be introduced by its name: "within 120", "finger 1".
    private static object? Argument(ParameterInfo parameter, Queue<Word> words)
    {
        var (name, type) = (parameter.Name ?? "", parameter.ParameterType);
        // The default applies only when the line has run out of words. "within 120" and "120" give
        // the same value, while "within" alone goes on to Take and fails. Optional arguments must
        // therefore come in the order of the parameters.
        if (parameter.HasDefaultValue && !Word.Skip(words, name) && words.Count == 0)
            return parameter.DefaultValue;
        if (type == typeof(Condition))
            return Condition.Parse(words);
        var word = Word.Take(words, name);
        return type == typeof(Word) ? word
            : type == typeof(int) ? word.Parse<int>()
            : type == typeof(float) ? word.Parse<float>()
            : type == typeof(DateTimeOffset) ? word.Parse<DateTimeOffset>()
            : word.Text;
    }
}
