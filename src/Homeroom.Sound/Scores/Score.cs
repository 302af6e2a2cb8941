namespace Homeroom.Sound;

/// <summary>One track or effect, read and ready to be mixed.</summary>
internal sealed class Score(string name, Dictionary<string, List<Layer>> instruments)
{
    public string Name => name;
    public Dictionary<string, List<Layer>> Instruments { get; } = new(instruments);
    public List<Voice> Voices { get; } = [];

    /// <summary>Seconds after which the sound starts over; null for one that rings out.</summary>
    public double? LoopLength { get; set; }

    /// <summary>The finished sound's loudness in LUFS.</summary>
    public float Loudness { get; set; } = -15;

    public bool IsStereo => Voices.Exists(voice => voice.Pan != 0);
}
