using System.Globalization;
using System.Text;

namespace Homeroom.Game.Art;

/// <summary>A line of text and its caret. It never splits what a reader sees as one character.</summary>
internal readonly record struct TextLine(string Text, int Caret)
{
    /// <summary>The places where the caret can stand, from the start to the end.</summary>
    public IEnumerable<int> Stops => StringInfo.ParseCombiningCharacters(Text).Append(Text.Length);

    private int Previous => Stops.TakeWhile(IsBeforeCaret).LastOrDefault();

    private int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    /// <summary>Inserts as much of a text as fits within a length in UTF-16 units, leaving out control characters.</summary>
    public TextLine Insert(string text, int maxLength)
    {
        var printable = string.Concat(text.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        var room = maxLength - Text.Length;
        var length = new TextLine(printable, 0).Stops.LastOrDefault(stop => stop <= room);
        return new(Text.Insert(Caret, printable[..length]), Caret + length);
    }

    public TextLine After(Key key) =>
        key switch
        {
            Key.Backspace => new(Text.Remove(Previous, Caret - Previous), Previous),
            Key.Delete => this with { Text = Text.Remove(Caret, Next - Caret) },
            Key.Left => this with { Caret = Previous },
            Key.Right => this with { Caret = Next },
            Key.Home => this with { Caret = 0 },
            Key.End => this with { Caret = Text.Length },
            _ => this,
        };

    /// <summary>Another text, with the caret as far from its end as it is here.</summary>
    public TextLine Replaced(string text)
    {
        var wanted = text.Length - (Text.Length - Caret);
        return new(text, new TextLine(text, 0).Stops.First(stop => stop >= wanted));
    }

    private bool IsBeforeCaret(int stop) => stop < Caret;
}
