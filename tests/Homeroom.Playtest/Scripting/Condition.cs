/*
 * Turns words of a script's line into a test of the game. Parse chooses the kind of test by the
 * first word and takes only the words it needs, so a step can read more arguments from the same
 * queue. Unknown screens, classes and comparison signs throw while the script is being parsed. The
 * functions it returns run later and read the game afresh at each call.
 */
using System.Globalization;
using Homeroom.Game.Framework;

namespace Homeroom.Playtest;

/// <summary>Something that a script expects or waits for.</summary>
/// <param name="Found">What stands in its place, for a failure's message.</param>
/// <param name="IsReady">Whether the game is in a state to be asked at all, which its negation needs too.</param>
public sealed record Condition(Func<Player, bool> Holds, Func<Player, string> Found, Func<Player, bool> IsReady)
{
    /// <summary>
    /// Each entry judges the result of a comparison, of which only the sign counts: negative for
    /// less, zero for equal, positive for greater.
    /// </summary>
    private static readonly Dictionary<string, Func<int, bool>> Comparisons = new()
    {
        ["=="] = order => order == 0,
        ["<"] = order => order < 0,
        ["<="] = order => order <= 0,
        [">"] = order => order > 0,
        [">="] = order => order >= 0,
    };

    public static Condition Parse(Queue<Word> words)
    {
        var subject = Word.Take(words, "a condition").Text;
        switch (subject)
        {
            case "not":
                var inner = Parse(words);
                // Readiness is asked again here because Holds is also false when the game cannot
                // be asked; without it, "not screen X" would hold before the launch.
                return inner with { Holds = player => inner.IsReady(player) && !inner.Holds(player) };
            case "screen":
                var name = Word.Take(words, "the screen").Text;
                if (!Enum.TryParse<SceneManager.SceneType>(name, out var screen))
                    throw new ScriptException($"there is no screen {name}");
                return new(
                    player => player.IsPlaying && Sight.IsSettled && SceneManager.Instance.CheckNowScene(screen),
                    _ => "",
                    player => player.IsPlaying && Sight.IsSettled
                );
            case "text":
                var text = Sight.Reads(Word.Take(words, "the text").Text);
                return new(
                    player => player.IsPlaying && Sight.Texts.Any(shown => Sight.Reads(shown).Contains(text)),
                    _ => "",
                    player => player.IsPlaying
                );
            case "pref":
                var key = Word.Take(words, "the key").Text;
                // Preferences are read from the player and not from the game, so this test is
                // ready even when nothing is running.
                return Comparing(words, player => player.Preferences.Values.GetValueOrDefault(key), _ => true);
            default:
                var path = new MemberPath(subject);
                return Comparing(words, player => player.IsPlaying ? path.Read() : null, player => player.IsPlaying);
        }
    }

    private static Condition Comparing(Queue<Word> words, Func<Player, object?> read, Func<Player, bool> isReady)
    {
        string Found(Player player) => $"; it is {MemberPath.Format(read(player))}";

        if (Word.Skip(words, "absent"))
            return new(player => read(player) is null, Found, isReady);
        var sign = Word.Take(words, "the comparison").Text;
        var accepts = Comparisons.GetValueOrDefault(sign) ?? throw new ScriptException($"'{sign}' is not a comparison");
        var wanted = Word.Take(words, "the value");
        // An absent value satisfies no comparison, not even "<", so the negation of one holds for
        // it once the game is ready.
        return new(
            player => read(player) is { } actual && accepts(Compare(MemberPath.Format(actual), wanted)),
            Found,
            isReady
        );
    }

    /// <summary>
    /// Numbers are compared as numbers only if the script's word is unquoted: 10 is greater than 9,
    /// but comes before "9", which is compared character by character.
    /// </summary>
    private static int Compare(string actual, Word wanted) =>
        !wanted.IsQuoted
        && double.TryParse(actual, CultureInfo.InvariantCulture, out var a)
        && double.TryParse(wanted.Text, CultureInfo.InvariantCulture, out var b)
            ? a.CompareTo(b)
            : string.CompareOrdinal(actual, wanted.Text);
}
