using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Homeroom.Engine;

/// <summary>
/// A convex shape that follows its node's pose and scale. It is part of the nearest body at or above the node, and a
/// fixed obstacle if there is none.
/// </summary>
public abstract class Collider : Component
{
    private const float SmallestVolume = 1e-12f;

    private Solid? solid;
    private Solid? fixture;
    private Matrix4x4 placement;

    public Vector3 Center { get; init; }

    /// <summary>A trigger reports what enters it and stops nothing.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial Material { get; set; } = PhysicsMaterial.Default;

    public RigidBody? Body => Node.FindInParents<RigidBody>();

    /// <summary>A box around the collider, in world space.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    internal RigidBodyShape? Shape { get; private set; }

    private protected abstract Bounds LocalBounds { get; }

    protected override void OnEnable() => World.State<Simulation>().Add(this);

    protected override void OnDisable()
    {
        var simulation = World.State<Simulation>();
        Detach(simulation);
        DropFixture(simulation);
        simulation.Remove(this);
    }

    private protected abstract RigidBodyShape CreateShape();

    /// <summary>Brings the solver's shape into line with the scene.</summary>
    internal void Sync(Simulation simulation)
    {
        var owner = Body?.Solid ?? (fixture ??= simulation.CreateFixture(Node));
        owner.FollowNode();
        var wanted = PlacementIn(owner.Node);
        if (owner == solid && wanted == placement)
            return;

        Detach(simulation);
        if (owner != fixture)
            DropFixture(simulation);
        (solid, placement) = (owner, wanted);
        if (MathF.Abs(wanted.GetDeterminant()) < SmallestVolume)
            return;
        var m = wanted;
        var axes = new JMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, m.M13, m.M23, m.M33);
        Shape = new TransformedShape(CreateShape(), m.Translation, axes);
        owner.Attach(Shape);
        simulation.Touches.Register(Shape, this);
    }

    // Built from local poses alone, so that it stays exactly the same while the body moves.
    private Matrix4x4 PlacementIn(Node owner)
    {
        var matrix = Matrix4x4.CreateTranslation(Center);
        for (var node = Node; node != owner && node is not null; node = node.Parent)
        {
            matrix *=
                Matrix4x4.CreateScale(node.LocalScale)
                * Matrix4x4.CreateFromQuaternion(node.LocalRotation)
                * Matrix4x4.CreateTranslation(node.LocalPosition);
        }
        return matrix * Matrix4x4.CreateScale(owner.WorldScale);
    }

    private void Detach(Simulation simulation)
    {
        if (Shape is not null)
        {
            simulation.Touches.Unregister(Shape);
            solid?.Detach(Shape);
        }
        (solid, Shape) = (null, null);
    }

    private void DropFixture(Simulation simulation)
    {
        if (fixture is not null)
            simulation.Remove(fixture);
        fixture = null;
    }
}
