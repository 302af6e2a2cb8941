/*
 * Models a country platform with a railway along its left side, and supplies the meshes of the
 * train that runs there. Build adds ground and sky, then the track and tunnel through Line and the
 * distance through Countryside, before lining up the props and finishing with Platform as the
 * court's painter. The train stays out of the model: TrainBody and TrainTrim are separate meshes,
 * which Coupled builds with the same car spacing so that they fit together. TrackX places the
 * rails and the tunnel alike.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Greenery;
using static Homeroom.Game.Art.Outdoors;

namespace Homeroom.Game.Art;

/// <summary>The platform of a country halt at sunset. The line runs along its left, into a tunnel.</summary>
public static class RailwaySide
{
    /// <summary>
    /// Ballast, sleepers, rails, tunnel and its hill are all placed from this value. The trees on
    /// the left are not, and clear the line by their own gap of 3.
    /// </summary>
    public const float TrackX = -4.6f;

    /// <summary>
    /// Depth of the tunnel mouth. The track is laid in sections of 14 from 0, so this should stay a
    /// multiple of 14: 56 gives four sections that end at the mouth.
    /// </summary>
    private const float Tunnel = 56;
    private const float CarLength = 4.6f;
    private const int Cars = 3;
    private const int Iron = 0x4A4A58;
    private const int Cream = 0xFFF4DC;

    public static Daylight Light => Daylight.Sunset;

    public static StageModel Model { get; } = Build();

    /// <summary>The white panels of the train, which take its livery. It looks the same from both ends.</summary>
    public static Mesh TrainBody { get; } = Coupled(Soft(1.8f, 1.75f, CarLength - 0.2f, 0xFFFFFF, 0.3f).Up(0.5f));

    /// <summary>
    /// Kept apart from the body because it has its own colours for glass, roof and wheels, which a
    /// change of livery should leave alone.
    /// </summary>
    public static Mesh TrainTrim { get; } = Coupled(CarTrim());

    public static (Material Normal, Material Special) Liveries { get; } =
        (new() { Color = Color.Hex(0xE8483F) }, new() { Color = Color.Hex(0xFFD42E) });

    public static Mesh Clouds { get; } = CloudRing(208, shade: 0xFFB89C).ToMesh();

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        // The ballast is 70 long and centred at 56 - 33 = 23, so it runs from -12 to 58, 2 past
        // the tunnel mouth, and shows no end there.
        set.Surface(Shapes.Floor(2.8f, 70).At(TrackX, 0.01f, Tunnel - 33), Surfaces.Grainy(0xA89C94, 0.3f), 4);
        set.Ground(Surfaces.Grainy(0x86C45C), 9, Scenery.DeskTop, Horizon);
        set.Backdrop(Sky(0xFFE09C, 0xF89C8C));
        Line(set);
        Countryside(set);

        // One clump of four tulips is reused along the platform. i % 2 switches both the colour
        // and the sideways offset, which sets them in a zigzag.
        var (atlas, flowers) = (
            set.Atlas,
            Shape.Many(4, i => Tulip(Bright(i % 2 * 3 + 1)).Scaled(0.55f).At(i % 2 * 0.5f, 0, 0.6f * i))
        );
        set.Right(flowers, 11.5f);
        set.Right(Bench(0x3F9BF0), 16, 90);
        set.Right(Bush(0.8f), 20.5f);
        set.Right(NameBoard(atlas), 26, 25);
        set.Right(PostBox(), 30.5f, 30);
        set.Right(flowers, 33);
        set.Right(Station(), 40, 62);
        set.Right(Tree(5.5f, 0xFFB4CC), 48, gap: 0.5f);
        set.Left(Tree(5, 0xFFB4CC), 33, gap: 3);
        set.Left(Tree(5.5f), 42, gap: 3);
        set.Beyond(CrossingSignal(), -1.9f);
        set.Beyond(Fence(4.4f, 0.9f, 0.4f, Cream), 1.3f);
        set.Beyond(flowers, 0.2f, 90, gap: 0.4f);
        set.Beyond(Bush(0.7f), 2.6f, gap: 0.4f);
        return set.Finish(Surfaces.Court(Platform));
    }

    private static void Platform(SKCanvas canvas)
    {
        canvas.Flags(Surfaces.CourtWidth, Surfaces.CourtLength, 8, 24, 0xF0DCD0, 0xC8A498);
        canvas.Box(22, 0, 52, Surfaces.CourtLength, 0xF8D048);
        // Three studs across and 64 rows 16 apart. Their columns at 32, 48 and 64 are centred on
        // the yellow strip, which spans 22 to 74, and the last row lies at 8 + 63 * 16 = 1016.
        for (var i = 0; i < 192; i++)
            canvas.Dot(32 + i % 3 * 16, 8 + i / 3 * 16, 4.5f, 0xDCAC2C);
        // Petals start at x 90, clear of the strip. The second argument, 1 or 2, gives x and y
        // separate values; with the same one, the petals would fall along a diagonal.
        for (var i = 0; i < 40; i++)
            canvas.From(
                90 + 410 * Scatter.Value(i, 1),
                10 + 1000 * Scatter.Value(i, 2),
                47 * i,
                () => canvas.Oval(0, 0, 6, 3.5f, 0xFF9CC0)
            );
    }

    private static void Line(Scenery set)
    {
        // Outline of a tunnel arch: straight sides up to 1.8 with a half circle on top, so the
        // total height is 1.8 + radius. The opening is 3.25 high, enough for the train, whose roof
        // box ends at 2.6.
        Vector2[] Arch(float radius) =>
            [new(radius, 0), .. Outlines.Arc(new(0, 1.8f), radius, 0, 180, 8), new(-radius, 0)];
        for (var z = 0; z < Tunnel; z += 14)
            set.Add(
                (
                    Block(2, 0.1f, 0.36f, 0x8A5A38).Repeated(14, Vector3.Forward)
                    + Block(0.12f, 0.22f, 14, 0xC4CED8).At(0.6f, 0, 7).Paired()
                ).At(TrackX, 0, z)
            );
        // The tunnel is not hollow. A dark arch stands 0.05 in front of the solid portal, whose
        // face is at the Tunnel depth, and the hill rises behind them. A train passes through that
        // dark panel and disappears.
        set.Add(
            Shapes.Extrusion(Arch(2.2f), 6).At(TrackX, 0, Tunnel + 3).Colored(0xC9785A),
            Shapes.Flat(Arch(1.45f)).At(TrackX, 0, Tunnel - 0.05f).Colored(0x241C28),
            Hill(11, 6.5f, 0x62B058).Scaled(0.8f, 1, 1.1f).At(TrackX - 2.5f, 0, Tunnel + 12.4f)
        );
    }

    private static void Countryside(Scenery set)
    {
        // Rock and snow share the ring at radius 9 and height 15.5, so the two colours meet
        // without a gap.
        var peak =
            Spun(0x8C84BC, 14, (44, 0), (22, 8), (9, 15.5f)) + Spun(0xFFF0EC, 14, (9, 15.5f), (3.5f, 20), (0, 20));
        // Index remainders vary height, depth and colour, which breaks up the rows: hills
        // alternate between 4 and 6 high, and every third tree of the nine is pink. The last three
        // trees stand on the tunnel hill at a fixed height of 4.8, so they must be moved along
        // with it.
        set.Add(
            peak.Scaled(0.9f, 1, 0.4f).At(10, 0, 180),
            Shape.Many(6, i => Hill(22, 4 + i % 2 * 2, 0x7CB484).At(36 * i - 100, 0, 150 + i % 2 * 12)),
            Shape.Many(5, i => House(Bright(2 * i)).Yawed(25 * i - 30).At(4 + 5.2f * i, 0, 68 + i % 2 * 14)),
            Shape.Many(
                9,
                i =>
                    Tree(Scatter.Between(3.5f, 5, i), i % 3 == 0 ? 0xFFB4CC : 0x58B858)
                        .At(7 * i - 30, 0, 88 + i % 3 * 7)
            ),
            Shape.Many(3, i => Tree(3, 0x3F9A58).At(-10 + 2.8f * i, 4.8f, 63 + i % 2 * 2))
        );
        set.Glow(Shapes.Flat(Outlines.Circle(7)).At(-26, 22, Horizon - 6).Colored(0xFFF6D0));
    }

    private static Shape House(int roof) =>
        Shape.Merge(
            Block(3.2f, 2, 3, Cream),
            Gable(4, 1.4f, 3.6f, roof).Up(2),
            Panel(0.8f, 0.8f, 0x7FB8E8).Row(2, 1.5f).At(0, 1.2f, -1.52f)
        );

    /// <summary>
    /// The second block is 0.03 larger on all sides and wraps the foot of the wall. The door at z
    /// -1.36 has to clear that skirting, while the windows begin above it and need to clear just
    /// the wall at -1.3. The clock hangs in front of the porch gable, whose face is at -1.9.
    /// </summary>
    private static Shape Station() =>
        Shape.Merge(
            Block(5, 2.6f, 2.6f, Cream),
            Block(5.06f, 0.7f, 2.66f, 0xB97C4E),
            Gable(3.6f, 1.3f, 5.8f, 0x3C8C84).Yawed(90).Up(2.6f),
            Gable(2.6f, 1.3f, 1, Cream).At(0, 2.6f, -1.4f) + Rooms.Clock(0.42f, Iron).At(0, 3.1f, -1.95f),
            Panel(1.3f, 2, 0x6B4630).At(0, 1, -1.36f),
            Panel(1, 0.9f, 0xFFE49C).Row(2, 3.2f).At(0, 1.55f, -1.32f)
        );

    private static Shape NameBoard(Atlas atlas) =>
        Post(0.08f, 2.4f, Iron, 6).At(1.1f, 0, 0.2f).Paired()
        + Rooms.Framed(atlas.Sign("ほうかご駅", 0.6f, 0x33303A, 0xFFFFFF), 0x3C8C84, 0.14f).Scaled(1, 1.1f, 0.4f).Up(2);

    private static Shape PostBox() =>
        Shape.Merge(
            Post(0.5f, 0.25f, Iron),
            Post(0.45f, 1.4f, 0xE8483F).Up(0.25f),
            Hill(0.56f, 0.3f, 0xE8483F).Up(1.62f),
            Block(0.5f, 0.1f, 0.2f, Iron).At(0, 1.3f, -0.38f)
        );

    /// <summary>
    /// Five bands make an arm 2 long, and Up(-1) centres it before the turn, so that it and its
    /// mirror image cross in the middle. Raising it to 2.9 comes last, or the turn would swing it
    /// away from the post.
    /// </summary>
    private static Shape CrossingSignal()
    {
        static Shape Striped(int bands) =>
            Shape.Many(bands, i => Post(0.1f, 0.4f, i % 2 == 0 ? 0xFFD42E : 0x33303A, 6).Up(0.4f * i));
        return Shape.Merge(
            Block(0.6f, 0.4f, 0.6f, 0xC4C0C4),
            Striped(8),
            Striped(5).Up(-1).Turned(0, 0, 55).Paired().At(0, 2.9f, -0.15f),
            (Shapes.Ellipsoid(0.3f, 0.3f, 0.08f, 10).Colored(Iron) + Ball(0.19f, 0xFF4038, 8).At(0, 0, -0.04f))
                .At(0.36f, 1.7f, -0.15f)
                .Paired()
        );
    }

    /// <summary>
    /// Moves the row back by half its length so that the origin falls in the middle of the train:
    /// three cars of 4.6 stand at -4.6, 0 and 4.6. Body and trim both pass through here, which
    /// keeps them aligned.
    /// </summary>
    private static Mesh Coupled(Shape car) =>
        car.Repeated(Cars, new(0, 0, CarLength)).At(0, 0, -CarLength * (Cars - 1) / 2).ToMesh();

    /// <summary>
    /// Trim for one car, fitted by hand to the body in TrainBody. That body is 4.4 long and 1.8
    /// wide, so the end panes at -2.22 and the side panels at 0.91 lie just outside it. These
    /// offsets don't follow CarLength. The side is laid out facing front, then yawed by 90 and
    /// mirrored onto the other flank.
    /// </summary>
    private static Shape CarTrim()
    {
        const int Pane = 0xA8E0F8;
        var end =
            Panel(1.2f, 0.6f, Pane).At(0, 1.6f, -2.22f) + Ball(0.14f, 0xFFF6B0, 6).At(0.5f, 0.95f, -2.18f).Paired();
        return Shape.Merge(
            Soft(1.5f, 0.25f, CarLength - 0.7f, Cream).Up(2.15f),
            Block(0.8f, 0.2f, 1, 0x9AA5AE).Up(2.4f),
            end.Around(2),
            (Panel(0.7f, 0.6f, Pane).Row(4, 0.92f).Up(1.6f) + Panel(3.8f, 0.18f, Cream).Up(1))
                .At(0, 0, -0.91f)
                .Yawed(90)
                .Paired(),
            Shapes
                .Cylinder(0.3f, 1.5f, 8)
                .Turned(0, 0, 90)
                .At(0, 0.5f, -1.4f)
                .Repeated(2, new(0, 0, 2.8f))
                .Colored(Iron)
        );
    }
}
