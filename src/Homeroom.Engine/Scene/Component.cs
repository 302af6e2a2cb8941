namespace Homeroom.Engine;

/// <summary>A behaviour or a visible part of a node. Override the hooks that you need.</summary>
public abstract class Component : ISceneObject
{
    private Node? node;
    private bool created;
    private bool ended;

    /// <summary>The node that carries this. Asking a loose component gives it a node of its own.</summary>
    public Node Node => node ?? AttachTo(new Node(GetType().Name));

    /// <summary>Switches the frame hooks, and the drawing of a renderer, on and off. Routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Reconcile();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a running world.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => ended || node is { IsDestroyed: true };

    internal bool HasNode => node is not null;

    internal bool HasStarted { get; private set; }

    /// <summary>The phases in whose lists this currently stands.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Rises when the component's routines are stopped; those begun earlier then end.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Runs a routine up to its first wait. It ends for good when the node is deactivated.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Current.Scheduler.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls a method after some game time. The call outlives deactivation, until it is cancelled.</summary>
    public void Invoke(Action method, float seconds) => World.Current.Scheduler.Invoke(this, method, seconds);

    /// <summary>Cancels the pending calls of a method, or all of this component's.</summary>
    public void CancelInvoke(Action? method = null) => World.Current.Scheduler.Cancel(this, method);

    public bool IsInvoking(Action method) => World.Current.Scheduler.IsPending(this, method);

    /// <summary>Takes this component off its node, at once.</summary>
    public void Remove()
    {
        End();
        node?.ComponentList.Remove(this);
    }

    /// <summary>Runs once, at the first activation, when the whole template has been built.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once before the first update, when the creator and the siblings have finished.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs before the frame's physics and updates: for turning raw input into what the others read.</summary>
    protected virtual void EarlyUpdate() { }

    /// <summary>Runs before each physics step.</summary>
    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal Node AttachTo(Node owner)
    {
        owner.ComponentList.Add(this);
        owner.Mask ??= this as Mask;
        return node = owner;
    }

    /// <summary>Runs whichever hooks bring the component into line with its node. Any hook may change the node again.</summary>
    internal void Reconcile()
    {
        if (!created && !IsDestroyed && node is { ActiveInHierarchy: true })
        {
            created = true;
            Run(Phases.Create);
        }
        var shouldRun = created && Enabled && !IsDestroyed && node is { ActiveInHierarchy: true };
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            World.Current.Updates.Enlist(this);
        Run(shouldRun ? Phases.Enable : Phases.Disable);
    }

    internal void End()
    {
        if (ended)
            return;
        ended = true;
        Reconcile();
        if (created)
            Run(Phases.Destroy);
    }

    internal void Run(Phases phase)
    {
        try
        {
            switch (phase)
            {
                case Phases.Create:
                    OnCreate();
                    break;
                case Phases.Enable:
                    OnEnable();
                    break;
                case Phases.Start:
                    HasStarted = true;
                    OnStart();
                    break;
                case Phases.Early:
                    EarlyUpdate();
                    break;
                case Phases.Fixed:
                    FixedUpdate();
                    break;
                case Phases.Update:
                    Update();
                    break;
                case Phases.Late:
                    LateUpdate();
                    break;
                case Phases.Disable:
                    OnDisable();
                    break;
                case Phases.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception error) when (World.Current.OnError is { } report)
        {
            report(error);
        }
    }
}
