namespace Homeroom.Sound;

/// <summary>One wave of an instrument with its envelope, modulation and filter. Times are in seconds.</summary>
internal sealed class Layer(ScoreLine line)
{
    public Wave Wave { get; } =
        Enum.TryParse(line.Word(0), ignoreCase: true, out Wave wave)
            ? wave
            : throw line.Fault($"unknown wave '{line.Word(0)}'");

    public float Gain { get; } = line.Option("gain") ?? 1;

    /// <summary>The frequency at middle C. A layer that states it in hertz still follows other notes up and down.</summary>
    public float Hertz { get; } = line.Option("hz") ?? Units.Hertz(Units.MiddleC) * (line.Option("ratio") ?? 1);

    public float Delay { get; } = line.Option("delay") ?? 0;
    public float Attack { get; } = line.Option("attack") ?? 0.001f;
    public float Decay { get; } = line.Option("decay") ?? 0.2f;
    public float Sustain { get; } = line.Option("sustain") ?? 0;

    /// <summary>The fade after the note's end; null for a struck sound, which rings out whatever the note's length.</summary>
    public float? Release { get; } = line.Option("release");

    /// <summary>Semitones by which the pitch starts off, settling over <see cref="BendTime"/>.</summary>
    public float Bend { get; } = line.Option("bend") ?? 0;

    public float BendTime { get; } = line.Option("bendtime") ?? 0.03f;

    /// <summary>Semitones by which the pitch travels each second.</summary>
    public float Slide { get; } = line.Option("slide") ?? 0;

    public float Vibrato { get; } = line.Option("vibrato") ?? 0;
    public float Tremolo { get; } = line.Option("tremolo") ?? 0;

    /// <summary>Cycles a second of vibrato and tremolo.</summary>
    public float Rate { get; } = line.Option("rate") ?? 5.5f;

    public float? LowPass { get; } = line.Option("lowpass");
    public float? BandPass { get; } = line.Option("bandpass");
    public float? HighPass { get; } = line.Option("highpass");
    public float Resonance { get; } = line.Option("q") ?? Filter.Flat;

    /// <summary>Semitones by which the filter starts off, settling over <see cref="SweepTime"/>.</summary>
    public float Sweep { get; } = line.Option("sweep") ?? 0;

    public float SweepTime { get; } = line.Option("sweeptime") ?? 0.1f;
}
