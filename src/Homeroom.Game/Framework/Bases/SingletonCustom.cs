namespace Homeroom.Game.Framework;

/// <summary>A manager that exists once. A second copy destroys its own node as soon as it is enabled.</summary>
public abstract class SingletonCustom<T> : BehaviourExtension
    where T : SingletonCustom<T>
{
    /// <summary>The live manager, which must be there. Once found it is remembered, also while it is inactive.</summary>
    public static T Instance => InstanceOrNull ?? throw Missing();

    /// <summary>The live manager, for callers that can do without it. A miss searches the whole scene.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            var cache = World.State<Cache>();
            if (!cache.Instance.Exists())
                cache.Instance = World.Find<T>();
            return cache.Instance;
        }
    }

    /// <summary>Whether this is the copy in use; any other is destroyed.</summary>
    public bool CheckInstance()
    {
        if (InstanceOrNull == this)
            return true;
        Node.Destroy();
        return false;
    }

    /// <summary>Runs each time the manager is enabled.</summary>
    protected virtual void Resume() { }

    protected override void OnEnable()
    {
        CheckInstance();
        Resume();
    }

    private static InvalidOperationException Missing()
    {
        Log.Error($"{typeof(T).Name}is nothing");
        return new($"No {typeof(T).Name} is on an active node. Add its template first, or ask InstanceOrNull.");
    }

    private sealed class Cache
    {
        public T? Instance { get; set; }
    }
}
