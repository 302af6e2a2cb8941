namespace Homeroom.Sound;

/// <summary>One player of a score: an instrument, its place in the mix and its notes.</summary>
internal sealed class Voice(List<Layer> instrument, ScoreLine line)
{
    public List<Layer> Instrument => instrument;
    public List<Note> Notes { get; } = [];

    /// <summary>Loudness in decibels against the other voices, whatever the instrument's own strength.</summary>
    public float Level { get; } = line.Option("level") ?? 0;

    public float Pan { get; } = line.Option("pan") ?? 0;
    public float Reverb { get; } = line.Option("reverb") ?? 0.2f;
    public float Transpose { get; } = line.Option("transpose") ?? 0;

    /// <summary>The bottom of the octave in which chords and their roots are played.</summary>
    public float Low { get; } = line.Option("low") ?? Units.MiddleC;

    /// <summary>Seconds between one note of a chord and the next.</summary>
    public float Strum { get; } = line.Option("strum") ?? 0;
}
