namespace Homeroom.Engine;

/// <summary>A rectangle of the 2D view that takes the pointer, seen or not, and keeps it from whatever lies behind.</summary>
public sealed class HitArea : Component
{
    private Rect? area;

    /// <summary>Covers the sprite on the same node; without one it takes no press.</summary>
    public HitArea() { }

    public HitArea(float width, float height) => area = Rect.Around(default, new(width, height));

    /// <summary>The rectangle in the node's space.</summary>
    public Rect Area
    {
        get => area ?? Node.Find<Sprite>()?.LocalBounds ?? default;
        set => area = value;
    }

    /// <summary>The nearest area at a screen position.</summary>
    public static HitArea? Pick(Vector2 position)
    {
        (HitArea? Area, float Depth) nearest = (null, float.PositiveInfinity);
        Search(World.Current.Root, Scope.Above(World.Current.Root), position, ref nearest);
        return nearest.Area;
    }

    public bool Contains(Vector2 position)
    {
        ref readonly var m = ref Node.LocalToWorld;
        return Area is { IsEmpty: false } rect
            && Matrix3x2.Invert(new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var toLocal)
            && rect.Contains(Vector2.Transform(position, toLocal));
    }

    private static void Search(Node node, in Scope above, Vector2 position, ref (HitArea? Area, float Depth) nearest)
    {
        if (!node.Active || node.IsDestroyed)
            return;
        var scope = above.Enter(node);
        if (!scope.Clip.Contains(position))
            return;
        if (
            scope.Layer.Overlaps(LayerMask.Ui)
            && node.Find<HitArea>() is { Enabled: true } area
            && area.Contains(position)
        )
        {
            var depth = (scope.Group ?? node).Position.Z;
            if (depth <= nearest.Depth)
                nearest = (area, depth);
        }
        foreach (var child in node.ChildList)
            Search(child, scope, position, ref nearest);
    }
}
