/*
 * Builds an egg sushi, a rice ball on a leaf, a hamburger and a lobster. The sushi and rice ball
 * use pictures from the atlas, while the other two are coloured by vertex alone. Larger bodies are
 * simple solids; grains, seeds, legs and tail segments are made in loops whose index decides place
 * and tilt. Sizes of neighbouring parts are matched by hand, so a change to one body usually means
 * moving the parts that lie on it.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>Lunch.</summary>
internal static class MealPieces
{
    private const int Nori = 0x1E3326;

    public static Shape EggSushi(Atlas atlas)
    {
        var omelette = atlas.Add(
            400,
            180,
            canvas =>
            {
                canvas.Fill(0xFFD52E);
                canvas.Speckle(400, 180, 70, 7, 0xFFE368, 0xFAC526);
                canvas.Figure(
                    "M36 50Q70 38 118 52M52 96Q84 86 130 98M30 136Q60 128 92 138M280 46Q320 58 366 44M268 92Q304 102 344 90M300 136Q336 144 370 132",
                    0xEBA524,
                    8
                );
            }
        );
        // The outer arc runs one way and the inner one back, so together they close a curved slab
        // 34 thick. Its underside peaks at 56, the height of the rice, and its ends droop to about
        // 41, over the sides.
        Vector2[] arch = [.. Arc(new(0, -190), 280, 70, 110, 10), .. Arc(new(0, -190), 246, 110, 70, 10)];
        var grains = Shape.Many(
            72,
            i =>
            {
                // 24 grains make a round, and each of the three rows is turned 7 degrees further
                // so that grains do not stand in columns.
                var around = Polar(1, i * 15 + i / 24 * 7);
                // The square root pushes a circle out towards a rounded rectangle that follows the
                // rice block: at 45 degrees it gives 0.84 instead of 0.71. Abs is needed for the
                // root, and CopySign below puts the sign back.
                var bulge = Vector2.SquareRoot(Vector2.Abs(around));
                return Grain(i)
                    .At(
                        MathF.CopySign(bulge.X * 76, around.X),
                        11 + i / 24 * 13,
                        MathF.CopySign(bulge.Y * 40, around.Y)
                    );
            }
        );
        // The seaweed band is 94 high from -1, so it passes over the omelette's top at 90, and its
        // 100 of depth encloses the 84 of egg and rice.
        return Shape.Merge(
            RoundedBox(160, 56, 84, 18).On(0, 0, 0).Gradient(0xDAD6CC, 0xFFFFFF),
            grains,
            Extrusion(Rounded(arch, 7, 2), 84, 6).MappedFromAbove(omelette).At(0, 0, 6),
            Extrusion(RoundedRectangle(100, 94, 13, 3), 38, 1).Turned(0, 90, 0).On(0, -1, 1).Colored(Nori)
        );
    }

    public static Shape RiceBall(Atlas atlas)
    {
        // The rice ball is built standing up with its face towards -z, and laid back only when all
        // is merged.
        var outline = Rounded([new(-104, 0), new(104, 0), new(0, 176)], 58, 6);
        var sheath = atlas.Add(
            256,
            128,
            canvas =>
            {
                canvas.Fill(0x57A844);
                for (var y = 8; y < 128; y += 14)
                    canvas.Line(0, y, 256, y, 0x7CC45C, 3);
            }
        );
        // The first point is repeated at the end so that the curve, and the grains set along it,
        // also cover the last side.
        var edge = Through([.. outline, outline[0]], 2);
        // Edge grains are drawn in by 7% towards (0, 58), near the triangle's middle, so they sink
        // partly into the rice, and alternate between z -18 and -4. The seaweed is 72 deep against
        // 60 of rice, so it shows on both faces. Seeds alternate sides and move inwards as they
        // climb, from (-52, 34) to (32, 79).
        var rice = Shape.Merge(
            Extrusion(outline, 60, 20).Colored(0xF7F5EE),
            Shape.Many(
                edge.Length,
                i => Grain(i).At(edge[i].X * 0.93f, 58 + (edge[i].Y - 58) * 0.93f, i % 2 * 14 - 18)
            ),
            Shape.Many(
                30,
                i => Grain(i).At(new(Scatter.InDisc(i, 30) * new Vector2(44, 50) + new Vector2(0, 70), -27))
            ),
            RoundedBox(66, 68, 72, 8).At(0, 28, 0).Colored(Nori),
            Ellipsoid(17, 16, 10, 10).At(0, 96, -33).Colored(0xDC2F48),
            Shape.Many(
                6,
                i =>
                    Ellipsoid(2, 4, 2, 4)
                        .Turned(0, 0, i * 50)
                        .At((i % 2 * 2 - 1) * (52 - i * 4), 34 + i * 9, -32)
                        .Colored(0x2A2622)
            )
        );
        var pickle = Cylinder(22, 8, 14, 2).Gradient(0xE8B010, 0xFFDC3C);
        // The leaf is 4 thick, which is why most of the food rests at 4. The rice is centred after
        // its turn, since the turn moves its middle, and sits 2 into the leaf.
        return Shape.Merge(
            Slab(Rounded([new(-110, 0), new(-66, -58), new(66, -58), new(110, 0), new(66, 62), new(-66, 62)], 30), 4)
                .MappedFromAbove(sheath)
                .On(0, 0, 0),
            rice.Turned(70, 0, 0).Centered().On(0, 2, 4),
            Cylinder(26, 30, 14, 4).On(0, 4, 40).Colored(0xFFD52E),
            pickle.On(66, 4, -46),
            pickle.Turned(0, 0, -18).On(82, 6, -28)
        );
    }

    public static Shape Hamburger()
    {
        var lettuce = Surface(
                60,
                2,
                (u, v) =>
                {
                    // Ten waves round the leaf over 60 steps leave six steps to a wave. v 0 is the
                    // frilled outer edge, v 1 the inner one.
                    var (frill, outward) = (MathF.Sin(u * MathF.Tau * 10), 1 - v);
                    var around = Polar(60 + outward * (38 + 4 * frill), u * 360);
                    // The inner edge stays flat at radius 60 while the outer one moves between -12
                    // and -2, the range the colours below are spread over.
                    return new(around.X, outward * (5 * frill - 7), around.Y);
                }
            )
            .Colored(p => Color.Lerp(Color.Hex(0x3F9E32), Color.Hex(0x92DC4A), MathEx.InverseLerp(-12, -2, p.Y)));
        var cheese = Surface(
                12,
                12,
                (u, v) =>
                {
                    var p = new Vector2(u - 0.5f, v - 0.5f) * 148;
                    // Only what lies more than 86 from the middle droops. The sides, at 74, stay
                    // flat; a corner is 104.7 away and hangs down by 11.2.
                    return new(p.X, -0.6f * MathF.Max(p.Length() - 86, 0), p.Y);
                }
            )
            .Colored(0xFFC61F);
        var sesame = Shape
            .Many(
                26,
                i =>
                {
                    // Shrinking the spread to 0.8 keeps seeds off the bun's steep edge and, for
                    // points within a unit disc, leaves at least 0.36 under the root below.
                    var spot = Scatter.InDisc(i, 26) * 0.8f;
                    var up = new Vector3(spot.X, MathF.Sqrt(1 - spot.LengthSquared()), spot.Y);
                    // The seed is placed on the bun's own dome, 76 wide and 44 high. On such a
                    // flattened dome the outward direction is not the position, so x and z are
                    // reduced by about 44 / 76, roughly 0.6.
                    return Ellipsoid(5.5f, 2.2f, 3, 6)
                        .Turned(0, i * 77, 0)
                        .Pointing(up * new Vector3(0.6f, 1, 0.6f))
                        .At(up * new Vector3(76, 44, 76));
                }
            )
            .Colored(0xFFF3D0);
        var bun = Lathe(
            [new(0, -9), new(70, -9), .. Arc(Vector2.Zero, 76, 0, 90, 7).Select(p => p with { Y = p.Y * 44 / 76 })],
            24,
            crease: 70
        );
        // Layers are stacked from the bottom by fixed heights. The seeds join the bun before it is
        // lifted to 101, because they were placed round its own origin; the bun's flat base then
        // rests at 92, level with the upper lettuce.
        return Shape.Merge(
            Cylinder(88, 28, 24, 12).On(0, 0, 0).Gradient(0xD98A35, 0xF7C877),
            lettuce.TwoSided().At(0, 38, 0),
            Cylinder(88, 26, 24, 11).At(0, 52, 0).Gradient(0x4A2414, 0x7E4324),
            cheese.TwoSided().Turned(0, 20, 0).At(0, 68, 0),
            Cylinder(50, 14, 16, 5).At(0, 76, -36).Around(3).Colored(0xEE3B2E),
            lettuce.TwoSided().Scaled(0.84f).At(0, 92, 0),
            (bun.Gradient(0xF9C970, 0xD47A26) + sesame).At(0, 101, 0)
        );
    }

    public static Shape Lobster()
    {
        const int Shell = 0xF2492E;
        const int Underside = 0xB8231C;
        // Both pincers taper towards -z. The colour starts to fade at z -30 and is palest at -62,
        // so z -46 lies halfway.
        var claw = Shape
            .Merge(
                Ellipsoid(22, 14, 27),
                Tube(Curves.Through([new(8, 0, -14), new(12, 0, -36), new(1, 0, -56)], 3), t => 12.5f - 10 * t),
                Tube(Curves.Through([new(-11, 0, -14), new(-18, 0, -32), new(-12, 0, -49)], 3), t => 8.5f - 6.5f * t)
            )
            .Colored(p => Color.Lerp(Color.Hex(Shell), Color.Hex(0xFFC08A), MathEx.InverseLerp(-30, -62, p.Z)));
        // Holds one side only, at positive x: claw, arm, four legs, feeler and eye. Paired
        // supplies the other side, so anything here appears twice.
        var side = Shape.Merge(
            claw.Turned(0, 10, 0).At(54, 16, -46),
            Tube([new(16, 16, -8), new(42, 16, 0), new(56, 16, -22)], 8).Colored(Shell),
            Shape
                .Many(
                    4,
                    i =>
                        Tube(
                            [new(16, 14, 4 + i * 8), new(42 - i * 2, 20, 10 + i * 13), new(60 - i * 4, 3, 18 + i * 16)],
                            t => 4.4f - 2 * t,
                            5
                        )
                )
                .Colored(0xF7743C),
            Tube(
                    Curves.Through([new(4, 26, -42), new(10, 40, -70), new(20, 50, -88), new(36, 54, -92)], 3),
                    t => 2.6f - 1.4f * t,
                    4
                )
                .Colored(Underside),
            Sphere(7.5f, 8).At(11, 37, -33),
            Sphere(4.6f, 8).At(11.5f, 41, -35.5f).Colored(0x1E1A20)
        );
        // Five segments shrink and sink towards the back, from radius 22 at height 20 to 15.6 at
        // 12.8. They are 11 apart but reach 11 each way, so they overlap like plates.
        var tail = Shape.Many(
            5,
            i =>
                Ellipsoid(22 - i * 1.6f, 17 - i * 1.6f, 11, 10)
                    .At(0, 20 - i * 1.8f, 32 + i * 11)
                    .Gradient(0x8E1814, 0xFA5A38)
        );
        // Each blade is moved out first so that it turns about its root, and coloured before the
        // turn, while z still measures its length. Angles go from -56 to 56, and the middle blade
        // lies highest.
        var fan = Shape.Many(
            5,
            i =>
                Ellipsoid(8.5f, 4, 17, 8)
                    .At(0, 0, 16)
                    .Colored(p => Color.Lerp(Color.Hex(Underside), Color.Hex(0xFF9A55), p.Z / 33))
                    .Turned(0, 28 * (i - 2), 0)
                    .At(0, 10 - Math.Abs(i - 2), 78)
        );
        return Shape
            .Merge(
                Ellipsoid(25, 21, 38, 14).At(0, 22, -4).Gradient(Underside, 0xFA5A38),
                Cone(12, 0, 26, 8).Turned(-90, 0, 0).At(0, 27, -46).Colored(Shell),
                side.Paired(),
                tail,
                fan
            )
            .Scaled(1.12f, 1.2f, 1)
            .Turned(0, 24, 0);
    }

    /// <summary>A grain of rice, lying any way round.</summary>
    private static Shape Grain(int index) =>
        Ellipsoid(5.8f, 10, 5.8f, 6)
            .Turned(0, 0, 90)
            .Turned(0, Scatter.Between(-35, 35, index), Scatter.Between(-70, 70, index, 1));
}
