namespace Homeroom.Engine;

/// <summary>A range to draw from. A plain number or a pair converts to it.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public static Between operator *(Between range, float factor) => new(range.Min * factor, range.Max * factor);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
