namespace Homeroom.Engine;

/// <summary>Limits what is drawn and clicked at and below its node to an upright rectangle.</summary>
public sealed class Mask(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>The rectangle's centre in the node's space.</summary>
    public Vector2 Offset { get; set; }

    internal Rect WorldRect =>
        Rect.Between(
            Node.TransformPoint(new(Offset - Size / 2, 0)).XY,
            Node.TransformPoint(new(Offset + Size / 2, 0)).XY
        );
}
