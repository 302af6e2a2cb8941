namespace Homeroom.Sound;

/// <summary>Turns bars of four beats into seconds. Swing delays each off-beat by that share of a beat.</summary>
internal readonly record struct Tempo(float BeatsPerMinute, float Swing)
{
    private const int BeatsPerBar = 4;

    public double Seconds(double bars)
    {
        double beats = bars * BeatsPerBar;
        double nearnessToOffBeat = 1 - Math.Abs(2 * (beats % 1) - 1);
        return (beats + Swing * nearnessToOffBeat) * 60 / BeatsPerMinute;
    }
}
