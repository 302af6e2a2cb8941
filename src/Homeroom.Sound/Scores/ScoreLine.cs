/*
 * Splits a line at blanks into words, which are read by position, and options, which are read by
 * name. Option removes what it reads from unreadOptions, so a caller must ask for each option it
 * knows before it calls RejectUnreadOptions, which faults the line for a leftover one.
 */
using System.Globalization;

namespace Homeroom.Sound;

/// <summary>One line of a score: its words, and its options of the form name=value.</summary>
internal sealed class ScoreLine
{
    private readonly string path;
    private readonly int number;
    private readonly Dictionary<string, string> unreadOptions = [];

    public ScoreLine(string path, int number, string text)
    {
        (this.path, this.number) = (path, number);
        var words = text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
        // A comment starts only where '#' begins a word, so the note F#5 is kept whole.
        foreach (string word in words.TakeWhile(word => word[0] != '#'))
        {
            // Exactly one '=' makes an option, so "a=b=c" stays a word. A repeated name keeps its
            // last value.
            if (word.Split('=') is [var name, var value])
                unreadOptions[name] = value;
            else
                Words.Add(word);
        }
    }

    public List<string> Words { get; } = [];

    public string Word(int index) => index < Words.Count ? Words[index] : throw Fault("the line ends too early");

    public float Number(int index) => Value(Word(index));

    public float? Option(string name) => unreadOptions.Remove(name, out string? text) ? Value(text) : null;

    /// <summary>Reads a number, or a note's name as its pitch.</summary>
    public float Value(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float value)
            ? value
            : NoteName.Pitch(text) ?? throw Fault($"'{text}' is neither a number nor a note");

    public void RejectUnreadOptions()
    {
        if (unreadOptions.Count > 0)
            throw Fault($"unknown option '{unreadOptions.Keys.First()}'");
    }

    public ScoreException Fault(string fault) => new(path, number, fault);
}
