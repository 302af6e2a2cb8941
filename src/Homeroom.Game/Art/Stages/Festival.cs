/*
 * Builds a night fair as one static stage, read through Light, Model and Crowd. Build runs once,
 * while the class initialises: it fills a Scenery with ground and sky, then stalls, pools,
 * lanterns and tower, and Finish turns that into the model. The helpers either return a shape
 * around its own origin or place parts straight into the Scenery. Those that place parts send
 * solid ones through Put, shining ones through Glow, and pools of light through Add.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Outdoors;

namespace Homeroom.Game.Art;

/// <summary>A paved path on a summer night, between stalls and lanterns, with fireworks over the drum tower.</summary>
public static class Festival
{
    private const int Red = 0xE8443C;
    private const int Timber = 0xB97C4E;

    /// <summary>
    /// Must stay above Model, because static initialisers run from top to bottom and Build reads
    /// this colour.
    /// </summary>
    private static readonly Color Lamplight = new(1, 0.62f, 0.25f, 0.55f);

    public static Daylight Light { get; } = new(new(-0.3f, -0.85f, 0.45f), 0x9C8458, 0x38304C, 0x9490AC);

    public static StageModel Model { get; } = Build();

    /// <summary>
    /// The outer rows stand in gaps between stalls, so they must move with them: on the left, z
    /// 31.5 to 35 lies between the stalls at 26 and 41.
    /// </summary>
    public static IReadOnlyList<CrowdRow> Crowd { get; } =
    [
        new(new(-3, 0, 48.6f), new(-1.9f, 0, 48.9f), 2),
        new(new(3, 0, 48.6f), new(1.9f, 0, 48.9f), 2),
        new(new(-3.9f, 0, 31.5f), new(-4.1f, 0, 35), 3),
        new(new(3.9f, 0, 37.5f), new(4.1f, 0, 41), 3),
    ];

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Ground(Surfaces.Grainy(0x50508C, 0.08f), 7, Scenery.DeskTop, 100);
        set.Backdrop(Sky(0x5A3C88, 0x141848));
        // Depth decides what covers what: hills at z 100, fireworks from 130, stars at 216, sky at
        // 220. The hills are 18 wide but 11 apart, so they merge into a ridge.
        set.Glow(Stars(), Shape.Many(12, i => Hill(9, 3 + 2.5f * Scatter.Value(i), 0x1C2048).At(11 * i - 60, 0, 100)));
        set.Glow(
            Firework(7.5f, 0xFF6FB0).At(-11, 9, 130),
            Firework(6, 0x6FE0FF).At(12, 9.5f, 132),
            Firework(8, 0xFFD84A).At(2, 23, 134),
            Firework(6, 0x8CFF9C).At(-28, 21, 130),
            Firework(7, 0xFF8A4A).At(30, 22, 130)
        );

        Stall(set, "たこやき", Red, -1, 26);
        Stall(set, "かきごおり", 0x3F9BF0, 1, 31.5f);
        Stall(set, "わたあめ", 0xFF7FB0, -1, 41);
        Stall(set, "やきそば", 0xFF9A2E, 1, 45.5f);
        set.Left(Pool(i => Goldfish(i % 4 == 0 ? 0x33303A : 0xFF5030)), 17);
        set.Right(Pool(i => Ball(0.26f, Bright(i), 8)), 19);
        foreach (var (x, z) in ((float, float)[])[(-3.9f, 12.5f), (3.9f, 13.5f), (-3.9f, 21), (3.9f, 25), (-3.9f, 46)])
            StandingLantern(set, x, z);
        DrumTower(set);
        return set.Finish(Surfaces.Court(Flagstones));
    }

    private static void Flagstones(SKCanvas canvas)
    {
        canvas.Flags(Surfaces.CourtWidth, Surfaces.CourtLength, 5, 8, 0xBCB8E0, 0x8480B4);
        // Each glow is centred on a side edge, so half of it lands on the canvas. Clamp repeats
        // the clear outer colour beyond 250 pixels, which lets DrawPaint cover the whole canvas
        // without tinting the rest.
        foreach (var (x, y) in ((int, int)[])[(0, 256), (Surfaces.CourtWidth, 768)])
        {
            using var glow = SKShader.CreateRadialGradient(
                new(x, y),
                250,
                [new SKColor(0xB0FFD890), new SKColor(0x00FFD890)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = glow };
            canvas.DrawPaint(paint);
        }
        for (var i = 0; i < 60; i++)
            canvas.From(
                512 * Scatter.Value(i, 1),
                8 + 1008 * Scatter.Value(i, 2),
                47 * i,
                () => canvas.Box(0, 0, 8, 5, Pale(Bright(i), 0.3f))
            );
    }

    /// <summary>
    /// Frame and lit parts share one local space, with the front towards -z, but are placed
    /// separately, so both need the same yaw and position or the sign leaves its stall. The light
    /// pool's offset, 1.25 towards the path and 1.4 towards -z, follows the 42 degree yaw and must
    /// change with it.
    /// </summary>
    private static void Stall(Scenery set, string wares, int color, int side, float z)
    {
        // Integer division splits the ten balls into two rows of five. A gable's ridge runs along
        // z, so each is yawed to lie beside the next as a stripe of one roof.
        var frame = Shape.Merge(
            Shape.Many(8, i => Block(0.45f, 1, 1.6f, i % 2 == 0 ? Red : 0xFFFFFF).At(0.45f * i - 1.575f, 0, 0)),
            Block(3.8f, 0.12f, 1.9f, Timber).Up(1),
            Post(0.07f, 2.8f, Timber, 5).At(1.75f, 0, -0.8f).Paired(),
            Shape.Many(
                10,
                i => Ball(0.22f, Pale(color, i % 3 * 0.3f), 6).At(i % 5 * 0.62f - 1.24f, 1.3f, i / 5 * 0.6f - 0.5f)
            ),
            Shape.Many(
                8,
                i => Gable(2.3f, 0.7f, 0.5f, i % 2 == 0 ? color : 0xFFFFFF).Yawed(90).At(0.5f * i - 1.75f, 2.95f, 0)
            )
        );
        var lit = Shape.Merge(
            Panel(4, 0.75f, color).At(0, 2.6f, -1.15f),
            set.Atlas.Sign(wares, 0.72f, 0xFFFFFF, color).At(0, 2.6f, -1.18f),
            Shapes.Quad(3.5f, 1.9f).Gradient(0xF09848, 0xFFE8A8).At(0, 2, 0.8f),
            Lantern(Red).At(1.75f, 1.85f, -1.1f).Paired()
        );
        var (yaw, x) = (side * 42, side * 5.75f);
        set.Put(frame, x, z, yaw);
        set.Glow(lit.Yawed(yaw).At(x, 0, z));
        set.Add(LightPool(2.4f, Lamplight).At(side * 4.5f, 0.02f, z - 1.4f), Scenery.Shine);
    }

    private static void StandingLantern(Scenery set, float x, float z)
    {
        set.Put(Block(0.7f, 0.15f, 0.7f, Timber) + Post(0.08f, 0.7f, Timber, 5), x, z);
        set.Glow(Lantern(0xFFB04A).Scaled(1.3f).At(x, 1.1f, z));
        set.Add(LightPool(1.4f, Lamplight).At(x, 0.02f, z), Scenery.Shine);
    }

    private static void DrumTower(Scenery set)
    {
        const float Z = 57;
        // The pale post is 1.24 long against the shell's 1.2, so 0.02 of it shows at each end as a
        // drumskin.
        var drum = Spun(0xA8502C, 12, (0.7f, -0.6f), (0.9f, 0), (0.7f, 0.6f)) + Post(0.7f, 1.24f, 0xFFF0D0).Up(-0.62f);
        set.Put(
            Shape.Merge(
                Shape.Many(10, i => Block(0.5f, 1.7f, 4, i % 2 == 0 ? Red : 0xFFFFFF).At(0.5f * i - 2.25f, 0, 0)),
                Block(5.4f, 0.2f, 4.4f, Timber).Up(1.7f),
                Post(0.12f, 2.8f, Timber, 5).At(1.9f, 1.8f, 1.9f).Around(4),
                Taper(3.9f, 0.3f, 1.2f, 0x3C5C8C, 4).Faceted().Yawed(45).Up(4.5f),
                drum.Lying().At(0, 2.9f, -0.8f)
            ),
            0,
            Z
        );
        set.Beyond(drum.Lying().Scaled(0.8f).Up(0.9f) + Block(1.2f, 0.35f, 0.9f, Timber), 0);
        set.Add(LightPool(2.6f, Lamplight).Scaled(1.8f, 1, 0.8f).At(0, 0.02f, 48.2f), Scenery.Shine);
        set.Glow(Lantern(0xFFB04A).Row(6, 0.9f).At(0, 4.15f, Z - 2.6f));
        foreach (var end in (Vector3[])[new(13, 5.5f, 50), new(7, 4.6f, 34)])
        {
            var start = new Vector3(2.6f, 4.8f, Z - 2.6f);
            var cord = Shapes
                .Tube(Curves.Sample(8, along => Rooms.Sagging(start, end, along)), 0.025f, 3)
                .Colored(0x241C28);
            // Lanterns take their places from the same Sagging curve as the cord, then drop 0.4,
            // half the length of their dark core, so that they hang from it. The sideways shift
            // comes before Paired, which moves both mirrored copies outwards.
            set.Glow(
                (
                    cord
                    + Shape.Many(
                        8,
                        i =>
                            Lantern(i % 2 == 0 ? Red : 0xFFC860).At(Rooms.Sagging(start, end, (i + 0.7f) / 8)).Up(-0.4f)
                    )
                )
                    .At(end.Z < 48 ? 1 : 0, 0, 0)
                    .Paired()
            );
        }
    }

    /// <summary>
    /// The dark cylinder is 0.8 long in a body 0.76 high, so just its ends show, as caps.
    /// </summary>
    private static Shape Lantern(int paper) =>
        Shapes
            .Ellipsoid(0.3f, 0.38f, 0.3f, 8)
            .Colored(p => Color.Lerp(Color.Hex(Mix(paper, 0xFFF4C0, 0.6f)), Color.Hex(paper), MathF.Abs(p.Y) / 0.27f))
        + Shapes.Cylinder(0.15f, 0.8f, 5).Colored(0x33242C);

    private static Shape Pool(Func<int, Shape> catchOf) =>
        Shape.Merge(
            Shapes.Torus(1.3f, 0.25f, 16, 6).Up(0.25f).Colored(0x4FA8F0),
            Shapes.Disc(1.3f, 16).Up(0.3f).Colored(0xA8F0FF),
            Shape.Many(
                8,
                i => catchOf(i).Yawed(80 * i).At(0.85f * Scatter.InDisc(i, 8).X, 0.34f, 0.85f * Scatter.InDisc(i, 8).Y)
            )
        );

    private static Shape Goldfish(int color) =>
        Shapes.Ellipsoid(0.1f, 0.06f, 0.2f, 6).Colored(color)
        + Shapes.Flat([new(0, -0.1f), new(-0.14f, -0.38f), new(0.14f, -0.38f)]).Lying().Colored(color);

    /// <summary>
    /// Integer division puts the 54 sparks in three rings, at 1, 0.7 and 0.4 from the centre. Each
    /// ring is turned half a step further: spark 18 gets 360 * 18.5 / 18 = 370 degrees, 10 past
    /// spark 0.
    /// </summary>
    private static Shape Firework(float radius, int color)
    {
        const int Rays = 18;
        var spark = Shapes
            .Flat([new(0, -0.3f), new(0.035f, -0.04f), new(0, 0), new(-0.035f, -0.04f)])
            .Gradient(Deep(color, 0.4f), Pale(color, 0.4f));
        return Shape
            .Many(3 * Rays, i => spark.Up(1 - 0.3f * (i / Rays)).Turned(0, 0, 360f * (i + 0.5f * (i / Rays)) / Rays))
            .Scaled(radius);
    }
}
