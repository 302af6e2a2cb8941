using System.Globalization;

namespace Homeroom.Game.Framework;

// The sorts work in place and are not stable. An array of ids, if given, follows its values.
public static partial class CalcManager
{
    public static void QuickSort<T>(T[] sortArray, bool isAscendingOrder)
        where T : INumber<T> => QuickSort(sortArray, null, isAscendingOrder);

    public static void QuickSort<T>(T[] sortArray, int[]? sortNoArray, bool isAscendingOrder)
        where T : INumber<T> => QuickSort(sortArray, sortNoArray, 0, sortArray.Length - 1, isAscendingOrder);

    /// <summary>Sorts texts by the numbers that they hold.</summary>
    public static void QuickSort(string[] sortArray, bool isAscendingOrder) =>
        QuickSort(sortArray, null, isAscendingOrder);

    public static void QuickSort(string[] sortArray, int[]? sortNoArray, bool isAscendingOrder)
    {
        int[] order = [.. Enumerable.Range(0, sortArray.Length)];
        QuickSort(sortArray.Convert(text => float.Parse(text, CultureInfo.InvariantCulture)), order, isAscendingOrder);
        order.Convert(from => sortArray[from]).CopyTo(sortArray, 0);
        if (sortNoArray is not null)
            order.Convert(from => sortNoArray[from]).CopyTo(sortNoArray, 0);
    }

    /// <summary>Sorts a range, both ends included.</summary>
    public static void QuickSort<T>(
        T[] sortArray,
        int[]? sortNoArray,
        int startElementNo,
        int endElementNo,
        bool isAscendingOrder
    )
        where T : INumber<T>
    {
        // Not recursive: an array that is in order already would go one call deeper for each element.
        var ranges = new Stack<(int Start, int End)>([(startElementNo, endElementNo)]);
        while (ranges.TryPop(out var range))
        {
            if (Pivot(sortArray, range.Start, range.End) is not (>= 0 and var pivot))
                continue;
            var split = Partition(sortArray, sortNoArray, range.Start, range.End, sortArray[pivot], isAscendingOrder);
            ranges.Push((split, range.End));
            ranges.Push((range.Start, split - 1));
        }
    }

    /// <summary>The index of the larger of a range's first two different values, or -1 if all are alike.</summary>
    public static int Pivot<T>(T[] a, int i, int j)
        where T : INumber<T>
    {
        for (var k = i + 1; k <= j; k++)
        {
            if (a[k].CompareTo(a[i]) is not 0 and var order)
                return order < 0 ? i : k;
        }
        return -1;
    }

    /// <summary>Parts a range's values below the pivot from the others, and returns where the second part begins.</summary>
    public static int Partition<T>(
        T[] sortArray,
        int[]? sortNoArray,
        int startElementNo,
        int endElementNo,
        T pivotElement,
        bool isAscendingOrder
    )
        where T : INumber<T>
    {
        bool GoesFirst(int index) => (sortArray[index].CompareTo(pivotElement) < 0) == isAscendingOrder;

        var (left, right) = (startElementNo, endElementNo);
        while (left <= right)
        {
            if (GoesFirst(left))
                left++;
            else if (!GoesFirst(right))
                right--;
            else
            {
                sortNoArray?.Swap(left, right);
                sortArray.Swap(left++, right--);
            }
        }
        return left;
    }
}
