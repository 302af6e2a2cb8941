using System.Text;
using SkiaSharp;

namespace Homeroom.Engine;

/// <summary>A text laid out in lines, and the texture that shows it.</summary>
internal sealed class TextBlock : RasterTexture
{
    /// <summary>How far below the middle of a line its baseline lies, in ems, so that kana look centred.</summary>
    private const float BaselineDrop = 0.37f;
    private const string NeverFirst = "、。，．！？!?,.）)」』】ー〜～…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverLast = "（(「『【";

    private readonly TextStyle style;
    private readonly List<List<Letter>> lines =
    [
        [],
    ];

    public TextBlock(string text, TextStyle style)
    {
        this.style = style;
        foreach (var letter in Markup.Read(text, style))
        {
            if (letter.Rune.Value == '\n')
                lines.Add([]);
            else if (!Rune.IsControl(letter.Rune))
                Append(letter);
        }
        var leading = style.FontSize * (style.LineSpacing - 1);
        Extent = new(lines.Max(Width), lines.Sum(Height) + leading * (lines.Count - 1));
        Margin = MathF.Ceiling(style.Outline.Width + style.Outline.Drop + lines.Max(Height) * 0.25f);
    }

    /// <summary>The size of the lines themselves.</summary>
    public Vector2 Extent { get; }

    /// <summary>The room on every side for outlines and descenders.</summary>
    public float Margin { get; }

    public int LineCount => lines.Count;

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
            paint.StrokeWidth = outline.Width * 2;
            if (outline.Drop > 0)
                PaintLetters(canvas, paint, outline.Drop, outline.Color);
            PaintLetters(canvas, paint, 0, outline.Color);
        }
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
        var line = lines[^1];
        line.Add(letter);
        if (style.WrapWidth <= 0 || line.Count < 2 || Width(line) <= style.WrapWidth)
            return;

        var cut = line.Count - 1;
        while (cut > 0 && !CanBreak(line[cut - 1].Rune, line[cut].Rune))
            cut--;
        if (cut == 0)
            cut = line.Count - 1;
        lines.Add(line[cut..]);
        line.RemoveRange(cut, line.Count - cut);
    }

    private static bool CanBreak(Rune before, Rune after)
    {
        static bool InWord(Rune rune) => rune.IsAscii && Rune.IsLetterOrDigit(rune);
        return !NeverLast.Contains((char)before.Value)
            && !NeverFirst.Contains((char)after.Value)
            && !(InWord(before) && InWord(after));
    }

    private float Advance(Letter letter) => Glyph.Of(letter).Advance * letter.Size + style.LetterSpacing;

    private float Width(List<Letter> line) => line.Count == 0 ? 0 : line.Sum(Advance) - style.LetterSpacing;

    private float Height(List<Letter> line) => line.Count == 0 ? style.FontSize : line.Max(letter => letter.Size);
}
