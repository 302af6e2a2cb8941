/*
 * Builds a shogi piece, a tissue box, two kinds of pot lid and a stack of banknotes. Each public
 * method paints its pictures into the atlas first, then models the object and lays the pictures on
 * chosen faces. Flat pictures often sit on a separate sheet or block a fraction outside the body,
 * so that the two surfaces do not coincide. WoodGrain and Flower are the painting helpers the
 * methods share; they draw in whatever position and turn the canvas has at the time.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>Things brought from home.</summary>
internal static class HouseholdPieces
{
    public static Shape ShogiKing(Atlas atlas)
    {
        const int Lacquer = 0x241812;
        var face = atlas.Add(
            300,
            360,
            canvas =>
            {
                WoodGrain(canvas, 300, 360, 0xF6CC80, 0xE5B262);
                canvas.Write("王", 150, 120, 136, Lacquer);
                canvas.Write("将", 150, 260, 146, Lacquer);
            }
        );
        Vector2[] outline = [new(-76, -88), new(76, -88), new(56, 62), new(0, 90), new(-56, 62)];
        // On comes before Deformed because the wedge is made by scaling Y: with the base at 0 the
        // underside stays flat. The factor is about 1.06 at z -88 and 0.64 at z 90, so the 46
        // thickness becomes about 49 at the foot and 29 at the tip.
        return Slab(Rounded(outline, 5, 2), 46, 3)
            .MappedOnTop(face)
            .On(0, 0, 0)
            .Deformed(p => p with { Y = p.Y * (0.85f - p.Z / 420) });
    }

    public static Shape TissueBox(Atlas atlas)
    {
        const int Carton = 0x7FD0F2;
        var top = atlas.Add(
            360,
            210,
            canvas =>
            {
                canvas.Fill(Carton);
                // i % 3 gives the column and i / 3 the row, so flowers stand at x 40, 180 and 320
                // in rows at y 36 and 174. With three to a row, the even and odd colours form a
                // checkerboard.
                for (var i = 0; i < 6; i++)
                    Flower(canvas, 40 + i % 3 * 140, 36 + i / 3 * 138, 11, i % 2 == 0 ? 0xFFFFFF : 0xFFB7D0);
                // The white box is 8 larger on each side than the dark slot painted over it, which
                // leaves a rim.
                canvas.Box(56, 72, 248, 66, 0xFFFFFF, 33);
                canvas.Box(64, 80, 232, 50, 0x2E6C94, 25);
            }
        );
        var front = atlas.Add(
            340,
            100,
            canvas =>
            {
                canvas.Fill(Carton);
                canvas.Figure("M-9 78Q40 58 85 78T170 78 255 78 349 78V109H-9Z", 0xFFFFFF);
                canvas.Write("ティッシュ", 170, 38, 52, 0x174A86);
            }
        );
        var tissue = Surface(
                20,
                5,
                (u, v) =>
                {
                    var across = 2 * u - 1;
                    // Top edge of the tissue, highest right of the middle: 62 at across 0.2,
                    // falling to 26 at the left end and 38 at the right, before a ripple of up to
                    // 5.
                    var height = 62 - 30 * MathF.Abs(across - 0.2f) + 5 * MathF.Sin(u * 14);
                    // Height is multiplied by v, so the lower edge stays level in the slot. The
                    // folds deepen from 3 to 11 towards the top, and 20 * v * v tips the sheet
                    // over.
                    return new(across * (42 + 18 * v), v * height, MathF.Sin(u * 15) * (3 + 8 * v) + 20 * v * v);
                }
            )
            .Gradient(0xD5E4F5, 0xFFFFFF);
        // The printed front stands at z -51.4, just clear of the box side at -51, and is repeated
        // on the opposite side. The tissue is made two-sided before its normals change, so that
        // both sheets get the new ones, and it starts 1 below the box top of 58 to hide its lower
        // edge.
        return Shape.Merge(
            RoundedBox(176, 58, 102, 4, 1).MappedOnTop(top).On(0, 0, 0),
            Quad(166, 50).MappedFromFront(front).At(0, 29, -51.4f).Around(2),
            // Light shines through tissue, so both of its sides are lit mostly as if they faced up.
            tissue
                .TwoSided()
                .WithVertices(vertex => vertex with { Normal = (vertex.Normal + 1.3f * Vector3.Up).Normalized })
                .At(0, 57, -3)
        );
    }

    public static Shape WoodenLid(Atlas atlas)
    {
        var planks = atlas.Add(
            320,
            320,
            canvas =>
            {
                // WoodGrain draws its veins downwards, so the canvas is turned to lay them along
                // the planks. The origin moves to the right-hand corner first, since a quarter
                // turn about the left one would swing the grain off the picture.
                canvas.From(320, 0, 90, () => WoodGrain(canvas, 320, 320, 0xE2AE6C, 0xC98F4C));
                // Seams at 64, 128, 192 and 256 divide the lid into five equal planks.
                for (var y = 64; y < 320; y += 64)
                    canvas.Line(0, y, 320, y, 0x7E5026, 4);
                // The plain disc covers the seams at 128 and 192 that would run behind the
                // character; the ring is then drawn on its edge.
                canvas.Dot(160, 160, 36, 0xE2AE6C);
                canvas.Dot(160, 160, 36, 0x6A3A18, 5);
                canvas.Write("釜", 160, 160, 50, 0x6A3A18);
                canvas.Oval(36, 182, 12, 6, 0x9A6230, 3);
            }
        );
        var grain = atlas.Add(48, 320, canvas => WoodGrain(canvas, 48, 320, 0xB9783C, 0x9A5E2A));
        // The outline is drawn across x, then turned to run along z before the grain is mapped, so
        // the long picture follows the long side.
        var batten = Extrusion(Rounded([new(-86, 0), new(86, 0), new(78, 40), new(-78, 40)], 6, 2), 22, 3)
            .Turned(0, 90, 0)
            .MappedFromAbove(grain);
        var nails = Sphere(4, 6).At(0, 40, -58).Repeated(2, new(0, 0, 116)).Colored(0x40363A);
        // Each batten starts at 20, sunk 2 into the lid of 22, and Paired adds the second one on
        // the other side.
        return Cylinder(100, 22, 32, 5).MappedOnTop(planks).On(0, 0, 0) + (batten + nails).At(46, 20, 0).Paired();
    }

    public static Shape PotLid(Atlas atlas)
    {
        var enamel = atlas.Add(
            360,
            360,
            canvas =>
            {
                canvas.Fill(0xFFFDF4);
                canvas.Dot(180, 180, 172, 0xF0544F, 22);
                // Seven motifs stand about 51.4 degrees apart. Seven is odd, so the first and
                // last, which are neighbours, are both orange.
                for (var i = 0; i < 7; i++)
                {
                    var petals = i % 2 == 0 ? 0xFF7A3C : 0xF0544F;
                    canvas.From(
                        180,
                        180,
                        i * 360f / 7,
                        () =>
                        {
                            canvas.Figure("M22 112Q40 84 56 98Q44 120 22 112Z", 0x58B65E);
                            Flower(canvas, 0, 118, 13, petals);
                        }
                    );
                }
            }
        );
        // The grey metal shifts towards white with |x + z|, which is 0 along one diagonal and
        // reaches about 143 along the other, so two bright bands cross the rim. The enamel dome
        // starts at radius 90, inside the rim of 92.
        return Shape.Merge(
            Lathe(
                    [
                        new(0, 8),
                        new(88, 8),
                        new(88, 0),
                        new(92, 0),
                        new(92, 8),
                        new(100, 9),
                        new(101, 13),
                        new(97, 16),
                        new(88, 14),
                    ],
                    32
                )
                .Colored(p => Color.Lerp(Color.Hex(0x8E9AAE), Color.White, MathF.Abs(p.X + p.Z) / 140)),
            Lathe(Through([new(90, 13), new(76, 30), new(44, 44), new(0, 49)], 3), 32).MappedFromAbove(enamel),
            Cone(27, 20, 7, 16).At(0, 50, 0).Colored(0xC3CCDA),
            Lathe(Eased([new(13, 50), new(11, 66), new(28, 72), new(28, 86), new(0, 89)], 6, 2), 16).Colored(0x35333D)
        );
    }

    public static Shape Banknotes(Atlas atlas)
    {
        const int Engraving = 0x6B5630;
        const int Paper = 0xEADFB4;
        var note = atlas.Add(
            440,
            210,
            canvas =>
            {
                canvas.Fill(Paper);
                canvas.Box(14, 14, 412, 182, 0xB9C78E, 6, 12);
                canvas.Box(22, 22, 396, 166, Engraving, 4, 3);
                canvas.Write("10000", 104, 56, 42, Engraving);
                canvas.Write("壱万円", 104, 116, 48, 0x3F3420);
                canvas.Dot(104, 164, 14, 0xD8453C, 5);
                canvas.Oval(338, 105, 62, 72, 0xCDB982);
                canvas.Oval(338, 105, 62, 72, Engraving, 4);
                canvas.Figure(
                    "M300 100L302 58 324 76H352L374 58 376 100Q380 136 338 138Q296 136 300 100ZM304 164Q338 120 372 164Q338 186 304 164Z",
                    Engraving
                );
                canvas.Figure(
                    "M314 102Q321 94 328 102M348 102Q355 94 362 102M326 118Q332 126 338 116Q344 126 350 118",
                    Paper,
                    4
                );
            }
        );
        var edges = atlas.Add(
            16,
            64,
            canvas =>
            {
                canvas.Fill(0xF4ECCB);
                // Six lines, at 5 to 60 in steps of 11, suggest the separate notes in the wad;
                // they overrun the sides to reach both borders.
                for (var y = 5; y < 64; y += 11)
                    canvas.Line(-9, y, 25, y, 0xB5A26C, 3.5f);
            }
        );
        var seal = atlas.Add(
            64,
            180,
            canvas =>
            {
                canvas.Figure("M7-9V189M57-9V189", 0xD8453C, 4);
                canvas.Write("¥", 32, 90, 56, 0xD8453C);
            }
        );
        // The note floats 0.3 above the block's top at 12. The band is 3 thicker and 3 deeper than
        // the block, so it stands out by 1.5 all round.
        var wad = Shape.Merge(
            Box(176, 24, 84).MappedFromFront(edges),
            Floor(176, 84).MappedFromAbove(note).At(0, 12.3f, 0),
            RoundedBox(30, 27, 87, 1.5f, 1).MappedOnTop(seal).At(2, 0, 0)
        );
        // Each wad is turned about its own middle before it is lifted. Steps of 26 are slightly
        // less than the band's 27, so the bands touch without a gap.
        return Shape.Merge(wad.Turned(0, 26, 0), wad.Turned(0, 9, 0).At(0, 26, 2), wad.Turned(0, -10, 0).At(0, 52, 4));
    }

    /// <summary>
    /// Fills the picture with wood and draws wavy veins from top to bottom, 15 apart.
    /// </summary>
    private static void WoodGrain(SKCanvas canvas, int width, int height, int wood, int vein)
    {
        canvas.Fill(wood);
        for (var x = 4; x < width; x += 15)
        {
            var sway = (int)Scatter.Between(-14, 14, x);
            // The curve swings one way for the upper half and t mirrors it for the lower. The
            // halves are whole numbers, 180 each for a height of 360; an odd height would end one
            // short. Invariant formatting keeps a culture's own minus sign out of the path.
            canvas.Figure(
                FormattableString.Invariant($"M{x} 0q{sway} {height / 4} 0 {height / 2}t0 {height / 2}"),
                vein,
                Scatter.Between(1, 4, x, 1)
            );
        }
    }

    /// <summary>
    /// Paints five overlapping petals, then the yellow centre. The petals leave a hole of about
    /// 0.48 petal radii in the middle, so the centre of 0.75 must be drawn last to cover it. The
    /// flower reaches 2.35 petal radii from x and y.
    /// </summary>
    private static void Flower(SKCanvas canvas, float x, float y, float petalRadius, int color)
    {
        foreach (var petal in Circle(petalRadius * 1.35f, 5))
            canvas.Dot(x + petal.X, y + petal.Y, petalRadius, color);
        canvas.Dot(x, y, petalRadius * 0.75f, 0xFFD24A);
    }
}
