/*
 * Builds a school shoe and a guest slipper on one shared foot outline. SoleEdge gives a point on
 * that outline for u from 0 to 1; Sole turns it into a flat slab, and the uppers start from the
 * same points, so a change there reshapes both. Each method draws its cloth or print into the
 * atlas, spans the upper as a surface over u and v, covers the raw edges with tubes, and scales
 * and turns the merged shape last.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>What is worn indoors at school. Both are drawn with the toe towards -z.</summary>
internal static class FootwearPieces
{
    private const int Rubber = 0xE8433F;

    public static Shape IndoorShoe(Atlas atlas)
    {
        var cloth = atlas.Add(
            200,
            440,
            canvas =>
            {
                canvas.Fill(0xFFFFFF);
                // The path overruns the 200 by 440 picture by 9 on three sides, so no white shows
                // along the border.
                canvas.Figure("M-9 449V345Q100 400 209 345V449Z", Rubber);
                canvas.Figure("M-9 335Q100 390 209 335", 0xC9CED6, 3);
                canvas.Write("たなか", 100, 318, 44, 0x33303A);
            }
        );
        // One sheet serves twice below: as it is for the printed outside, and turned inside out
        // for the grey lining.
        var upper = Surface(
            28,
            6,
            (u, v) =>
            {
                // A quarter circle from v 0 at the sole to v 1 at the opening. The wall therefore
                // leaves the sole steeply and flattens towards the foot: at v 0.5 it has gained
                // 71% of its height but gone only 29% of the way inwards.
                var rise = Polar(1, v * 90);
                // The upper starts at height 10, inside the sole of 14, so no gap can show between
                // them.
                var (sole, opening) = (SoleEdge(u) + new Vector3(0, 10, 0), Opening(u));
                return Vector3.Lerp(opening, sole, rise.X) with { Y = float.Lerp(sole.Y, opening.Y, rise.Y) };
            }
        );
        // A half arch from x -33 to 33 and 24 high, drawn out over 26 in z; once moved, its crown
        // is at height 66.
        var strap = Surface(10, 1, (u, v) => new Vector3(Polar(1, 180 - 180 * u) * new Vector2(33, 24), 26 * v))
            .At(0, 42, 4);
        return Shape
            .Merge(
                Sole(14).Colored(Rubber),
                Sole(2).Scaled(0.9f, 1, 0.95f).At(0, 14, 0).Colored(0x9FB4D0),
                upper.MappedFromAbove(cloth),
                upper.InsideOut().Gradient(0xA9B2C2, 0xDDE2EA),
                Tube(Curves.Sample(28, Opening), 3.4f, 6).Colored(Rubber),
                strap.TwoSided(),
                Torus(8, 2.6f, 10, 5).Turned(90, 0, 0).At(0, 62, 94).Colored(Rubber)
            )
            .Scaled(1.18f, 1.1f, 1)
            .Turned(0, 52, 0);

        static Vector3 Opening(float u)
        {
            // Starts at the toe end, as SoleEdge does, so that equal u values on both curves lie
            // opposite each other and the upper does not twist.
            var around = Polar(1, 360 * u - 90);
            // The rim dips at the sides and rises at the ends: height 52 towards the toe, 48 at
            // the sides, 56 at the heel.
            return new(around.X * 31, 48 + 6 * around.Y * around.Y + 2 * around.Y, 35 + around.Y * 59);
        }
    }

    public static Shape Slipper(Atlas atlas)
    {
        const int Vinyl = 0x1F9A78;
        const int Gilt = 0xFFDD70;
        var print = atlas.Add(
            240,
            220,
            canvas =>
            {
                canvas.Fill(Vinyl);
                canvas.Dot(120, 68, 30, Gilt, 5);
                canvas.Write("文", 120, 68, 38, Gilt);
                canvas.Write("来客用", 120, 138, 54, Gilt);
            }
        );
        var quilting = atlas.Add(
            120,
            280,
            canvas =>
            {
                canvas.Fill(0x8FDDBE);
                // Each stripe falls 120 across the width, so the loop starts 120 above the picture
                // to fill its top corners.
                for (var y = -120; y < 280; y += 28)
                {
                    canvas.Line(0, y, 120, y + 120, 0x5CBF9B, 2);
                    canvas.Line(120, y, 0, y + 120, 0x5CBF9B, 2);
                }
            }
        );
        var vamp = Surface(12, 6, Vamp);
        return Shape
            .Merge(
                Sole(8).Colored(0x7A5A40),
                Sole(8).MappedFromAbove(quilting).At(0, 7, 0),
                Tube(Curves.Sample(32, u => SoleEdge(u) + new Vector3(0, 13, 0)), 4, 6).Colored(Vinyl),
                vamp.MappedFromAbove(print),
                vamp.InsideOut().Colored(0x14634E),
                Tube(Curves.Sample(12, u => Vamp(u, 1)), 3.5f, 6).Colored(0xF6EFD8),
                Tube(Curves.Sample(12, u => Vamp(u, 0)), 3.5f, 6).Colored(0xF6EFD8)
            )
            .Scaled(1.25f, 1.1f, 1)
            .Turned(0, -32, 0);

        // Point on the band over the foot: u goes across from one side to the other, v from the
        // front edge to the back edge.
        static Vector3 Vamp(float u, float v)
        {
            var arch = Polar(1, 180 - 180 * u);
            // The two fractions pick where the band meets the sole. At v 0 that is z -77, well
            // behind the toe at -100, so the slipper stays open in front; at v 1 it is near the
            // middle, at z 3.
            var edge = SoleEdge(float.Lerp(0.11f, 0.255f, v));
            // The arch grows from 20 high in front to 44 behind, and the front edge bows forward
            // by 8 at its crown.
            return new(arch.X * edge.X, 13 + arch.Y * float.Lerp(20, 44, v), edge.Z - arch.Y * 8 * (1 - v));
        }
    }

    /// <summary>
    /// SoleEdge returns to its start at u 1, so the last sample is dropped to keep that corner from
    /// appearing twice. The 3% enlargement lets the sole stand out past the upper.
    /// </summary>
    private static Shape Sole(float height) =>
        Slab([.. Curves.Sample(28, SoleEdge).SkipLast(1).Select(p => new Vector2(p.X, p.Z) * 1.03f)], height, 3)
            .On(0, 0, 0);

    /// <summary>Once round the foot from the toe, which is wider than the heel.</summary>
    private static Vector3 SoleEdge(float u)
    {
        var around = Polar(1, 360 * u - 90);
        // Widens the ends into a blunter curve than an ellipse; the factor is 1 at the sides and
        // 1.4 at toe and heel.
        var fullness = 1 + 0.4f * around.Y * around.Y;
        // The 40 - 6 * around.Y makes the front broader: at u 0.125 x is 37.5, while the matching
        // point by the heel, u 0.375, has 30.3.
        return new(around.X * fullness * (40 - 6 * around.Y), 0, 100 * around.Y);
    }
}
