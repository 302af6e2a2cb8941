namespace Homeroom.Game.LegacyRacket;

/// <summary>Two numbers to draw from: a range's ends, or a value and how far it may stray.</summary>
public readonly record struct RandomSeed(float baseValue, float flucValue)
{
    public float RandomValue(bool minMax) =>
        minMax ? Rand.Range(baseValue, flucValue) : Rand.Range(baseValue - flucValue, baseValue + flucValue);

    public RandomSeed RandomValueMag(float mag) => new(baseValue * mag, flucValue * mag);
}
