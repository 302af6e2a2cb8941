/*
 * Builds four mallets from the same Dish and Knob, then dresses each differently. The three metal
 * ones pass their bare parts through Metal.Polish, which replaces the colour of each vertex, and
 * only afterwards add coloured parts such as gems and the numbered Rosette; merged earlier, those
 * would lose their colours. The rainbow one skips Polish and wears painted rings and stripes
 * instead. The front of a mallet is towards -z, where the medal leans.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>The four trophy mallets of air hockey, each with the ornament of its rank.</summary>
internal static class MalletPieces
{
    private static readonly int[] Spectrum = [0xFF4D55, 0xFF9A2E, 0xFFE03D, 0x58D26B, 0x3FC8F0, 0x4A78F0, 0xB065F0];

    public static Shape Rainbow(Atlas atlas)
    {
        var rings = atlas.Add(
            320,
            320,
            canvas =>
            {
                canvas.Fill(Spectrum[0]);
                // Each disc is 17 smaller than the last, down to 58, so they must be painted from
                // large to small to leave rings.
                for (var i = 1; i < Spectrum.Length; i++)
                    canvas.Dot(160, 160, 160 - 17 * i, Spectrum[i]);
            }
        );
        var stripes = atlas.Add(
            448,
            16,
            canvas =>
            {
                // The picture is 448 wide, 14 stripes of 32, so the seven colours pass exactly
                // twice and meet without a break round the rim. One spare stripe hangs over each
                // end; adding Length keeps the index for -1 from going negative and gives 6.
                for (var i = -1; i <= 14; i++)
                    canvas.Box(i * 32, -9, 33, 34, Spectrum[(i + Spectrum.Length) % Spectrum.Length]);
            }
        );
        var cloud = Shape.Merge(
            Sphere(17, 8),
            Sphere(13, 8).At(19, -3, 0),
            Sphere(13, 8).At(-19, -3, 0),
            Sphere(12, 8).At(4, -5, -12)
        );
        // The striped sleeve has radius 100.5, just outside the dish at 100, so the stripes show
        // in front of it.
        return Shape.Merge(
            Dish().MappedFromAbove(rings),
            Lathe([new(100.5f, 7), new(100.5f, 33)], 28).MappedAround(stripes),
            Knob().Gradient(0xE9D2FF, 0x8FD8FF),
            Collar(0xB065F0),
            Slab(Star(38, 20), 14, 3).At(0, 122, 0).Colored(0xFFCB1F),
            cloud.At(0, 44, -82).Turned(0, 55, 0).Paired()
        );
    }

    public static Shape Bronze(Atlas atlas)
    {
        var metal = new Metal(0x6E3517, 0xC87538, 0xFFC896);
        return metal.Polish(Dish() + Knob() + Sphere(7, 8).At(0, 40, 89).Around(12))
            + Rosette(atlas, metal, "3", 0x2FA35A);
    }

    public static Shape Silver(Atlas atlas)
    {
        var metal = new Metal(0x4E5A72, 0xA3B0C6, 0xF4F8FF);
        var leaves = Ellipsoid(6, 4, 15, 6).At(0, 0, 12).Turned(0, 28, 0).Paired();
        // Seven leaf pairs follow one side of the rim, turned from 58 to -62 degrees in steps of
        // 20; Paired adds the other branch.
        var laurel = Shape.Many(7, i => leaves.At(88, 42, 0).Turned(0, 58 - i * 20, 0)).Paired();
        return metal.Polish(Dish() + Knob() + laurel) + Rosette(atlas, metal, "2", 0x2F7BE0);
    }

    public static Shape Gold(Atlas atlas)
    {
        var metal = new Metal(0x9C5A06, 0xF0B01C, 0xFFF0A0);
        // The spike is built upright from 0, tilted outwards about its foot and only then moved to
        // the crown, so the tilt does not swing it away from the ring.
        var point = (Cone(15, 2, 34, 6).At(0, 17, 0) + Sphere(7, 8).At(0, 36, 0)).Turned(22, 0, 0).At(0, 106, 30);
        var crown = Torus(33, 7, 20, 6).At(0, 106, 0) + point.Around(6);
        var gem = Sphere(12, 6).Faceted().At(0, 41, 89);
        return Shape.Merge(
            metal.Polish(Dish() + Knob() + crown),
            Sphere(25).At(0, 112, 0).Gradient(0x9C1030, 0xF0405A),
            Shape.Many(7, i => gem.Turned(0, 45 * i - 135, 0).Colored(i % 2 == 0 ? 0xF0304F : 0x2FA8F5)),
            Rosette(atlas, metal, "1", 0xE23440)
        );
    }

    /// <summary>
    /// Cross-section of the base: a rim 40 high round a hollow whose floor is at 18.
    /// </summary>
    private static Shape Dish() =>
        Lathe(Eased([new(0, 0), new(100, 0), new(100, 40), new(78, 40), new(72, 18), new(0, 18)], 9, 2), 28);

    /// <summary>
    /// The foot starts at 17, 1 below the dish floor, so the join is hidden. The arc ends at the
    /// axis at height 120, which ornaments on top build on.
    /// </summary>
    private static Shape Knob() =>
        Lathe([new(50, 17), new(46, 27), new(30, 32), new(21, 42), .. Arc(new(0, 82), 38, -55, 90, 8)], 24);

    private static Shape Collar(int color) => Torus(27, 8, 20, 6).At(0, 41, 0).Colored(color);

    /// <summary>The numbered medal that leans on the front of the rim, and a collar to match.</summary>
    private static Shape Rosette(Atlas atlas, Metal metal, string rank, int ribbon)
    {
        var face = atlas.Add(
            128,
            128,
            canvas =>
            {
                canvas.Fill(metal.Light);
                canvas.Dot(64, 64, 54, ribbon);
                canvas.Write(rank, 64, 64, 92, 0xFFFFFF);
            }
        );
        // The frill's points reach past the disc of radius 28, and the medal is tilted before it
        // is moved so that it leans about its own middle.
        var frill = Slab(Star(35, 30, 14), 5).Colored(metal.Middle);
        return Collar(ribbon)
            + (frill + Cylinder(28, 10, 20, 2).MappedFromAbove(face)).Turned(-18, 0, 0).At(0, 49, -68);
    }

    private readonly record struct Metal(int Dark, int Middle, int Light)
    {
        /// <summary>Paints on the light and dark bands in which bright metal mirrors a room.</summary>
        public Shape Polish(Shape shape)
        {
            var (dark, middle, light) = (Color.Hex(Dark), Color.Hex(Middle), Color.Hex(Light));
            return shape.WithVertices(vertex =>
            {
                var (p, normal) = (vertex.Position, vertex.Normal);
                // One wave follows the slope, the other passes twice round the axis; the weights
                // add up to 1. For an upward face on the +x axis they give 0.37 + 0.38, so the
                // colour goes 75% of the way to light.
                var shine = 0.55f * MathF.Sin(normal.Y * 5 - 2.6f) + 0.45f * MathF.Sin(2 * MathF.Atan2(p.Z, p.X) + 1);
                // Darkens only upward faces between heights 10 and 25, in practice the dish floor
                // at 18, so the hollow looks deep. In the example above the 75% drops to 15%.
                var shade = p.Y is > 10 and < 25 && normal.Y > 0.5f ? 0.6f : 0;
                // The shade can push the sum as low as -1.6, past the range the blend below
                // expects.
                shine = Math.Clamp(shine - shade, -1, 1);
                return vertex with { Color = Color.Lerp(middle, shine > 0 ? light : dark, MathF.Abs(shine)) };
            });
        }
    }
}
