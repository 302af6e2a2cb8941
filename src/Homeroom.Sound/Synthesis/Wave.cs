namespace Homeroom.Sound;

/// <summary>The raw sounds that instruments are layered from.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}
