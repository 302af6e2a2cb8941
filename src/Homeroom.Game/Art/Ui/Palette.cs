namespace Homeroom.Game.Art;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Sky = Color.Hex(0xA9D4FF);
    public static readonly Color Paper = Color.Hex(0xFFF9EC);
    public static readonly Color Ink = Color.Hex(0x4A3426);
    public static readonly Color Chalkboard = Color.Hex(0x2F6B55);
    public static readonly Color Wood = Color.Hex(0xD9A362);

    /// <summary>For the one main action of a screen, and no other button.</summary>
    public static readonly Color Orange = Color.Hex(0xFF9A2E);
    public static readonly Color Green = Color.Hex(0x58C26B);
    public static readonly Color Blue = Color.Hex(0x3F9BF0);
    public static readonly Color Red = Color.Hex(0xF0544F);
    public static readonly Color Gold = Color.Hex(0xFFD24A);
    public static readonly Color Pink = Color.Hex(0xF77FAE);
    public static readonly Color Purple = Color.Hex(0xA07FE8);
    public static readonly Color Teal = Color.Hex(0x35BDB2);
    public static readonly Color Gray = Color.Hex(0xB9B4AD);

    /// <summary>Pale colours that ink can be read on: tape, notes, cards and rows.</summary>
    public static readonly Color Lemon = Color.Hex(0xFFF0A0);
    public static readonly Color Mint = Color.Hex(0xC2EFC8);
    public static readonly Color Rose = Color.Hex(0xFFCFD8);
    public static readonly Color Ice = Color.Hex(0xCDE7FF);
    public static readonly Color Sand = Color.Hex(0xEFDFBC);

    /// <summary>Text colours that are dark enough for paper.</summary>
    public static readonly Color SoftInk = Color.Hex(0x7A614C);
    public static readonly Color RedInk = Color.Hex(0xCC332E);
    public static readonly Color BlueInk = Color.Hex(0x1F6AC0);

    /// <summary>Text colours for a chalkboard.</summary>
    public static readonly Color Chalk = Color.Hex(0xFBFFF6);
    public static readonly Color YellowChalk = Color.Hex(0xFFE98F);

    public static readonly IReadOnlyList<Color> Festive = [Red, Gold, Green, Blue, Pink, Purple, Color.White];

    /// <summary>Red for the first team, blue for the second.</summary>
    public static Color Team(int team) => team == 0 ? Red : Blue;

    /// <summary>A colour's shadow side: darker and richer, where mixing in black would muddy it.</summary>
    public static Color Shade(Color color) =>
        IsPale(color) ? color * Color.Hex(0xE6CFA6) : (color * color.Lighter(0.4f)).Darker(0.13f);

    /// <summary>Dark enough to outline white letters on the colour.</summary>
    public static Color Deep(Color color) => IsPale(color) ? Ink : Shade(color).Darker(0.3f);

    /// <summary>A colour's sunny side.</summary>
    public static Color Shine(Color color)
    {
        var lack = Vector4.One - color.Vector;
        return Color.FromVector(Vector4.One - lack * lack).Lighter(0.2f);
    }

    /// <summary>Whether ink reads better on the colour than white does.</summary>
    public static bool IsPale(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B > 0.78f;
}
