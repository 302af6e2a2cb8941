using System.Collections;

namespace Homeroom.Engine;

/// <summary>
/// An object of the scene: a place in the tree, a pose and some components. A template builds nodes that are still
/// asleep; adding the finished tree to a live node wakes it.
/// </summary>
public sealed partial class Node(string name = "") : ISceneObject, IEnumerable<Node>
{
    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The node's own switch; see also <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Activation.Refresh(this);
        }
    }

    /// <summary>Whether the node is part of a running world with every switch above it on.</summary>
    public bool ActiveInHierarchy { get; internal set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The layer: its parent's, unless it has been given its own.</summary>
    public LayerMask Layer
    {
        get => OwnLayer ?? Parent?.Layer ?? LayerMask.Ui;
        set => OwnLayer = value;
    }

    /// <summary>Multiplies the colour of everything drawn at or below this node.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Tint"/>: fades a whole group.</summary>
    public float Opacity
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Sorts everything below at this node's depth, as a model among sprites needs.</summary>
    public bool SortsAsOne { get; set; }

    internal LayerMask? OwnLayer { get; private set; }

    internal Mask? Mask { get; set; }

    internal World? World { get; set; }

    Node ISceneObject.Node => this;

    /// <summary>Adopts a node, keeping its local pose.</summary>
    public Node Add(Node child)
    {
        child.MoveUnder(this);
        Activation.Refresh(child);
        return child;
    }

    /// <summary>Attaches a component to this node or, if it already has a node, adopts that node.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.HasNode)
        {
            Add(component.Node);
            return component;
        }
        component.AttachTo(this);
        component.Reconcile();
        return component;
    }

    /// <summary>Adopts several nodes, so that an initialiser can hold a list or a query.</summary>
    public void Add(IEnumerable<ISceneObject> children)
    {
        foreach (var child in children.ToList())
            Add(child.Node);
    }

    /// <summary>Moves under another node, or to the world's root, keeping the world pose.</summary>
    public void SetParent(Node? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        parent ??= World.Current.Root;
        OwnLayer ??= parent.Layer == Layer ? null : Layer;
        MoveUnder(parent);
        (Position, Rotation) = (position, rotation);
        LocalScale = Unscale(scale, parent.WorldScale, LocalScale);
        Activation.Refresh(this);
    }

    /// <summary>Ends the node and its children: they test as missing at once and are gone by the frame's end.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        MarkDestroyed();
        if (World is null)
            Detach();
        else
            World.Doomed.Add(this);
    }

    public void DestroyChildren()
    {
        for (var i = ChildList.Count - 1; i >= 0; i--)
            ChildList[i].Destroy();
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    public IEnumerator<Node> GetEnumerator() => ChildList.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Detach()
    {
        Parent?.ChildList.Remove(this);
        Parent = null;
    }

    private void MoveUnder(Node parent)
    {
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"'{this}' cannot be its own descendant.");
        }
        Detach();
        Parent = parent;
        parent.ChildList.Add(this);
        JoinWorld(parent.World);
        Moved();
    }

    private void JoinWorld(World? world)
    {
        if (World == world)
            return;
        World = world;
        foreach (var child in ChildList)
            child.JoinWorld(world);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in ChildList)
            child.MarkDestroyed();
    }
}
