/*
 * Registers the templates that DeskScript instantiates by name, and builds the field with its
 * colliders, goals and loose erasers. Register takes care of the graffiti and, for each desk type,
 * the desk and its accessories. Build makes the one field, first giving its manager references to
 * the nodes and then hanging them in the tree. Index 0 and an end of -1 stand for the near side,
 * at negative Z, and lists that are used in pairs must keep that order.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.DeskLayout;
using static Homeroom.Game.LegacyRacket.RacketMatch;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The field: what the ball collides with, and the templates of the desks and of what lies on them.</summary>
internal static class FieldTemplate
{
    private const float WallThickness = 2;
    private const float WallHeight = 12;

    /// <summary>The desk's collider lies this far under its top, so that a ball which has landed glides free of it.</summary>
    private const float Clearance = 0.04f;

    /// <summary>How far down a stage's desk the match is played: near its end, where there is most to see.</summary>
    private const float StageDepth = 35;

    /// <summary>
    /// Painted in white, because DeskGraffiti sets the colour on the sprite to suit the desk.
    /// </summary>
    private static readonly Texture[] Drawings =
    [
        .. Enumerable
            .Range(0, 6)
            .Select(no => new PaintedTexture(
                200,
                200,
                canvas =>
                {
                    // Moves the origin to the middle of the 200-pixel picture before scaling, so
                    // that the figure grows from its centre.
                    canvas.Translate(100, 100);
                    canvas.Scale(2.6f);
                    canvas.Figure(Doodles.Any(no), 0xFFFFFF, line: 2.5f);
                }
            )),
    ];

    public static void Register()
    {
        Templates.Register(ResourceName.DESK_GRAFFITI, Graffiti);
        // The type is handed to a method because closures would share the loop's variable, and
        // every template would then see its last value.
        for (var type = DeskType.NORMAL; type < DeskType.MAX; type++)
            Register(type);
    }

    /// <summary>
    /// The given material goes on the walls and the desk, which the ball slides along and bounces
    /// off; the floor gets one of its own.
    /// </summary>
    public static MainFieldManager Build(PhysicsMaterial surface)
    {
        Node Solid(string tag, Vector3 size) =>
            new Node(tag) { Tag = tag }.With(new BoxCollider(size) { Material = surface });
        // The position marks the wall's inner face. The collider is pushed outwards by half its
        // thickness, so the thickness can change without narrowing the field.
        Node Wall(float x, float z, float length, float yaw) =>
            new Node("Wall") { Solid(WallTag, new(length, WallHeight, WallThickness)).At(0, 0, WallThickness / 2) }
                .At(x, 0, z)
                .Turned(0, yaw, 0);
        // Quarter(1, 1) puts a wall at X 2.8 with length 2.8, from the goal's edge at 1.4 to 4.2,
        // and a slanting one at (2.5, 4.5) turned by 45 degrees. The slant is 1.2 long for a cut
        // of about 0.85, so it overlaps its neighbours and leaves no gap. The yaw formulas turn
        // each wall's back away from the field.
        Node[] Quarter(int x, int z) =>
            [
                Wall(x * (HalfGoal + HalfWidth / 2), z * HalfLength, HalfWidth, 90 - 90 * z),
                Wall(
                    x * (HalfWidth - CornerCut / 2),
                    z * (HalfLength - CornerCut / 2),
                    2 * CornerCut,
                    x * (90 - 45 * z)
                ),
            ];

        var rug = new MeshRenderer(Shapes.Floor(6.8f, 17).MappedFromAbove(new(0, 0, 0.6f, 1.5f)).ToMesh());
        var field = new MainFieldManager
        {
            SizeAnchor =
            [
                new Node("Near").At(-HalfWidth, 0, -HalfLength),
                new Node("Far").At(HalfWidth, 0, HalfLength),
            ],
            SurfaceAnchor = new("Surface"),
            stageOffset = new(0, FloorLevel, -StageDepth),
            renderFloor = [rug.At(0, FloorLevel + Layer, 0)],
            arrayBoxColAreaObj = [Ledge(-1), Ledge(1)],
            Desk = Desk(),
            GoalList = [Goal(-1), Goal(1)],
            goalEffects =
            [
                ShotEffectTemplates.Goal().At(0, 0, -HalfLength),
                ShotEffectTemplates.Goal().At(0, 0, HalfLength),
            ],
        };
        // The references set above do not place anything in the scene; a node left out here would
        // be known to the manager but have no parent. The desk's collider ends at the goal lines,
        // so that a ball beyond them can drop.
        return field.With([
            .. field.SizeAnchor,
            field.SurfaceAnchor,
            rug,
            field.Desk,
            .. field.GoalList,
            .. field.goalEffects,
            Solid(DeskTag, new(2 * TopHalfWidth, 1, 2 * HalfLength)).At(0, -0.5f - Clearance, 0),
            Wall(-HalfWidth, 0, 2 * TopHalfLength, -90),
            Wall(HalfWidth, 0, 2 * TopHalfLength, 90),
            .. Quarter(-1, -1),
            .. Quarter(1, -1),
            .. Quarter(-1, 1),
            .. Quarter(1, 1),
            new BoxCollider(new(40, 2, 80)) { Material = new(3, 3) }.At(0, FloorLevel - 1, 0),
            new Node("TouchPlane") { Layer = CheckTouchPos }
                .With(new BoxCollider(new(60, 0.01f, 80)) { IsTrigger = true })
                .At(0, -0.005f, 0),
        ]);
    }

    private static void Register(DeskType type)
    {
        Templates.Register($"{ResourceName.DESK}{(int)type}", () => Model(type));
        // A desk type without a prefix has no accessories, only its model.
        if (MainFieldManager.AccessoriesOf(type) is not { } prefix)
            return;
        // Here each pass has its own variable, so the closure may capture it directly.
        foreach (var no in Enumerable.Range(0, DeskModels.AccessoryCount))
            Templates.Register($"{prefix}{no}", () => new MeshRenderer(DeskModels.Accessory(type, no)).Node);
    }

    private static Node Model(DeskType type)
    {
        // On the far ledge, at positive X, while the far eraser lies at negative X, so the two do
        // not meet.
        var spot = new Node("Accessory").At(LedgeX, 0, LedgeZ);
        return new DeskObj { Shadow = spot }
            .With(DeskModels.Desk(type), spot)
            .Node;
    }

    /// <summary>
    /// The ledges are diagonally opposite: -1 gives (2.3, 0, -5.55) and 1 gives (-2.3, 0, 5.55).
    /// </summary>
    private static Bounds Ledge(int end) => new(new(-end * LedgeX, 0, end * LedgeZ), new(0.9f, 0, 0.15f));

    /// <summary>
    /// The trigger is 1 deep around Z 5.6, so it begins at 5.1, which is 0.3 behind the goal line:
    /// a ball merely on the line does not touch it.
    /// </summary>
    private static Node Goal(int end) =>
        new Node("Goal") { Tag = GoalTag }
            .With(new BoxCollider(new(2 * HalfGoal, WallHeight, 1)) { IsTrigger = true })
            .At(0, 0, end * (HalfLength + 0.8f));

    private static DeskScript Desk()
    {
        Node Loose(int end) =>
            new Node("Eraser")
            {
                new MeshRenderer(DeskModels.Eraser(end)),
                new RigidBody { IsKinematic = true },
                new BoxCollider(new(0.3f)),
            }.At(Ledge(end).Center);
        // The front eraser belongs to the near ledge, matching the order in which SetDrop reads
        // its areas. Their order in arrayAreaObj gives the numbers a suspended run stores, so
        // changing it would remove the wrong one.
        var (front, back) = (Loose(-1), Loose(1));
        return new DeskScript
        {
            arrayAreaObj = [front, back],
            arrayObjFront = [front],
            arrayObjBack = [back],
            fallenHeight = FloorLevel / 2,
            DeskCol = new(default, new(2 * TopHalfWidth, 0, 2 * (HalfLength + RailWidth))),
        }.With(front, back);
    }

    private static Node Graffiti()
    {
        // Two layers up, above the markings at one. DeskGraffiti keeps this height when it moves
        // the sprite. A 200-pixel drawing comes out at 200 * 1.3 / 286, about 0.91, which leaves
        // it some 0.2 to stray either way in X.
        DeskGraffiti.Slot Slot(float x, float z) =>
            new(new Sprite().At(0, 2 * Layer, 0), Drawings, new(new(x, 0, z), new(1.3f, 0, 2)));
        var graffiti = new DeskGraffiti
        {
            slots = [Slot(-1.9f, -2.2f), Slot(1.9f, -1.6f), Slot(-1.9f, 1.6f), Slot(1.9f, 2.2f)],
        };
        // Set on the root, so that the wood shows through all the drawings alike.
        graffiti.Node.Opacity = 0.45f;
        return graffiti.With([.. graffiti.slots.Select(slot => slot.Sprite)]).Node;
    }
}
