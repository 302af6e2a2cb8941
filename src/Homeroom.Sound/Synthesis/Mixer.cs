/*
 * Renders a score to one channel, or two if a voice is panned. Play makes a stem for each voice
 * that has notes, and Mix levels the stems, pans them and feeds a shared reverb. Render then folds
 * a loop's tail onto its start, sets the overall gain and limits the peaks. The folding comes
 * before the measuring because overlapping sound changes both loudness and peak. Only a sound that
 * does not loop is trimmed, since a loop must keep its exact length.
 */
namespace Homeroom.Sound;

/// <summary>Plays a score's voices, balances them, adds the room and brings the whole to its loudness.</summary>
internal static class Mixer
{
    private const float LowestHertz = 30;

    /// <summary>Rather than be squashed by more than this, a sharp sound stays below its loudness.</summary>
    private static readonly float MostLimiting = Units.Gain(5);

    private static readonly float Inaudible = Units.Gain(-58);
    private static readonly int FadeOutSamples = Units.Samples(0.02);

    /// <returns>The samples of each channel.</returns>
    public static float[][] Render(Score score)
    {
        float[][] mix = Mix(score);
        if (score.LoopLength is double seconds)
            mix = Array.ConvertAll(mix, channel => WrapRound(channel, Units.Samples(seconds)));

        float peak = mix.Max(channel => channel.Max(MathF.Abs));
        // The smaller gain wins: the one that reaches the wanted loudness, or the one that puts
        // the highest peak 5 dB above the limiter's ceiling.
        float gain = MathF.Min(
            Units.Gain(score.Loudness - LoudnessMeter.Measure(mix)),
            MostLimiting * Limiter.Ceiling / peak
        );
        foreach (float[] channel in mix)
            for (int i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        Limiter.Apply(mix, loops: score.LoopLength is not null);
        return score.LoopLength is null ? TrimSilence(mix) : mix;
    }

    private static float[][] Mix(Score score)
    {
        // A voice without notes is left out because Play takes a maximum over its notes, which
        // fails on none. The index as seed makes every rendering of a score alike.
        var stems = score
            .Voices.Where(voice => voice.Notes.Count > 0)
            .Select((voice, index) => (Voice: voice, Samples: Play(voice, seed: index)))
            .ToList();
        // The extra length leaves room for the reverb to ring out after the last stem.
        int length = stems.Max(stem => stem.Samples.Length) + Units.Samples(Reverb.Seconds);
        float[][] mix = score.IsStereo ? [new float[length], new float[length]] : [new float[length]];
        float[] send = new float[length];
        foreach (var (voice, samples) in stems)
        {
            // Measuring each stem first makes Level relative to the other voices, however loud the
            // instrument is by itself.
            float gain = Units.Gain(voice.Level - LoudnessMeter.Measure(samples));
            Add(samples, send, gain * voice.Reverb);
            // The squares of the two pan gains add up to 2, so power stays even across the field:
            // pan 0 gives 1 and 1, pan 1 gives 0 and about 1.41. Pan must lie between -1 and 1, or
            // a root has no real value.
            Add(samples, mix[0], gain * MathF.Sqrt(1 - voice.Pan));
            if (score.IsStereo)
                Add(samples, mix[1], gain * MathF.Sqrt(1 + voice.Pan));
        }

        foreach (var (index, channel) in mix.Index())
        {
            Reverb.Add(send, channel, index);
            var rumble = new Filter(LowestHertz, Filter.Flat);
            for (int i = 0; i < length; i++)
                channel[i] = rumble.Next(channel[i]).High;
        }
        return mix;
    }

    private static float[] Play(Voice voice, int seed)
    {
        var synthesiser = new Synthesiser(voice.Instrument, seed);
        var touch = new Random(seed);
        // Repeated notes can share one cached array, so each note's gain is kept beside the
        // samples and applied only while they are added to the stem.
        var sounds = voice.Notes.ConvertAll(note =>
            (
                Start: Units.Samples(note.Start),
                Samples: synthesiser.Play(note with { Pitch = note.Pitch + voice.Transpose }),
                // No player strikes two notes alike.
                Gain: note.Strength * float.Lerp(0.88f, 1, touch.NextSingle())
            )
        );

        float[] stem = new float[sounds.Max(sound => sound.Start + sound.Samples.Length)];
        foreach (var (start, samples, gain) in sounds)
            Add(samples, stem.AsSpan(start), gain);
        return stem;
    }

    /// <summary>Lays whatever rings on past the loop's end over its start, so that the seam cannot be heard.</summary>
    private static float[] WrapRound(float[] samples, int length)
    {
        float[] loop = new float[length];
        // Ten samples in a loop of four come as rounds of 4, 4 and 2, all added from the loop's
        // start.
        foreach (float[] round in samples.Chunk(length))
            Add(round, loop, 1);
        return loop;
    }

    private static float[][] TrimSilence(float[][] mix)
    {
        // If nothing is audible, the index is -1 and the length 0, so the result is empty.
        // Otherwise the fade below reaches zero at the last sample kept, which avoids a click.
        int length = 1 + mix.Max(channel => Array.FindLastIndex(channel, sample => MathF.Abs(sample) > Inaudible));
        foreach (float[] channel in mix)
            for (int left = 0; left < Math.Min(length, FadeOutSamples); left++)
                channel[length - 1 - left] *= (float)left / FadeOutSamples;
        return Array.ConvertAll(mix, channel => channel[..length]);
    }

    private static void Add(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        // The source sets the count, so the target must be at least as long.
        for (int i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
