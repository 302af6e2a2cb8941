/*
 * Computes a note by adding up the instrument's layers, each an oscillator that runs through an
 * optional filter and an envelope. Play looks in the cache first, then sizes a buffer for the
 * layer that ends last and lets Add write each layer at its delay. Samples gives a layer's length
 * both for the buffer and for its slice, so the two agree. Strength is not applied here and is
 * left to the caller.
 */
namespace Homeroom.Sound;

/// <summary>Plays single notes on one instrument. Music repeats its notes, so each is computed once.</summary>
internal sealed class Synthesiser(List<Layer> instrument, int seed)
{
    /// <summary>Pitch and filter move once in this many samples.</summary>
    private const int ControlPeriod = 8;

    /// <summary>A struck sound is over after this many of its decay times.</summary>
    private const float DecaysHeard = 6;

    /// <summary>Players let a note settle before they add vibrato: it is full after this many cycles.</summary>
    private const float VibratoOnsetCycles = 1.5f;

    private readonly Dictionary<(float Pitch, int Length), float[]> played = [];
    private readonly Random noise = new(seed);

    public float[] Play(Note note)
    {
        // The key leaves out Strength and Start, so notes that differ only in those get the same
        // array. A caller must not change it.
        var key = (note.Pitch, Units.Samples(note.Length));
        if (played.TryGetValue(key, out float[]? samples))
            return samples;

        samples = new float[instrument.Max(layer => Units.Samples(layer.Delay) + Samples(layer, note))];
        foreach (var layer in instrument)
            Add(layer, note, samples.AsSpan(Units.Samples(layer.Delay), Samples(layer, note)));
        return played[key] = samples;
    }

    /// <summary>
    /// A layer with a release follows the note's length. One without ignores it: an attack of 0.01
    /// and a decay of 0.2 seconds last 0.01 + 6 * 0.2 = 1.21 seconds.
    /// </summary>
    private static int Samples(Layer layer, Note note) =>
        Units.Samples(
            layer.Release is float release ? note.Length + release : layer.Attack + DecaysHeard * layer.Decay
        );

    private void Add(Layer layer, Note note, Span<float> output)
    {
        float transposition = Units.Interval(note.Pitch - Units.MiddleC);
        // A layer's Hertz is its frequency at middle C, where the transposition is 1.
        float hertz = layer.Hertz * transposition;
        var oscillator = new Oscillator(layer.Wave, hertz, noise);
        var filter = new Filter();
        // Noise has no pitch but that of its filter.
        float? cutoff =
            (layer.LowPass ?? layer.BandPass ?? layer.HighPass) * (layer.Wave == Wave.Noise ? transposition : 1);

        float attackSamples = Math.Max(1, Units.Samples(layer.Attack));
        float releaseSamples = Math.Max(1, Units.Samples(layer.Release ?? layer.Decay));
        float falloff = Units.Falloff(layer.Decay);
        float decay = 1;
        float step = 0;
        float gain = 0;
        for (int i = 0; i < output.Length; i++)
        {
            // Sample 0 passes this test, so the step, the gain and the filter are set before their
            // first use.
            if (i % ControlPeriod == 0)
            {
                float time = (float)i / Units.SampleRate;
                float wobble = MathF.Sin(MathF.Tau * layer.Rate * time);
                step = hertz * Units.Interval(Detune(layer, time, wobble)) / Units.SampleRate;
                // The gain swings between full, at a wobble of 1, and 1 - Tremolo, at -1.
                gain = layer.Gain * (1 - layer.Tremolo * (1 - wobble) / 2);
                if (cutoff is float settled)
                {
                    float sweep = layer.Sweep * MathF.Exp(-time / layer.SweepTime);
                    filter.Tune(settled * Units.Interval(sweep), layer.Resonance);
                }
            }

            float sample = oscillator.Next(step);
            if (cutoff is not null)
                sample = Pass(layer, filter.Next(sample));
            // Decay starts once the attack is over and stops shrinking near a millionth, well
            // before the slow subnormal numbers.
            if (i > attackSamples && decay > 1e-6f)
                decay *= falloff;
            float fade = MathF.Min(1, (output.Length - i) / releaseSamples);
            // The attack rises from zero, decay falls towards Sustain rather than to silence, and
            // the squared fade brings the layer's end close to zero.
            float envelope = MathF.Min(1, i / attackSamples) * float.Lerp(layer.Sustain, 1, decay) * fade * fade;
            output[i] += sample * envelope * gain;
        }
    }

    /// <summary>
    /// Bend dies away, Slide grows steadily, and vibrato swells in: at a Rate of 6 it is full after
    /// 1.5 / 6 = 0.25 seconds.
    /// </summary>
    private static float Detune(Layer layer, float time, float wobble) =>
        layer.Bend * MathF.Exp(-time / layer.BendTime)
        + layer.Slide * time
        + layer.Vibrato * wobble * MathF.Min(1, time * layer.Rate / VibratoOnsetCycles);

    /// <summary>
    /// The order must match the choice of cutoff in Add, so that a layer with several filters set
    /// uses one band with its own cutoff.
    /// </summary>
    private static float Pass(Layer layer, (float Low, float Band, float High) filtered) =>
        layer switch
        {
            { LowPass: not null } => filtered.Low,
            { BandPass: not null } => filtered.Band,
            _ => filtered.High,
        };
}
