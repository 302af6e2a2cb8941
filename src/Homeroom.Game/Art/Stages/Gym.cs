/*
 * Builds a school gym as one static stage, with its light, its model, a ball mesh and places for
 * spectators. Build runs once, while the class initialises, and reads Light, so Light has to stay
 * declared above Model. It sets up desk and room, lets FrontWall add the far end, lines up props
 * on both sides, and closes with Finish, which also takes Boards as the painter of the court. The
 * prop helpers keep no state and return shapes around their own origin.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Rooms;

namespace Homeroom.Game.Art;

/// <summary>A table-tennis table in the gym, with sports gear along a lane of maple boards.</summary>
public static class Gym
{
    private const int Canvas = 0xFFF6E4;

    public static Daylight Light { get; } = new(new(-0.25f, -0.9f, 0.38f), 0x706854, 0x30303A, 0xA4A0A0);

    public static StageModel Model { get; } = Build();

    /// <summary>A ball of radius 1.</summary>
    public static Mesh Volleyball { get; } = StripedBall(0xFFD24A, 0x3F9BF0).ToMesh();

    /// <summary>Rows of spectators, from one end to the other.</summary>
    public static IReadOnlyList<CrowdRow> Crowd { get; } =
    [new(new(-3.3f, 0.4f, 48.7f), new(3.3f, 0.4f, 48.7f), 7), new(new(-3.8f, 1.1f, 50), new(3.8f, 1.1f, 50), 8)];

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Desk(Surfaces.Grainy(0x2F7FCC, 0.03f), 0xF4F6F8, repeat: 6);
        set.Room(Surfaces.Floorboards(0xE8BC78), 0xF2DDB4, 0xC98F4E);
        // The side lines are 56 long around z 19, so they end at 47, where the cross line begins.
        // Its width of 6.4 reaches their outer edges at 3.2 on either side.
        set.Print(Mat(0.2f, 56, 0xFFFFFF).At(3.1f, 0, 19).Paired() + Mat(6.4f, 0.2f, 0xFFFFFF).At(0, 0, 47.1f));
        FrontWall(set);

        var basketball = Basketball();
        set.Left(Paddle(0xE8443F), 12.5f, -15);
        set.Left(Cone(), 16.5f);
        set.Left(basketball, 20, gap: 0.8f);
        set.Left(VaultingBox(set.Atlas), 32, -20, gap: 0.3f);
        set.Left(Cone(), 36.5f);
        set.Left(
            Shape.Many(3, i => Shapes.Torus(1.3f, 0.1f, 20, 5).At(0.2f * i, 0.12f * i, 0.6f * i).Colored(Bright(i))),
            39.5f
        );
        set.Left(BallCart(), 45, gap: 0.5f);
        set.Right(Cone(), 13);
        set.Right(StripedBall(0xFFFFFF, 0xF0544F).Scaled(0.85f), 16.5f);
        set.Right(Mats(), 22, -4);
        set.Right(Paddle(0x33303A), 28.5f, 12);
        set.Right(Ball(0.4f, 0xFF9A2E), 36.5f);
        set.Right(basketball, 40, 50);
        set.Right(ScoreFlip(set.Atlas), 45, 22, gap: 0.5f);
        // The tops of these two steps, 0.4 and 1.1, and their distance of 1.3 match the heights
        // and spacing of the rows in Crowd. Change them together, or spectators will float or
        // sink.
        set.Beyond(Soft(8, 0.4f, 1.3f, 0xD9A362) + Soft(9, 1.1f, 1.3f, 0xC98F4E).At(0, 0, 1.3f), 0);
        return set.Finish(Surfaces.Court(Boards));
    }

    private static void Boards(SKCanvas canvas)
    {
        canvas.Planks(Surfaces.CourtWidth, Surfaces.CourtLength, 12, 0xEEC080);
        foreach (var x in (int[])[0, Surfaces.CourtWidth])
        {
            canvas.Dot(x, 256, 120, 0x58B27B, 7);
            canvas.Box(x - 70, 640, 140, 260, 0xF08A6A, line: 7);
        }
    }

    private static void FrontWall(Scenery set)
    {
        // The hoop is modelled with the ring at height 0, so moving it sets the height of the rim.
        // The net's two crossing cords are copied around the ring's axis before they move out to z
        // -1.6; the other way round, the copies would circle the backboard.
        var hoop = Shape.Merge(
            Framed(Panel(6.4f, 4, 0xFFFFFF), 0xF0544F, 0.25f).Up(1.3f),
            Panel(2.4f, 1.8f, 0xF0544F).At(0, 0.8f, -0.35f) + Panel(2, 1.4f, 0xFFFFFF).At(0, 0.8f, -0.4f),
            Shapes.Torus(1.2f, 0.12f, 14, 5).At(0, 0, -1.6f).Colored(0xFF7A1E),
            (
                Bar(new(1.15f, 0, 0), new(0.5f, -1.8f, 0.5f), 0.04f, 0xFFFFFF)
                + Bar(new(1.15f, 0, 0), new(0.5f, -1.8f, -0.5f), 0.04f, 0xFFFFFF)
            )
                .Around(8)
                .At(0, 0, -1.6f)
        );
        // The stage block rises 7.5 from the floor at -9, so its top meets the curtain's hem at
        // -1.5. The curtain stands 0.4 off OnWall because its folds swing that far back.
        set.Add(
            Curtain(28, 13, 0xB8283C).At(0, -1.5f, OnWall - 0.4f),
            Block(30, 2, 1.6f, 0x8E1C30).At(0, 11, OnWall - 1)
                + Block(30, 0.35f, 1.7f, 0xFFD24A).At(0, 10.8f, OnWall - 1),
            Block(1.2f, 20, 2, 0xC98F4E).At(14.6f, FloorLevel, OnWall - 1).Paired(),
            Block(30, 7.5f, 5, 0xD9A362).At(0, FloorLevel, OnWall - 2.5f),
            hoop.At(0, 5, 66),
            Bar(new(2, 7, 66.3f), new(2, 14, OnWall), 0.15f, 0xC4CED8).Paired(),
            Shapes.Box(8, 0.25f, 0.25f).Repeated(12, new(0, 1.2f, 0)).At(21, -3, OnWall).Paired().Colored(0xB97C3E),
            Bunting(new(-15, 9.5f, 64), new(-3.4f, 8.2f, 65), 8, 1.2f).Paired()
        );
    }

    private static Shape StripedBall(int first, int second) =>
        Wedges(Outlines.Arc(Vector2.Zero, 1, -90, 90, 7), 6, i => i % 2 == 0 ? first : second).Turned(50, 0, 30);

    /// <summary>
    /// Seams reach 1.025 from the centre, so they stand just proud of the ball. The small ones have
    /// radius 0.745 at 0.66 off centre, which is again about 1 from the middle; scale and offset
    /// must change together.
    /// </summary>
    private static Shape Basketball()
    {
        var seam = Shapes.Torus(0.98f, 0.045f, 16, 4).Colored(0x4A2A1A);
        return (
            Ball(1, 0xF5822A, 16) + seam + seam.Lying() + seam.Scaled(0.76f).Up(0.66f).Turned(0, 0, 90).Paired()
        ).Turned(25, 35, 0);
    }

    /// <summary>
    /// The body narrows by 0.25 per unit of height, to 0.39 at the foot of the white band, so the
    /// band's 0.41 keeps it just outside.
    /// </summary>
    private static Shape Cone() =>
        Shape.Merge(
            Soft(1.4f, 0.14f, 1.4f, 0xF5602A, 0.06f),
            Taper(0.55f, 0.1f, 1.8f, 0xFF7A2E),
            Taper(0.41f, 0.3f, 0.45f, 0xFFFFFF).Up(0.65f)
        );

    private static Shape Paddle(int rubber) =>
        Post(1.2f, 0.16f, 0xF2CE96, 18)
        + Post(1.14f, 0.06f, rubber, 18).Up(0.16f)
        + Soft(0.5f, 0.34f, 1.6f, 0xD9A362).At(0, 0, -1.8f);

    /// <summary>
    /// Tiers are 0.54 high but 0.55 apart, which leaves a thin joint. They are numbered from 4 at
    /// the bottom to 1 at the top, and the pad sinks 0.04 into the last.
    /// </summary>
    private static Shape VaultingBox(Atlas atlas) =>
        Shape.Many(
            4,
            i =>
                Soft(2.7f - 0.22f * i, 0.54f, 3.4f, i % 2 == 0 ? 0xE8B878 : 0xD9A362, 0.07f).Up(0.55f * i)
                + atlas.Sign($"{4 - i}", 0.42f, 0x4A3426, Canvas).At(0, 0.55f * i + 0.27f, -1.72f)
        ) + Soft(1.95f, 0.65f, 3.5f, Canvas, 0.3f).Up(2.15f);

    private static Shape Mats() =>
        Shape.Many(
            3,
            i =>
                Soft(2.6f, 0.42f, 1.2f, i == 1 ? 0x58C26B : Canvas, 0.2f)
                    .Repeated(4, new(0, 0, 1.12f))
                    .At(0.12f * i, 0.4f * i, -1.7f)
                    .Yawed(4 * i)
        );

    /// <summary>
    /// Balls lie in pairs, and i / 2 is the layer: ball 5 is on layer 2, at height 2.6. Each fence
    /// stands 1.4 out, half its length, so four of them close a square.
    /// </summary>
    private static Shape BallCart() =>
        Shape.Many(
            6,
            i => Ball(0.7f, Bright(i), 10).At(i % 2 * 1.3f - 0.65f, 0.9f + i / 2 * 0.85f, i / 2 % 2 * 1.1f - 0.55f)
        ) + Outdoors.Fence(2.8f, 2.2f, 0.56f, 0xE4EAF0).At(0, 0, 1.4f).Around(4);

    private static Shape ScoreFlip(Atlas atlas) =>
        Shape.Merge(
            Soft(3.4f, 2.4f, 0.4f, 0x2F6B55).Up(0.8f),
            Block(0.2f, 0.9f, 1.2f, 0x6A7480).At(1.3f, 0, 0).Paired(),
            atlas.Sign("3", 1.3f, 0xF0544F, 0xFFFFFF).At(-0.8f, 2, -0.22f),
            atlas.Sign("2", 1.3f, 0x3F9BF0, 0xFFFFFF).At(0.8f, 2, -0.22f)
        );
}
