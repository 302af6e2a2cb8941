namespace Homeroom.Game.Framework;

/// <summary>Full-width and half-width text, and lengths in the Japanese double-byte convention.</summary>
public static class StringExtension
{
    private const int FullWidthOffset = 0xFEE0;
    private const char IdeographicSpace = '\u3000';

    /// <summary>The full-width forms of the ASCII letters, digits and space.</summary>
    public static readonly IReadOnlyDictionary<char, char> EM_CONVERt_TABLE = Enumerable
        .Range(0, 'z' + 1)
        .Select(code => (char)code)
        .Where(c => c == ' ' || char.IsAsciiLetterOrDigit(c))
        .ToDictionary(c => c, c => c == ' ' ? IdeographicSpace : (char)(c + FullWidthOffset));

    public static readonly IReadOnlyDictionary<char, char> HALF_CONVERt_TABLE = EM_CONVERt_TABLE.ToDictionary(
        pair => pair.Value,
        pair => pair.Key
    );

    /// <summary>Turns ASCII letters, digits and, if asked, spaces into their full-width forms.</summary>
    public static string ConvStrEm(this string text, bool convertSpace = true) =>
        Map(text, EM_CONVERt_TABLE, convertSpace);

    /// <summary>The reverse of <see cref="ConvStrEm"/>.</summary>
    public static string ConvStrHalf(this string text, bool convertSpace = true) =>
        Map(text, HALF_CONVERt_TABLE, convertSpace);

    public static bool IsChar2Byte(char c) =>
        c is not (<= '\u0080' or (>= '\uF8F0' and <= '\uF8F3') or (>= '\uFF61' and <= '\uFF9F'));

    public static bool IsCharHalfKatakana(char c) => c is >= '\uFF65' and <= '\uFF9F';

    public static int GetByteCount(this string text) => text.Sum(Width);

    /// <summary>The longest beginning that fits in so many bytes.</summary>
    public static string SubstringInByte(this string text, int byteCount)
    {
        var length = 0;
        while (length < text.Length && (byteCount -= Width(text[length])) >= 0)
            length++;
        return text[..length];
    }

    /// <summary>The text itself if it fits, or else its longest beginning that does.</summary>
    public static string SafeSubstringInByte(this string text, int byteCount) =>
        byteCount < text.GetByteCount() ? text.SubstringInByte(byteCount) : text;

    private static int Width(char c) => IsChar2Byte(c) ? 2 : 1;

    private static string Map(string text, IReadOnlyDictionary<char, char> table, bool convertSpace) =>
        string.Concat(text.Select(c => convertSpace || !char.IsWhiteSpace(c) ? table.GetValueOrDefault(c, c) : c));
}
