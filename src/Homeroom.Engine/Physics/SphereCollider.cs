/*
 * Supplies a ball's local bounds, a cube two radii wide about Center, and its Jitter sphere shape.
 */
using Jitter2.Collision.Shapes;

namespace Homeroom.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    public float Radius => radius;

    private protected override Bounds LocalBounds => new(Center, new(2 * radius));

    private protected override RigidBodyShape CreateShape() => new SphereShape(radius);
}
