namespace Homeroom.Sound;

/// <summary>A string: one period of sound that circles in a delay line and loses some brightness on each round.</summary>
internal sealed class PluckedString
{
    /// <summary>Where along the string the finger pulls it.</summary>
    private const float PluckPoint = 0.17f;

    private readonly float[] line;
    private readonly float tuning;
    private int position;
    private float lastRead;
    private float lastDamped;
    private float lastTuned;

    public PluckedString(float hertz)
    {
        // Damping delays by half a sample, and an all-pass filter makes up the period's remaining fraction.
        float period = Units.SampleRate / hertz - 0.5f;
        line = new float[Math.Max(2, (int)(period - 0.5f))];
        float fraction = period - line.Length;
        tuning = (1 - fraction) / (1 + fraction);

        int pulled = Math.Max(1, (int)(line.Length * PluckPoint));
        for (int i = 0; i < line.Length; i++)
            line[i] = i < pulled ? 1 : (float)pulled / (pulled - line.Length);
    }

    public float Next()
    {
        float read = line[position];
        float damped = (read + lastRead) / 2;
        lastTuned = tuning * (damped - lastTuned) + lastDamped;
        (lastRead, lastDamped) = (read, damped);
        line[position] = lastTuned;
        position = (position + 1) % line.Length;
        return lastTuned;
    }
}
