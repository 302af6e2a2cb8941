using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Homeroom.Engine;

/// <summary>A node's counterpart in the solver. It keeps the two poses together, whichever side moved.</summary>
internal sealed class Solid(Node node, SolverBody body)
{
    private Vector3? position;
    private Quaternion? rotation;
    private float? mass;

    public Node Node => node;

    public SolverBody Body => body;

    public void Attach(RigidBodyShape shape)
    {
        body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        mass = null;
    }

    public void Detach(RigidBodyShape shape)
    {
        if (body.IsValid)
            body.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        mass = null;
    }

    public void SetMass(float value)
    {
        if (mass != value)
            body.SetMassInertia(value);
        mass = value;
    }

    public void FollowNode()
    {
        if (node.Position != position)
            body.Position = node.Position;
        if (node.Rotation != rotation)
            body.Orientation = Quaternion.Normalize(node.Rotation);
        (position, rotation) = (node.Position, node.Rotation);
    }

    public void MoveNode()
    {
        node.Position = body.Position;
        if ((body.AllowedMotion & MotionAxes.Angular) != 0)
            node.Rotation = body.Orientation;

        // What the node reads back, rounding and all, so that the next step does not take it for a jump.
        (position, rotation) = (node.Position, node.Rotation);
    }
}
