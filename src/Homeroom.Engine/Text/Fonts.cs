using System.Text;
using SkiaSharp;

namespace Homeroom.Engine;

/// <summary>The game's typeface: M PLUS 1 from <c>fonts/</c> beside the executable or the system, else any Japanese face.</summary>
public static class Fonts
{
    private const string Family = "M PLUS 1";
    private const char JapaneseSample = 'あ';

    private static readonly Lazy<Dictionary<FontWeight, SKTypeface?>> Faces = new(() =>
        Enum.GetValues<FontWeight>().ToDictionary(weight => weight, Search)
    );

    public static bool IsAvailable => Faces.Value.Values.All(face => face is not null);

    public static SKTypeface Typeface(FontWeight weight) => Faces.Value[weight] ?? SKTypeface.Default;

    /// <summary>
    /// Whether the game's typeface draws a character itself, or through its plain twin, rather than borrowing it from
    /// whatever face the system has. Without the typeface, anything counts as drawn.
    /// </summary>
    public static bool Draws(Rune rune) =>
        !IsAvailable || !Glyph.Of(new(rune, 1, Color.White, FontWeight.Medium)).IsBorrowed;

    /// <summary>A font for painting on a canvas; dispose it.</summary>
    public static SKFont Create(FontWeight weight, float size) => Create(Typeface(weight), size);

    internal static SKFont Create(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    private static SKTypeface? Search(FontWeight weight)
    {
        var bundled = Path.Combine(AppContext.BaseDirectory, "fonts", $"Mplus1-{weight}.otf");
        if (File.Exists(bundled) && SKTypeface.FromFile(bundled) is { } face)
            return face;
        using var style = new SKFontStyle((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return SKFontManager.Default.MatchFamily(Family, style) is { FamilyName: Family } installed
            ? installed
            : SKFontManager.Default.MatchCharacter("", style, ["ja"], JapaneseSample);
    }
}

public enum FontWeight
{
    Medium = 500,
    Bold = 700,
    ExtraBold = 800,
}
