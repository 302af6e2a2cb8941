/*
 * Builds a rink scene once, when the type is first used, and keeps the result in static
 * properties. Build hands one Scenery to Boards and Stands, which add their shapes to it, and
 * Finish then turns the set into the stage model with Ice painted on the court. Scenery also
 * carries the atlas, through which signs, screen and crowd pictures are drawn. Solid pieces go in
 * with Add and the lit ones with Glow. Beam, Spot and Crowd are made apart from the model.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;

namespace Homeroom.Game.Art;

/// <summary>The national final: real ice between neon boards and full stands, with the cup waiting behind the house.</summary>
public static class Arena
{
    public const float BeamLength = 15;

    private const int Navy = 0x262C66;
    private const int Gold = 0xFFCC3C;
    private const int Cyan = 0x4FE8FF;
    private const int Magenta = 0xFF5FC8;

    /// <summary>
    /// Initialised before Model on purpose: static initialisers run in textual order and Build
    /// reads Light, so moving this below Model would hand Scenery an unset value.
    /// </summary>
    public static Daylight Light { get; } = new(new(0.2f, -0.9f, 0.4f), 0x686C74, 0x2C1834, 0x9C9CB4);

    public static StageModel Model { get; } = Build();

    /// <summary>A spotlight's beam, from the origin along y.</summary>
    public static Mesh Beam { get; } =
        Shapes
            .Lathe([new(0.1f, 0), new(0.9f, BeamLength)], 10)
            .Gradient(Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.04f))
            .ToMesh();

    /// <summary>
    /// The colour threshold 0.8 lies between the ring's two radii. Points at 0.7 get alpha 0.4 and
    /// those at 0.95 get 0, so the ring fades out around an even disc.
    /// </summary>
    public static Mesh Spot { get; } =
        (Shapes.Disc(0.7f, 16) + Shapes.Ring(0.7f, 0.95f, 16))
            .Colored(p => Color.White.WithAlpha(p.Length() < 0.8f ? 0.4f : 0))
            .ToMesh();

    /// <summary>
    /// Heights repeat the step formula in Stands, 0.4 for tier 0 and 1.1 for tier 1, so the rows
    /// stand on the two lowest steps; change both together. Tier 0 runs from z 19 with 12 and tier
    /// 1 from z 25 with 8, and each row is followed by its mirror image, four in total.
    /// </summary>
    public static IReadOnlyList<CrowdRow> Crowd { get; } =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(tier => new CrowdRow(
                new(4.5f + 1.2f * tier, 0.4f + 0.7f * tier, 19 + 6 * tier),
                new(4.5f + 1.2f * tier, 0.4f + 0.7f * tier, 46),
                12 - 4 * tier
            ))
            .SelectMany(row => (CrowdRow[])[row, row.Mirrored]),
    ];

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Ground(Surfaces.Grainy(0x343C88, 0.05f), 8, Scenery.DeskTop, Rooms.Front);
        set.Backdrop(Shapes.Quad(200, 60).Gradient(0x2C2868, 0x0C0C28).On(0, 0, Rooms.Front));
        Boards(set);
        Stands(set);
        // The gold lines are centred at 1.5 on both sides, just inside the red mat's edges at 1.6.
        set.Print(Mat(3.2f, 14, 0xD8384C).At(0, 0, 53.2f) + Mat(0.14f, 14, Gold).At(1.5f, 0, 53.2f).Paired());
        // Each lift is the sum of the heights below: the second step starts at 0.3 and the cup at
        // 0.6.
        set.Beyond(Post(1.25f, 0.3f, 0xFFFFFF, 18) + Post(0.95f, 0.3f, Navy, 18).Up(0.3f) + Cup().Up(0.6f), 0);
        return set.Finish(Surfaces.Court(Ice));
    }

    private static void Ice(SKCanvas canvas)
    {
        canvas.Fill(0xB8DCF6);
        for (var i = 0; i < 26; i++)
        {
            // Starting no lower than 760 leaves room for the 250 that each streak runs down. The
            // differing last arguments keep position, slant and width from sharing one draw.
            var (x, y) = (512 * Scatter.Value(i, 1), 760 * Scatter.Value(i, 2));
            canvas.Line(x, y, x + Scatter.Between(-16, 16, i, 3), y + 250, 0xC6E4FA, Scatter.Between(2, 12, i, 4));
        }
        canvas.Speckle(Surfaces.CourtWidth, Surfaces.CourtLength, 1200, 1.5f, 0xE4F4FF, 0xA8D0F0);
        canvas.Edging(14, 0x7CB4EC, 0x7CB4EC);
        canvas.Strew(
            4,
            i =>
            {
                canvas.Dot(0, 0, 42, 0x8CBCEE, 4);
                canvas.Figure(Doodles.Star, i % 2 == 0 ? 0x8CBCEE : 0xF4E4A4);
            }
        );
    }

    private static void Boards(Scenery set)
    {
        const float Length = 6.2f;
        // The three signs are drawn into the atlas once and reused, each on two boards per side.
        Shape[] slogans =
        [
            .. ((string[])["大会 開催中", "めざせ日本一！", "ナイスショット"]).Select(
                (text, i) => set.Atlas.Sign(text, 0.72f, i == 1 ? Cyan : Gold, 0x181A48)
            ),
        ];
        for (var i = 0; i < 6; i++)
        {
            // Colours repeat every two boards and slogans every three, so the six boards along a
            // side all differ.
            var neon = Block(Length - 0.3f, 0.08f, 0.14f, i % 2 == 0 ? Cyan : Magenta);
            // The sign sits at -0.17 because the board is 0.3 deep and its face is at -0.15; any
            // nearer the middle and the board would hide it.
            var lights = slogans[i % slogans.Length].At(0, 0.48f, -0.17f) + neon.Up(0.95f) + neon.At(0, 0, -0.15f);
            foreach (var side in (int[])[-1, 1])
            {
                // Boards are centred from z 13.5 to 44.5 in steps of 6.2; at 6.1 long they leave a
                // gap of 0.1.
                var place = new Vector3(side * 3.7f, 0, 13.5f + Length * i);
                set.Add(Block(Length - 0.1f, 0.95f, 0.3f, 0x181A48).Yawed(90).At(place));
                // The yaw takes the sign of the side, so that the lettering faces the ice from
                // left and right alike. The plain block looks the same either way and needs no
                // such care.
                set.Glow(lights.Yawed(90 * side).At(place));
            }
        }
    }

    private static void Stands(Scenery set)
    {
        var fans = set.Atlas.Board(12, 480, 56, FarCrowd);
        var screen = set.Atlas.Board(
            13,
            520,
            180,
            canvas =>
            {
                canvas.Fill(0x1C2C90);
                for (var ray = 0; ray < 12; ray++)
                    canvas.From(260, 90, 30 * ray, () => canvas.Figure("M0 0 300-40V40Z", 0x2C48C0));
                // The dark text with its wide line goes first and the gold covers its middle,
                // leaving a rim; swapped, the gold would be smothered.
                canvas.Write("カーリング大会", 260, 90, 54, 0x181A48, 11);
                canvas.Write("カーリング大会", 260, 90, 54, Gold);
                foreach (var x in (int[])[42, 478])
                    canvas.From(x, 90, 0, () => canvas.Figure(Doodles.Star, 0xFFFFFF));
            }
        );
        set.Add(
            Shape
                .Many(
                    4,
                    tier =>
                        Block(1.2f, 0.4f + 0.7f * tier, 40, tier % 2 == 0 ? 0x4C58B8 : 0x6A4CB0)
                            .At(4.6f + 1.2f * tier, 0, 28)
                )
                .Paired()
        );
        // Nine crowd strips rise by 1.15 and recede by 0.9, each darker than the last, from 0.95
        // down to 0.47. The shift of 0, 1.1 or 2.2 keeps heads in neighbouring rows from lining
        // up. The pennants rely on integer division: i from 0 to 5 gives x -9, 9, -12, 12, -15 and
        // 15.
        set.Glow(
            Shape.Many(
                9,
                tier =>
                    fans.Tinted(Color.Gray(0.95f - 0.06f * tier))
                        .Row(5, 12)
                        .At(tier % 3 * 1.1f, 0.7f + 1.15f * tier, 61 + 0.9f * tier)
            ),
            Rooms.Framed(screen, Cyan, 0.2f).At(0, 5.6f, 60),
            Panel(60, 0.16f, Magenta).At(0, 0.1f, 60.5f),
            Shape.Many(
                6,
                i =>
                    Cutout(Bright(i), 0.05f, (-0.9f, 0), (-0.9f, -3.4f), (0, -2.7f), (0.9f, -3.4f), (0.9f, 0))
                        .At((i % 2 * 2 - 1) * (9 + i / 2 * 3), 10, 60)
            ),
            Ball(0.35f, 0xFFFBE0, 6).Row(17, 2.4f).At(0, 10.8f, 59.5f)
        );
        set.Add(Block(44, 0.5f, 0.5f, 0x6A7498).At(0, 10, 60));
    }

    /// <summary>
    /// Sixteen figures at a pitch of 30 fill the 480 wide canvas, with half a pitch free at both
    /// ends, so strips set side by side keep the spacing. Body, hair, face and eyes are painted in
    /// that order, each over the last.
    /// </summary>
    private static void FarCrowd(SKCanvas canvas)
    {
        canvas.Fill(Navy);
        for (var i = 0; i < 16; i++)
        {
            var (x, y) = (15 + 30 * i, Scatter.Between(16, 23, i));
            canvas.Oval(x, y + 28, 13, 19, Bright((int)(30 * Scatter.Value(i, 1))));
            canvas.Dot(x, y - 2, 12, Mix(0x3A2A22, 0xB87434, Scatter.Value(i, 2)));
            canvas.Oval(x, y + 3, 10, 8, 0xFFDDBE);
            // Invariant formatting matters because y is fractional: a culture with decimal commas
            // would write numbers that the path syntax reads as two.
            canvas.Figure(FormattableString.Invariant($"M{x - 4} {y + 2}v1M{x + 4} {y + 2}v1"), 0x4A3426, 2.5f);
        }
    }

    /// <summary>
    /// The profile climbs the outside to the rim at 2.2, steps in to 0.76 and drops to the axis at
    /// 1.5, which hollows the bowl. The star at z -0.85 clears the wall, whose radius there is
    /// about 0.8.
    /// </summary>
    private static Shape Cup() =>
        Shape.Merge(
            Spun(
                    Gold,
                    16,
                    (0.65f, 0),
                    (0.55f, 0.15f),
                    (0.15f, 0.35f),
                    (0.13f, 0.8f),
                    (0.6f, 1.15f),
                    (0.8f, 1.7f),
                    (0.85f, 2.2f),
                    (0.76f, 2.2f),
                    (0, 1.5f)
                )
                .Gradient(0xF0A020, 0xFFE470),
            Shapes.Torus(0.36f, 0.08f, 10, 5).Lying().At(0.95f, 1.65f, 0).Paired().Colored(Gold),
            Shapes.Flat(Outlines.Star(0.3f, 0.14f)).At(0, 1.72f, -0.85f).Colored(0xD8384C)
        );
}
