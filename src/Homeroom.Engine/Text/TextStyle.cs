namespace Homeroom.Engine;

/// <summary>Everything but the words that decides a text's layout and pixels.</summary>
internal readonly record struct TextStyle(
    float FontSize,
    Color Color,
    FontWeight Weight,
    TextAlign Align,
    float LineSpacing,
    float LetterSpacing = 0,
    float WrapWidth = 0,
    Outline Outline = default,
    bool Markup = false
);

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A rim around every letter, with an optional lip of the same colour <paramref name="Drop"/> units below.</summary>
public readonly record struct Outline(float Width, Color Color, float Drop = 0);
