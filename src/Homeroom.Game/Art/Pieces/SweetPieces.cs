/*
 * Draws cakes and sweets as shapes, colouring most parts directly and painting pictures only for
 * the whole cake and the tree cake. Plate carries the pancakes and the tree cake, and Strawberry
 * decorates the pancakes and the whole cake. Colour functions see the coordinates a part has when
 * they run, so a part is coloured before it is moved into place. Many parts sit half a unit or so
 * outside their neighbours, to be seen instead of sharing a surface.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>Dessert.</summary>
internal static class SweetPieces
{
    private const int Cream = 0xFFFBF2;

    public static Shape Pancakes()
    {
        // The colour follows the distance from mid-height, 14: up to 7 away the side stays pale,
        // and from 13.5 on it is brown, so the top and bottom look fried. At y = 24 the blend is
        // (10 - 7) / 6.5, about 0.46.
        var cake = Lathe(Eased([new(0, 0), new(84, 0), new(84, 28), new(0, 30)], 14, 4), 28)
            .Colored(p =>
                Color.Lerp(Color.Hex(0xFFEDB8), Color.Hex(0xCF8030), MathEx.InverseLerp(7, 13.5f, MathF.Abs(p.Y - 14)))
            );
        // The path runs across the top and down the side of the stack. Stretching x by 2.4 turns
        // the round tube into a flat ribbon.
        var drip = Tube(
                Curves.Through([new(0, 92, -30), new(0, 91, -52), new(0, 82, -63), new(0, 68, -66)], 3),
                4.5f,
                8
            )
            .Scaled(2.4f, 1, 1);
        // The wobble uses whole multiples of the angle, 4 and 3, so the outline meets itself after
        // a full turn.
        var syrup = Shape.Merge(
            Slab(Radial(32, angle => 44 + 3 * Polar(1, angle * 4).X + 3 * Polar(1, angle * 3).Y), 7, 3)
                .At(0, 93.5f, -3),
            drip.Turned(0, 50, 0),
            drip.Turned(0, 4, 0),
            Ellipsoid(20, 4, 9).At(0, 62, -67).Turned(0, 50, 0)
        );
        var blueberry = Sphere(8, 8).Colored(0x4A4FA8);
        // The cakes are 28 apart while each is 30 high in the middle, so they sink slightly into
        // one another. The top one ends at 93, which the heights of syrup and drips rely on.
        return Shape.Merge(
            Plate(0x7FC4F5),
            cake.At(0, 7, 4),
            cake.Scaled(0.9f, 1, 0.9f).At(0, 35, 3),
            cake.Scaled(0.8f, 1, 0.8f).At(0, 63, 2),
            syrup.Colored(0x96400A),
            RoundedBox(36, 16, 32, 5).Turned(0, 25, 0).At(0, 103, -2).Colored(0xFFEE8A),
            Strawberry().At(0, 11, -86).Turned(0, -14, 0),
            blueberry.At(-6, 19, -88),
            blueberry.At(-24, 19, -85)
        );
    }

    public static Shape WholeCake(Atlas atlas)
    {
        var greeting = atlas.Add(
            240,
            120,
            canvas =>
            {
                canvas.Fill(0x5A3220);
                canvas.Box(9, 9, 222, 102, 0xE8C088, 22, 4);
                canvas.Write("おめでとう", 120, 60, 41, Cream);
            }
        );
        var layers = atlas.Add(
            480,
            64,
            canvas =>
            {
                canvas.Fill(Cream);
                canvas.Box(-9, 34, 500, 14, 0xFF9FBE);
                // Sixteen arcs of 30 fill the 480 pixels exactly, so the garland joins up where
                // the picture meets itself round the cake.
                for (var x = 0; x < 480; x += 30)
                    canvas.Figure(FormattableString.Invariant($"M{x} 6q15 26 30 0"), 0xFFC2D4, 4);
            }
        );
        var rosette = Lathe([new(10, 0), new(13, 6), new(8, 13), new(0, 22)], 8, crease: 180).Colored(Cream);
        var candle = Cylinder(3.6f, 36, 6).At(0, 18, 0);
        var flame = Ellipsoid(4.5f, 8, 4.5f, 6).At(0, 44, 0).Gradient(0xFF8A1F, 0xFFE85C);
        int[] wax = [0x3F9BF0, 0x58C26B, 0xFF7FA8];
        // Eight strawberries are 45 degrees apart, and the extra turn of 22.5 puts the rosettes in
        // the gaps between them.
        return Shape.Merge(
            Slab(Radial(64, angle => 100 + 2.5f * Polar(1, angle * 16).X), 5, crease: 180)
                .On(0, 0, 0)
                .Colored(0xF2C14A),
            Cylinder(86, 66, 32, 8).On(0, 5, 0).Colored(Cream),
            Lathe([new(86.5f, 12), new(86.5f, 63)], 32).MappedAround(layers),
            Sphere(8, 6).At(0, 11, 87).Around(30).Colored(Cream),
            Strawberry().At(0, 72, 66).Around(8),
            rosette.At(0, 70, 68).Around(8).Turned(0, 22.5f, 0),
            Slab(RoundedRectangle(80, 40, 10, 3), 5, 1.5f).MappedFromAbove(greeting).Turned(-18, 0, 0).At(0, 81, -14),
            Shape.Many(wax.Length, i => (candle.Colored(wax[i]) + flame).At(i * 24 - 24, 70, 22 + i % 2 * 8))
        );
    }

    public static Shape Doughnut()
    {
        const float Middle = 63;
        const float Dough = 37;
        int[] sugar = [0xFFFFFF, 0xFFE03D, 0x4FC3F7, 0x6BDB7A, 0x7A4428];
        var icing = Surface(
            56,
            9,
            (u, v) =>
            {
                // Both edges wave by whole numbers of periods, so the icing closes where u = 1
                // meets u = 0.
                var outer = 22 + 11 * MathF.Sin(u * MathF.Tau * 7) + 4 * MathF.Sin(u * MathF.Tau * 3);
                var inner = 152 + 6 * MathF.Sin(u * MathF.Tau * 5);
                // The two edges are sunk 1 below the dough and the rest lies 3 above it, so the
                // icing seems to grow out of the surface. The test needs v to be exactly 0 and 1
                // there.
                return OnRing(u * 360, float.Lerp(outer, inner, v), Dough + (v is 0 or 1 ? -1 : 3));
            }
        );
        var sprinkles = Shape.Many(
            46,
            i =>
            {
                // The fraction of i * 0.618 scatters the sprinkles between 52 and 126 degrees
                // across the tube, which stays on the icing: i = 1 gives about 98, i = 2 about 69.
                var (around, over) = (i * 360f / 46, 52 + i * 0.618f % 1 * 74);
                // Two points at the same angles, one unit apart in thickness, give the outward
                // direction. The capsule is laid flat and spun before it is pointed that way.
                var (spot, outward) = (OnRing(around, over, Dough + 4), OnRing(around, over, Dough + 5));
                return Capsule(2.7f, 16, 5)
                    .Turned(90, Scatter.Between(0, 180, i), 0)
                    .Pointing(outward - spot)
                    .At(spot)
                    .Colored(sugar[i % sugar.Length]);
            }
        );
        return Shape.Merge(
            Torus(Middle, Dough, 28, 12)
                .Colored(p => Color.Lerp(Color.Hex(0xFCDC9A), Color.Hex(0xDC9238), MathF.Min(MathF.Abs(p.Y) / 14, 1))),
            icing.Colored(0xFF7FB0),
            sprinkles
        );

        // Finds a point on the tube: over is 0 at the outer side, 90 on top and 180 at the hole.
        // OnRing(0, 90, 37) has section (0, 37) and gives (63, 37, 0).
        static Vector3 OnRing(float around, float over, float thickness)
        {
            var section = Polar(thickness, over);
            var spot = Polar(Middle + section.X, around);
            return new(spot.X, section.Y, spot.Y);
        }
    }

    public static Shape TreeCake(Atlas atlas)
    {
        const float Outer = 80;
        const float Hole = 26;
        const float Height = 56;
        const float Slice = 56;
        var rings = atlas.Add(
            256,
            16,
            canvas =>
            {
                canvas.Fill(0xF7D384);
                for (var x = 14; x < 220; x += 44)
                    canvas.Line(x, -9, x, 25, 0xC07A2C, 12);
                canvas.Box(230, -9, 40, 34, 0x9A5424);
            }
        );
        // The large wedge leaves a gap of 56 degrees. The loose slice is only 38 wide, and it is
        // pushed outwards before its turn, so it slides out along its own direction.
        return Shape.Merge(
            Plate(0x3FA58A).Scaled(1.06f, 1, 1.06f),
            Wedge(360 - Slice).Turned(0, 205, 0).At(3, 8, 7),
            Wedge(Slice - 18).At(0, 8, -20).Turned(0, 25, 0),
            Ellipsoid(13, 3, 7, 8)
                .At(11, Height + 11, 0)
                .Turned(0, 0, 12)
                .Paired()
                .Turned(0, 30, 0)
                .At(42, 0, 38)
                .Colored(0x4DB83C)
        );

        // Builds a ring segment of the given sweep in degrees, standing on y = 0 and centred on -z
        // before it is turned.
        Shape Wedge(float sweep)
        {
            // The cut face spans radius 26 to 80, so its middle lies at 53. Half the sweep and its
            // mirror image then place it at both ends.
            var cut = Quad(Outer - Hole, Height).TwoSided().Turned(0, 90, 0).At(0, Height / 2, -(Outer + Hole) / 2);
            // One side for each full ten degrees: 304 gives 30 and 38 gives 3. A sweep below 10
            // would give none.
            var sides = (int)(sweep / 10);
            // The normals of the cut faces are tipped upwards, which shades them more like the
            // top. The outer skin is added after the picture is mapped, so it keeps its own
            // colour.
            var crumb = Shape.Merge(
                Lathe([new(Outer, Height), new(Hole, Height), new(Hole, 0)], sides, sweep: sweep),
                cut.WithVertices(vertex => vertex with { Normal = (vertex.Normal + Vector3.Up).Normalized })
                    .Turned(0, sweep / 2, 0)
                    .Paired()
            );
            // The layers lie round the hole, so the picture runs along the radius.
            return crumb.WithVertices(vertex =>
                    vertex with
                    {
                        Uv =
                            rings.Min
                            + rings.Size
                                * new Vector2(
                                    MathEx.InverseLerp(Hole, Outer, (vertex.Position with { Y = 0 }).Length()),
                                    0.5f
                                ),
                    }
                )
                + Lathe(
                        Through(
                            [
                                new(Outer, 0),
                                new(Outer + 3, 12),
                                new(Outer + 1, 28),
                                new(Outer + 3, 44),
                                new(Outer, Height),
                            ],
                            2
                        ),
                        sides,
                        sweep: sweep
                    )
                    .Colored(0xB8702E);
        }
    }

    /// <summary>
    /// The profile goes out along the underside and back over the top, where the middle is 8 high;
    /// food is placed at about that height. The torus covers the edge and is the only part that
    /// takes the rim colour.
    /// </summary>
    private static Shape Plate(int rim) =>
        Lathe([new(0, 0), new(70, 0), new(100, 11), new(98, 14), new(78, 8), new(0, 8)], 28)
        + Torus(98, 3.4f, 28, 5).At(0, 13, 0).Colored(rim);

    /// <summary>
    /// Seeds alternate between height 14 at radius 14.6 and height 25 at radius 10, just inside the
    /// flesh as it narrows, so that they stick out by about half.
    /// </summary>
    private static Shape Strawberry() =>
        Lathe([new(0, 0), new(12, 1), new(16, 9), new(13, 21), new(6, 31), new(0, 33)], 10, crease: 180)
            .Gradient(0xD01F32, 0xFF4D4D)
        + Shape
            .Many(8, i => Sphere(1.5f, 3).At(0, 14 + i % 2 * 11, 14.6f - i % 2 * 4.6f).Turned(0, i * 45, 0))
            .Colored(0xFFE9A0);
}
