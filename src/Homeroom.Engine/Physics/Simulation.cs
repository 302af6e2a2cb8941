using Jitter2;
using Jitter2.Dynamics;
using Solver = Jitter2.World;

namespace Homeroom.Engine;

/// <summary>One world's bodies and colliders, and the solver that moves them. A world without any never makes one.</summary>
internal sealed class Simulation : IDisposable
{
    // Far below any motion that can be seen: a body that creeps to a halt must not be stopped early.
    private const float SleepSpeed = 0.005f;
    private const int MostParts = 16;

    private readonly Solver solver = new() { SolveMode = SolveMode.Deterministic };
    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> colliders = [];

    public Simulation()
    {
        Touches = new(solver);
        Gravity = new(0, -9.81f, 0);
    }

    public TouchTracker Touches { get; }

    public Vector3 Gravity
    {
        get => solver.Gravity;
        set => solver.Gravity = value;
    }

    public float BounceThreshold { get; set; } = 1;

    public Solid Add(RigidBody body)
    {
        bodies.Add(body);
        var solid = new Solid(body.Node, solver.CreateRigidBody());
        solid.Body.DeactivationThreshold = (SleepSpeed, SleepSpeed);
        return solid;
    }

    public void Add(Collider collider) => colliders.Add(collider);

    /// <summary>An immovable body for a collider that has none of its own.</summary>
    public Solid CreateFixture(Node node)
    {
        var solid = new Solid(node, solver.CreateRigidBody());
        solid.Body.MotionType = MotionType.Static;
        return solid;
    }

    public void Remove(RigidBody body)
    {
        bodies.Remove(body);
        if (body.Solid is { } solid)
            Remove(solid);
    }

    public void Remove(Collider collider) => colliders.Remove(collider);

    public void Remove(Solid solid) => solver.Remove(solid.Body);

    /// <summary>Every collider, with its shape where its node now is.</summary>
    public List<Collider> SyncedColliders()
    {
        foreach (var collider in colliders)
            collider.Sync(this);
        return colliders;
    }

    public void Step(float seconds)
    {
        if (bodies.Count == 0)
            return;
        var parts = 1;
        foreach (var body in bodies)
            parts = Math.Clamp(body.PlanStep(seconds), parts, MostParts);
        for (var i = 0; i < parts; i++)
            Solve(seconds / parts);
    }

    private void Solve(float seconds)
    {
        SyncedColliders();
        foreach (var body in bodies)
        {
            body.Solid?.FollowNode();
            body.BeforeStep(seconds);
        }
        solver.Step(seconds, multiThread: false);
        Touches.Bounce(BounceThreshold);
        foreach (var body in bodies)
            body.AfterStep();
        Touches.Deliver();
    }

    public void Dispose() => solver.Dispose();
}
