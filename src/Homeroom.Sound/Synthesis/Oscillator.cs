namespace Homeroom.Sound;

/// <summary>Produces one note's raw wave, a sample at a time.</summary>
internal sealed class Oscillator(Wave wave, float hertz, Random noise)
{
    private readonly PluckedString? pluck = wave == Wave.Pluck ? new PluckedString(hertz) : null;
    private float phase;

    /// <param name="step">The share of a cycle that passes with this sample.</param>
    public float Next(float step)
    {
        if (pluck is not null)
            return pluck.Next();
        if (wave == Wave.Noise)
            return 2 * noise.NextSingle() - 1;
        // Anything above half the sample rate would fold back as a wrong note.
        if (step >= 0.5f)
            return 0;

        phase = Wrap(phase + step);
        return wave switch
        {
            Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            _ => MathF.Sin(MathF.Tau * phase),
        };
    }

    private static float Wrap(float phase) => phase >= 1 ? phase - 1 : phase;

    /// <summary>A ramp whose jump is rounded over two samples, which keeps aliasing low.</summary>
    private static float Saw(float phase, float step)
    {
        float after = MathF.Max(0, 1 - phase / step);
        float before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
