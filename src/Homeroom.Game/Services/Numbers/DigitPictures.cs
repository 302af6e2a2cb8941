namespace Homeroom.Game.Services;

/// <summary>Names the picture that draws a character of a number.</summary>
internal static class DigitPictures
{
    public const string DefaultPrefix = "number_";

    private static readonly Dictionary<char, string> Signs = new()
    {
        ['-'] = "minus",
        ['+'] = "plus",
        [':'] = "colon",
        ['.'] = "dot",
        ['/'] = "slash",
    };

    public static string NameOf(string prefix, char character) =>
        prefix + (Signs.GetValueOrDefault(character) ?? character.ToString());
}
