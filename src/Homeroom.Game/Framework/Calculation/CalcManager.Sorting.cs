using System.Globalization;

namespace Homeroom.Game.Framework;

// The sorts work in place, and equal values keep their order. An array of ids, if given, follows its values.
public static partial class CalcManager
{
    public static void QuickSort<T>(T[] sortArray, bool isAscendingOrder)
        where T : INumber<T> => QuickSort(sortArray, new int[sortArray.Length], isAscendingOrder);

    public static void QuickSort<T>(T[] sortArray, int[] sortNoArray, bool isAscendingOrder)
        where T : INumber<T> => SortByKeys(sortArray, sortArray, sortNoArray, isAscendingOrder);

    /// <summary>Sorts texts by the numbers that they hold.</summary>
    public static void QuickSort(string[] sortArray, bool isAscendingOrder) =>
        QuickSort(sortArray, new int[sortArray.Length], isAscendingOrder);

    public static void QuickSort(string[] sortArray, int[] sortNoArray, bool isAscendingOrder) =>
        SortByKeys(
            sortArray.Convert(text => float.Parse(text, CultureInfo.InvariantCulture)),
            sortArray,
            sortNoArray,
            isAscendingOrder
        );

    private static void SortByKeys<TKey, T>(TKey[] keys, T[] items, int[] ids, bool ascending)
    {
        var rows = keys.Zip(items, ids);
        var sorted = (ascending ? rows.OrderBy(row => row.First) : rows.OrderByDescending(row => row.First)).ToList();
        for (var i = 0; i < items.Length; i++)
            (_, items[i], ids[i]) = sorted[i];
    }
}
