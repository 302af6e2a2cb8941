using System.Collections.Concurrent;
using System.Reflection;

namespace Homeroom.Engine;

/// <summary>Who is called in each phase of a frame: the running components that override its hook, oldest first.</summary>
internal sealed class UpdateLists
{
    private static readonly (Phases Phase, string Hook)[] Hooks =
    [
        (Phases.Early, "EarlyUpdate"),
        (Phases.Fixed, "FixedUpdate"),
        (Phases.Update, "Update"),
        (Phases.Late, "LateUpdate"),
    ];

    /// <summary>
    /// Room for every kind of component, so that the first sight of one does not grow it in the middle of a frame; with
    /// one lock, whether it grows depends on the count alone and not on how the types hash in this run.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Phases> Overridden = new(concurrencyLevel: 1, 512);

    private readonly Dictionary<Phases, List<Component>> lists = Hooks.ToDictionary(
        hook => hook.Phase,
        _ => new List<Component>()
    );
    private readonly Queue<Component> unstarted = new();

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        var missing = Overridden.GetOrAdd(component.GetType(), FindOverrides) & ~component.Listed;
        foreach (var (phase, _) in Hooks)
        {
            if ((missing & phase) != 0)
                lists[phase].Add(component);
        }
        component.Listed |= missing;
    }

    public void Run(Phases phase)
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (component is { IsRunning: true, IsDestroyed: false, HasStarted: false })
                component.Run(Phases.Start);
        }

        var list = lists[phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
                list[kept++] = list[i];
            else
                list[i].Listed &= ~phase;
        }
        list.RemoveRange(kept, list.Count - kept);

        for (var i = 0; i < kept; i++)
        {
            if (list[i] is { IsRunning: true, IsDestroyed: false, HasStarted: true } component)
                component.Run(phase);
        }
    }

    private static Phases FindOverrides(Type type) =>
        Hooks
            .Where(hook =>
                type.GetMethod(hook.Hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
                != typeof(Component)
            )
            .Aggregate(Phases.None, (phases, hook) => phases | hook.Phase);
}
