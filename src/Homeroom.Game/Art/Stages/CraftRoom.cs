/*
 * Furnishes a workshop scene as a static model and, separately, a few finished pieces as meshes of
 * their own. Build sets desk and room, scatters paint, calls Gallery for the far wall, places
 * tools along both sides and finishes with the CuttingMat painting. Plinth ties the two together:
 * Build sets the stand there, and its height is where a piece has to rest. Most tools are lathed,
 * extruded or stacked from simple solids, with part heights that add up, so changing one usually
 * means moving those above it.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Rooms;
using static Homeroom.Game.Art.Stationery;

namespace Homeroom.Game.Art;

/// <summary>A cutting mat on a paint-spattered workbench, under the class's pictures.</summary>
public static class CraftRoom
{
    private const int Cardboard = 0xD9AE74;
    private const int Tin = 0xC4CED8;

    /// <summary>
    /// Copies the afternoon light and changes its direction alone. It is stored, so it has to stay
    /// above Model, whose initialiser reads it through Build.
    /// </summary>
    public static Daylight Light { get; } = Daylight.Afternoon with { Direction = new(-0.45f, -0.8f, 0.4f) };

    public static StageModel Model { get; } = Build();

    /// <summary>The pupils' works, of which one is on show behind the house.</summary>
    public static IReadOnlyList<Mesh> Works { get; } =
    [.. ((Shape[])[Robot(), BlockCastle(), Rocket()]).Select(work => work.Scaled(0.62f).ToMesh())];

    /// <summary>
    /// Y is both the height of the stand built in Build and the level of its top, so a work placed
    /// here rests on it. Being computed at each call, it is ready for Build although declared after
    /// Model.
    /// </summary>
    public static Vector3 Plinth => new(0, 0.15f, 49.1f);

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Desk(Surfaces.Floorboards(0xEACB9C), 0xB98A54, repeat: 14);
        set.Room(Surfaces.Floorboards(0xA87850), 0xFFE6C8, 0xE8906A);
        // Even indices go left and odd ones right, 3.2 to 4.6 from the middle, while z advances by
        // 1.6 from 9 to 49, so the splats follow the court's edges without covering it.
        set.Print(Shape.Many(26, i => Splat(i).At((i % 2 * 2 - 1) * Scatter.Between(3.2f, 4.6f, i), 0, 9 + 1.6f * i)));
        // Four smaller splats at x -2.1, -0.7, 0.7 and 2.1 cross behind the house, every other one
        // 0.3 further back.
        set.Print(Shape.Many(4, i => Splat(i + 2).Scaled(0.75f).At(1.4f * i - 2.1f, 0, 47 + 0.3f * (i % 2))));
        Gallery(set);

        set.Left(PaintTube(0xF0544F), 12, 25);
        set.Left(PaintTube(0x3F9BF0), 15.5f, -20);
        set.Left(PaintersPalette(), 21, 80);
        set.Left(BrushJar(), 27.5f, gap: 0.4f);
        set.Left(Scissors(0xFF9A2E), 33.5f, 6);
        set.Left(PaintCan(0xFFC93C), 39);
        set.Left(Easel(set.Atlas), 45, -22, gap: 0.6f);
        set.Right(Brush(0x58C26B, 6).Turned(-90, 0, 0), 13, 5);
        set.Right(PaintCan(0xFF6F9C), 19);
        // Five sheets of 0.04 make a pile 0.2 high, which is the crane's lift; another sheet would
        // need the lift raised.
        set.Right(
            Shape.Many(5, i => Block(2.3f, 0.04f, 2.3f, Bright(i)).Yawed(14 * i).Up(0.04f * i))
                + Crane(0xFFFFFF).Up(0.2f),
            24.5f,
            20
        );
        set.Right(BlockCastle(), 30.5f, 30);
        set.Right(PaintTube(0x9B7BE8), 35.5f, -30);
        set.Right(TapeRoll(0x58C2B0) + TapeRoll(0xFFC93C).At(0.15f, 0.6f, 0), 39.5f);
        set.Right(BrushJar(), 45, 40, gap: 0.8f);
        set.Put(Post(1.1f, Plinth.Y, 0xFFF9EC, 20), Plinth.X, Plinth.Z);
        set.Beyond(Crane(0xF0544F), -2.6f, 20);
        set.Beyond(PaintCan(0x3F9BF0).Scaled(0.8f), 2.6f);
        return set.Finish(Surfaces.Court(CuttingMat));
    }

    /// <summary>
    /// The fine grid is drawn before the coarse one, whose spacing of 128 is four times 32, so the
    /// bold lines cover every fourth fine line.
    /// </summary>
    private static void CuttingMat(SKCanvas canvas)
    {
        canvas.Fill(0x4FA888);
        canvas.Grid(32, 0x66B89A, 1.4f);
        canvas.Grid(128, 0x94D4BA, 2);
        canvas.Figure("M0 0 512 512 0 1024", 0x7CC6AA, 1.5f);
        canvas.Strew(
            5,
            i =>
            {
                // Index 3 borrows colour 5, which the loop's range of 0 to 4 does not otherwise
                // reach, so the five spatters still differ.
                var paint = Pale(Bright(i == 3 ? 5 : i), 0.3f);
                for (var drop = 0; drop < 9; drop++)
                {
                    // Drops spiral outwards from a centre drop of radius 13 to one of 2.6 at a
                    // distance of 28.8. Steps of 137 degrees keep them from lining up in spokes,
                    // and i * 50 turns each spatter so that they are not copies.
                    var at = Outlines.Polar(drop * 3.6f, drop * 137 + i * 50);
                    canvas.Dot(at.X, at.Y, 13 - 1.3f * drop, paint);
                }
            }
        );
    }

    /// <summary>
    /// Hangs a pin board with two rows of eight pictures, a paper chain above them and a table on
    /// each side.
    /// </summary>
    private static void Gallery(Scenery set)
    {
        // Six drawings serve sixteen places, so the atlas holds each of them once here.
        Shape[] pictures = [.. Enumerable.Range(0, 6).Select(i => Painting(set.Atlas, i))];
        // For the pictures, i / 8 is the row and also shifts the choice: the first column shows 0
        // below and 3 above. The pin is joined before the tilt and so turns with its sheet. The
        // chain's 44 links form two swags, as i / 22 * 21 is 0 or 21: the first runs from x -21 to
        // 0, the second from 0 to 21. Its fraction stops at 21/22, so the joint at 0 gets one
        // link, not two. Alternate links are turned by 20 and 90 degrees.
        set.Add(
            Soft(46, 12, 0.4f, 0xC99A62).At(0, -0.8f, Front - 0.2f),
            Shape.Many(
                16,
                i =>
                    (pictures[(i + i / 8) % pictures.Length] + Ball(0.2f, Bright(i), 6).Up(1.6f))
                        .Turned(0, 0, Scatter.Between(-7, 7, i))
                        .At(5.4f * (i % 8 - 3.5f), 2.4f + 4.6f * (i / 8), OnWall - 0.2f)
            ),
            Shape.Many(
                44,
                i =>
                    Shapes
                        .Torus(0.5f, 0.12f, 8, 3)
                        .Scaled(1.3f, 1, 0.8f)
                        .Turned(i % 2 * 70 + 20, 0, 0)
                        .At(
                            Sagging(
                                new(i / 22 * 21 - 21, 12, OnWall - 1),
                                new(i / 22 * 21, 12, OnWall - 1),
                                i % 22 / 22f
                            )
                        )
                        .Colored(Bright(i))
            ),
            Table(13, 20, 0xEACB9C).At(20, 0, 48).Paired()
        );
    }

    /// <summary>
    /// Each call adds a drawing to the atlas, so callers that need copies should reuse the shape.
    /// Everything stays within a white margin of 6 on the 140 by 112 sheet.
    /// </summary>
    private static Shape Painting(Atlas atlas, int no) =>
        atlas.Board(
            4.6f,
            140,
            112,
            canvas =>
            {
                canvas.Fill(0xFFFFFF);
                canvas.Box(6, 6, 128, 100, Pale(Bright(no + 2), 0.62f));
                canvas.Box(6, 84, 128, 22, 0x8FD880);
                canvas.Dot(116, 24, 11, 0xFF9A2E);
                canvas.From(
                    64,
                    56,
                    0,
                    () =>
                    {
                        canvas.Scale(1.25f);
                        // The filled doodle goes first and its outline over it. Number 0 is drawn
                        // in colour 5 instead of its own.
                        canvas.Figure(Doodles.Any(no), Bright(no == 0 ? 5 : no));
                        canvas.Figure(Doodles.Any(no), 0x4A3426, 2.5f);
                    }
                );
            }
        );

    /// <summary>
    /// Two waves shape the rim: angle / 36 gives five bulges around the circle and angle / 60 gives
    /// three. Both complete whole periods in 360 degrees, so the outline closes without a jump.
    /// Adding no flips the first wave for odd numbers, which gives two forms, with radii that stay
    /// between 0.31 and 0.69.
    /// </summary>
    private static Shape Splat(int no) =>
        Shapes
            .Flat(
                Outlines.Radial(
                    28,
                    angle => 0.5f + 0.11f * float.SinPi(angle / 36 + no) + 0.08f * float.SinPi(angle / 60)
                )
            )
            .Lying()
            .Colored(Bright(no));

    /// <summary>
    /// Along v the section goes from a circle of radius 0.42 at the neck to a flat edge, 0.62 by
    /// 0.03, at the crimped end. Colour falls between heights 0.5 and 1.8, leaving both ends white.
    /// Neck and cap extend below zero, and the whole is modelled upright and laid down last.
    /// </summary>
    private static Shape PaintTube(int color) =>
        Shape
            .Merge(
                Shapes
                    .Surface(
                        8,
                        3,
                        (u, v) =>
                            new(
                                float.SinPi(2 * u) * (0.42f + 0.2f * v),
                                2.2f * v,
                                -float.CosPi(2 * u) * (0.42f - 0.39f * v)
                            )
                    )
                    .Colored(p => p.Y is > 0.5f and < 1.8f ? Color.Hex(color) : Color.White),
                Taper(0.16f, 0.42f, 0.25f, Tin, 8).Up(-0.25f),
                Post(0.25f, 0.4f, color, 8).Up(-0.62f)
            )
            .Lying();

    /// <summary>
    /// The radius swings between 2.05 and 1.15 twice per turn, which makes a long oval. Dividing i
    /// by 3.5 spaces the seven blobs evenly, since i = 7 would be a full turn.
    /// </summary>
    private static Shape PaintersPalette() =>
        Shapes.Slab(Outlines.Radial(24, angle => 1.6f + 0.45f * float.CosPi(angle / 90)), 0.16f).Colored(0xFFFDF6)
        + Shape.Many(
            7,
            i =>
                Shapes
                    .Ellipsoid(0.36f, 0.2f, 0.32f, 8)
                    .At(1.45f * float.CosPi(i / 3.5f), 0.1f, 0.72f * float.SinPi(i / 3.5f))
                    .Colored(Bright(i))
        );

    /// <summary>
    /// The ferrule starts at length - 1.4 and the bristles where it ends, at length - 0.9, so the
    /// tip comes to length + 0.1. Length must exceed 1.4, or no handle is left.
    /// </summary>
    private static Shape Brush(int paint, float length) =>
        Shape.Merge(
            Taper(0.09f, 0.19f, length - 1.4f, 0xC9583C, 6),
            Post(0.19f, 0.5f, Tin, 6).Up(length - 1.4f),
            Spun(paint, 8, (0.17f, 0), (0.3f, 0.3f), (0.2f, 0.65f), (0, 1)).Gradient(0xF2DCB4, paint).Up(length - 0.9f)
        );

    /// <summary>
    /// The profile turns inwards over the rim and stops at 1.5, just under the water disc at 1.55,
    /// which hides the open inside. Brushes are tilted before they are yawed, so they lean out in
    /// four directions; the other way round, all would lean the same way.
    /// </summary>
    private static Shape BrushJar() =>
        Spun(0xFFD84A, 12, (0, 0), (0.95f, 0), (1.1f, 1.8f), (0.98f, 1.8f), (0.96f, 1.5f))
        + Shapes.Disc(0.97f, 12).Up(1.55f).Colored(0x8FC8F0)
        + Shape.Many(4, i => Brush(Bright(2 * i), 3.8f + 0.3f * i).Turned(0, 0, 16).Yawed(90 * i + 20).Up(0.2f));

    /// <summary>
    /// The drips differ in length and are set out at z -0.86 before the yaw, so the yaw carries
    /// them around the rim to -64, -32, 0, 32 and 64 degrees. They all stay on the front half.
    /// </summary>
    private static Shape PaintCan(int color) =>
        Shape.Merge(
            Post(0.9f, 1.6f, Tin, 14),
            Post(0.92f, 0.6f, 0xFFFFFF, 14).Up(0.3f),
            Shapes.Torus(0.86f, 0.1f, 14, 4).Up(1.6f).Colored(color) + Shapes.Disc(0.86f, 14).Up(1.63f).Colored(color),
            Shape
                .Many(
                    5,
                    i =>
                        Shapes
                            .Capsule(0.14f, Scatter.Between(0.5f, 1.2f, i), 6)
                            .Turned(180, 0, 0)
                            .On(0, 0, -0.86f)
                            .Scaled(1, -1, 1)
                            .Up(1.68f)
                            .Yawed(32 * i - 64)
                )
                .Colored(color)
        );

    /// <summary>
    /// The back leg meets the front pair near z 0.7 at the top. With the sheet's proportions kept,
    /// the picture is about 2.58 high at scale 0.7, so centred at 2.85 its lower edge comes to
    /// 1.56, the top of the ledge.
    /// </summary>
    private static Shape Easel(Atlas atlas) =>
        Shape.Merge(
            Bar(new(1.3f, 0, 0), new(0.3f, 4.8f, 0.7f), 0.11f, 0xB97C3E).Paired(),
            Bar(new(0, 0, 1.8f), new(0, 4.6f, 0.7f), 0.11f, 0xB97C3E),
            Block(3.2f, 0.16f, 0.6f, 0xB97C3E).Up(1.4f),
            Painting(atlas, 2).Scaled(0.7f).Turned(8, 0, 0).At(0, 2.85f, 0.2f)
        );

    /// <summary>
    /// One wing is cut, tilted and mirrored, while neck and tail are a single flat outline turned
    /// to run lengthwise. The final yaw turns the whole bird, so callers' own angles add to 60.
    /// </summary>
    private static Shape Crane(int paper) =>
        Shape
            .Merge(
                Taper(0.45f, 0, 0.7f, paper, 4).Faceted(),
                Cutout(paper, 0.03f, (-0.45f, 0), (0.45f, 0), (0, 1.3f)).Turned(58, 90, 0).Up(0.25f).Paired(),
                Cutout(
                        Deep(paper, 0.08f),
                        0.08f,
                        (-0.4f, 0),
                        (0.4f, 0),
                        (1.1f, 1.3f),
                        (0, 0.3f),
                        (-0.8f, 1.2f),
                        (-1.2f, 0.9f),
                        (-0.85f, 1)
                    )
                    .Yawed(-90)
            )
            .Yawed(60);

    /// <summary>
    /// Heights stack up: legs to 0.6, body to 1.8, head from 1.85 to 2.75, then the aerial. The
    /// face looks towards negative z, where buttons, eyes and mouth sit at the front surfaces and
    /// the pupils a further 0.13 out.
    /// </summary>
    private static Shape Robot() =>
        Shape.Merge(
            Post(0.26f, 0.6f, Tin, 8).At(0.4f, 0, 0).Paired(),
            Soft(1.5f, 1.2f, 1, Cardboard, 0.06f).Up(0.6f),
            Shape.Many(3, i => Ball(0.14f, Bright(i), 6).At(0.4f * i - 0.4f, 1.2f, -0.5f)),
            (
                Bar(new(0.7f, 1.5f, 0), new(1.3f, 2, 0), 0.14f, Tin) + Ball(0.24f, 0xF0544F, 8).At(1.35f, 2.05f, 0)
            ).Paired(),
            Soft(1.15f, 0.9f, 0.9f, Pale(Cardboard, 0.2f), 0.06f).Up(1.85f),
            (Ball(0.19f, 0xFFFFFF, 8) + Ball(0.1f, 0x33303A, 6).At(0, 0, -0.13f)).At(0.27f, 2.4f, -0.42f).Paired(),
            Panel(0.5f, 0.1f, 0xF0544F).At(0, 2.06f, -0.47f),
            Post(0.04f, 0.4f, Tin, 4).Up(2.75f) + Ball(0.14f, 0xFFD24A, 6).Up(3.2f)
        );

    /// <summary>
    /// Each tower is a 0.8 cube under a 0.8 post, so the lintel lies at 1.6 and bridges both; its
    /// top at 2 carries the spires and the gatehouse, whose gable follows at 2.6.
    /// </summary>
    private static Shape BlockCastle() =>
        Shape.Merge(
            (Soft(0.8f, 0.8f, 0.8f, 0x3F9BF0, 0.06f) + Post(0.36f, 0.8f, 0xFFC93C).Up(0.8f)).At(0.8f, 0, 0).Paired(),
            Soft(2.6f, 0.4f, 0.85f, 0x58C26B, 0.06f).Up(1.6f),
            Taper(0.36f, 0, 0.7f, 0xFF8FB8).At(0.95f, 2, 0).Paired(),
            Soft(0.8f, 0.6f, 0.8f, 0xFFF9EC, 0.06f).Up(2) + Outdoors.Gable(1.1f, 0.7f, 0.85f, 0xF0544F).Up(2.6f)
        );

    /// <summary>
    /// Hull and nose are spun apart to get two colours and must share the point (0.58, 2.2), or a
    /// gap opens. The fin's outline begins at x 0.4, inside the hull, so its four copies join
    /// without a seam. The window is centred at -0.62, a little within the hull's radius of about
    /// 0.65, and bulges out.
    /// </summary>
    private static Shape Rocket() =>
        Shape.Merge(
            Spun(0xFFFFFF, 12, (0, 0.3f), (0.45f, 0.3f), (0.7f, 1.2f), (0.58f, 2.2f)),
            Spun(0xF0544F, 12, (0.58f, 2.2f), (0.36f, 2.8f), (0, 3.3f)),
            Cutout(0x3F9BF0, 0.1f, (0.4f, 0.4f), (1.2f, 0), (1.1f, 0.8f), (0.6f, 1.3f)).Around(4),
            Shapes.Ellipsoid(0.3f, 0.3f, 0.12f, 10).At(0, 1.65f, -0.62f).Colored(0x6FC8F8)
        );
}
