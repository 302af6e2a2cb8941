/*
 * Draws two noodle dishes as shapes and paints their pictures into the atlas passed in. Bowl and
 * Cup follow the same path: pictures go into the atlas first, because the mapped parts need the
 * regions it returns, then the toppings are put together around y = 0 and lifted to soup height in
 * the final merge. Noodles and Leeks supply the parts that both dishes share. Sizes are free
 * drawing units, since PieceModel.Build centres and scales the result.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>Ramen from the shop, and ramen from the kettle.</summary>
internal static class NoodlePieces
{
    private const int Noodle = 0xFFDE6E;

    public static Shape Bowl(Atlas atlas)
    {
        const int Glaze = 0xD92F32;
        var fret = atlas.Add(
            400,
            400,
            canvas =>
            {
                canvas.Fill(0xFFFBF0);
                for (var i = 0; i < 24; i++)
                    canvas.From(200, 200, i * 15, () => canvas.Figure("M-18-168V-191H17V-169H-7V-181H6", Glaze, 4.5f));
            }
        );
        // The first three arcs are half circles of radius 5, 11 and 17 that end on alternate
        // sides, so joined together they wind outwards as a spiral.
        var swirl = atlas.Add(
            80,
            80,
            canvas =>
                canvas.Figure("M40 40a5 5 0 0 1 10 0a11 11 0 0 1-22 0a17 17 0 0 1 34 0a23 23 0 0 1-40 15", 0xFF5C96, 7)
        );
        var pork = Shape.Merge(
            Cylinder(25, 6, 14, 2).Colored(0x9A5632),
            Disc(21, 14).At(0, 3.2f, 0).Colored(0xEDBBA0),
            Ring(9, 12, 12).At(2, 3.6f, 0).Colored(0xFFEBD8)
        );
        var egg = Ellipsoid(17, 7, 22) + Ellipsoid(10, 4, 11, 10).At(0, 5, -2).Colored(0xFF9E1F);
        var chopstick = Cone(2.4f, 4.2f, 160, 6).Turned(0, 0, -90).Colored(0x3A2622);
        // The broth disc reaches radius 82 while the inner wall is only about 79 wide at that
        // height, so its edge hides in the wall. The seaweed sheets are moved out before their
        // last turn, which swings them round the bowl instead of spinning them on the spot.
        var toppings = Shape.Merge(
            Disc(82, 28).Colored(p => Color.Lerp(Color.Hex(0xD98E36), Color.Hex(0xA85E20), p.Length() / 82)),
            Noodles(7, 64).At(0, 1, -16),
            pork.Turned(0, 0, -8).At(-48, 7, 14),
            pork.Turned(-10, 0, -8).At(-44, 10, -16),
            egg.Turned(0, -25, 0).At(44, 6, -14),
            Slab(Radial(36, angle => 19 + 1.8f * Polar(1, angle * 12).X), 5, crease: 180)
                .MappedFromAbove(swirl)
                .At(14, 9, -48),
            Box(34, 44, 2).Turned(35, 0, 0).At(0, 17, 74).Turned(0, -40, 0).Colored(0x1E3326),
            Box(34, 44, 2).Turned(35, 0, 0).At(0, 17, 72).Turned(0, -14, 0).Colored(0x284230),
            Box(9, 5, 32).Turned(0, 30, 0).At(18, 6, 34).Repeated(3, new(10, 0.5f, -6)).Colored(0xC08A3E),
            Leeks(9, 15).At(2, 9, 14)
        );
        // The inner wall is a lathe of its own so that it can carry the fret, and the torus at y =
        // 76 covers the seam between radius 99 and 101.
        return Shape.Merge(
            Lathe([new(0, 0), new(44, 0), new(44, 10), .. Through([new(46, 10), new(78, 34), new(101, 76)], 3)], 32)
                .Colored(Glaze),
            Lathe([new(99, 76), new(78, 60)], 32).MappedFromAbove(fret),
            Torus(100, 2.8f, 32, 5).At(0, 76, 0).Colored(Glaze),
            toppings.At(0, 61, 0),
            (chopstick.Turned(0, 2, 0) + chopstick.Turned(0, -1, 0).At(0, 0, -10)).At(0, 82, 72).Turned(0, 62, 0)
        );
    }

    public static Shape Cup(Atlas atlas)
    {
        const int Wrapper = 0xFFC61F;
        const int Print = 0xE02E2A;
        var label = atlas.Add(
            490,
            90,
            canvas =>
            {
                canvas.Fill(Wrapper);
                canvas.Box(-9, 74, 510, 30, Print);
                canvas.Box(-9, -9, 510, 21, Print);
                // The squeeze applies to what is drawn after it, so x = 368 lands at about 228.
                // The full-width boxes have to come first.
                canvas.Scale(0.62f, 1);
                canvas.Write("ラーメン", 368, 44, 50, Print);
                canvas.Write("しょうゆ", 680, 44, 40, 0x4A3426);
                canvas.Write("３分", 110, 44, 40, 0x4A3426);
            }
        );
        var print = atlas.Add(
            320,
            190,
            canvas =>
            {
                canvas.Fill(Print);
                canvas.Dot(160, 160, 146, Wrapper, 8);
                canvas.Write("ラーメン", 160, 124, 66, 0xFFFFFF);
                canvas.Write("３分", 160, 58, 46, Wrapper);
            }
        );
        var shrimp = Tube(
                [.. Arc(Vector2.Zero, 10, 0, 220, 6).Select(p => new Vector3(p.X, 0, p.Y))],
                t => 7.5f - 4 * t,
                6
            )
            .Gradient(0xFFD0B0, 0xFF6A45);
        var toppings = Shape.Merge(
            Disc(78, 24).Colored(0xC98232),
            Noodles(7, 100).At(0, 1, -22),
            shrimp.At(-38, 9, -38),
            shrimp.Turned(0, 130, 0).At(26, 9, -50),
            Shape.Many(
                3,
                i =>
                    RoundedBox(14, 12, 14, 3, 1)
                        .Turned(0, i * 35, 0)
                        .At(i * 34 - 30, 8, i % 2 * -42 - 20)
                        .Colored(0x8A5230)
            ),
            Leeks(8, 26).At(0, 8, -36)
        );
        // The arc spans 200 degrees, so its straight edge lies 86 * sin 10, about 15, past the
        // centre. The thin cylinder at z = -14 covers that edge, and the toppings are shifted
        // towards -z to show in the open part.
        var lid = Slab(Arc(Vector2.Zero, 86, -10, 190, 20), 2).MappedFromAbove(print);
        var fork =
            RoundedBox(13, 74, 5, 2.5f, 1).At(0, 52, 0)
            + RoundedBox(26, 14, 5, 2.5f, 1).At(0, 14, 0)
            + Box(5, 20, 4).At(-10, 0, 0).Repeated(3, new(10, 0, 0));
        // The label runs from radius 68 to 81, just over half a unit outside the cup wall, so the
        // wall does not hide it. Heights here are written before the final squash: the rim at 120
        // ends up at 102.
        return Shape
            .Merge(
                fork.Turned(8, 0, -16).At(54, 114, -32).Colored(0x4FC3F7),
                Lathe([new(0, 0), new(66, 0), new(82, 120), new(78, 120), new(75, 100)], 28).Colored(0xFFFBF0),
                Lathe([new(68, 10), new(81, 108)], 28).MappedAround(label),
                Torus(82, 4, 28, 6).At(0, 120, 0),
                toppings.At(0, 106, 0),
                lid.At(0, 126, 0),
                Cylinder(6, 166, 10).Turned(0, 0, 90).At(0, 130, -14).Colored(0xD5DAE3)
            )
            .Scaled(1, 0.85f, 1);
    }

    private static Shape Noodles(int strands, float length) =>
        Shape
            .Many(
                strands,
                i =>
                {
                    // Rows are counted from the middle, so seven strands give -3 to 3. The squared
                    // term shortens the outer ones to fit a round surface: with length 64 the
                    // middle strand spans 94 and the outermost 67.
                    var row = i - (strands - 1) / 2f;
                    var path = Curves.Sample(
                        14,
                        t =>
                            new(
                                (t - 0.5f) * (length + 30 - row * row * 3),
                                2 * MathF.Sin(t * 9 + i * 2),
                                row * 10 + 4 * MathF.Sin(t * 18 + i * 0.5f)
                            )
                    );
                    return Tube(path, 3.6f, 4);
                }
            )
            .Colored(Noodle);

    private static Shape Leeks(int count, float spread) =>
        Shape.Many(
            count,
            i =>
            {
                var spot = Scatter.InDisc(i, count) * spread;
                // The remainder keeps the tilt below 40 degrees (0, 37, 34, 31 and so on), and i %
                // 3 staggers the heights so that overlapping rings do not lie in one plane.
                return Torus(4, 2.2f, 6, 3)
                    .Turned(i * 37 % 40, i * 50, 0)
                    .At(spot.X, i % 3, spot.Y)
                    .Colored(i % 2 == 0 ? 0x4DB83C : 0x9BDB62);
            }
        );
}
