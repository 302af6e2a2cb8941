namespace Homeroom.Game.Frontend;

/// <summary>Deals the panels out over their places, afresh for each visit.</summary>
public sealed class MiniGamePanelManager : Component
{
    /// <summary>At least two. Where they stand in the template are the places.</summary>
    public required IReadOnlyList<MiniGamePanelObj> panelObjs { get; init; }

    /// <summary>A random order in which equal values are seldom neighbours.</summary>
    public static List<T> Shuffle<T>(IReadOnlyList<T> panels, Func<T, int> valueOf)
    {
        List<T> pool = [.. panels];
        List<T> order = [];
        bool Repeats(T panel) => order is [.., var last] && valueOf(last) == valueOf(panel);

        while (pool.Count > 0)
        {
            int drawn;
            do drawn = Rand.Range(0, pool.Count);
            while (Repeats(pool[drawn]) && !pool.TrueForAll(Repeats));
            order.Add(pool[drawn]);
            pool.RemoveAt(drawn);
        }

        // The last panel had no choice, so it gets one other place to try.
        if (valueOf(order[^1]) == valueOf(order[^2]))
        {
            order.Insert(Rand.Range(0, order.Count - 1), order[^1]);
            order.RemoveAt(order.Count - 1);
        }
        return order;
    }

    protected override void OnStart()
    {
        var posList = panelObjs.Select(panel => panel.Node.Position).ToList();
        foreach (var (panel, place) in Shuffle(panelObjs, panel => panel.PointText).Zip(posList))
            panel.MoveTo(place);
    }
}
