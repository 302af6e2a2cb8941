using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Homeroom.Engine;

/// <summary>The face that draws a character, and how wide it is at size 1.</summary>
/// <param name="Text">The character or, for a full-width form or note mark that the typeface lacks, its plain twin.</param>
/// <param name="IsBorrowed">The game's own typeface lacks it.</param>
internal sealed record Glyph(string Text, SKTypeface Face, float Advance, bool IsBorrowed)
{
    private const float MeasuringSize = 100;
    private const int FullWidthOffset = '！' - '!';

    /// <summary>
    /// Room for all the letters that a long sitting shows, so that it does not grow in the frame where a new text first
    /// shows. With more than one lock a concurrent dictionary grows as soon as one lock's share outgrows its budget,
    /// which depends on how the keys hash in each run; with one, only the count decides.
    /// </summary>
    private static readonly ConcurrentDictionary<(Rune, FontWeight), Glyph> Known = new(concurrencyLevel: 1, 2048);

    public static Glyph Of(Letter letter) => Known.GetOrAdd((letter.Rune, letter.Weight), Measure);

    private static Glyph Measure((Rune Rune, FontWeight Weight) key)
    {
        using var font = Fonts.Create(key.Weight, MeasuringSize);
        var face = Fonts.Typeface(key.Weight);
        var rune = font.ContainsGlyph(key.Rune.Value) ? key.Rune : PlainTwin(key.Rune);
        var borrowed = !font.ContainsGlyph(rune.Value);
        if (borrowed)
            font.Typeface = face = SKFontManager.Default.MatchCharacter(rune.Value) ?? face;
        return new(rune.ToString(), face, font.MeasureText(rune.ToString()) / MeasuringSize, borrowed);
    }

    private static Rune PlainTwin(Rune rune) =>
        rune.Value switch
        {
            >= '！' and <= '～' => new(rune.Value - FullWidthOffset),
            '※' => new('*'),
            _ => rune,
        };
}
