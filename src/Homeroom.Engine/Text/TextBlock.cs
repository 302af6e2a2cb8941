/*
 * Lays a text out in lines on construction and paints those lines later. The constructor takes
 * letters from Markup.Read, opens a line at each newline and hands the rest to Append, which wraps
 * by moving the tail of an overflowing line to a new one. Extent and Margin are then computed from
 * the finished lines. Paint relies on the same Advance, Width and Height as the measuring, so what
 * is drawn stays in step with the measured size.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Homeroom.Engine;

/// <summary>A text laid out in lines, and the texture that shows it.</summary>
internal sealed class TextBlock : RasterTexture
{
    /// <summary>How far below the middle of a line its baseline lies, in ems, so that kana look centred.</summary>
    private const float BaselineDrop = 0.37f;
    private const string NeverFirst =
        "、。，．！？!?,.）)」』】ー〜～…・々ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ｡､｣ｧｨｩｪｫｬｭｮｯｰﾞﾟ";
    private const string NeverLast = "（(「『【";
    private const int ZeroWidthJoiner = 0x200D;
    private const int FirstSkinTone = 0x1F3FB;
    private const int LastSkinTone = 0x1F3FF;

    private readonly TextStyle style;
    private readonly List<List<Letter>> lines =
    [
        [],
    ];

    /// <summary>The last line began at a wrap, where spaces are dropped, rather than at a line break.</summary>
    private bool wrapped;

    /// <summary>A space overflowed the last line, so the next letter begins a new one.</summary>
    private bool breakPending;

    public TextBlock(string text, TextStyle style)
    {
        this.style = style;
        foreach (var letter in Markup.Read(text, style))
        {
            // Other control characters are dropped, so a carriage return before the newline adds
            // nothing.
            if (letter.Rune.Value == '\n')
            {
                // Clearing breakPending keeps a newline that follows an overflowing space from
                // opening two lines.
                lines.Add([]);
                (wrapped, breakPending) = (false, false);
            }
            else if (!Rune.IsControl(letter.Rune))
                Append(letter);
        }
        var leading = style.FontSize * (style.LineSpacing - 1);
        // Leading goes between lines only: two lines of size 28 at spacing 1.35 are 28 + 28 + 9.8
        // = 65.8 high. PaintLetters must step down by the same amounts.
        Extent = new(lines.Max(Width), lines.Sum(Height) + leading * (lines.Count - 1));
        Margin = MathF.Ceiling(style.Outline.Width + style.Outline.Drop + lines.Max(Height) * 0.25f);
    }

    /// <summary>The size of the lines themselves.</summary>
    public Vector2 Extent { get; }

    /// <summary>The room on every side for outlines and descenders.</summary>
    public float Margin { get; }

    public int LineCount => lines.Count;

    /// <summary>
    /// Spaces dropped at a wrap are missing here, but a character drawn as its plain twin appears
    /// as it was written.
    /// </summary>
    public string PlainText =>
        string.Join('\n', lines.Select(line => string.Concat(line.Select(letter => letter.Rune))));

    public override Vector2 Size => Extent + new Vector2(2 * Margin);

    private protected override bool KeepsExactScale => true;

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (style.Outline is { Width: > 0 } outline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            // A stroke is centred on the letter's edge, so only half of it lies outside.
            paint.StrokeWidth = outline.Width * 2;
            if (outline.Drop > 0)
                PaintLetters(canvas, paint, outline.Drop, outline.Color);
            PaintLetters(canvas, paint, 0, outline.Color);
        }
        // The fills go over the finished rims, so a letter's rim does not cover its neighbour.
        paint.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, paint, 0, null);
    }

    private void PaintLetters(SKCanvas canvas, SKPaint paint, float drop, Color? color)
    {
        using var font = Fonts.Create(style.Weight, style.FontSize);
        var top = Margin + drop;
        foreach (var line in lines)
        {
            var x = Margin + (Extent.X - Width(line)) * (int)style.Align / 2;
            var baseline = top + Height(line) * (0.5f + BaselineDrop);
            foreach (var letter in line)
            {
                (font.Typeface, font.Size) = (Glyph.Of(letter).Face, letter.Size);
                paint.Color = (color ?? letter.Color).ToSkia();
                canvas.DrawText(Glyph.Of(letter).Text, x, baseline, SKTextAlign.Left, font, paint);
                x += Advance(letter);
            }
            top += Height(line) + style.FontSize * (style.LineSpacing - 1);
        }
    }

    private void Append(Letter letter)
    {
        if (Glyph.Of(letter).IsBorrowed)
            ContentGaps.Current.Add($"glyph '{letter.Rune}'");
        var isSpace = Rune.IsWhiteSpace(letter.Rune);
        // Spaces at a wrap vanish, while those after a real line break stay as indentation.
        if (isSpace && (breakPending || (wrapped && lines[^1].Count == 0)))
            return;
        if (breakPending)
        {
            lines.Add([]);
            (wrapped, breakPending) = (true, false);
        }

        var line = lines[^1];
        line.Add(letter);
        // An overflowing space is not carried over. The new line waits for a visible letter, so
        // trailing spaces do not leave an empty line at the end.
        if (isSpace && Overflows(line))
        {
            line.RemoveAt(line.Count - 1);
            TrimEnd(line);
            breakPending = true;
            return;
        }
        while (Overflows(line))
        {
            // Searches backwards for the last allowed break. With letters 20 wide and a limit of
            // 100, "ab cde" overflows at "e"; the cut falls before "c", leaving "ab" and "cde".
            var cut = line.Count - 1;
            while (cut > 0 && !CanBreak(line[cut - 1].Rune, line[cut].Rune))
                cut--;
            // With no allowed break, only the newest letter moves down. Overflows needs two
            // letters, so the old line keeps at least one and the loop ends.
            if (cut == 0)
                cut = line.Count - 1;
            var rest = line[cut..];
            line.RemoveRange(cut, line.Count - cut);
            TrimEnd(line);
            // FindIndex gives -1 when only spaces are left; Max turns that into removing nothing.
            rest.RemoveRange(0, Math.Max(rest.FindIndex(next => !Rune.IsWhiteSpace(next.Rune)), 0));
            lines.Add(line = rest);
            wrapped = true;
        }
    }

    /// <summary>
    /// A single letter wider than the limit stays on its line, since no cut could help it.
    /// </summary>
    private bool Overflows(List<Letter> line) =>
        style.WrapWidth > 0 && line.Count >= 2 && Width(line) > style.WrapWidth;

    private static void TrimEnd(List<Letter> line)
    {
        while (line.Count > 0 && Rune.IsWhiteSpace(line[^1].Rune))
            line.RemoveAt(line.Count - 1);
    }

    private static bool CanBreak(Rune before, Rune after) =>
        !IsIn(NeverLast, before)
        && !IsIn(NeverFirst, after)
        && !(InWord(before) && InWord(after))
        && !Joined(before, after);

    // Latin words, numbers and times such as 15:00 stay whole; they break at spaces.
    private static bool InWord(Rune rune) => rune.IsAscii && !Rune.IsWhiteSpace(rune) && !Rune.IsControl(rune);

    // Marks, joiners and skin tones belong to the letter before them.
    private static bool Joined(Rune before, Rune after) =>
        before.Value == ZeroWidthJoiner
        || after.Value is >= FirstSkinTone and <= LastSkinTone
        || Rune.GetUnicodeCategory(after)
            is UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.Format;

    /// <summary>
    /// Without the IsBmp test, the cast would cut a larger code point down to an unrelated
    /// character.
    /// </summary>
    private static bool IsIn(string letters, Rune rune) => rune.IsBmp && letters.Contains((char)rune.Value);

    private float Advance(Letter letter) => Glyph.Of(letter).Advance * letter.Size + style.LetterSpacing;

    /// <summary>
    /// Each Advance includes letter spacing, but the last letter has no gap after it: three
    /// advances of 22 with spacing 2 make 64.
    /// </summary>
    private float Width(List<Letter> line) => line.Count == 0 ? 0 : line.Sum(Advance) - style.LetterSpacing;

    /// <summary>
    /// A blank line keeps the style's font size as its height.
    /// </summary>
    private float Height(List<Letter> line) => line.Count == 0 ? style.FontSize : line.Max(letter => letter.Size);
}
