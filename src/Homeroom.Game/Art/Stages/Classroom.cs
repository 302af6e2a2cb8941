/*
 * Lays out a classroom scene and stores it as a static model when the type is first used. Build
 * creates the Scenery, lets FrontOfClass dress the far wall, places props along the left and right
 * of the court and behind it, and ends with Finish, which paints the court with PolishedWood.
 * Pictures such as the blackboard, timetable and homework are canvas callbacks, each written for
 * one fixed canvas size, so their coordinates must change with it. The private shape builders at
 * the end supply props that the shared stationery helpers do not.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Rooms;
using static Homeroom.Game.Art.Stationery;

namespace Homeroom.Game.Art;

/// <summary>A school desk on a sunny afternoon, strewn with stationery, in front of the blackboard.</summary>
public static class Classroom
{
    public static Daylight Light => Daylight.Afternoon;

    public static StageModel Model { get; } = Build();

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Desk(Surfaces.Wood(0xE0A862), 0xB97C3E);
        set.Room(Surfaces.Floorboards(0xC48E58), 0xFBEFD2, 0xD9A362);
        FrontOfClass(set);

        var atlas = set.Atlas;
        // Made once and placed three times, so its atlas picture is not drawn again for each copy.
        var eraser = Eraser(atlas, 0x3F9BF0);
        // The second argument is the distance along the court, followed by a turn in degrees; a
        // larger gap moves bulky things further out.
        set.Left(StickyNote(0xFFE873, Doodles.Cat, atlas), 8.5f, 12);
        set.Left(eraser, 12, -28);
        set.Left(Pencils(3, 1), 17.5f, -5);
        set.Left(BookStack(3, i => Bright(i + 2)), 24, 95);
        set.Left(Ruler(atlas, 0xFFDE7A), 32, -88);
        set.Left(PencilCase(), 31.5f, -12, gap: 1.7f);
        set.Left(GlueStick(0xFF9A2E), 38.4f);
        set.Left(TapeRoll(0xFF8FB8), 41);
        set.Left(PencilCup(0x3F9BF0), 45, -10, gap: 1.2f);

        set.Right(Scissors(0xF0544F), 9.5f, -8);
        // Three crayons are laid down by the -90 turn, then fanned by 0, 9 and 18 degrees while
        // each shifts sideways by 0.75.
        set.Right(Shape.Many(3, i => Crayon(Bright(i + 2)).Turned(-90, 9 * i, 0).At(0.75f * i, 0, 0.4f * i)), 16);
        set.Right(OpenBook(atlas, 0x58C26B, Homework), 20.5f, 62);
        set.Right(PencilCup(0xF0544F), 27, 15, gap: 1);
        set.Right(eraser, 31.5f, 35);
        set.Right(StickyNote(0xFFB8D2, Doodles.Flower, atlas), 35, -14);
        set.Right(Pencils(2, 3), 40.5f, 3);
        set.Right(BookStack(4, Bright), 39, 8, gap: 1.5f);
        set.Right(Satchel(), 47, 28, gap: 1.2f);

        set.Beyond(BookRow(5, Bright).Scaled(0.55f), -2.9f, -6);
        set.Beyond(Apple().Scaled(0.8f), 2.6f);
        set.Beyond(eraser.Scaled(0.8f), 0, 8);
        // Fourteen crumbs, almost flat, lie in a small patch behind the house; the factor 67 turns
        // each one differently.
        set.Print(
            Shape
                .Many(
                    14,
                    i =>
                        Shapes
                            .Ellipsoid(0.13f, 0.001f, 0.04f, 6)
                            .Yawed(67 * i)
                            .At(Scatter.Between(-1.6f, 1.6f, i), 0, Scatter.Between(46.6f, 47.8f, i, 1))
                )
                .Colored(0xFFF6E4)
        );
        // The tulips tilt by 16, 0 and -16 degrees. Turning before lifting makes them pivot at the
        // stem's foot, so all three leave the pot at one point.
        set.Put(
            Greenery.Pot(0xD9774A)
                + Shape.Many(3, i => Greenery.Tulip(Bright(4 * i)).Turned(0, 0, 16 - 16 * i).Up(1.3f)),
            -6.4f,
            51
        );
        return set.Finish(Surfaces.Court(PolishedWood));
    }

    /// <summary>
    /// The figures are mixed towards 0xF4D9AC, the same colour that the grain is based on, so they
    /// look faded into the wood. Change the two together.
    /// </summary>
    private static void PolishedWood(SKCanvas canvas)
    {
        canvas.Grain(Surfaces.CourtWidth, Surfaces.CourtLength, 0xF4D9AC, 0.13f);
        canvas.Strew(6, i => canvas.Figure(Doodles.Any(i), Mix(Bright(i), 0xF4D9AC, 0.45f), 3));
    }

    private static void FrontOfClass(Scenery set)
    {
        var atlas = set.Atlas;
        // Table and book are joined before being repeated, so each desk brings its own book: z 26,
        // 43 and 60, mirrored to the other side, makes six desks.
        set.Add(
            Framed(atlas.Board(24, 720, 270, Blackboard), 0xC98F4E, 0.55f).At(0, 4.6f, OnWall),
            Soft(24, 0.35f, 1.4f, 0xB97C3E).At(0, -0.6f, OnWall - 0.6f),
            Clock(1.7f, 0x3F9BF0).At(-16, 10.2f, OnWall),
            Bunting(new(-20, 14, OnWall), new(-2.5f, 13.4f, OnWall), 10, 1.4f).Paired(),
            Framed(atlas.Board(4.6f, 120, 160, Timetable), 0xFFFFFF, 0.15f).At(-16, 4.8f, OnWall),
            (Table(13, 10, 0xE0A862) + Book(0x3F9BF0).Yawed(20).At(-3, -1.5f, 0))
                .At(19, 0, 26)
                .Repeated(3, new(0, 0, 17))
                .Paired()
        );
        // Four sheets form a square: i % 2 picks the column, x 15 or 18.2, and i / 2 the row, y
        // 3.2 or 6.2. The first word is therefore at the lower left.
        foreach (var (i, word) in ((string[])["友", "空", "花", "夢"]).Index())
            set.Add(atlas.Sign(word, 2.4f, 0x33302E, 0xFFFFFF).At(15 + 3.2f * (i % 2), 3.2f + 3 * (i / 2), OnWall));
    }

    /// <summary>
    /// Drawn for 720 by 270. The two slightly lighter ovals come right after the fill, so they read
    /// as wiped chalk beneath the writing.
    /// </summary>
    private static void Blackboard(SKCanvas canvas)
    {
        const int Chalk = 0xF6FBF2;
        canvas.Fill(0x2F6B55);
        canvas.Oval(250, 190, 190, 50, 0x34725B);
        canvas.Oval(520, 80, 150, 44, 0x34725B);
        canvas.Write("ほうかご", 360, 62, 46, 0xFFE873);
        canvas.Write("カーリング大会", 360, 138, 66, Chalk);
        // In path syntax t mirrors the previous control point, so the arches alternate up and
        // down. Eight of 55 each run from x 140 to 580, centred on 360 like the text.
        canvas.Figure("M140 188q28-16 55 0t55 0 55 0 55 0 55 0 55 0 55 0 55 0", 0xFFA8C4, 6);
        // The places mirror each other around x 360. The outer two hang at y 130 and the inner two
        // at 58, with tilts of -18, -6, 6 and 18 degrees.
        foreach (var (i, x) in ((int[])[64, 200, 520, 656]).Index())
            canvas.From(
                x,
                i is 0 or 3 ? 130 : 58,
                12 * i - 18,
                () => canvas.Figure(Doodles.Any(i), Pale(Bright(i), 0.55f), 4)
            );
        canvas.Write("めざせ まんなか！", 360, 226, 28, 0xBFE6FF);
    }

    private static void Timetable(SKCanvas canvas)
    {
        canvas.Fill(0xFFF9EC);
        canvas.Write("じかんわり", 60, 18, 20, 0x4A3426);
        // Five by five lessons: i % 5 is the column and i / 5 the row. The last box ends at 114 by
        // 154, inside the 120 by 160 sheet. Squaring i breaks up the colour order, so rows do not
        // repeat a plain sequence.
        for (var i = 0; i < 25; i++)
            canvas.Box(7 + i % 5 * 22, 38 + i / 5 * 24, 19, 20, Pale(Bright(i * i + i / 5), 0.35f), 3);
    }

    /// <summary>
    /// Ruled lines come first so the writing lies over them. The sums stay on the left, at y 30, 70
    /// and 110, and the flower and mark on the right around x 180.
    /// </summary>
    private static void Homework(SKCanvas canvas)
    {
        for (var y = 20; y < 160; y += 20)
            canvas.Line(0, y, 240, y, 0xB8D8F0, 1.5f);
        foreach (var (i, sum) in ((string[])["3+4=7", "9-1=8", "2×3=6"]).Index())
            canvas.Write(sum, 60, 30 + 40 * i, 26, 0x5A5560);
        canvas.From(180, 56, 0, () => canvas.Figure(Doodles.Flower, 0xF0544F, 4));
        canvas.Write("100", 180, 120, 40, 0xF0544F);
    }

    /// <summary>
    /// The zip starts at 1.48, sunk by 0.02 into a body 1.5 high, and stands out by 0.06; the tag
    /// hangs at -3.05, just past the end at -3.
    /// </summary>
    private static Shape PencilCase() =>
        Shape.Merge(
            Soft(2.4f, 1.5f, 6, 0x58C2B0, 0.6f),
            Block(0.26f, 0.08f, 5, 0xFFF9EC).Up(1.48f),
            Soft(0.4f, 0.8f, 0.12f, 0xFFD24A).At(0, 0.6f, -3.05f)
        );

    /// <summary>
    /// The flap is a side profile extruded to 3.4, then yawed so that its length spans the bag's
    /// width. It overhangs the 3.2 wide body by 0.1 on each side.
    /// </summary>
    private static Shape Satchel()
    {
        const int Leather = 0xE2403E;
        // Layers go outwards at the front: the pocket's face is at z -1.35, so the studs and the
        // clasp are centred at -1.36 to stand out from it.
        return Shape.Merge(
            Soft(3.2f, 3.7f, 2.2f, Deep(Leather, 0.18f), 0.4f),
            Shapes
                .Extrusion(
                    Outlines.Rounded([new(-1.3f, 0), new(1.25f, 2.4f), new(1.25f, 3.7f), new(-1.3f, 3.7f)], 0.9f),
                    3.4f,
                    0.1f
                )
                .Yawed(-90)
                .Up(0.35f)
                .Colored(Leather),
            Soft(3.3f, 2.9f, 0.3f, Leather, 0.14f).At(0, 0.5f, -1.2f),
            Ball(0.15f, 0xFFD24A, 6).At(1.05f, 1.1f, -1.36f).Paired(),
            Soft(0.7f, 0.6f, 0.2f, 0xFFD24A).At(0, 0.25f, -1.36f),
            Shapes.Torus(0.5f, 0.1f, 10, 5).Lying().At(0, 4.1f, 0.5f).Colored(Deep(Leather))
        );
    }

    /// <summary>
    /// The outline starts and ends on the axis, which closes the fruit, and dips at both ends. The
    /// stem begins at 1.5, the bottom of the upper dip, so no gap shows under it.
    /// </summary>
    private static Shape Apple() =>
        Shape.Merge(
            Shapes
                .Lathe(
                    Outlines.Through(
                        [
                            new(0, 0.12f),
                            new(0.5f, 0),
                            new(0.98f, 0.8f),
                            new(0.85f, 1.5f),
                            new(0.4f, 1.72f),
                            new(0, 1.5f),
                        ],
                        2
                    ),
                    14
                )
                .Gradient(0xFF8A4A, 0xE8342F),
            Post(0.06f, 0.6f, 0x6B4630, 5).Up(1.5f),
            Greenery.Leaf(0.9f).Turned(0, 0, -55).Up(1.8f)
        );
}
