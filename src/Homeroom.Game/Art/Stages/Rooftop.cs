/*
 * Models a roof garden above a town, with one set of geometry for day and extra meshes for night.
 * Build lays the roof, street and Town, adds railings and lamps, then lines up the props and
 * finishes with ChalkedPaint as the court's painter. NightLights and LampPools are separate meshes
 * that fit over the same model. They match because lamps come from the shared LampPosts, and
 * buildings and panes from Building and Windows, which give the same result for the same index.
 * NightLights also hangs a chain of bulbs along the front railing.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Greenery;
using static Homeroom.Game.Art.Outdoors;

namespace Homeroom.Game.Art;

/// <summary>The school's roof garden above the town, by day or by night.</summary>
public static class Rooftop
{
    /// <summary>
    /// Used by both Town and NightLights, so that lit windows belong to buildings that exist.
    /// </summary>
    private const int Buildings = 34;
    private const float StreetLevel = -16;
    private const float Parapet = 54;
    private const float LampHeight = 3;

    /// <summary>
    /// Lamp positions, with Y holding the depth along z. Build, NightLights and LampPools all read
    /// them. Static initializers run from top to bottom, so this array must stay above those
    /// properties, or it would still be null when they are built.
    /// </summary>
    private static readonly Vector2[] LampPosts =
    [
        new(-3.9f, 21.6f),
        new(3.9f, 22.5f),
        new(-3.9f, 44.4f),
        new(3.9f, 44.4f),
    ];

    public static Daylight Light => Daylight.Noon;

    public static Daylight NightLight => Daylight.Moonlight;

    public static StageModel Model { get; } = Build();

    public static Material DaySky { get; } = new() { Color = Color.Hex(0x8CCBFF) };

    public static Material NightSky { get; } = new() { Color = Color.Hex(0x1C2458) };

    public static Mesh Clouds { get; } = CloudRing(170).ToMesh();

    /// <summary>Stars, lit windows and a chain of lamps along the fence.</summary>
    public static Mesh NightLights { get; } =
        Shape
            .Merge(
                Stars(),
                Shapes.Flat(Outlines.Circle(5)).At(9, 20, Horizon - 8).Colored(0xFFF0A8),
                Shape.Merge(LampPosts.Select(post => Ball(0.42f, 0xFFF0B0, 10).At(post.X, LampHeight, post.Y))),
                Shape.Many(Buildings, i => Windows(i, lit: true).At(0, 0, -0.2f)).Colored(0xFFDC7A),
                Shape.Many(
                    30,
                    i =>
                        Ball(0.16f, Pale(Bright(i)), 6)
                            .At(0.7f * i - 10, 2.9f - 0.4f * MathF.Abs(MathF.Sin(i * MathF.PI / 5)), Parapet - 0.3f)
                )
            )
            .ToMesh();

    /// <summary>
    /// One pool of warm light under each post, taken from the same positions as the lamps. The
    /// fourth part of the colour, 0.45, keeps it see-through.
    /// </summary>
    public static Mesh LampPools { get; } =
        Shape
            .Merge(LampPosts.Select(post => LightPool(3.4f, new(1, 0.7f, 0.3f, 0.45f)).At(post.X, 0.02f, post.Y)))
            .ToMesh();

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        // The floor is 64 long and centred at 54 / 2 - 5 = 22, so it runs from -10 to exactly the
        // parapet at 54. Both constants of 10 and 5 belong together.
        set.Surface(
            Shapes.Floor(24, Parapet + 10).At(0, Scenery.DeskTop, Parapet / 2 - 5),
            Surfaces.Paving(0xDCD6CC, 0xABA69E),
            6
        );
        set.Ground(Surfaces.Grainy(0x86BC84), 60, StreetLevel, 170);
        Town(set);

        static Shape Railing(float length) =>
            Block(length, 0.6f, 0.6f, 0xF2EEE6) + Fence(length, 2.4f, 0.75f, 0x4FB08A).Up(0.6f);
        // The front railing is as wide as the roof. The side ones, 30 long and centred 15 before
        // the parapet, run from 24 to 54 and meet it at the corners, x -12 and 12.
        set.Add(Railing(24).At(0, 0, Parapet), Railing(30).Yawed(90).At(12, 0, Parapet - 15).Paired());

        // The day globe has radius 0.38 and the one in NightLights 0.42 around the same centre, so
        // the glowing one encloses it completely.
        foreach (var post in LampPosts)
            set.Put(
                Taper(0.25f, 0.08f, 0.5f, 0x3D4F86, 8)
                    + Post(0.07f, LampHeight, 0x3D4F86, 6)
                    + Ball(0.38f, 0xFFFFFF, 10).Up(LampHeight),
                post.X,
                post.Y
            );

        var tulips = Planter(i => Tulip(Bright(i % 2 * 4 + i / 2)).Scaled(0.7f));
        set.Left(WateringCan(), 13, 160);
        set.Left(tulips, 18.5f, 90);
        set.Left(Bench(0x3F9BF0), 24.5f, -90);
        set.Left(Planter(i => Sunflower(1.7f + i % 2 * 0.7f)), 30, -35);
        set.Left(PaperPlane(), 35, 30);
        set.Left(Pot(0xD9774A) + Bush(0.9f).Up(1.3f), 39);
        set.Left(WaterTank(), 46, gap: 1);
        set.Right(Pot(0x3F9BF0).Scaled(0.7f) + Sunflower(1.8f).Up(0.8f), 14);
        set.Right(PaperPlane(), 18, -25);
        set.Right(Telescope(), 27.5f, -20);
        set.Right(tulips, 33, 90);
        set.Right(Bench(0xFF9A2E), 39, 90);
        set.Right(Stairwell(), 47, 15, gap: 1.4f);
        set.Beyond(tulips, -2.1f);
        set.Beyond(tulips, 2.1f);
        return set.Finish(Surfaces.Court(ChalkedPaint));
    }

    private static void ChalkedPaint(SKCanvas canvas)
    {
        canvas.Flags(Surfaces.CourtWidth, Surfaces.CourtLength, 4, 8, 0x98D8A8, 0x74BC90);
        // The scale applies to the stroke as well as the path, so a line width of 3 comes out as
        // 4.2.
        canvas.Strew(
            6,
            i =>
            {
                canvas.Scale(1.4f);
                canvas.Figure(Doodles.Any(i + 3), Pale(Bright(i), 0.75f), 3);
            }
        );
    }

    private static void Town(Scenery set)
    {
        for (var i = 0; i < Buildings; i++)
        {
            var (foot, size) = Building(i);
            // Walls fade towards pale blue with distance. The three rows at depth 88, 112 and 136
            // give shares of about 0.07, 0.29 and 0.51.
            var wall = Mix(Pale(Bright(i), 0.62f), 0xC4DCF4, (foot.Z - 80) / 110);
            // i % 3 is also the row in Building, so gables go to the front row and flat roofs to
            // the two behind it.
            var roof =
                i % 3 == 0
                    ? Gable(size.X + 1, 2.4f, size.Z + 1, Pale(Bright(i), 0.15f))
                    : Block(size.X + 0.5f, 0.5f, size.Z + 0.5f, Deep(wall, 0.12f));
            set.Add(
                (Block(size.X, size.Y, size.Z, wall) + roof.Up(size.Y)).At(foot),
                Windows(i, lit: false).Colored(0x6FA4D4)
            );
        }
        // A section of the tower starts with the radius at which the one below ends, 3.4 * 0.58 to
        // the power i, so the outline has no steps. Five sections of 5 reach a height of 25, and
        // the white deck sits at 14.
        set.Add(
            Shape.Many(5, i => Hill(42, 22 + 4 * (i % 2), 0x8CC4B0).At(58 * i - 116, StreetLevel, 200)),
            Shape
                .Many(
                    5,
                    i =>
                        Taper(
                                3.4f * MathF.Pow(0.58f, i),
                                3.4f * MathF.Pow(0.58f, i + 1),
                                5,
                                i % 2 == 0 ? 0xF0544F : 0xFFFFFF,
                                4
                            )
                            .Up(5 * i)
                )
                .At(-8, 0, 150),
            Post(2, 1.4f, 0xFFFFFF, 8).At(-8, 14, 150)
        );
    }

    /// <summary>
    /// Works out a building from its index alone. Index 7 is row 1, column 2, so x is (2 - 5.2 +
    /// 0.37) * 11, about -31, and z is 112. Spacing grows from 9 to 13 towards the back, always
    /// more than the greatest width of 8, so neighbours don't touch. The 0.37 staggers the rows,
    /// and rear ones are taller so that they show over the front.
    /// </summary>
    private static (Vector3 Foot, Vector3 Size) Building(int i)
    {
        var row = i % 3;
        var foot = new Vector3((i / 3 - 5.2f + 0.37f * row) * (9 + 2 * row), StreetLevel, 88 + 24 * row);
        return (foot, new(Scatter.Between(5.5f, 8, i), Scatter.Between(13, 19, i, 1) + 4.2f * row, 6));
    }

    /// <summary>
    /// Lays out five rows of three panes, 0.1 in front of the facade and counted down from the
    /// roof. The lowest centre is 1.6 + 8.4 = 10 below the top, which fits the minimum height of
    /// 13. When lit, panes that draw 0.7 or more are left out, so some windows stay dark; the
    /// others keep their daytime places.
    /// </summary>
    private static Shape Windows(int building, bool lit)
    {
        const int Columns = 3;
        var (foot, size) = Building(building);
        var pane = Shapes.Quad(1.1f, 1.1f).At(foot + new Vector3(0, size.Y - 1.6f, -size.Z / 2 - 0.1f));
        return Shape.Merge(
            Enumerable
                .Range(0, 5 * Columns)
                .Where(i => !lit || Scatter.Value(i, building) < 0.7f)
                .Select(i => pane.At((i % Columns - 1) * size.X * 0.28f, i / Columns * -2.1f, 0))
        );
    }

    /// <summary>
    /// Calls plant with 0 to 3 and sets the results 0.82 apart, centred on the box. They stand at
    /// 0.65, a little below the soil at 0.71, so that no stem floats.
    /// </summary>
    private static Shape Planter(Func<int, Shape> plant) =>
        Soft(3.6f, 0.7f, 1.2f, 0xD9774A)
        + Mat(3.3f, 0.9f, 0x6B4630).Up(0.71f)
        + Shape.Many(4, i => plant(i).At(0.82f * i - 1.23f, 0.65f, 0));

    /// <summary>
    /// The spout moves 0.9 sideways over a rise of 1, a lean of about 42 degrees, and the rose is
    /// turned by the same angle to sit squarely on its end.
    /// </summary>
    private static Shape WateringCan() =>
        Shape.Merge(
            Taper(0.75f, 0.62f, 1.3f, 0xFFC93C),
            Shapes.Torus(0.5f, 0.09f, 10, 5).Lying().At(0.65f, 0.9f, 0).Colored(0xFF9A2E),
            Bar(new(-0.5f, 0.3f, 0), new(-1.4f, 1.3f, 0), 0.13f, 0xFFC93C),
            Taper(0.13f, 0.34f, 0.3f, 0xFF9A2E).Turned(0, 0, 42).At(-1.36f, 1.26f, 0)
        );

    /// <summary>
    /// One wing, with its fold on x 0. It is tilted before Paired mirrors it, which makes the two
    /// wings form a V.
    /// </summary>
    private static Shape PaperPlane() =>
        Cutout(0xFFFFFF, 0.04f, (0, 1.5f), (0.05f, -1), (1, -1.2f)).Lying().Turned(0, 0, 22).Paired();

    /// <summary>
    /// The legs lean inwards and end about 1.62 from the centre of the tank, within its radius of
    /// 1.7, so their tips are hidden.
    /// </summary>
    private static Shape WaterTank() =>
        Shape.Merge(
            Bar(new(1.3f, 0, 1.3f), new(0.9f, 2.4f, 0.9f), 0.12f, 0x6A7480).Around(4),
            Ball(1.7f, 0xFFF0CC, 14).Up(3.4f),
            Shapes.Torus(1.7f, 0.1f, 14, 4).Up(3.4f).Colored(0x3F9BF0),
            Post(0.5f, 0.3f, 0x3F9BF0).Up(5)
        );

    /// <summary>
    /// Up(-1) brings the point 1 along the tube to the origin, so the turn of -58 pivots there.
    /// Up(2) then sets that pivot just over the tripod, whose legs meet at 1.8. In another order
    /// the tube would swing off its stand.
    /// </summary>
    private static Shape Telescope() =>
        Bar(new(0, 0, 0.9f), new(0, 1.8f, 0), 0.08f, 0x6A7480).Around(3)
        + (
            Taper(0.25f, 0.38f, 2.2f, 0xFFFFFF)
            + Post(0.44f, 0.5f, 0x3D4F86).Up(2)
            + Post(0.13f, 0.4f, 0xFFD24A).Up(-0.4f)
        )
            .Up(-1)
            .Turned(0, 0, -58)
            .Up(2);

    /// <summary>
    /// Details step outwards from the wall at z -2: the door's face at -2.05, its pane at -2.08 and
    /// the clock at -2.1. The clock is centred at 3.45, in the space between the door's top at 2.5
    /// and the roof at 4.4.
    /// </summary>
    private static Shape Stairwell() =>
        Shape.Merge(
            Block(4.6f, 4.4f, 4, 0xFBEFD2),
            Soft(5.2f, 0.4f, 4.6f, 0xE8806A).Up(4.4f),
            Block(1.6f, 2.5f, 0.1f, 0x3F9BF0).At(-0.6f, 0, -2),
            Panel(1, 0.8f, 0xD8F2FF).At(-0.6f, 1.8f, -2.08f),
            Rooms.Clock(0.7f, 0x4FB08A).At(-0.6f, 3.45f, -2.1f)
        );
}
