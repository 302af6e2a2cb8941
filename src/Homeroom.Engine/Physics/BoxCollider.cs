/*
 * Gives bounds and solver shape the same unscaled size; the base class applies the node's scale.
 */
using Jitter2.Collision.Shapes;

namespace Homeroom.Engine;

/// <summary>A box.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size => size;

    private protected override Bounds LocalBounds => new(Center, size);

    private protected override RigidBodyShape CreateShape() => new BoxShape(size.X, size.Y, size.Z);
}
