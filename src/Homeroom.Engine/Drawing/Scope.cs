namespace Homeroom.Engine;

/// <summary>What a node inherits from those above it, for drawing and for picking alike.</summary>
internal readonly record struct Scope(LayerMask Layer, Color Tint, Rect Clip, Node? Group)
{
    public static Scope Above(Node root) => new(root.Layer, Color.White, new(0, 0, Screen.Width, Screen.Height), null);

    public Scope Enter(Node node) =>
        new(
            node.OwnLayer ?? Layer,
            Tint * node.Tint,
            node.Mask is { Enabled: true } mask ? Clip.Intersect(mask.WorldRect) : Clip,
            Group ?? (node.SortsAsOne ? node : null)
        );
}
