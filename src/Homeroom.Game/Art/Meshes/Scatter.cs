namespace Homeroom.Game.Art;

/// <summary>Irregularity that comes out the same every time, and leaves the game's random numbers alone.</summary>
public static class Scatter
{
    private const float GoldenAngle = 137.50776f;

    /// <summary>A number from 0 to 1 for an index; another salt gives another series.</summary>
    public static float Value(int index, int salt = 0)
    {
        var hash = (uint)index * 0x9E3779B1 + (uint)salt * 0x85EBCA77 + 1;
        hash = (hash ^ hash >> 16) * 0x7FEB352D;
        hash = (hash ^ hash >> 15) * 0x846CA68B;
        return (hash ^ hash >> 16) / (float)uint.MaxValue;
    }

    public static float Between(float from, float to, int index, int salt = 0) =>
        float.Lerp(from, to, Value(index, salt));

    /// <summary>One of some points that fill the unit circle evenly, like the seeds of a sunflower.</summary>
    public static Vector2 InDisc(int index, int count) =>
        Outlines.Polar(MathF.Sqrt((index + 0.5f) / count), index * GoldenAngle);
}
