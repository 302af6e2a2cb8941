namespace Homeroom.Game.Framework;

/// <summary>The game's arithmetic: chance, geometry, projectiles, sorting and record times. Angles are degrees.</summary>
public static partial class CalcManager
{
    /// <summary>True with a chance of so many per cent.</summary>
    public static bool IsPerCheck(float percent) => Rand.Range(0, 100) < percent;

    public static bool GetHalfProbability() => Rand.Range(0, 2) == 0;

    public static float RandomPlusOrMinus() => GetHalfProbability() ? 1 : -1;

    public static float RandomPlusOrMinus(float value) => GetHalfProbability() ? -value : value;

    /// <summary>The sum, which wraps on overflow.</summary>
    public static int ArraySum(int[] values) => values.Aggregate(0, (sum, value) => unchecked(sum + value));

    public static float ArraySum(float[] values) => values.Aggregate(0f, (sum, value) => sum + value);

    /// <summary>An index drawn in proportion to its weight, or -1 if none was picked.</summary>
    public static int GetRandomIndex(float[] weightTable)
    {
        var rest = Rand.Range(0f, ArraySum(weightTable));
        for (var i = 0; i < weightTable.Length; i++)
        {
            if (rest <= weightTable[i])
                return i;
            rest -= weightTable[i];
        }
        return -1;
    }

    public static int GetRandomIndex(int[] weightTable) =>
        GetRandomIndex(Array.ConvertAll(weightTable, weight => (float)weight));

    public static DateTime RandomDateTime(DateTime start, DateTime end) =>
        start > end ? start : start.AddMilliseconds(Rand.Range(0f, (float)(end - start).TotalMilliseconds));

    /// <summary>A copy mixed by two random swaps per element, so not every order is equally likely.</summary>
    public static T[] ShuffleList<T>(T[] array)
    {
        T[] copy = [.. array];
        for (var swaps = 2 * copy.Length; swaps > 0; swaps--)
            copy.Swap(Rand.Range(0, copy.Length), Rand.Range(0, copy.Length));
        return copy;
    }
}
