namespace Homeroom.Engine;

/// <summary>Shows a text, which can be measured as soon as it is set.</summary>
public sealed class Label(string text = "", float fontSize = 28) : Renderer
{
    private TextStyle style = new(fontSize, Color.White, FontWeight.Bold, TextAlign.Center, LineSpacing: 1.35f);
    private TextBlock? block;
    private Vector2? pivot;

    public string Text
    {
        get;
        set
        {
            if (field != value)
                (field, block) = (value, null);
        }
    } = text;

    /// <summary>The letters' colour. Its alpha fades the outline too.</summary>
    public override Color Color
    {
        get => style.Color.WithAlpha(base.Color.A);
        set
        {
            base.Color = Color.White.WithAlpha(value.A);
            Restyle(style with { Color = value.WithAlpha(1) });
        }
    }

    public float FontSize
    {
        get => style.FontSize;
        set => Restyle(style with { FontSize = value });
    }

    public FontWeight Weight
    {
        get => style.Weight;
        set => Restyle(style with { Weight = value });
    }

    /// <summary>How the lines line up and, unless <see cref="Pivot"/> is set, which side of the text lies on the node.</summary>
    public TextAlign Align
    {
        get => style.Align;
        set => Restyle(style with { Align = value });
    }

    /// <summary>From one line to the next, in font sizes.</summary>
    public float LineSpacing
    {
        get => style.LineSpacing;
        set => Restyle(style with { LineSpacing = value });
    }

    /// <summary>Extra units between letters.</summary>
    public float LetterSpacing
    {
        get => style.LetterSpacing;
        set => Restyle(style with { LetterSpacing = value });
    }

    /// <summary>Breaks lines at this width, by the Japanese rules; 0 breaks none.</summary>
    public float WrapWidth
    {
        get => style.WrapWidth;
        set => Restyle(style with { WrapWidth = value });
    }

    public Outline Outline
    {
        get => style.Outline;
        set => Restyle(style with { Outline = value });
    }

    /// <summary>Reads colour, size and bold tags. Leave it off for anything that a player wrote.</summary>
    public bool Markup
    {
        get => style.Markup;
        set => Restyle(style with { Markup = value });
    }

    /// <summary>Shrinks a text that would be wider than this; 0 shrinks none.</summary>
    public float MaxWidth { get; set; }

    /// <summary>The point of the text that lies on the node.</summary>
    public Vector2 Pivot
    {
        get => pivot ?? new((int)Align / 2f, 0.5f);
        set => pivot = value;
    }

    /// <summary>The size of the lines as they are drawn, without the outline.</summary>
    public Vector2 Size => Block.Extent * Shrink;

    public int LineCount => Block.LineCount;

    /// <summary>The text as a player reads it: without tags, and broken into its lines.</summary>
    public string PlainText => Block.PlainText;

    private TextBlock Block => block ??= new(Text, style);

    private float Shrink => MaxWidth > 0 && Block.Extent.X > MaxWidth ? MaxWidth / Block.Extent.X : 1;

    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            return;
        var area = Rect.Around((Anchor.Center - Pivot) * Size, Block.Size * Shrink);
        if (!painter.Sees(area))
            return;

        // The texture is whole pixels, so it reaches a little further right and down than the text.
        var scale = painter.RasterScale(Block, Vector2.One) * Shrink;
        var covered = Block.PixelSize(scale) / scale * Shrink;
        painter.BeginQuads(Block, scale, Blend.Alpha);
        painter.AddRect(new(area.X, area.Max.Y - covered.Y, covered.X, covered.Y), Rect.Unit, base.Color, snap: true);
    }

    private void Restyle(TextStyle changed)
    {
        if (changed != style)
            (style, block) = (changed, null);
    }
}
