using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Homeroom.Engine;

/// <summary>The face that draws a character, and how wide it is at size 1.</summary>
/// <param name="IsBorrowed">The game's own typeface lacks it.</param>
internal sealed record Glyph(SKTypeface Face, float Advance, bool IsBorrowed)
{
    private const float MeasuringSize = 100;
    private static readonly ConcurrentDictionary<(Rune, FontWeight), Glyph> Known = new();

    public static Glyph Of(Letter letter) => Known.GetOrAdd((letter.Rune, letter.Weight), Measure);

    private static Glyph Measure((Rune Rune, FontWeight Weight) key)
    {
        using var font = Fonts.Create(key.Weight, MeasuringSize);
        var face = Fonts.Typeface(key.Weight);
        var borrowed = !font.ContainsGlyph(key.Rune.Value);
        if (borrowed)
            font.Typeface = face = SKFontManager.Default.MatchCharacter(key.Rune.Value) ?? face;
        return new(face, font.MeasureText(key.Rune.ToString()) / MeasuringSize, borrowed);
    }
}
