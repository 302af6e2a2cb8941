/*
 * Splits a script's line into a queue of words, from which steps and conditions take what they
 * need. IsQuoted is kept because a quoted word is never a keyword and is never compared as a
 * number.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Homeroom.Playtest;

/// <summary>A bare word or a quoted text of a script's line.</summary>
public sealed partial record Word(string Text, bool IsQuoted)
{
    /// <summary>
    /// A # that begins a word drops the rest of the line, but inside a quotation or within a word,
    /// as in a#b, it is plain text. A quote mark is stray only if no closed quotation starts there.
    /// </summary>
    [GeneratedRegex("""\s*(?:#.*|"(?<text>(?:[^"\\]|\\.)*)"|(?<word>[^\s"]+)|(?<stray>"))""")]
    private static partial Regex Token { get; }

    public static Queue<Word> Split(string line)
    {
        var words = new Queue<Word>();
        foreach (Match token in Token.Matches(line))
        {
            if (token.Groups["stray"].Success)
                throw new ScriptException("a quotation is not closed");
            // An escaped n becomes a line break; any other escaped character stands for itself.
            if (token.Groups["text"] is { Success: true } text)
                words.Enqueue(
                    new(
                        Regex.Replace(
                            text.Value,
                            @"\\(.)",
                            escape => escape.Groups[1].Value is var c && c == "n" ? "\n" : c
                        ),
                        true
                    )
                );
            else if (token.Groups["word"] is { Success: true } word)
                words.Enqueue(new(word.Value, false));
        }
        return words;
    }

    public static Word Take(Queue<Word> words, string what) =>
        words.TryDequeue(out var word) ? word : throw new ScriptException($"{what} is missing");

    /// <summary>Takes the next word if it is this keyword.</summary>
    public static bool Skip(Queue<Word> words, string keyword) =>
        words.TryPeek(out var next) && next == new Word(keyword, false) && words.TryDequeue(out _);

    public T Parse<T>()
        where T : IParsable<T> =>
        T.TryParse(Text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new ScriptException($"'{Text}' is not a valid {typeof(T).Name}");
}
