using Homeroom.Game.Art;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>A stone: one body and collider whatever the piece, and the places of those who sweep for it.</summary>
public static class StoneTemplate
{
    private const float Radius = CurlingTuning.StoneRadius;

    // Taller than any overlap of one step is deep, so that a hit always pushes sideways.
    private const float Height = 0.5f;

    /// <summary>By team. A plain ring and a beaded one, so that the teams differ by more than their colour.</summary>
    private static readonly Mesh[] TeamMarks =
    [
        Mark(0).ToMesh(),
        (Mark(1) + Shapes.Disc(0.024f, 8).At(0, 0, Radius + 0.035f).Around(12).Colored(Color.White)).ToMesh(),
    ];

    private static readonly Material MarkPaint = new()
    {
        Lit = false,
        Blend = Blend.Alpha,
        RenderQueue = RenderQueues.Shadow + 1,
    };

    public static Curling_Stone Build() => Build(CurlingTuning.RIGID_DRAG, CurlingTuning.stonePhysicMaterial);

    /// <param name="drag">The body's drag until a house sweep takes it away.</param>
    /// <param name="material">What it slides with, which the sheet under it should share.</param>
    public static Curling_Stone Build(float drag, PhysicsMaterial material)
    {
        var body = Body(drag, material);
        var spinner = new Node("Piece");
        Node[] places = [Place(-0.9f, 1.05f, 60), Place(0.9f, 1.7f, -60), Place(0.8f, 1.2f, -90)];
        Node[] asides = [Place(-2, 1.5f, 40), Place(2, 2, -40)];
        var stone = new Curling_Stone
        {
            rigid = body,
            RIGID_DRAG = drag,
            stoneObj = spinner,
            arraySweepCharaAnchor = places,
            arraySweepMoveEndAnchor = asides,
        };
        body.With([stone, spinner, .. places, .. asides]).Named("Stone").Node.Tag = GameDataParams.TAG_BALL;
        return stone;
    }

    /// <summary>A stone's physics alone, with nothing to see.</summary>
    public static RigidBody Body() => Body(CurlingTuning.RIGID_DRAG, CurlingTuning.stonePhysicMaterial);

    public static RigidBody Body(float drag, PhysicsMaterial material) =>
        new RigidBody { Drag = drag, Freeze = Freeze.Rotation }.With(
            new CylinderCollider(Radius, Height) { Center = new(0, Height / 2, 0), Material = material }
        );

    /// <summary>Shows a stone as its piece, standing on its team's mark.</summary>
    internal static void Dress(Curling_Stone stone)
    {
        var spinner = stone.stoneObj;
        spinner.DestroyChildren();
        var facingThrower = spinner.Rotation * Quaternion.Euler(0, -PieceModel.FrontYaw, 0);
        RacketListManager.Instance.InstantiateObj(stone.StoneNo, spinner.Position, facingThrower, spinner);
        spinner.Add(new MeshRenderer(TeamMarks[stone.team], MarkPaint).At(0, 0.03f, 0));
    }

    private static Node Place(float x, float z, float yaw) => new Node("Sweeper's place").At(x, 0, z).Turned(0, yaw, 0);

    /// <summary>Deeper than the rings of the same colours, and rimmed with white, so that it shows on them.</summary>
    private static Shape Mark(int team) =>
        Shapes.Disc(Radius + 0.105f, 32).Colored(Color.White)
        + Shapes.Disc(Radius + 0.08f, 32).Colored(Palette.Shade(Palette.Team(team)));
}
