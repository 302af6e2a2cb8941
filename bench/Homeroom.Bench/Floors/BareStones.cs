/*
 * Provides the floor for the logic frame: a physics step with no game around it. The constructor
 * builds the slab and the cylinders once. Push then sets the cylinders in formation with a common
 * velocity, and each Step advances the solver by one frame, so a Push before each timed run gives
 * equal starts.
 */
using Homeroom.Game.Curling;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Homeroom.Bench;

/// <summary>Sixteen cylinders that slide on a slab, in the physics library alone.</summary>
internal sealed class BareStones : IDisposable
{
    private const float Height = 0.5f;

    private readonly Jitter2.World solver = new() { SolveMode = SolveMode.Deterministic };
    private readonly List<Jitter2.Dynamics.RigidBody> stones = [];

    public BareStones()
    {
        var slab = Add(new BoxShape(2 * SheetLayout.Width, 1, SheetLayout.Length));
        // The slab is 1 thick, so a centre at -0.5 puts its top at y = 0.
        slab.Position = new(0, -0.5f, SheetLayout.Length / 2);
        slab.MotionType = MotionType.Static;
        while (stones.Count < FullSheet.Stones)
        {
            stones.Add(Add(new CylinderShape(Height, CurlingTuning.StoneRadius)));
            // Stones slide but cannot spin or tip over.
            stones[^1].AllowedMotion = MotionAxes.All & ~MotionAxes.Angular;
        }
    }

    public void Push(float frontZ, Vector3 velocity)
    {
        // Half the height, 0.25, rests a stone's base on the slab.
        foreach (var (no, stone) in stones.Index())
            (stone.Position, stone.Velocity) = (FullSheet.Place(no, frontZ) with { Y = Height / 2 }, velocity);
    }

    public void Step() => solver.Step(1f / Time.FramesPerSecond, multiThread: false);

    public void Dispose() => solver.Dispose();

    private Jitter2.Dynamics.RigidBody Add(RigidBodyShape shape)
    {
        var body = solver.CreateRigidBody();
        body.AddShape(shape);
        body.Friction = CurlingTuning.stonePhysicMaterial.DynamicFriction;
        return body;
    }
}
