/*
 * Holds the staves of a section and turns them into timed notes. All lines must be appended before
 * notes are asked for, because Bars, the length of the longest staff, sets how often the shorter
 * ones repeat. For each step that is no rest, Notes converts bars to seconds, reads the accent
 * mark, finds the chord in force and resolves the symbol to pitches.
 */
namespace Homeroom.Sound;

/// <summary>A passage of music: a staff for the chords and for each voice. It keeps those of its model that it lacks.</summary>
internal sealed class Section(Section? model)
{
    public const string Chords = "chords";

    private const float Plain = 1;
    private const float Accented = 1.35f;
    private const float Soft = 0.55f;

    private readonly Dictionary<string, Staff> staves = model is null ? [] : new(model.staves);
    private readonly HashSet<string> ownStaves = [];

    public int Bars => staves.Values.Select(staff => staff.Bars).DefaultIfEmpty().Max();

    public void Append(string name, ScoreLine line)
    {
        // The copied dictionary still shares its Staff objects with the model. The first line for
        // a name therefore starts a new staff, as appending to the inherited one would lengthen
        // the model's too.
        if (ownStaves.Add(name))
            staves[name] = new Staff();
        staves[name].Append(line);
    }

    public IEnumerable<Note> Notes(string name, Voice voice, Tempo tempo, int firstBar)
    {
        if (!staves.TryGetValue(name, out var staff))
            yield break;

        var chords = ReadChords();
        foreach (var (from, to, symbol, line) in staff.Steps(Bars).Where(step => step.Symbol != "."))
        {
            double start = tempo.Seconds(firstBar + from);
            // Both ends go through the tempo, so swing changes a step's length as well as its
            // start.
            float length = (float)(tempo.Seconds(firstBar + to) - start);
            float strength = symbol[^1] switch
            {
                '!' => Accented,
                '?' => Soft,
                _ => Plain,
            };
            // A chord holds until the next change, so the last one that starts no later than this
            // step applies.
            var chord = chords.FindLast(change => change.From <= from).Chord;
            float[] pitches =
                Pitches(symbol.TrimEnd('!', '?'), chord, voice) ?? throw line.Fault($"cannot play '{symbol}'");
            for (int i = 0; i < pitches.Length; i++)
                yield return new Note(start + i * voice.Strum, length, pitches[i], strength);
        }
    }

    private List<(double From, Chord Chord)> ReadChords() =>
        staves.TryGetValue(Chords, out var staff)
            ? staff
                .Steps(Bars)
                .ConvertAll(step =>
                    (step.From, Chord.Parse(step.Symbol) ?? throw step.Line.Fault($"unknown chord '{step.Symbol}'"))
                )
            : [];

    private static float[]? Pitches(string symbol, Chord? chord, Voice voice)
    {
        if (symbol == "x")
            return [Units.MiddleC];
        return NoteName.Pitch(symbol) is int pitch ? [pitch] : chord?.Pitches(symbol, voice.Low);
    }
}
