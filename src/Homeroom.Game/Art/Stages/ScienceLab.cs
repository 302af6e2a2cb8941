/*
 * Builds a laboratory stage once, when the class is first used: its light, its model, and the
 * liquids with their materials. Static initializers run from top to bottom, so the profiles must
 * stand above Glassware, and Light and Glassware above Model and Liquids. Build dresses a Scenery
 * with walls, glasses and props, and Finish turns it into the model, with GraphPaper painting the
 * court. Glassware places both the glasses in Build and the meshes in Liquids, so a glass moved
 * there takes its liquid along.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Rooms;

namespace Homeroom.Game.Art;

/// <summary>A black laboratory bench with a sheet of graph paper, between flasks and instruments.</summary>
public static class ScienceLab
{
    private const int Steel = 0xC4CED8;
    private const int Graphite = 0x4A5566;

    /// <summary>
    /// Points are radius and height, which Lathe turns about the upright axis. The first lies on
    /// the axis and closes the bottom; the last is the rim, where Build lays a ring and above which
    /// Liquid puts bubbles.
    /// </summary>
    private static readonly Vector2[] Conical =
    [
        new(0, 0),
        new(1.05f, 0),
        new(1.15f, 0.25f),
        new(0.68f, 1.35f),
        new(0.34f, 2.1f),
        new(0.34f, 2.9f),
        new(0.45f, 3),
    ];
    /// <summary>
    /// The second arc stops at 72 degrees because the ball's radius there is 1.05 * cos 72 = 0.32,
    /// just where the neck goes on.
    /// </summary>
    private static readonly Vector2[] Round =
    [
        .. Outlines.Arc(new(0, 1.05f), 1.05f, -90, 0, 4),
        .. Outlines.Arc(new(0, 1.05f), 1.05f, 20, 72, 2),
        new(0.32f, 3),
        new(0.43f, 3.1f),
    ];
    /// <summary>
    /// The point at height 1.2 doesn't bend the straight wall, but Liquid fills up to the last
    /// point below 1.45. Without it the beaker would be filled to 0.15.
    /// </summary>
    private static readonly Vector2[] Beaker =
    [
        new(0, 0),
        new(0.85f, 0),
        new(0.9f, 0.15f),
        new(0.9f, 1.2f),
        new(0.9f, 1.9f),
        new(1, 2.05f),
    ];

    private static readonly (Vector2[] Profile, float X, float Z)[] Glassware =
    [
        (Beaker, -4.5f, 16),
        (Conical, 4.7f, 19),
        (Round, -4.6f, 27.5f),
        (Beaker, 4.5f, 35),
        (Conical, -4.7f, 39),
        (Conical, -2.4f, 49.3f),
        (Round, 2.5f, 49.2f),
    ];

    public static Daylight Light { get; } = new(new(0.35f, -0.85f, 0.42f), 0x646C6C, 0x30343A, 0x9CA6AE);

    public static StageModel Model { get; } = Build();

    /// <summary>What is in the flasks: white, and already in place.</summary>
    public static IReadOnlyList<Mesh> Liquids { get; } =
    [.. Glassware.Select(glass => Liquid(glass.Profile).At(glass.X, 0, glass.Z).ToMesh())];

    /// <summary>
    /// Five materials for seven liquids, so the two lists don't pair up index by index.
    /// </summary>
    public static IReadOnlyList<Material> LiquidColors { get; } =
    [
        .. ((int[])[0xFF5FA8, 0x4FE07A, 0x3FB8FF, 0xFFD23C, 0xB478FF]).Select(rgb => new Material
        {
            Color = Color.Hex(rgb),
            Emission = Color.Hex(rgb).Darker(0.8f),
        }),
    ];

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Desk(Surfaces.Grainy(0x506480, 0.05f), 0x2E3948, repeat: 6);
        set.Room(Surfaces.Paving(0xB8D4CC, 0x8FB0A8), 0xD8F0EA, 0x6FB0A8);
        FrontWall(set);

        foreach (var (profile, x, z) in Glassware)
        {
            var glass = Shapes.Lathe(profile, 14).At(x, 0, z);
            set.Add(glass.Gradient(Color.White.WithAlpha(0.15f), Color.Hex(0xD8F2FF).WithAlpha(0.7f)), Scenery.Glass);
            // Radius and height come from the profile's last point, and the 14 sides match the
            // lathe's, so the ring sits on the rim.
            set.Add(Shapes.Torus(profile[^1].X, 0.06f, 14, 4).At(x, profile[^1].Y, z));
            set.ShadowOf(glass);
        }
        // Props and glasses share the sides: on the left the props stand at 12, 21.5, 33 and 44.5,
        // between the glasses at 16, 27.5 and 39. Check both lists before moving either.
        set.Left(Magnet(), 12, 30);
        set.Left(TubeRack(), 21.5f, -55);
        set.Left(Microscope(), 33, 10, gap: 0.4f);
        set.Left(Molecule(), 44.5f, gap: 0.5f);
        set.Right(Magnifier(), 13.5f, 14);
        set.Right(Burner(), 23.5f);
        set.Right(Circuit(), 29, -8);
        set.Right(TubeRack(), 39.5f, 40);
        set.Right(Planet(), 45, gap: 0.4f);
        set.Beyond(Magnet().Scaled(0.8f), 0.1f, 170);
        return set.Finish(Surfaces.Court(GraphPaper));
    }

    private static void GraphPaper(SKCanvas canvas)
    {
        const int Ink = 0x5FA8B8;
        string[] notes = ["じしゃく", "でんき", "じっけん", "ひかり"];
        canvas.Fill(0xC6E8E6);
        canvas.Grid(16, 0xB6DEDE, 1.2f);
        canvas.Grid(128, 0x98CED2, 2);
        canvas.Strew(
            8,
            i =>
            {
                // Spots 0 and 4 get an atom, 3 and 7 a flask. The others, 1, 2, 5 and 6, halve to
                // 0, 1, 2 and 3, so each note is written once.
                if (i % 4 is 0 or 3)
                    canvas.Figure(i % 4 == 0 ? Doodles.Atom : Doodles.Flask, Ink, 3);
                else
                    canvas.Write(notes[i / 2], 0, 0, 24, Ink);
            }
        );
    }

    private static void FrontWall(Scenery set)
    {
        var jar = Post(0.8f, 1.7f, 0xFFFFFF, 8);
        var lid = Post(0.6f, 0.4f, Graphite, 8).Up(1.7f) + Panel(0.8f, 0.7f, 0xFFFFFF).At(0, 0.9f, -0.85f);
        // Columns stand at -3, -1, 1 and 3, and rows at 0, 3.6 and 7.2, which is the spacing given
        // to Shelves. The jar is tinted before the lid and label join it, so these keep their
        // colours.
        var jars = Shape.Many(
            12,
            i => (jar.Colored(Pale(Bright(3 * i), 0.2f)) + lid).At(i % 4 * 2 - 3, i / 4 * 3.6f, 0)
        );
        set.Add(
            Framed(set.Atlas.Board(21, 630, 300, SolarSystem), Steel).At(0, 4.8f, OnWall),
            (Shelves(9, 3, 3.6f, 0xF2F6F8) + jars).At(16.5f, -0.6f, OnWall - 1.2f).Paired(),
            Table(12, 22, 0x46566A).At(20, 0, 48).Paired(),
            Clock(1.6f, Graphite).At(9, 12.6f, OnWall)
        );
    }

    private static void SolarSystem(SKCanvas canvas)
    {
        (float Radius, int Color)[] planets =
        [
            (11, 0xC8B8A8),
            (17, 0xFFD88A),
            (20, 0x4FB0FF),
            (15, 0xF07850),
            (36, 0xE8B880),
            (27, 0xF2DC9C),
            (19, 0x8FE4E8),
        ];
        canvas.Fill(0x232C66);
        canvas.Speckle(630, 300, 90, 2, 0xFFFFFF, 0x9FB0FF);
        canvas.Dot(0, 160, 96, 0xFF9A2E);
        canvas.Dot(0, 160, 82, 0xFFD24A);
        foreach (var (i, (radius, color)) in planets.Index())
        {
            // Planets swing 25 below or 35 above the sun's middle, and the 2 added to the orbit's
            // radius allows for it: the first, at (140, 185), is 142.2 away from (0, 160) and gets
            // a circle of 142.
            var (x, y) = (140 + 72 * i, i % 2 == 0 ? 185 : 125);
            canvas.Dot(0, 160, x + 2, 0x4C58A0, 2);
            canvas.Dot(x, y, radius, Deep(color));
            canvas.Dot(x - radius / 8, y - radius / 8, radius * 0.84f, color);
        }
        // This ring belongs to the planet at index 5, which the loop puts at (500, 125). The
        // numbers are repeated here, so change both together.
        canvas.From(500, 125, -18, () => canvas.Oval(0, 0, 48, 10, 0xFFF0C8, 5));
        canvas.Write("うちゅうのふしぎ", 330, 50, 38, 0xFFFFFF);
    }

    private static Shape Liquid(Vector2[] glass)
    {
        // Narrowed to 93 percent, to stay inside the glass. A conical flask keeps its points up to
        // 1.35, where the liquid's radius is 0.63. A profile needs a point below 1.45, or wet[^1]
        // throws.
        Vector2[] wet = [.. glass.Where(p => p.Y < 1.45f).Select(p => p with { X = p.X * 0.93f })];
        var bubbles = Shape.Many(
            3,
            i => Shapes.Sphere(0.18f - 0.03f * i, 6).At(0.16f * (i % 2 * 2 - 1), glass[^1].Y + 0.2f + 0.4f * i, 0)
        );
        // The extra point on the axis closes the liquid with a flat top.
        return Shapes.Lathe([.. wet, wet[^1] with { X = 0 }], 14) + bubbles;
    }

    private static Shape TubeRack() =>
        Shape.Merge(
            Soft(3.6f, 0.22f, 1.1f, 0xD9A362, 0.06f).Repeated(2, new(0, 1.4f, 0)),
            Block(0.18f, 1.5f, 1, 0xC98F4E).At(1.65f, 0, 0).Paired(),
            Shape.Many(
                4,
                i =>
                    (
                        Shapes.Capsule(0.25f, 1.9f, 8).Up(1.15f).Colored(Bright(i))
                        + Taper(0.26f, 0.3f, 0.8f, 0xE2F4FF, 8).Up(1.85f)
                    ).At(0.76f * i - 1.14f, 0, 0)
            )
        );

    /// <summary>
    /// The barrel's parts are stacked upright, 0.5 and then 1.7 high, so the last starts at 2.2.
    /// Tilting comes before moving, so that the barrel leans about its own foot.
    /// </summary>
    private static Shape Microscope() =>
        Shape.Merge(
            Soft(2.8f, 0.5f, 2, 0xF4F6F8, 0.2f),
            Shapes.Tube(
                Curves.Through([new(-0.9f, 0.4f, 0), new(-1.25f, 1.8f, 0), new(-0.8f, 3.1f, 0), new(0.1f, 3.3f, 0)]),
                0.36f
            ),
            Block(1.8f, 0.16f, 1.5f, Graphite).At(0.2f, 1.3f, 0),
            (
                Taper(0.14f, 0.26f, 0.5f, 0xFFD24A)
                + Post(0.4f, 1.7f, 0x3F9BF0).Up(0.5f)
                + Post(0.26f, 0.7f, Graphite).Up(2.2f)
            )
                .Turned(0, 0, 14)
                .At(0.55f, 1.75f, 0),
            Shapes.Cylinder(0.38f, 1.1f, 10).Lying().At(-1.2f, 1.7f, 0).Colored(Graphite)
        );

    private static Shape Magnet()
    {
        // Half a U: out along the wide arc, back along the narrow one, then down the leg. Its cut
        // edge lies at X 0, where the mirrored half meets it.
        var half = Shapes.Slab(
            [
                .. Outlines.Arc(Vector2.Zero, 1.15f, 0, 90, 5),
                .. Outlines.Arc(Vector2.Zero, 0.55f, 90, 0, 5),
                new(0.55f, -0.9f),
                new(1.15f, -0.9f),
            ],
            0.55f
        );
        return half.Colored(0xF0544F)
            + half.Mirrored().Colored(0x3F9BF0)
            + Shapes.Box(0.6f, 0.55f, 0.5f).At(0.85f, 0, -1.15f).Paired().Colored(Steel);
    }

    /// <summary>
    /// The white streak lies 0.01 above the disc, since two faces at one height would flicker.
    /// </summary>
    private static Shape Magnifier() =>
        Shape.Merge(
            Shapes.Torus(1, 0.17f, 18, 6).Colored(0xFFD24A),
            Shapes.Disc(1, 18).Colored(0xA8DCF0),
            Mat(0.18f, 1.1f, 0xFFFFFF).At(-0.35f, 0.01f, 0).Yawed(35),
            Shapes.Capsule(0.22f, 2.4f, 8).Lying().At(0, 0, -2.2f).Colored(0xF0544F)
        );

    /// <summary>
    /// The flame's profile starts at 1.4, the top of the burner's neck (1.1 + 0.3).
    /// </summary>
    private static Shape Burner() =>
        Shape.Merge(
            Spun(0xB8E0F4, 12, (0, 0), (0.85f, 0), (0.95f, 0.5f), (0.6f, 1), (0.3f, 1.1f)),
            Post(0.3f, 0.3f, Steel).Up(1.1f),
            Spun(0xFFFFFF, 8, (0, 1.4f), (0.25f, 1.65f), (0.2f, 1.95f), (0, 2.5f)).Gradient(0xFFE873, 0xFF6A2E)
        );

    /// <summary>
    /// The battery is stacked upright, about 2.4 long, then laid on its side and moved by half
    /// that. The wires' first points repeat where its ends come to lie, so they must follow any
    /// move.
    /// </summary>
    private static Shape Circuit() =>
        Shape.Merge(
            (Post(0.55f, 1.5f, 0xF0544F) + Post(0.55f, 0.7f, 0xFFD24A).Up(1.5f) + Post(0.2f, 0.16f, Steel).Up(2.2f))
                .Turned(0, 0, 90)
                .At(1.2f, 0.55f, -2),
            Post(0.7f, 0.3f, 0x58C26B) + Post(0.36f, 0.6f, Steel).Up(0.3f) + Ball(0.78f, 0xFFF27A).Up(1.5f),
            Hose(0.07f, 0xF0544F, new(-1.1f, 0.5f, -2), new(-1.3f, 0.1f, -1), new(-0.6f, 0.15f, 0)),
            Hose(0.07f, 0x3F9BF0, new(1.2f, 0.5f, -2), new(1.5f, 0.1f, -0.8f), new(0.6f, 0.15f, 0))
        );

    /// <summary>
    /// Balls and rods read the same atoms array, so a moved atom keeps its rod. The lower three, of
    /// radius 0.5 at height 0.5, touch the ground.
    /// </summary>
    private static Shape Molecule()
    {
        var core = new Vector3(0, 1.7f, 0);
        Vector3[] atoms = [new(-1.2f, 0.5f, -0.5f), new(1.2f, 0.5f, -0.5f), new(0, 0.5f, 1.2f), new(0.2f, 3.3f, 0)];
        return Ball(0.75f, 0xF0544F).At(core)
            + Shape.Many(
                atoms.Length,
                i => Ball(0.5f, Bright(i + 1), 10).At(atoms[i]) + Bar(core, atoms[i], 0.12f, Steel)
            );
    }

    /// <summary>
    /// Ball and ring are tilted together before they are raised. The ball's underside is then at
    /// 2.7 - 1.2 = 1.5, so the post, 1.6 high, ends inside it.
    /// </summary>
    private static Shape Planet() =>
        Taper(1, 0.12f, 0.5f, Steel)
        + Post(0.1f, 1.6f, Steel, 6)
        + (
            Shapes.Sphere(1.2f, 14).Gradient(0xE8904A, 0xFFE0A0)
            + Shapes.Ring(1.5f, 2.1f, 20).TwoSided().Colored(0xFFF0C8)
        )
            .Turned(-20, 0, 18)
            .Up(2.7f);
}
