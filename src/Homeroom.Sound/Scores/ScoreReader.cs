/*
 * Turns a score file into a Score, one line at a time from the top, so a name must be known before
 * a line uses it. ReadStatement picks a handler by the first word. The instrument and section
 * statements also replace readBlockLine, which takes the lines whose first word is no keyword.
 * Each played section advances barsPlayed, which places the next section and gives a loop its
 * default length, while at and scatter place notes by seconds.
 */
namespace Homeroom.Sound;

/// <summary>Reads a score file. docs/sound.md describes the format.</summary>
internal sealed class ScoreReader
{
    private const float DefaultNoteSeconds = 0.1f;

    private readonly Score score;
    private readonly Dictionary<string, Voice> voices = [];
    private readonly Dictionary<string, Section> sections = [];
    /// <summary>
    /// The fixed seed scatters the notes of a score alike on every reading.
    /// </summary>
    private readonly Random chance = new(1);
    private Tempo tempo = new(120, 0);
    private int barsPlayed;

    /// <summary>Takes the lines of the instrument or section that was opened last.</summary>
    private Action<ScoreLine> readBlockLine = line => throw line.Fault($"unknown statement '{line.Word(0)}'");

    private ScoreReader(Score score) => this.score = score;

    public static Score Read(string path, Dictionary<string, List<Layer>> instruments)
    {
        var reader = new ScoreReader(new Score(Path.GetFileNameWithoutExtension(path), instruments));
        foreach (var line in File.ReadLines(path).Select((text, index) => new ScoreLine(path, index + 1, text)))
        {
            if (line.Words.Count > 0)
                reader.ReadStatement(line);
            // This must follow the statement, because the handlers take their options out of the
            // line as they run.
            line.RejectUnreadOptions();
        }
        return reader.score;
    }

    private void ReadStatement(ScoreLine line)
    {
        // Other keywords leave readBlockLine as it is, so a block can go on after a tempo line. A
        // loop without a length lasts for the bars played so far: 8 bars without swing at 120
        // beats a minute give 8 * 4 * 60 / 120 = 16 seconds.
        Action<ScoreLine> read = line.Word(0) switch
        {
            "loudness" => _ => score.Loudness = line.Number(1),
            "tempo" => _ => tempo = new Tempo(line.Number(1), line.Option("swing") ?? 0),
            "loop" => _ => score.LoopLength = line.Option("length") ?? tempo.Seconds(barsPlayed),
            "instrument" => OpenInstrument,
            "voice" => AddVoice,
            "section" => OpenSection,
            "play" => PlaySections,
            "at" => PlayNotes,
            "scatter" => ScatterNotes,
            _ => readBlockLine,
        };
        read(line);
    }

    private void OpenInstrument(ScoreLine line)
    {
        // Score copied the dictionary it was given, so this does not alter the caller's. A voice
        // keeps the list it was created with, even if its instrument is defined anew later.
        var layers = score.Instruments[line.Word(1)] = [];
        readBlockLine = layer => layers.Add(new Layer(layer));
    }

    private void AddVoice(ScoreLine line)
    {
        // A voice with no instrument named after it plays the instrument that shares its own name.
        string instrument = line.Words.Count > 2 ? line.Word(2) : line.Word(1);
        score.Voices.Add(voices[line.Word(1)] = new Voice(Find(score.Instruments, instrument, line), line));
    }

    private void OpenSection(ScoreLine line)
    {
        var model = line.Words is [_, _, "like", var modelName] ? Find(sections, modelName, line) : null;
        var section = sections[line.Word(1)] = new Section(model);
        readBlockLine = staff =>
        {
            foreach (string name in staff.Word(0).Split('+'))
            {
                if (name != Section.Chords && !voices.ContainsKey(name))
                    throw staff.Fault($"unknown voice '{name}'");
                section.Append(name, staff);
            }
        };
    }

    private void PlaySections(ScoreLine line)
    {
        foreach (var section in line.Words.Skip(1).Select(name => Find(sections, name, line)))
        {
            foreach (var (name, voice) in voices)
                voice.Notes.AddRange(section.Notes(name, voice, tempo, barsPlayed));
            barsPlayed += section.Bars;
        }
    }

    private void PlayNotes(ScoreLine line)
    {
        var notes = Find(voices, line.Word(2), line).Notes;
        float step = line.Option("every") ?? 0;
        var note = FirstNote(line);
        // Each symbol moves the start on, a rest included: "at 1 bell C4 . E4 every=0.5" plays C4
        // at 1 second and E4 at 2. Without symbols, one note sounds at middle C.
        foreach (string symbol in line.Words.Skip(3).DefaultIfEmpty("x"))
        {
            if (symbol != ".")
                notes.Add(symbol == "x" ? note : note with { Pitch = line.Value(symbol) });
            note = note with { Start = note.Start + step };
        }
    }

    private void ScatterNotes(ScoreLine line)
    {
        var notes = Find(voices, line.Word(2), line).Notes;
        var first = FirstNote(line);
        float seconds = line.Option("over") ?? 1;
        float spread = line.Option("spread") ?? 0;
        for (int left = (int)(line.Option("count") ?? 1); left > 0; left--)
        {
            // Like applause or falling sparks, a scatter thins out and dies away.
            float lateness = 1 - MathF.Sqrt(chance.NextSingle());
            // The square root crowds the notes towards the start: lateness is below 0.5 whenever
            // the random number is above 0.25, so about three quarters fall in the first half. At
            // lateness 0.5 a note keeps between 0.25 and 0.5 of the first strength.
            notes.Add(
                first with
                {
                    Start = first.Start + lateness * seconds,
                    Pitch = first.Pitch + spread * (2 * chance.NextSingle() - 1),
                    Strength = first.Strength * (1 - lateness) * (0.5f + chance.NextSingle() / 2),
                }
            );
        }
    }

    private static Note FirstNote(ScoreLine line) =>
        new(line.Number(1), line.Option("length") ?? DefaultNoteSeconds, Units.MiddleC, line.Option("strength") ?? 1);

    private static T Find<T>(Dictionary<string, T> known, string name, ScoreLine line) =>
        known.TryGetValue(name, out var found) ? found : throw line.Fault($"'{name}' has not been defined");
}
