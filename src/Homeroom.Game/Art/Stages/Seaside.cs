/*
 * Builds a beach stage once, on first use, and offers clouds, a yacht and crowd rows beside it,
 * which are no part of the model. Light must stand above Model, whose initializer runs Build and
 * reads it. Build lays the sand up to Shore and the sea from there to the horizon, adds far
 * scenery, and then lines both sides with props from the shape methods. Finish completes the
 * model, with SmoothedSand painting the court.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Outdoors;

namespace Homeroom.Game.Art;

/// <summary>A lane of smoothed sand that runs down to the sea.</summary>
public static class Seaside
{
    /// <summary>Where the sand ends.</summary>
    public const float Shore = 50;

    private const int Sand = 0xF8E2AC;

    public static Daylight Light { get; } = new(new(0.3f, -0.88f, 0.36f), 0x6C6650, 0x34343A, 0xA4A8B0);

    public static StageModel Model { get; } = Build();

    public static Mesh Clouds { get; } = CloudRing(180).ToMesh();

    /// <summary>
    /// The mast stands at X 0 with a radius of 0.07, so the sails stop at -0.1 and start at 0.15 to
    /// stay clear of it.
    /// </summary>
    public static Mesh Yacht { get; } =
        Shape
            .Merge(
                Cutout(0xF0544F, 1.2f, (-1.4f, 0), (1.4f, 0), (2.1f, 0.7f), (-1.8f, 0.7f)),
                Post(0.07f, 4.4f, 0x8A5A38, 5),
                Cutout(0xFFFFFF, 0.05f, (-1.7f, 1), (-0.1f, 1), (-0.1f, 4.3f)),
                Cutout(0xFFD24A, 0.05f, (0.15f, 1), (1.7f, 1), (0.15f, 3.6f))
            )
            .ToMesh();

    /// <summary>
    /// The rows keep at least 3.8 from the middle line and end at 47, before the sand does.
    /// </summary>
    public static IReadOnlyList<CrowdRow> Crowd { get; } =
    [
        new(new(-3.9f, 0, 27), new(-4.3f, 0, 31), 3),
        new(new(4, 0, 32), new(4.2f, 0, 34), 2),
        new(new(-3.8f, 0, 42), new(-3.8f, 0, 47), 2),
        new(new(4.4f, 0, 43), new(3.8f, 0, 47), 2),
    ];

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Ground(Surfaces.Grainy(Sand, 0.1f), 7, Scenery.DeskTop, Shore);
        // The two stretches share the colour 0x2FA8E4 where they meet at 75, so that no seam
        // shows.
        set.Backdrop(Sea(Shore, 75, 0x52D2E0, 0x2FA8E4) + Sea(75, Horizon, 0x2FA8E4, 0x2A7FD8));
        set.Backdrop(Sky(0xE6F7FF, 0x6FBCFF));
        // Glints spread out and deepen with distance: the first lies at 57, up to 14 to either
        // side and 0.2 deep, the last at 120.7, up to 43.4 and 1.18 deep. They float 0.02 up, to
        // stay clear of the water.
        set.Glow(
            Shape.Many(
                50,
                i =>
                    Mat(Scatter.Between(0.8f, 2.4f, i), 0.2f + i * 0.02f, 0xD4F6FF)
                        .At(Scatter.Between(-1, 1, i, 1) * (14 + i * 0.6f), 0.02f, 57 + i * 1.3f)
            )
        );
        // The lighthouse's foot, at 2.6, is lower than the first hill's top at 3.4, so it stands
        // on the slope. Move the two together.
        set.Add(
            Hill(13, 3.4f, 0x6CC478).At(-7, 0, 135),
            Lighthouse().At(-4, 2.6f, 132),
            Hill(22, 6, 0x8CCCB4).At(48, 0, 190)
        );

        // One shape serves both sides; the right one is turned by 180 degrees, so that its trunk
        // leans another way.
        var palm = Palm();
        set.Left(Starfish(0xFF8A5A), 12);
        // A half circle from pole to pole makes a ball of six wedges: the even ones are white, and
        // 1, 3 and 5 take the bright colours 0, 1 and 2.
        set.Left(
            Wedges(Outlines.Arc(Vector2.Zero, 0.85f, -90, 90, 7), 6, i => i % 2 == 0 ? 0xFFFFFF : Bright(i / 2))
                .Turned(-35, 0, 25),
            16
        );
        set.Left(SandCastle(), 22, 15);
        set.Left(Parasol(0xF0544F), 34, gap: 0.3f);
        set.Left(Crab(), 38.5f, -25);
        set.Left(palm, 46, gap: 0.8f);
        set.Right(Shell(0xFFC4D4), 11.5f, 20);
        set.Right(Crab(), 15, 20);
        set.Right(SwimRing(), 19.5f);
        set.Right(Bucket(), 24);
        set.Right(Watermelon(), 28.5f);
        set.Right(Parasol(0x3F9BF0), 31, gap: 1.4f);
        set.Right(Starfish(0xFFC93C), 40.5f, 20);
        set.Right(palm, 44, 180, gap: 1.2f);
        return set.Finish(Surfaces.Court(SmoothedSand));
    }

    private static void SmoothedSand(SKCanvas canvas)
    {
        const int Damp = 0xE8C98E;
        canvas.Fill(Damp);
        // Lines start at or left of the edge, so none begins inside the court. The start moves
        // from line to line, -112, -96, -80 and so on, which keeps the waves from lining up.
        for (var y = 16; y < Surfaces.CourtLength; y += 32)
            canvas.Figure($"M{-(y * 7 % 120)} {y}q40-12 80 0t80 0 80 0 80 0 80 0 80 0 80 0 80 0", Pale(Damp, 0.16f), 7);
        canvas.Speckle(Surfaces.CourtWidth, Surfaces.CourtLength, 900, 1.7f, 0xFFF4D8, 0xD0AC70);
        canvas.Strew(
            6,
            i =>
            {
                // Spot 0 gets the fish and spot 3 the heart. They return early and so miss the
                // scaling below.
                if (i % 3 == 0)
                {
                    canvas.Figure(i == 0 ? Doodles.Fish : Doodles.Heart, 0xC9A366, 5);
                    return;
                }
                canvas.Scale(0.55f);
                canvas.Figure(
                    i % 3 == 1 ? Doodles.Star : "M0 22-26-4Q-26-26 0-26T26-4ZM-10 24H10V14H-10Z",
                    i % 3 == 1 ? 0xFF9C78 : 0xFFF4F0
                );
            }
        );
    }

    /// <summary>
    /// The quad is centred on its node, so it goes to the middle: from 50 to 75 it is 25 long and
    /// lies at 62.5.
    /// </summary>
    private static Shape Sea(float from, float to, int near, int far) =>
        Shapes.Quad(600, to - from).Gradient(near, far).Lying().At(0, Scenery.DeskTop, (from + to) / 2);

    /// <summary>
    /// Each section's top radius is the next one's bottom radius (1.5 to 1.36, 1.36 to 1.22), so
    /// the wall runs on without steps. Four sections of 1.5 put the lamp at 6, and the roof rests
    /// on it at 7.
    /// </summary>
    private static Shape Lighthouse() =>
        Shape.Many(
            4,
            i => Taper(1.5f - 0.14f * i, 1.36f - 0.14f * i, 1.5f, i % 2 == 0 ? 0xFFFFFF : 0xF0544F, 10).Up(1.5f * i)
        )
        + Post(0.7f, 1, 0xFFE873, 8).Up(6)
        + Taper(1.2f, 0, 1.1f, 0xF0544F, 10).Up(7);

    private static Shape Palm()
    {
        var crown = new Vector3(0.9f, 5.2f, 0);
        // Here u runs across the leaf and v along it. The sine makes it narrow at both ends; the
        // height rises to about 0.29 at v = 0.34 and droops to -0.8 at the tip. The last term
        // folds the edges 0.15 below the middle rib.
        var frond = Shapes.Surface(
            2,
            5,
            (u, v) =>
                new(
                    (u - 0.5f) * 1.1f * MathF.Sin(MathF.PI * (0.08f + 0.9f * v)),
                    1.7f * v - 2.5f * v * v - 0.3f * MathF.Abs(u - 0.5f),
                    2.5f * v
                )
        );
        // Trunk pieces are 0.8 high but 0.73 apart, so they overlap. The squared offset bends the
        // trunk to 0.79 at the last piece, whose top at 5.18 meets the crown.
        return Shape.Merge(
            Shape.Many(
                7,
                i => Taper(0.26f, 0.36f, 0.8f, i % 2 == 0 ? 0xB9824E : 0xA56F40, 7).At(0.022f * i * i, 0.73f * i, 0)
            ),
            frond.TwoSided().Gradient(0x2F9A58, 0x6CD468).Around(7).At(crown),
            Ball(0.27f, 0x7A4A26, 6).At(0.35f, -0.3f, 0).Around(3).At(crown)
        );
    }

    /// <summary>
    /// Pole and canopy lean together; the towel is added after the turn and so stays flat. Its
    /// stripes are as deep as their spacing, 0.55, and leave no gaps.
    /// </summary>
    private static Shape Parasol(int color) =>
        (
            Post(0.06f, 3.5f, 0xFFFFFF, 6)
            + Wedges(
                [new(0, 2.9f), new(1.9f, 2.6f), new(1.2f, 3.15f), new(0, 3.45f)],
                10,
                i => i % 2 == 0 ? color : 0xFFFFFF
            )
        ).Turned(10, 0, 0)
        + Shape.Many(
            5,
            i => Mat(1.7f, 0.55f, i % 2 == 0 ? Pale(color, 0.3f) : 0xFFFFFF).At(0, 0.03f, 0.55f * i - 1.6f)
        );

    private static Shape SandCastle()
    {
        const int Wet = 0xE4BE7C;
        var tower = Taper(0.55f, 0.42f, 1.3f, Wet, 8) + Block(0.2f, 0.2f, 0.16f, Wet).At(0, 1.3f, 0.34f).Around(5);
        // The corner towers stand on the block's corners, 1 from its middle. The scaled middle
        // tower reaches 0.8 + 1.2 * 1.3 = 2.36, so the flagpole from 2.3 is rooted in it.
        return Shape.Merge(
            Block(2, 0.85f, 2, Deep(Wet, 0.06f)),
            tower.At(1, 0, 1).Around(4),
            tower.Scaled(1.2f).Up(0.8f),
            Shapes
                .Flat(Outlines.Arc(Vector2.Zero, 0.36f, 0, 180, 6))
                .Scaled(1, 1.7f, 1)
                .At(0, 0, -1.02f)
                .Colored(0x8A6238),
            Post(0.03f, 1, 0xFFFFFF, 4).Up(2.3f) + Cutout(0xF0544F, 0.03f, (0, 2.85f), (0.65f, 3.08f), (0, 3.3f))
        );
    }

    private static Shape Crab()
    {
        const int Red = 0xF5583C;
        // One side's legs, claw and eye, which Paired mirrors at the end. The claw is paired first
        // about X 0 to get two fingers, and then moved to the end of the arm.
        var side = Shape.Merge(
            Shape.Many(
                3,
                i =>
                    Hose(
                        0.06f,
                        Red,
                        new(0.5f, 0.35f, 0.2f * i),
                        new(0.9f, 0.42f, 0.28f * i),
                        new(1.05f, 0.05f, 0.34f * i)
                    )
            ),
            Bar(new(0.5f, 0.5f, -0.2f), new(0.85f, 0.9f, -0.35f), 0.07f, Red),
            Shapes
                .Ellipsoid(0.13f, 0.3f, 0.15f, 6)
                .Turned(0, 0, -22)
                .At(0.12f, 0, 0)
                .Paired()
                .At(0.88f, 1.1f, -0.35f)
                .Colored(Red),
            Ball(0.15f, 0xFFFFFF, 8).At(0.22f, 0.92f, -0.25f) + Ball(0.08f, 0x33303A, 6).At(0.22f, 0.95f, -0.36f)
        );
        return Shapes.Ellipsoid(0.7f, 0.38f, 0.52f, 10).Up(0.48f).Colored(Red) + side.Paired();
    }

    /// <summary>
    /// An arm thins from 0.27 at the middle to 0.09 at the tip, and is repeated five times around.
    /// </summary>
    private static Shape Starfish(int color) =>
        Shapes.Tube([Vector3.Zero, new(0, -0.08f, 0.7f)], along => 0.27f - 0.18f * along, 6).Around(5).Colored(color)
        + Ball(0.05f, 0xFFF4D8, 4).At(0, 0.16f, 0.35f).Around(5);

    /// <summary>
    /// Ribs are pushed out before they are turned, so they fan from one point, from -51 to 51
    /// degrees.
    /// </summary>
    private static Shape Shell(int color) =>
        Shape.Many(
            7,
            i =>
                Shapes
                    .Ellipsoid(0.17f, 0.16f, 0.62f, 6)
                    .At(0, 0, 0.55f)
                    .Yawed(17 * (i - 3))
                    .Colored(Pale(color, i % 2 * 0.5f))
        );

    /// <summary>
    /// The full circle is centred 0.9 from the axis, so its inner edge stays at 0.52 and leaves the
    /// hole open.
    /// </summary>
    private static Shape SwimRing() =>
        Wedges(Outlines.Arc(new(0.9f, 0), 0.38f, -180, 180, 8), 8, i => i % 2 == 0 ? 0xFF6F9C : 0xFFFFFF);

    /// <summary>
    /// Rim and sand sit at 1.15, the bucket's height; the sand's radius of 0.7 fits within the
    /// rim's 0.75.
    /// </summary>
    private static Shape Bucket() =>
        Shape.Merge(
            Taper(0.55f, 0.75f, 1.15f, 0x3F9BF0),
            Shapes.Torus(0.75f, 0.08f, 12, 4).Up(1.15f),
            Hill(0.7f, 0.25f, Sand).Up(1.15f),
            (Post(0.07f, 0.8f, 0xFFC93C, 6) + Shapes.Torus(0.18f, 0.06f, 8, 4).Lying().Up(0.95f).Colored(0xFFC93C))
                .Turned(0, 0, -18)
                .Up(1.3f)
        );

    /// <summary>
    /// An even number of wedges keeps two stripes of one colour from meeting where the circle
    /// closes.
    /// </summary>
    private static Shape Watermelon() =>
        Wedges(Outlines.Arc(Vector2.Zero, 0.9f, -90, 90, 6), 14, i => i % 2 == 0 ? 0x4FBC58 : 0x1E6A38)
            .Turned(-20, 0, 20);
}
