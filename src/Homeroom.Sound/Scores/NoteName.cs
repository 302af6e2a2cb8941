namespace Homeroom.Sound;

/// <summary>Reads the names of notes, such as C4, F#5 and Bb2.</summary>
internal static class NoteName
{
    private const string Keys = "C D EF G A B";

    public static int? Pitch(string text) =>
        Split(text) is (int key, [>= '0' and <= '9' and var octave]) ? key + (octave - '0' + 1) * Units.Octave : null;

    /// <summary>The semitones above C of the letter and accidental that start the text, and the text after them.</summary>
    public static (int Key, string Suffix)? Split(string text)
    {
        int key = text.Length > 0 ? Keys.IndexOf(text[0]) : -1;
        if (key < 0)
            return null;
        return text[1..] switch
        {
            ['#', .. var suffix] => (key + 1, suffix),
            ['b', .. var suffix] => (key - 1, suffix),
            var suffix => (key, suffix),
        };
    }
}
