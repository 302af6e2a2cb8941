/*
 * Holds a colour as four floats and converts it from bytes, hex numbers and text, and back to
 * bytes. Mixing goes through Vector4, so alpha blends like the other channels; Lighter and Darker
 * give their target this colour's alpha to keep it unchanged. Channels may leave 0 to 1 in
 * between, as only ToBytes clamps them.
 */
using System.Globalization;

namespace Homeroom.Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255);

    /// <summary>Reads <c>#RRGGBB</c> or <c>#RRGGBBAA</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8))
            return false;
        // This style admits neither a sign nor spaces, so all the characters after the # must be
        // hex digits.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // With eight digits alpha is the lowest byte: #FF000080 shifts down to 0xFF0000 and gets
        // alpha 128 / 255.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
        return true;
    }

    public static Color Gray(float level) => new(level, level, level);

    /// <summary>
    /// Does not clamp t, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.Vector, to.Vector, t));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public Vector4 Vector => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour mixed with white.</summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>This colour mixed with black.</summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public (byte R, byte G, byte B, byte A) ToBytes() => (ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Clamps before scaling, so 1.2 becomes 255 instead of overflowing the byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
