namespace Homeroom.Engine;

/// <summary>Wakes, puts to sleep and ends whole subtrees.</summary>
internal static class Activation
{
    /// <summary>
    /// Brings a subtree into line with its switches. All flags change before any hook runs, so that a creation hook
    /// finds its siblings active.
    /// </summary>
    public static void Refresh(Node node)
    {
        var active = node.Active && node.Parent is { ActiveInHierarchy: true };
        if (active == node.ActiveInHierarchy)
            return;

        // Hooks may activate other nodes, so each call keeps to its own stretch of the shared list.
        var pending = World.Current.Changing;
        var first = pending.Count;
        Mark(node, active, pending);
        var end = pending.Count;
        try
        {
            for (var i = first; i < end; i++)
                pending[i].Reconcile();
        }
        finally
        {
            pending.RemoveRange(first, end - first);
        }
    }

    public static void End(Node node)
    {
        var components = new List<Component>();
        Collect(node, components);
        foreach (var component in components)
            component.Reconcile();
        foreach (var component in components)
            component.End();
        node.Detach();
    }

    private static void Mark(Node node, bool active, List<Component> changed)
    {
        node.ActiveInHierarchy = active;
        foreach (var component in node.ComponentList)
        {
            if (!active)
                component.StopRoutines();
            changed.Add(component);
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Mark(child, active, changed);
        }
    }

    private static void Collect(Node node, List<Component> components)
    {
        node.ActiveInHierarchy = false;
        components.AddRange(node.ComponentList);
        foreach (var child in node.ChildList)
            Collect(child, components);
    }
}
