namespace Homeroom.Game.Art;

/// <summary>
/// The kit that every screen is put together from. Each piece is centred on a node of its own, ready for
/// <c>.At(x, y)</c> and <c>.With(children)</c>. This file holds the text and the plain pictures.
/// </summary>
public static partial class Ui
{
    /// <summary>Extra bold with an outline: readable on anything.</summary>
    public static Label Heading(string text, float size = 48, Color? color = null, Color? outline = null) =>
        new Label(text, size)
        {
            Color = color ?? Color.White,
            Weight = FontWeight.ExtraBold,
            Outline = OutlineFor(size, outline ?? Palette.Ink),
        }.Named("Heading");

    /// <summary>Extra bold ink, for names and figures on paper.</summary>
    public static Label Strong(string text, float size = 34, Color? color = null) =>
        new Label(text, size) { Color = color ?? Palette.Ink, Weight = FontWeight.ExtraBold }.Named("Strong");

    /// <summary>Ink, for running text on paper.</summary>
    public static Label Body(string text, float size = 30, Color? color = null) =>
        new Label(text, size) { Color = color ?? Palette.Ink }.Named("Body");

    /// <summary>The smallest text, for remarks on paper.</summary>
    public static Label Caption(string text) => Body(text, 24, Palette.SoftInk);

    public static Label ChalkText(string text, float size = 32, Color? color = null) =>
        Body(text, size, color ?? Palette.Chalk);

    /// <summary>Any picture; with a width, scaled to that width in its own shape.</summary>
    public static Sprite Image(string picture, float? width = null, Color? color = null)
    {
        var sprite = new Sprite(picture) { Color = color ?? Color.White }.Named(picture);
        if (width is { } wanted)
            sprite.Size *= wanted / sprite.Size.X;
        return sprite;
    }

    /// <summary>One of the one-colour <c>icon_</c> pictures, in ink unless told otherwise.</summary>
    public static Sprite Icon(string picture, float size = 48, Color? color = null) =>
        Image(picture, size, color ?? Palette.Ink);

    public static SlicedSprite Sliced(string picture, float width, float height, Color? color = null) =>
        new SlicedSprite(picture, width, height) { Color = color ?? Color.White }.Named(picture);

    /// <summary>Fills the screen, whatever its shape, with one of the <c>backdrop_</c> pictures.</summary>
    public static Sprite Backdrop(string picture)
    {
        var sprite = Image(picture).AtDepth(UiLayout.BackdropDepth);
        var needed = Screen.Size / sprite.Size;
        sprite.Size *= Math.Max(1, Math.Max(needed.X, needed.Y));
        return sprite;
    }

    internal static Outline OutlineFor(float fontSize, Color color) => new(fontSize * 0.11f, color, fontSize * 0.06f);

    extension(Label label)
    {
        /// <summary>Starts at its node instead of being centred on it.</summary>
        public Label AlignedLeft()
        {
            label.Align = TextAlign.Left;
            return label;
        }

        public Label AlignedRight()
        {
            label.Align = TextAlign.Right;
            return label;
        }

        /// <summary>Shrinks to stay within a width, as names and figures must.</summary>
        public Label Within(float width)
        {
            label.MaxWidth = width;
            return label;
        }

        public Label WrappedAt(float width)
        {
            label.WrapWidth = width;
            return label;
        }
    }
}
