/*
 * Checks the physics engine with small scenes whose outcome can be worked out by hand. A test
 * builds its scene with Floor and Puck, which spawn through the static World.Spawn and so need a
 * world to exist first. World.Run or Physics.Step then passes the time, and the test reads
 * positions, velocities or the events a Listener noted. Dispose ends the world after each test.
 */
using System.Numerics;

namespace Homeroom.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private static readonly PhysicsMaterial Ice = new(0.04f, 0.04f, 0.8f);

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// With mass 1 the impulse gives 4 m/s. Friction of 0.04 takes off 0.04 * 9.81 = 0.392 m/s each
    /// second, so the puck stops after 16 / (2 * 0.392) = 20.39 m, at 10.2 s. The rest of the 13 s
    /// lets it fall asleep.
    /// </summary>
    [Theory]
    [InlineData(0f, 20.39f)]
    [InlineData(0.2f, 9.10f)]
    public void ASlidingBodyStopsWhereFrictionAndDragSay(float drag, float distance)
    {
        Floor();
        var puck = Puck(0);
        puck.Drag = drag;
        puck.AddImpulse(new(0, 0, 4));

        world.Run(13);

        Assert.Equal(distance, puck.Node.Position.Z, distance * 0.015f);
        Assert.Equal(0, puck.Node.Position.X, 0.01f);
        Assert.True(puck.IsSleeping);
    }

    /// <summary>
    /// Equal masses share the speed as v * (1 + e) / 2 and v * (1 - e) / 2: at 3 m/s and 0.8 the
    /// struck puck leaves with 2.7 and the striker keeps 0.3. Below the threshold of 0.3 no bounce
    /// is left, and both go on at half the speed.
    /// </summary>
    [Theory]
    [InlineData(3f, 0.8f)]
    [InlineData(0.6f, 0.8f)]
    [InlineData(0.2f, 0f)]
    public void AnImpactAboveTheThresholdBouncesAndEachBodyHearsOfItOnceAfterwards(float speed, float bounciness)
    {
        Physics.Gravity = Vector3.Zero;
        Physics.BounceThreshold = 0.3f;
        var (striker, struck) = (Puck(0), Puck(0.6f));
        var (strikerLog, struckLog) = (striker.Node.Add(new Listener()), struck.Node.Add(new Listener()));
        world.Run(2);
        striker.Velocity = new(0, 0, speed);

        world.Run(1);

        Assert.Equal(speed * (1 + bounciness) / 2, struck.Velocity.Z, speed * 0.02f);
        Assert.Equal(speed * (1 - bounciness) / 2, striker.Velocity.Z, speed * 0.02f);
        Assert.Single(strikerLog.Events, "enter");
        Assert.Single(struckLog.Events, "enter");
        // The handler must already see the velocity after the impact, while RelativeVelocity still
        // holds the speed of approach.
        Assert.Equal(struck.Velocity.Z, struckLog.VelocityAtEnter.Z, 0.02f);
        Assert.Equal(1, struckLog.Entered.Normal.Z, 0.01f);
        Assert.Equal(speed, struckLog.Entered.RelativeVelocity.Z, 0.01f);
    }

    [Fact]
    public void ATriggerReportsAPassageAndTheFloorOneLastingTouch()
    {
        Floor();
        World.Spawn(new BoxCollider(Vector3.One) { IsTrigger = true }.At(0, 0, 2));
        var puck = Puck(0);
        var log = puck.Node.Add(new Listener());
        puck.Velocity = new(0, 0, 2);

        // The puck crosses the trigger, which spans 1.5 to 2.5, and rests near 5.1. Its stay on
        // the floor is one enter, and only lifting it off brings the exit.
        world.Run(8);
        puck.Node.Position += Vector3.Up * 9;
        world.Run(0.1f);

        Assert.Equal(["enter", "trigger enter", "trigger exit", "exit"], log.Events);
    }

    [Fact]
    public void AKinematicBodyRidesOnItsParentUntilItIsLetGoAndCanBeSteppedByHand()
    {
        Time.Scale = 0;
        var hand = World.Spawn(new Node("Hand"));
        var puck = hand.Add(Puck(0));
        puck.IsKinematic = true;
        hand.Position = new(1, 10, 0);
        Physics.Step(0.02f);
        Assert.Equal(hand.Position, puck.Node.Position);

        puck.IsKinematic = false;
        puck.Freeze |= Freeze.PositionX;
        // The force lasts one step, giving 50 * 0.02 = 1 m/s and so 1 m along z in 50 steps, while
        // x is frozen. The fall of that second takes about 4.9 m off the height of 10.
        puck.AddForce(new(50, 0, 50));
        for (var i = 0; i < 50; i++)
            Physics.Step(0.02f);

        Assert.True(Vector3.Distance(new(1, 5.1f, 1), puck.Node.Position) < 0.15f, $"{puck.Node.Position}");
    }

    [Fact]
    public void QueriesSeeScaledAndTurnedShapesOfTheChosenLayersWithoutAStep()
    {
        // Scaled to a length of 4 and turned a quarter about y, the plank lies along z from 8 to
        // 12. A ray of 7.9 thus falls short, and a sphere of radius 0.25 touches after 7.75.
        var plank = World.Spawn(new BoxCollider(new(2, 1, 1)).Scaled(2, 1).Turned(0, 90, 0).At(0, 0, 10));
        var ball = World.Spawn(new SphereCollider(1).At(0, 0, 4));
        var wedge = World.Spawn(new MeshCollider([new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0), new(0, 0, 1)]));
        wedge.At(0, 0, -3);
        plank.Node.Layer = LayerMask.World;
        var ray = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.Same(ball, Physics.Raycast(ray, 50, LayerMask.All)?.Collider);
        Assert.Same(wedge, Physics.Raycast(ray with { Direction = -Vector3.Forward }, 50, LayerMask.All)?.Collider);
        Assert.Null(Physics.Raycast(ray, 7.9f, LayerMask.World));
        var hit = Assert.NotNull(Physics.SphereCast(ray, 0.25f, 50, LayerMask.World));
        Assert.Equal(7.75f, hit.Distance, 0.01f);
        Assert.Equal(8, hit.Point.Z, 0.01f);
        Assert.Equal(-1, hit.Normal.Z, 0.01f);
        Assert.Equal([ball], Physics.OverlapSphere(new(0, 0, 6), 1.9f, LayerMask.All));

        ball.Node.Active = false;
        Assert.Equal([plank], Physics.OverlapSphere(new(0, 0, 6), 2.1f, LayerMask.All));
    }

    [Fact]
    public void StepsAllocateNothing()
    {
        Floor();
        Puck(0).Velocity = new(0, 0, 4);
        // The first second takes the one-time allocations. The puck slides for about ten, so the
        // measured two still have a moving contact to solve.
        world.Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void WorldsSideBySidePlayAPileUpExactlyAlike()
    {
        static Vector3[] PileUp()
        {
            // Made before Floor and Puck are called, so that they spawn into this run's own world
            // and not into one shared between threads.
            using var own = new World();
            Floor();
            var pucks = Enumerable.Range(0, 8).Select(i => Puck(i * 0.6f).At(i % 3 * 0.2f, 0)).ToList();
            pucks[0].Velocity = new(0, 0, 6);
            own.Run(4);
            return [.. pucks.Select(puck => puck.Node.Position)];
        }

        var runs = Enumerable.Range(0, 8).AsParallel().Select(_ => PileUp()).ToList();

        Assert.All(runs, run => Assert.Equal(runs[0], run));
    }

    /// <summary>
    /// At 60 m/s a step of a sixtieth of a second covers 1 m, from z 1 straight to z 2, past the
    /// wall at 1.5. A stride of 0.1 is shorter than puck and wall together (0.55) and cannot miss.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(float.PositiveInfinity, false)]
    public void AShortStrideKeepsAFastBodyFromJumpingAThinWall(float stride, bool isStopped)
    {
        World.Spawn(new BoxCollider(new(9, 9, 0.05f)).At(0, 0, 1.5f));
        var puck = Puck(0);
        puck.Freeze |= Freeze.PositionY;
        (puck.LongestStride, puck.Velocity) = (stride, new(0, 0, 60));

        world.Run(0.5f);

        Assert.Equal(isStopped, puck.Node.Position.Z < 1.5f);
        Assert.Equal(0, puck.Node.Position.Y);
    }

    private static void Floor() => World.Spawn(new BoxCollider(new(60, 1, 60)) { Material = Ice }.At(0, -0.5f, 0));

    /// <summary>
    /// The cylinder's centre sits half its height above the node, so the node is at the puck's foot
    /// and y 0 means standing on the floor. Frozen rotation makes it slide, not tip.
    /// </summary>
    private static RigidBody Puck(float z) =>
        World.Spawn(
            new RigidBody { Freeze = Freeze.Rotation }
                .With(new CylinderCollider(0.25f, 0.4f) { Center = new(0, 0.2f, 0), Material = Ice })
                .At(0, 0, z)
        );

    private sealed class Listener : Component, IContactHandler
    {
        public List<string> Events { get; } = [];
        public Contact Entered { get; private set; }
        public Vector3 VelocityAtEnter { get; private set; }

        public void OnContactEnter(Contact contact)
        {
            Events.Add("enter");
            (Entered, VelocityAtEnter) = (contact, Node.Get<RigidBody>().Velocity);
        }

        public void OnContactExit(Contact contact) => Events.Add("exit");

        public void OnTriggerEnter(Collider other) => Events.Add("trigger enter");

        public void OnTriggerExit(Collider other) => Events.Add("trigger exit");
    }
}
