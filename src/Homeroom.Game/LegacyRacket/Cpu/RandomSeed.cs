namespace Homeroom.Game.LegacyRacket;

/// <summary>Two numbers to draw from: a range's ends, or a value and how far it may stray.</summary>
public readonly record struct RandomSeed<T>(T baseValue, T flucValue)
    where T : INumber<T>
{
    /// <summary>A draw of whole numbers leaves out the upper end.</summary>
    public T RandomValue(bool minMax)
    {
        var (low, high) = minMax ? (baseValue, flucValue) : (baseValue - flucValue, baseValue + flucValue);
        return typeof(T) == typeof(int)
            ? T.CreateChecked(Rand.Range(int.CreateChecked(low), int.CreateChecked(high)))
            : T.CreateChecked(Rand.Range(float.CreateChecked(low), float.CreateChecked(high)));
    }

    /// <summary>Whole numbers are cut towards zero.</summary>
    public RandomSeed<T> RandomValueMag(float mag) => new(Scale(baseValue, mag), Scale(flucValue, mag));

    private static T Scale(T value, float mag) => T.CreateChecked(float.CreateChecked(value) * mag);
}
