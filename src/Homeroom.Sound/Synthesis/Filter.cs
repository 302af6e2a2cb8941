namespace Homeroom.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter
{
    /// <summary>The resonance that gives no peak at the cutoff.</summary>
    public const float Flat = 0.707f;

    private const float HighestCutoff = 0.47f * Units.SampleRate;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public Filter(float cutoff, float resonance) => Tune(cutoff, resonance);

    public void Tune(float cutoff, float resonance)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(cutoff, HighestCutoff) / Units.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        // A trace of offset keeps a ringing filter out of the subnormal numbers, which are very slow.
        float high = (input + 1e-15f - (damping + slope) * bandState - lowState) * scale;
        float band = slope * high + bandState;
        float low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, band * damping, high);
    }
}
