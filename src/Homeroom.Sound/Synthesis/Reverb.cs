namespace Homeroom.Sound;

/// <summary>A classroom's reverberation: damped echoes side by side, smeared by all-pass filters in a row.</summary>
internal static class Reverb
{
    /// <summary>The time in which an echo falls by 60 dB.</summary>
    public const float Seconds = 1.2f;

    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;
    private const float LowestHertz = 220;
    private const float Wetness = 0.2f;

    // Primes, so that no two echoes keep coinciding. Each further channel's are longer, which widens the room.
    private static readonly int[] EchoSamples = [811, 887, 953, 1021, 1097, 1181, 1259, 1327];
    private static readonly int[] DiffuserSamples = [397, 293, 181, 113];
    private const int ChannelSpread = 22;

    public static void Add(float[] send, float[] output, int channel)
    {
        var rumble = new Filter(LowestHertz, Filter.Flat);
        float[] input = Array.ConvertAll(send, sample => rumble.Next(sample).High + 1e-15f);
        float[] wet = new float[send.Length];
        foreach (int delay in EchoSamples)
            AddEcho(input, wet, delay + channel * ChannelSpread);
        foreach (int delay in DiffuserSamples)
            Diffuse(wet, delay + channel * ChannelSpread);
        for (int i = 0; i < wet.Length; i++)
            output[i] += Wetness * wet[i];
    }

    private static void AddEcho(float[] input, float[] wet, int delay)
    {
        float feedback = Units.Gain(-60f * delay / Units.Samples(Seconds));
        float[] line = new float[delay];
        float damped = 0;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at];
            damped = float.Lerp(line[at], damped, Damping);
            line[at] = input[i] + feedback * damped;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        float[] line = new float[delay];
        for (int i = 0, at = 0; i < samples.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            float fed = samples[i] + Diffusion * line[at];
            samples[i] = line[at] - Diffusion * fed;
            line[at] = fed;
        }
    }
}
