using Jitter2.Dynamics;

namespace Homeroom.Engine;

/// <summary>
/// Lets physics move a node, with the colliders at and below it. The node's origin is the centre of mass; to put the
/// body somewhere else, move the node.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 force;
    private Vector3 impulse;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool UseGravity { get; set; } = true;

    public Freeze Freeze { get; set; }

    /// <summary>
    /// Continuous collision: a step is cut into parts, so that the body goes no further than this in one and cannot
    /// jump over anything thicker. Touches are told after each part.
    /// </summary>
    public float LongestStride { get; set; } = float.PositiveInfinity;

    /// <summary>A kinematic body is an obstacle that moves only with its node. Becoming one stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
                Velocity = AngularVelocity = force = impulse = Vector3.Zero;
        }
    }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A body that has lain still for a while costs nothing until it is touched, pushed or moved.</summary>
    public bool IsSleeping => Solid is { Body.IsActive: false };

    internal Solid? Solid { get; private set; }

    // Held here, not by the solver: friction along an axis that it has locked can get an infinite mass, and then
    // every body in touch ends up at not-a-number.
    private bool KeepsLevel => (Freeze & Freeze.PositionY) != 0;

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector3 amount) => force += amount;

    /// <summary>Changes the momentum at the start of the next step.</summary>
    public void AddImpulse(Vector3 amount) => impulse += amount;

    public void WakeUp() => Solid?.Body.SetActivationState(true);

    protected override void OnEnable() => Solid = World.State<Simulation>().Add(this);

    protected override void OnDisable()
    {
        World.State<Simulation>().Remove(this);
        Solid = null;
    }

    /// <summary>Turns the force into its impulse over a whole step, and says how many parts that step needs.</summary>
    internal int PlanStep(float seconds)
    {
        (impulse, force) = (impulse + force * seconds, Vector3.Zero);
        return (int)MathF.Ceiling((Velocity + impulse / Mass).Length() * seconds / LongestStride);
    }

    internal void BeforeStep(float seconds)
    {
        if (Solid is not { Body: var body } solid)
            return;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var allowed = MotionAxes.All & ~(MotionAxes)(Freeze & ~Freeze.PositionY);
        var falls = UseGravity && !KeepsLevel;
        if (body.MotionType != motion)
            body.MotionType = motion;
        if (body.AllowedMotion != allowed)
            body.AllowedMotion = allowed;
        if (body.AffectedByGravity != falls)
        {
            body.AffectedByGravity = falls;
            WakeUp();
        }
        solid.SetMass(Mass);
        body.Damping = (MathEx.Clamp01(Drag * seconds), MathEx.Clamp01(AngularDrag * seconds));

        var velocity = IsKinematic ? Vector3.Zero : Velocity + impulse / Mass;
        var spin = IsKinematic ? Vector3.Zero : AngularVelocity;
        impulse = Vector3.Zero;
        if (velocity != (Vector3)body.Velocity)
            body.Velocity = velocity;
        if (spin != (Vector3)body.AngularVelocity)
            body.AngularVelocity = spin;
    }

    internal void AfterStep()
    {
        if (IsKinematic || Solid is not { Body: var body } solid)
            return;
        if (KeepsLevel && (body.Position.Y != Node.Position.Y || body.Velocity.Y != 0))
            (body.Position, body.Velocity) = (body.Position with { Y = Node.Position.Y }, body.Velocity with { Y = 0 });
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
        if (body.IsActive)
            solid.MoveNode();
    }
}
