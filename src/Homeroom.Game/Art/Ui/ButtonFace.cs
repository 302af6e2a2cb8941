/*
 * Draws a button from stacked pictures, an optional icon and a caption, at a size fixed on
 * creation. Two methods keep it current: Arrange places caption and icon, and Paint derives the
 * colours from one tone. Setters store their value first and then call whichever of the two
 * depends on it. PutPictureAboveCaption switches to a layout with a large picture over the text.
 */
namespace Homeroom.Game.Art;

/// <summary>The look of a kit button: a white rim around a lip, a face and a gloss in shades of one colour.</summary>
public sealed class ButtonFace : Component, IColored
{
    private const float ShadowReach = 12;

    /// <summary>The lip takes up the bottom, so the face's middle lies this much above the button's.</summary>
    private const float Lift = 4;

    private const float IconGap = 10;
    private const float SidePadding = 22;
    private const float LargestFont = 50;

    private readonly Vector2 size;
    private readonly Sprite lip;
    private readonly Sprite face;
    private readonly Sprite gloss;
    private readonly Sprite icon = new Sprite().Named("Icon");
    private readonly Sprite iconShadow = new Sprite().Named("IconShadow");
    private Sprite? picture;
    private Color color;

    internal ButtonFace(string skin, Vector2 size, Color color, string text, string? iconName)
    {
        (this.size, this.color) = (size, color);
        (lip, face, gloss) = (Layer($"{skin}_lip"), Layer($"{skin}_face"), Layer($"{skin}_gloss"));
        // A button 100 high gets a font of 37; one 140 high would get 52 and is held at 50.
        Caption = Ui.Strong(text, Math.Min(LargestFont, MathF.Round(size.Y * 0.37f)));
        Node.Name = "Button";
        this.With(new HitArea(size.X, size.Y), Layer($"{skin}_rim", ShadowReach));
        this.With(lip, face, gloss, iconShadow, icon, Caption);
        // Must come last: the setter arranges and paints for the first time, even for null, and
        // needs the caption and layers.
        Icon = iconName;
    }

    public Label Caption { get; }

    /// <summary>False while it is greyed.</summary>
    public bool LooksEnabled { get; private set; } = true;

    public Vector2 Size => size;

    public string Text
    {
        get => Caption.Text;
        set
        {
            Caption.Text = value;
            Arrange();
        }
    }

    public float FontSize
    {
        get => Caption.FontSize;
        set
        {
            // Paint is needed too, because the outline's width depends on the font size.
            Caption.FontSize = value;
            Arrange();
            Paint();
        }
    }

    /// <summary>An <c>icon_</c> picture, which takes the caption's colour, or any other, which keeps its own.</summary>
    public string? Icon
    {
        get;
        set
        {
            field = value;
            icon.Texture = iconShadow.Texture = value is null ? null : Picture.Named(value);
            icon.Enabled = value is not null;
            Arrange();
            Paint();
        }
    }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            // Alpha fades the whole node, so Paint uses the colour at full alpha.
            Node.Opacity = value.A;
            Paint();
        }
    }

    /// <summary>Greys the button. Setting <see cref="Button.Interactable"/> does this too.</summary>
    public void ShowEnabled(bool enabled)
    {
        LooksEnabled = enabled;
        Paint();
    }

    internal void PutPictureAboveCaption(string name)
    {
        FontSize = Math.Clamp(MathF.Round(size.X * 0.125f), 26, 40);
        var captionRoom = FontSize + 26;
        var side = Math.Min(size.X - 24, size.Y - captionRoom - 12);
        picture = Ui.Image(name, side).At(0, captionRoom / 2 - 2);
        this.With(picture, Caption);
        // Needed although FontSize has arranged already: the picture wasn't set then, and it moves
        // the caption to the bottom.
        Arrange();
    }

    private Sprite Layer(string name, float reach = 0)
    {
        var source = Picture.Named(name);
        if (source.Slice != default)
            return Ui.Sliced(name, size.X + 2 * reach, size.Y + 2 * reach);
        // Scales the picture so that its part without the margin is as wide as the button: with a
        // reach of 12, a picture 224 wide on a button of 100 becomes 112.
        return Ui.Image(name, source.Size.X * size.X / (source.Size.X - 2 * reach));
    }

    private void Arrange()
    {
        var hasText = Text.Length > 0;
        var iconSize = hasText ? FontSize * 1.2f : Math.Min(size.X, size.Y) * 0.54f;
        var iconRoom = Icon is null ? 0 : iconSize + (hasText ? IconGap : 0);
        Caption.MaxWidth = size.X - 2 * SidePadding - iconRoom;
        Caption.At(iconRoom / 2, picture is null ? Lift : (FontSize - size.Y) / 2 + 26);

        // Centres icon and caption as a group; Caption.Size is read after MaxWidth is set. With a
        // font of 40 and a caption 100 wide, the icon is 48 and its room 58: it spans -79 to -31,
        // the caption -21 to 79.
        var iconX = (iconSize - iconRoom - Caption.Size.X) / 2;
        icon.At(iconX, Lift).Size = new(iconSize);
        iconShadow.At(iconX, Lift - iconSize * 0.065f).Size = new(iconSize);
    }

    private void Paint()
    {
        var tone = LooksEnabled ? color.WithAlpha(1) : Palette.Gray;
        var pale = Palette.IsPale(tone);
        var deep = LooksEnabled ? Palette.Deep(tone) : Palette.Gray.Darker(0.35f);
        (lip.Color, face.Color, gloss.Color) = (Palette.Shade(tone), tone, Palette.Shine(tone));
        Caption.Color = pale ? Palette.Ink : Color.White;
        Caption.Outline = pale ? default : Ui.OutlineFor(FontSize, deep);

        // White leaves a picture's own colours as they are. The shadow is for glyphs on darker
        // tones, where the caption is outlined too.
        var isGlyph = Icon?.StartsWith("icon_", StringComparison.Ordinal) == true;
        icon.Color = isGlyph ? Caption.Color : Color.White;
        (iconShadow.Enabled, iconShadow.Color) = (isGlyph && !pale, deep);
        picture?.Color = LooksEnabled ? Color.White : Palette.Gray;
    }
}
