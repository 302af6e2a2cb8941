namespace Homeroom.Sound;

/// <summary>Conversions between a musician's units and the synthesiser's.</summary>
internal static class Units
{
    public const int SampleRate = 32000;
    public const int Octave = 12;
    public const float MiddleC = 60;

    private const float ConcertA = 69;
    private const float ConcertAHertz = 440;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Interval(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(float pitch) => ConcertAHertz * Interval(pitch - ConcertA);

    /// <summary>The factor per sample that shrinks a value to 1/e in the given time.</summary>
    public static float Falloff(float seconds) => MathF.Exp(-1 / (seconds * SampleRate));
}
