/*
 * Draws school supplies as shapes, most of them by painting a flat picture into the atlas and
 * mapping it onto simple solids. The methods are independent of one another; only PencilCase uses
 * the Pencil helper, three times. Picture coordinates are pixels with y pointing down, while shape
 * coordinates are free units that PieceModel.Build later scales. Lines and boxes that start at -9
 * deliberately overrun the picture, so that their ends do not show.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>The contents of a school bag.</summary>
internal static class StationeryPieces
{
    private const int Ink = 0x3A2C28;

    public static Shape PencilCase(Atlas atlas)
    {
        const int Shell = 0x2F7FE0;
        var lining = atlas.Add(
            440,
            180,
            canvas =>
            {
                canvas.Fill(Shell);
                canvas.Box(16, 14, 408, 152, 0xFFF9EC, 14);
                canvas.Write("じかんわり", 220, 42, 36, Shell);
                int[] lessons = [0xFF9AA8, 0xFFD24A, 0x8FD99A, 0x8CC8FA];
                // Eighteen cells fill six columns and three rows. Whole-number division makes the
                // colour order uneven: i = 0 to 5 picks lessons 0, 2, 0, 3, 1, 3.
                for (var i = 0; i < 18; i++)
                    canvas.Box(34 + i % 6 * 63, 70 + i / 6 * 30, 57, 24, lessons[i * 7 / 3 % lessons.Length], 5);
            }
        );
        var outline = RoundedRectangle(190, 84, 18, 3);
        // The first point is appended again to close the loop. The two factors differ because the
        // case is longer than it is deep: both pull the rim in by about 2.9.
        Vector3[] rim = [.. outline.Append(outline[0]).Select(p => new Vector3(p.X * 0.97f, 30, p.Y * 0.93f))];
        var lid = Slab(outline, 9, 3).Colored(Shell) + Floor(172, 72).MappedFromAbove(lining).At(0, 5, 0);
        // The lid is first moved by half its depth, 42, so that its edge lies on the x axis, then
        // turned about that edge and carried to the back of the case. Turning it in place would
        // lift it off its hinge. The dark floor at 28.5 sits just above the 28 high base so that
        // the two do not share a plane.
        return Shape.Merge(
            Slab(outline, 28, 5).On(0, 0, 0).Colored(Shell),
            Floor(178, 72).At(0, 28.5f, 0).Colored(0x1B4684),
            Tube(rim, 5, 6).Colored(0x62AAF7),
            lid.At(0, 0, 42).Turned(-28, 0, 0).At(0, 30, 42),
            Pencil(160, 0x2FA35A, Ink).At(2, 35, 23),
            Pencil(118, 0xF0443F, 0xF0443F).At(-19, 35, 1),
            Pencil(108, 0xFFC928, Ink).At(-24, 35, -21),
            RoundedBox(28, 14, 44, 4, 1).At(66, 35, -10),
            Box(30, 16, 25).At(66, 35, -2).Colored(0xFF8FB0),
            RoundedBox(30, 14, 7, 3, 1).At(0, 20, -43).Colored(0xFFD24A)
        );
    }

    public static Shape Ruler(Atlas atlas)
    {
        var scale = atlas.Add(
            480,
            140,
            canvas =>
            {
                canvas.Fill(0xFFD648);
                canvas.Box(-9, -9, 500, 59, 0xFFEB9C);
                // Marks are 15 pixels apart and every fourth is a long one, so whole numbers are
                // 60 apart. The numbers below use the same start and step: 7 and mark 28 both fall
                // at x = 450.
                for (var mark = 0; mark <= 28; mark++)
                    canvas.Line(
                        30 + mark * 15,
                        0,
                        30 + mark * 15,
                        mark % 4 == 0 ? 52
                            : mark % 2 == 0 ? 36
                            : 24,
                        Ink,
                        mark % 4 == 0 ? 5 : 3.5f
                    );
                for (var number = 0; number <= 7; number++)
                    canvas.Write($"{number}", 30 + number * 60, 80, 40, number % 5 == 0 ? 0xE23440 : Ink);
                canvas.Line(30, 120, 400, 120, 0xE8992A, 5);
                canvas.Write("cm", 440, 117, 28, Ink);
            }
        );
        return Slab(RoundedRectangle(200, 68, 8, 2), 17, 3).MappedOnTop(scale).Turned(0, -30, 0);
    }

    public static Shape Protractor(Atlas atlas)
    {
        const int Marks = 0x1B4684;
        // The picture matches the outline at 2.4 pixels per unit: 200 wide gives 480, and 100
        // above plus 18 below the centre gives 283. That puts the centre of the dial at (240,
        // 240), so a change to the outline needs a change here.
        var dial = atlas.Add(
            480,
            283,
            canvas =>
            {
                canvas.Fill(0x9CE4F7);
                canvas.Dot(240, 240, 222, 0xD9F7FF, 44);
                for (var degrees = 0; degrees <= 180; degrees += 5)
                {
                    // The lambda uses a copy made in this pass, because a for loop has one
                    // variable that its lambdas would share.
                    var (angle, major) = (degrees, degrees % 30 == 0);
                    canvas.From(
                        240,
                        240,
                        angle - 90,
                        () =>
                        {
                            // Ticks are drawn pointing up and then turned by angle - 90, so 90
                            // degrees stands upright. They are 44 long at multiples of 30, 32 at
                            // other tens and 20 at the fives between.
                            canvas.Line(
                                0,
                                -240,
                                0,
                                major ? -196
                                    : angle % 10 == 0 ? -208
                                    : -220,
                                Marks,
                                major ? 5 : 3.5f
                            );
                            // The labels at 0 and 180 are left out, where the base line runs.
                            if (major && angle % 180 != 0)
                                canvas.Write($"{angle}", 0, -170, 38, angle == 90 ? 0xE23440 : Marks);
                        }
                    );
                }
                canvas.Line(0, 240, 480, 240, Marks, 5);
                canvas.Line(240, 218, 240, 262, 0xE23440, 5);
                canvas.Dot(240, 240, 12, 0xE23440, 4);
            }
        );
        // The inner arc runs backwards, from 180 to 0, so that the outline goes round the band
        // without crossing itself.
        var bow = Slab([.. Arc(Vector2.Zero, 100, 0, 180, 24), .. Arc(Vector2.Zero, 55, 180, 0, 14)], 13, 2);
        // The bar is 0.6 thicker than the bow, which keeps their faces apart where they overlap.
        var bar = Slab([new(-100, -18), new(100, -18), new(100, 4), new(60, 11), new(-60, 11), new(-100, 4)], 13.6f, 2);
        return (bow + bar).MappedFromAbove(dial);
    }

    public static Shape Dictionary(Atlas atlas)
    {
        const int Leather = 0xA82538;
        const int Gilt = 0xFFD96A;
        var cover = atlas.Add(
            260,
            330,
            canvas =>
            {
                canvas.Fill(Leather);
                canvas.Box(18, 18, 224, 294, Gilt, 8, 5);
                canvas.Box(29, 29, 202, 272, Gilt, 4, 2);
                canvas.Write("国語", 130, 98, 84, Gilt);
                canvas.Write("辞典", 130, 190, 84, Gilt);
                canvas.Figure("M60 266H108M152 266H200M130 252L144 266 130 280 116 266Z", Gilt, 5);
            }
        );
        var pages = atlas.Add(
            32,
            128,
            canvas =>
            {
                canvas.Fill(0xFFF8E4);
                for (var y = 6; y < 128; y += 11)
                    canvas.Line(-9, y, 41, y, 0xD8C7A0, 3);
            }
        );
        int[] tabs = [0xF0544F, 0xFF9A2E, 0xFFD24A, 0x58C26B, 0x3F9BF0];
        var board = RoundedBox(130, 9, 165, 4, 1);
        // Pages and boards overlap by a unit or two, so no gap shows, and the whole stands 75
        // high. The spine is a cylinder of half that, 37.5, flattened to 0.4 of its width before
        // it is laid along z.
        return Shape.Merge(
            board.On(0, 0, 0).Colored(Leather),
            Box(118, 60, 153).MappedFromFront(pages).On(0, 8, 0),
            board.MappedFromAbove(cover).On(0, 66, 0),
            Cylinder(37.5f, 165, 14, 3).Scaled(0.4f, 1, 1).Turned(90, 0, 0).At(60, 37, 0).Colored(Leather),
            Shape.Many(
                tabs.Length,
                i => RoundedBox(20, 7, 24, 3, 1).At(-62, 56 - i * 10, 54 - i * 28).Colored(tabs[i])
            ),
            Slab([new(-8, 0), new(8, 0), new(8, -36), new(0, -27), new(-8, -36)], 2)
                .Turned(-50, 0, 0)
                .At(18, 40, -76)
                .Colored(0x2FA35A)
        );
    }

    public static Shape Eraser(Atlas atlas)
    {
        const int Sleeve = 0xFF7F2A;
        var print = atlas.Add(
            300,
            230,
            canvas =>
            {
                canvas.Fill(Sleeve);
                canvas.Box(-9, 30, 320, 170, 0x1FA39A);
                canvas.Write("デカ", 150, 84, 92, 0xFFE45C);
                canvas.Write("消しゴム", 150, 164, 58, 0xFFFFFF);
            }
        );
        // A rectangle with one corner cut off: (-62, -44) and (-88, -14) replace (-88, -44). The
        // grey below depends on -x - z, which reaches 95 only near this corner.
        Vector2[] worn = [new(-62, -44), new(88, -44), new(88, 44), new(-88, 44), new(-88, -14)];
        var crumb = Capsule(3.5f, 20, 6).Turned(90, 0, 0).Colored(0xA6A9B3);
        // The sleeve spans heights 0 to 55 and the rubber 1 to 53, so the sleeve encloses it above
        // and below.
        return Shape.Merge(
            Slab(Rounded(worn, 14), 52, 8)
                .On(0, 1, 0)
                .Colored(p => Color.Lerp(Color.White, Color.Hex(0xB4B7C2), MathEx.InverseLerp(95, 125, -p.X - p.Z))),
            RoundedBox(116, 55, 92, 3, 1).MappedOnTop(print).On(26, 0, 0),
            Shape.Many(3, i => crumb.Turned(0, 50 + i * 65, 0).On(-56 + i * 22, 0, -62 - i % 2 * 9))
        );
    }

    /// <summary>A six-sided pencil lying along x, its point to the left.</summary>
    private static Shape Pencil(float length, int paint, int lead) =>
        Shape
            .Merge(
                Cylinder(10, length - 28, 6).Faceted().On(0, 0, 0).Colored(paint),
                Cone(9.5f, 4, 17, 8).On(0, length - 28, 0).Colored(0xF5D5A0),
                Cone(4, 0, 11, 8).On(0, length - 11, 0).Colored(lead)
            )
            .Centered()
            .Turned(0, 0, 90);
}
