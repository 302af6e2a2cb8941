using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Homeroom.Engine;

/// <summary>The convex hull of a mesh's vertices; hollows count as filled.</summary>
public sealed class MeshCollider(IReadOnlyList<Vector3> vertices) : Collider
{
    private protected override Bounds LocalBounds =>
        Bounds.Between(Center + vertices.Aggregate(Vector3.Min), Center + vertices.Aggregate(Vector3.Max));

    private protected override RigidBodyShape CreateShape() =>
        new PointCloudShape(vertices.Select(vertex => (JVector)vertex));
}
