namespace Homeroom.Game.Backend;

/// <summary>Compares by the first of several comparisons that tells two items apart.</summary>
public sealed class MultiKeyComp<T>(params Comparison<T>[] comps) : IComparer<T>
    where T : struct
{
    public int Compare(T x, T y) => comps.Select(compare => compare(x, y)).FirstOrDefault(order => order != 0);
}
