/*
 * Gives arrays search, edit, random and sort calls on top of System.Array and Rand. Inserts and
 * removals build a new array and leave the source as it was, so the caller must keep the result,
 * whereas Shuffle, Swap and Sort rewrite the array itself. Overloads that take a value compare
 * with the type's default equality, and edits by index pass CheckIndex first.
 */
namespace Homeroom.Game.Framework;

/// <summary>Searching and editing arrays. Whatever changes the length returns a new array.</summary>
public static class ArrayExtension
{
    extension<T>(T[] array)
    {
        public bool Exists(T item) => array.FindIndex(item) >= 0;

        public bool Exists(Predicate<T> match) => Array.Exists(array, match);

        // With no match this gives default(T), so in an int array 0 can mean a found 0 or nothing;
        // Exists tells them apart.
        public T? Find(T item) => Array.Find(array, Is(item));

        public T? Find(Predicate<T> match) => Array.Find(array, match);

        public int FindIndex(T item) => Array.IndexOf(array, item);

        public int FindIndex(Predicate<T> match) => Array.FindIndex(array, match);

        public T[] InsertTop(T value) => [value, .. array];

        public T[] InsertLast(T value) => [.. array, value];

        /// <summary>Inserts before an existing element; to append, use <c>InsertLast</c>.</summary>
        public T[] Insert(int index, T value) => array.InsertRange(index, [value]);

        public T[] InsertRange(int index, IEnumerable<T> collection)
        {
            // An index equal to the length is refused too, so an empty array takes no insert here.
            CheckIndex(array, index);
            return [.. array[..index], .. collection, .. array[index..]];
        }

        public T[] RemoveAt(int index)
        {
            CheckIndex(array, index);
            return [.. array[..index], .. array[(index + 1)..]];
        }

        /// <summary>Null when nothing matches, as with all the removals by value or by test.</summary>
        public T[]? RemoveFirst(T item) => array.RemoveFirst(Is(item));

        public T[]? RemoveFirst(Predicate<T> match) =>
            array.FindIndex(match) is >= 0 and var index ? array.RemoveAt(index) : null;

        public T[]? RemoveAll(T item) => array.RemoveAll(Is(item));

        // Looking for a match first keeps null for "no match": removing 1 from [1, 1] gives an
        // empty array, not null. The test runs again in the second pass, so it must answer the
        // same both times.
        public T[]? RemoveAll(Predicate<T> match) =>
            array.Exists(match) ? Array.FindAll(array, each => !match(each)) : null;

        public T PickupOne() => Rand.Pick(array);

        public (T[] Others, T Picked) PickupOneAndRemove()
        {
            var index = Rand.Range(0, array.Length);
            // RemoveAt copies, so the drawn element can still be read from the source afterwards.
            return (array.RemoveAt(index), array[index]);
        }

        /// <summary>Swaps each element with one drawn from the whole array, so some orders come up more often.</summary>
        public void Shuffle() => ShuffleInPlace(array);

        public T[] GetNewRandomArray()
        {
            T[] copy = [.. array];
            ShuffleInPlace(copy);
            return copy;
        }

        public void Swap(int i, int j) => (array[i], array[j]) = (array[j], array[i]);

        public TResult[] Convert<TResult>(Converter<T, TResult> convert) => Array.ConvertAll(array, convert);

        public void ForEach(Action<T> action) => Array.ForEach(array, action);

        public void Sort() => Array.Sort(array);

        // Array.Sort is not stable: elements that compare equal may change places, while the
        // two-key overload keeps their order.
        public void Sort(Comparison<T> comparer) => Array.Sort(array, comparer);

        /// <summary>Sorts by the first key, largest first, and among equals by the second, smallest first.</summary>
        public void Sort<TFirst, TSecond>(Func<T, TFirst> selector1, Func<T, TSecond> selector2) =>
            array.OrderByDescending(selector1).ThenBy(selector2).ToList().CopyTo(array);
    }

    internal static void ShuffleInPlace<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            // Three items have 27 possible runs of draws but 6 orders, and 27 does not divide by
            // 6, so even uniform draws cannot make the orders equally likely.
            var other = Rand.Range(0, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    private static Predicate<T> Is<T>(T item) => each => EqualityComparer<T>.Default.Equals(each, item);

    private static void CheckIndex<T>(T[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index >= array.Length)
            throw new ArgumentOutOfRangeException(nameof(index), $"index is out of range. index={index}.");
    }
}
