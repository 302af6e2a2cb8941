/*
 * Checks the life of nodes and components, their place in space and the cost of a frame. Probes
 * write each hook they receive to Events, so a test can compare the whole order after it has
 * spawned, stepped or destroyed something. World.Spawn brings a tree to life, and World.Step then
 * runs starts and updates. The pose tests compare through Near, since turned and scaled values are
 * not exact.
 */
namespace Homeroom.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void HooksRunInOrderOnceTheTreeIsAwake()
    {
        Mask? found = null;
        var late = new Probe("late", Events).Hidden();
        var tree = new Node
        {
            new Probe("a", Events) { Created = () => found = World.Find<Mask>() },
            late,
            new Mask(1, 1).Node,
        };
        Assert.Empty(Events);

        World.Spawn(tree);
        Assert.NotNull(found);
        World.Step();
        // Being hidden, this probe was not even created at the spawn; now it is created and
        // enabled. The tree is destroyed before the next step, so it gets no start, but its
        // disable and destroy still come.
        late.SetActive(true);
        tree.Destroy();
        Assert.False(late.Exists());
        World.Step();

        Assert.Equal(
            [
                "a create",
                "a enable",
                "a start",
                "late create",
                "late enable",
                "a disable",
                "late disable",
                "a destroy",
                "late destroy",
            ],
            Events
        );
        Assert.Empty(World.Root.Children);
    }

    [Fact]
    public void AComponentThatHidesItselfWhileBeingCreatedIsNotEnabled()
    {
        var node = new Node();
        // The node goes inactive inside its own create hook, so neither enable nor start may
        // follow.
        node.Add(new Probe("shy", Events) { Created = () => node.Active = false });
        World.Spawn(node);
        World.Step();
        Assert.Equal(["shy create"], Events);
    }

    [Fact]
    public void SwitchingOffAndOnNeverDoublesUpdates()
    {
        var probe = World.Spawn(new Probe("p", Events));
        for (var i = 0; i < 3; i++)
        {
            probe.SetActive(false);
            probe.SetActive(true);
            World.Step();
        }
        Assert.Equal(3, probe.Updates);
    }

    [Fact]
    public void AHostThatTakesErrorsKeepsTheFrameGoing()
    {
        var errors = new List<Exception>();
        // The newest world becomes the one World.Spawn uses, so both probes land in it. The bad
        // one is spawned first, and the good one must still get its update in the same step.
        using var tolerant = new World(new() { OnError = errors.Add });
        World.Spawn(new Probe("bad", Events) { Updated = () => throw new InvalidOperationException() });
        var good = World.Spawn(new Probe("good", Events));
        tolerant.Step();
        Assert.Single(errors);
        Assert.Equal(1, good.Updates);
    }

    [Theory]
    [InlineData(0, 90, -30, 0, 90, 330)]
    [InlineData(-20, 400, 0, 340, 40, 0)]
    [InlineData(120, 10, 20, 60, 190, 200)]
    public void EulerAnglesReadBackAlikeWhicheverWayTheyWereSet(
        float x,
        float y,
        float z,
        float readX,
        float readY,
        float readZ
    )
    {
        Near(new(readX, readY, readZ), new Node().Turned(x, y, z).LocalEulerAngles);
        Near(new(readX, readY, readZ), new Node { LocalRotation = Quaternion.Euler(x, y, z) }.LocalEulerAngles);
    }

    [Fact]
    public void SpaceIsLeftHanded() => Near(Vector3.Right, new Node().Turned(0, 90, 0).Forward);

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void ReparentingKeepsTheWorldPose(float scale)
    {
        var parent = World.Spawn(new Node().At(5, 6, 7).Turned(10, 20, 30).Scaled(scale));
        var child = World.Spawn(new Node().At(1, 2, 3).Turned(0, 45, 0));
        // The world pose stays, so the local values must change: under a parent scaled by -2 the
        // child's own scale becomes -0.5.
        child.SetParent(parent);
        Near(new(1, 2, 3), child.Position);
        Near(new(0, 45, 0), child.EulerAngles);
        Near(Vector3.One, child.WorldScale);
    }

    [Fact]
    public void ReparentingUnderAFlattenedNodeStaysFinite()
    {
        // With a scale of 0 in x, no local x can be found by dividing. Once the parent is back to
        // 1 the child must stand at 1, not at infinity or NaN.
        var parent = World.Spawn(new Node().Scaled(0, 1));
        var child = World.Spawn(new Node().At(1, 2, 3));
        child.SetParent(parent);
        parent.LocalScale = Vector3.One;
        Near(new(1, 2, 3), child.Position);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        static IEnumerable<Wait> Idle()
        {
            while (true)
                yield return Wait.Frame;
        }

        World.Spawn(Camera.Flat());
        var probe = World.Spawn(
            new Probe("p", Events).With(new Sprite(), new Button(), new Label("あ").Node, new AudioSource())
        );
        probe.StartRoutine(Idle());
        // A hundred seconds lie far beyond the 200 frames stepped here, so the call stays pending
        // throughout, as the routine and the tween keep running.
        probe.Invoke(Events.Clear, 100);
        probe.TweenLocalX(10, 0.1f).PingPong();
        var picture = new DrawList();

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                World.Step();
                picture.Build(Screen.Size);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first hundred frames take the allocations that happen only once; the second hundred
        // are the ones that count.
        Allocated();
        Assert.Equal(0, Allocated());
    }
}
