/*
 * Keeps one Pair for each two touching colliders and carries it through a physics step. The solver
 * calls Filter in its narrow phase, which records the pair's latest point, normal and velocity,
 * and SetFriction before each substep. Bounce reads those records together with the impulses the
 * solver left in the arbiters, so it has to run after the step but before Deliver, which clears
 * the Seen marks. Deliver turns the marks into enter, stay and exit calls and drops the pairs that
 * ended.
 */
using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solver = Jitter2.World;

namespace Homeroom.Engine;

/// <summary>
/// Follows which colliders touch from step to step. It gives each touch its materials' friction and bounce, and tells
/// the handlers once the step is over, when they may safely change the scene.
/// </summary>
internal sealed class TouchTracker : INarrowPhaseFilter
{
    private const float SlidingSpeed = 0.01f;

    private readonly Solver solver;
    private readonly Dictionary<RigidBodyShape, Collider> colliders = [];
    private readonly List<Pair> pairs = [];

    public TouchTracker(Solver solver)
    {
        this.solver = solver;
        solver.NarrowPhaseFilter = this;
        solver.PreSubStep += _ => SetFriction();
    }

    private enum Stage
    {
        Enter,
        Stay,
        Exit,
    }

    public void Register(RigidBodyShape shape, Collider collider) => colliders[shape] = collider;

    public void Unregister(RigidBodyShape shape) => colliders.Remove(shape);

    public bool Filter(
        RigidBodyShape shapeA,
        RigidBodyShape shapeB,
        ref JVector pointA,
        ref JVector pointB,
        ref JVector normal,
        ref float penetration
    )
    {
        // Both lookups throw on an unknown shape, so a collider must be registered before its
        // shape can meet another.
        var (a, b) = (colliders[shapeA], colliders[shapeB]);
        // The ref writes straight into the list. Announced is left untouched, so a pair already
        // reported goes on as Stay.
        ref var pair = ref PairOf(a, b);
        (pair.A, pair.B, pair.Seen) = (a, b, true);
        pair.IsTrigger = a.IsTrigger || b.IsTrigger;
        pair.Point = (pointA + pointB) * 0.5f;
        pair.Normal = normal;
        // Taken before the solver answers the contact, so Bounce can still read the impact speed
        // after the step.
        pair.RelativeVelocity = shapeB.RigidBody.Velocity - shapeA.RigidBody.Velocity;
        return !pair.IsTrigger;
    }

    /// <summary>
    /// Gives back a share of the impulse that stopped each impact. The solver's own restitution is not used, since
    /// the speed below which it gives none cannot be set.
    /// </summary>
    public void Bounce(float threshold)
    {
        foreach (var pair in pairs)
        {
            var bounciness = (pair.A.Material.Bounciness + pair.B.Material.Bounciness) / 2;
            // The normal runs from A to B, so closing in gives a negative dot product. With A at
            // rest, B moving at (0, -3, 0) and a normal of (0, 1, 0), approach is 3.
            var approach = -Vector3.Dot(pair.RelativeVelocity, pair.Normal);
            if (!pair.Seen || bounciness == 0 || approach <= threshold || ArbiterOf(pair) is not { } arbiter)
                continue;
            ref var data = ref arbiter.Handle.Data;
            ReadOnlySpan<ContactData.Contact> points = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
            for (var i = 0; i < points.Length; i++)
            {
                // The mask's upper four bits mark the points that the step has just solved.
                if ((data.UsageMask >> points.Length & 1 << i) == 0)
                    continue;
                // An impulse of 6 at bounciness 0.5 adds 3 more, pushing the two bodies apart at
                // the contact point.
                var impulse = points[i].Normal * (points[i].Impulse * bounciness);
                arbiter.Body1.ApplyImpulse(-impulse, arbiter.Body1.Position + points[i].RelativePosition1);
                arbiter.Body2.ApplyImpulse(impulse, arbiter.Body2.Position + points[i].RelativePosition2);
            }
            data.ResetImpulses();
        }
    }

    public void Deliver()
    {
        // Lasting pairs move down over ended ones: if the second of three ends, the third takes
        // slot 1 and the tail is cut.
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            // Sleeping bodies may go unreported by the narrow phase, so a pair at rest counts as
            // touching while both sleep.
            var lasts = pair.Seen || ArbiterOf(pair) is not null || IsAsleep(pair.A) && IsAsleep(pair.B);
            if (lasts)
                pairs[kept++] = pair with { Seen = false, Announced = true };
            else if (!pair.A.IsRunning || !pair.B.IsRunning)
                continue;
            // The local copy still holds the old Announced flag, so a pair's first delivery is
            // Enter.
            var stage = pair.Announced ? Stage.Stay : Stage.Enter;
            if (!lasts)
                stage = Stage.Exit;
            // Signs are flipped so that each side gets a normal pointing towards itself and the
            // other's velocity as it sees it.
            Tell(pair.A, stage, pair.IsTrigger, new(pair.B, pair.Point, -pair.Normal, pair.RelativeVelocity));
            Tell(pair.B, stage, pair.IsTrigger, new(pair.A, pair.Point, pair.Normal, -pair.RelativeVelocity));
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    private static bool IsAsleep(Collider collider) => collider.Shape is { RigidBody.IsActive: false };

    private static void Tell(Collider collider, Stage stage, bool isTrigger, Contact contact)
    {
        Tell(collider.Node, stage, isTrigger, contact);
        if (collider.Body is { } body && body.Node != collider.Node)
            Tell(body.Node, stage, isTrigger, contact);
    }

    private static void Tell(Node node, Stage stage, bool isTrigger, Contact contact)
    {
        // Indexing, unlike foreach, tolerates a handler that changes the component list.
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is not ({ IsRunning: true, IsDestroyed: false } and IContactHandler handler))
                continue;
            try
            {
                if (isTrigger && stage == Stage.Enter)
                    handler.OnTriggerEnter(contact.Other);
                else if (isTrigger && stage == Stage.Exit)
                    handler.OnTriggerExit(contact.Other);
                else if (stage == Stage.Enter)
                    handler.OnContactEnter(contact);
                else if (stage == Stage.Exit)
                    handler.OnContactExit(contact);
                else if (!isTrigger)
                    handler.OnContactStay(contact);
            }
            catch (Exception error) when (World.Current.OnError is { } report)
            {
                report(error);
            }
        }
    }

    private void SetFriction()
    {
        foreach (var pair in pairs)
        {
            if (ArbiterOf(pair) is not { } arbiter)
                continue;
            var (a, b) = (pair.A.Material, pair.B.Material);
            // With a unit normal, the cross product's length is the speed along the surface: (3,
            // -4, 0) against (0, 1, 0) gives 3.
            var slides = Vector3.Cross(pair.RelativeVelocity, pair.Normal).Length() > SlidingSpeed;
            var sum = slides ? a.DynamicFriction + b.DynamicFriction : a.StaticFriction + b.StaticFriction;
            arbiter.Handle.Data.Friction = sum / 2;
        }
    }

    private ref Pair PairOf(Collider a, Collider b)
    {
        foreach (ref var pair in CollectionsMarshal.AsSpan(pairs))
        {
            // Either order matches, since Filter may get the shapes swapped; it then rewrites A
            // and B to suit the new normal.
            if (pair.A == a && pair.B == b || pair.A == b && pair.B == a)
                return ref pair;
        }
        pairs.Add(default);
        // The span is taken afresh because Add may have moved the storage; the returned ref holds
        // only until the next Add.
        return ref CollectionsMarshal.AsSpan(pairs)[^1];
    }

    private Arbiter? ArbiterOf(in Pair pair) =>
        pair is { A.Shape.ShapeId: var a, B.Shape.ShapeId: var b }
        && solver.GetArbiter(Math.Min(a, b), Math.Max(a, b), out var arbiter)
            ? arbiter
            : null;

    /// <summary>Two colliders in touch. The normal points from A to B; the velocity is B's as A sees it.</summary>
    private struct Pair
    {
        public Collider A;
        public Collider B;
        public Vector3 Point;
        public Vector3 Normal;
        public Vector3 RelativeVelocity;
        public bool IsTrigger;
        public bool Seen;
        public bool Announced;
    }
}
