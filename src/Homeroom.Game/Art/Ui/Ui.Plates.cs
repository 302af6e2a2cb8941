namespace Homeroom.Game.Art;

// Texts on pictures. Without a width, a plate fits the text that it starts with; later texts shrink to fit the plate.
public static partial class Ui
{
    /// <summary>Masking tape, for naming a section.</summary>
    public static Plate Tape(string text, Color? color = null, float? width = null) =>
        Fitted("ui_tape", Strong(text, 28).At(0, 2), color ?? Palette.Mint, width, 58, 28);

    public static Plate StickyNote(string text, float width, float height, Color? color = null) =>
        Fitted("ui_note", Body(text, 28).At(-2, -2), color ?? Palette.Lemon, width, height, 18);

    public static Plate Ribbon(string text, Color color, float? width = null) =>
        Fitted("ui_ribbon", Heading(text, 40, outline: Palette.Deep(color)).At(0, 11), color, width, 100, 72);

    public static Plate Sign(string text, float width = 460) =>
        Fitted("panel_wood", Heading(text, 44).At(0, 5), Color.White, width, 96, 32);

    /// <summary>A small coloured tag: "NEW", a count, a rarity.</summary>
    public static Plate Badge(string text, Color? color = null, float? width = null)
    {
        var tone = color ?? Palette.Red;
        var label = Palette.IsPale(tone) ? Strong(text, 24) : Heading(text, 24, outline: Palette.Deep(tone));
        var size = new Vector2(width ?? Math.Max(40, label.Size.X + 24), 40);
        var badge = new Plate(Box(size.X, size.Y, tone, 24), label.Within(size.X - 14).At(0, 1));
        return badge.With(Box(size.X + 8, size.Y + 8, Color.White, 24), badge.Back, label);
    }

    /// <summary>A spiked seal for a few letters.</summary>
    public static Plate Rosette(string text, Color? color = null, float size = 128) =>
        new(Image("ui_rosette", size, color ?? Palette.Gold), Heading(text, size * 0.28f).Within(size * 0.7f));

    /// <summary>A round rubber stamp, slightly askew.</summary>
    public static Plate Stamp(string text, Color? color = null, float size = 220)
    {
        var ink = color ?? Palette.RedInk;
        return new Plate(Image("ui_stamp", size, ink), Strong(text, size * 0.3f, ink).Within(size * 0.72f)).Turned(12);
    }

    public static Plate BoxStamp(string text, Color? color = null, float? width = null)
    {
        var ink = color ?? Palette.RedInk;
        return Fitted("ui_stamp_box", Strong(text, 44, ink), ink, width, 100, 30).Turned(8);
    }

    /// <summary>A speech bubble whose tail points down from <paramref name="tailX"/>.</summary>
    public static Plate Bubble(string text, float width, float height, float tailX = 0) =>
        Fitted("ui_bubble", Body(text, 28), Color.White, width, height, 22)
            .With(Image("ui_bubble_tail").At(tailX, -height / 2 - 14));

    /// <summary>A figure on a dark plate, with a picture on its left end.</summary>
    public static Plate Pill(string picture, string text, float width = 240)
    {
        var label = Strong(text, 32, Color.White).AlignedRight().Within(width - 96).At(width / 2 - 26, 0);
        return new Plate(Sliced("ui_pill", width, 64), label).With(Image(picture, 76).At(28 - width / 2, 0));
    }

    public static Plate PointsPill(string text = "0", float width = 240) => Pill("emblem_coin", text, width);

    private static Plate Fitted(string picture, Label label, Color color, float? width, float height, float padding)
    {
        var full = width ?? label.Size.X + 2 * padding;
        return new(Sliced(picture, full, height, color), label.Within(full - 2 * padding));
    }
}
