/*
 * Turns a text into letters that each carry their own size, colour and weight, starting from the
 * style's. Read walks the text once and lazily, keeping the look in force and a stack of the looks
 * around it. An opening tag pushes the current look and Apply derives the next; a closing tag
 * pops. With the style's markup off, tags come out as ordinary characters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Homeroom.Engine;

/// <summary>One character with the look that the markup gives it.</summary>
internal readonly record struct Letter(Rune Rune, float Size, Color Color, FontWeight Weight);

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;size=40&gt;</c> and <c>&lt;b&gt;</c>. Anything else is text.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, Color> ColorNames = new()
    {
        ["red"] = new(0.87f, 0.2f, 0.18f),
        ["blue"] = new(0.13f, 0.42f, 0.85f),
        ["green"] = new(0.13f, 0.55f, 0.25f),
        ["yellow"] = new(1, 0.82f, 0.29f),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    /// <summary>
    /// \G pins the match to the position passed in, so a later tag is not found early. At most
    /// three digits keep int.Parse from overflowing.
    /// </summary>
    [GeneratedRegex(@"\G<(?:(?<close>/(?:color|size|b))|color=(?<color>#?\w+)|size=(?<size>[0-9]{1,3})|b)>")]
    private static partial Regex Tag { get; }

    public static IEnumerable<Letter> Read(string text, TextStyle style)
    {
        var look = new Letter(default, style.FontSize, style.Color, style.Weight);
        var outer = new Stack<Letter>();
        for (var at = 0; at < text.Length; )
        {
            if (style.Markup && text[at] == '<' && Tag.Match(text, at) is { Success: true } tag)
            {
                // A closing tag ends whichever tag was opened last, whatever its name; with none
                // open it is swallowed.
                if (!tag.Groups["close"].Success)
                {
                    outer.Push(look);
                    look = Apply(tag, look);
                }
                else if (outer.TryPop(out var restored))
                {
                    look = restored;
                }
                at += tag.Length;
                continue;
            }
            // An unpaired surrogate decodes as U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            at += length;
            yield return look with
            {
                Rune = rune,
            };
        }
    }

    private static Letter Apply(Match tag, Letter look)
    {
        if (tag.Groups["size"] is { Success: true } size)
            return look with { Size = int.Parse(size.ValueSpan, CultureInfo.InvariantCulture) };
        if (tag.Groups["color"] is not { Success: true, Value: var name })
            return look with { Weight = FontWeight.ExtraBold };
        // An unknown name leaves the look as it is, but Read has already pushed it, so the closing
        // tag still balances.
        return Color.TryParse(name, out var color) || ColorNames.TryGetValue(name, out color)
            ? look with
            {
                Color = color,
            }
            : look;
    }
}
