using Jitter2.Collision.Shapes;

namespace Homeroom.Engine;

/// <summary>A cylinder that stands along its node's y axis.</summary>
public sealed class CylinderCollider(float radius, float height) : Collider
{
    private protected override Bounds LocalBounds => new(Center, new(2 * radius, height, 2 * radius));

    private protected override RigidBodyShape CreateShape() => new CylinderShape(height, radius);
}
