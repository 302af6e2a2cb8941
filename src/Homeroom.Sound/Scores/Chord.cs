namespace Homeroom.Sound;

/// <summary>A chord such as Am7, from which accompanying voices take their notes.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus4"] = [0, 5, 7],
        ["dim"] = [0, 3, 6, 9],
    };

    private static readonly Dictionary<string, (int Tone, int Octaves)> Degrees = new()
    {
        ["_5"] = (2, -1),
        ["1"] = (0, 0),
        ["3"] = (1, 0),
        ["5"] = (2, 0),
        ["7"] = (3, 0),
        ["8"] = (0, 1),
        ["10"] = (1, 1),
        ["12"] = (2, 1),
    };

    public static Chord? Parse(string text) =>
        NoteName.Split(text) is (int root, string quality) && Qualities.TryGetValue(quality, out int[]? intervals)
            ? new Chord(root, intervals)
            : null;

    /// <summary>The pitches of the whole chord ("*") or of one of its degrees; null for any other symbol.</summary>
    public float[]? Pitches(string symbol, float low)
    {
        // Folding every chord into one octave makes each move to the next by small steps.
        if (symbol == "*")
            return [.. Intervals.Select(interval => Fold(Root + interval, low)).Order()];
        if (!Degrees.TryGetValue(symbol, out var degree))
            return null;
        int above = degree.Tone < Intervals.Length ? Intervals[degree.Tone] : Units.Octave;
        return [Fold(Root, low) + above + degree.Octaves * Units.Octave];
    }

    private static float Fold(int key, float low) => key + Units.Octave * MathF.Ceiling((low - key) / Units.Octave);
}
