using System.Globalization;

namespace Homeroom.Game.Framework;

// The sorts work in place and are not stable. An array of ids, if given, follows its values.
public static partial class CalcManager
{
    public static void QuickSort<T>(T[] sortArray, bool isAscendingOrder)
        where T : INumber<T> => QuickSort(sortArray, new int[sortArray.Length], isAscendingOrder);

    public static void QuickSort<T>(T[] sortArray, int[] sortNoArray, bool isAscendingOrder)
        where T : INumber<T> => SortByKeys([.. sortArray], sortArray, sortNoArray, isAscendingOrder);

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
        var followers = items.Zip(ids).ToArray();
        Array.Sort(keys, followers);
        if (!ascending)
            Array.Reverse(followers);
        for (var i = 0; i < items.Length; i++)
            (items[i], ids[i]) = followers[i];
    }
}
