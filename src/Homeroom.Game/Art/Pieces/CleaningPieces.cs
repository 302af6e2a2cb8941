/*
 * Builds three props as merged shapes: a duster with two chalks, a broom lying down and a dustpan
 * holding scraps. Each method makes parts around the origin, maps or colours them, then moves them
 * into place. The duster and dustpan first paint pictures into the caller's atlas and stretch the
 * returned cells over parts; the broom needs only vertex colours.
 */
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>The tools of cleaning time.</summary>
internal static class CleaningPieces
{
    public static Shape Duster(Atlas atlas)
    {
        var corduroy = atlas.Add(
            360,
            170,
            canvas =>
            {
                canvas.Fill(0x2C3F86);
                for (var x = 6; x < 360; x += 14)
                    canvas.Line(x, -9, x, 180, 0x4C62B0, 5);
            }
        );
        var back = atlas.Add(
            340,
            150,
            canvas =>
            {
                canvas.Fill(0xFFA62E);
                canvas.Box(14, 14, 312, 122, 0xE07F12, 16, 4);
                canvas.Write("3-1", 72, 75, 48, 0x4A3426);
                canvas.From(240, 30, 0, () => canvas.Speckle(70, 90, 40, 4, 0xFFF1D6, 0xFFD08A));
            }
        );
        // The outer arc runs one way and the inner one back, closing into a half ring. Its feet,
        // at 48, sink below the back's top at 38 + 18 = 56.
        var strap = Extrusion([.. Arc(Vector2.Zero, 43, 0, 180, 10), .. Arc(Vector2.Zero, 36, 180, 0, 10)], 40, 1.5f)
            .Scaled(1, 0.72f, 1);
        // One unit long along x, so a later x scale sets the length, 72 or 44, and leaves the
        // radius at 9.
        var chalk = Cylinder(9, 1, 10).Turned(0, 0, 90);
        return Shape.Merge(
            RoundedBox(180, 46, 86, 18, 3).MappedFromAbove(corduroy).On(0, 0, 0),
            RoundedBox(172, 18, 76, 8).MappedFromAbove(back).On(0, 38, 0),
            strap.Turned(0, 90, 0).At(0, 48, 0).Colored(0x33343E),
            chalk.Scaled(72, 1, 1).Turned(0, 6, 0).On(-28, 0, -64),
            chalk.Scaled(44, 1, 1).Turned(0, -20, 0).On(40, 0, -66).Colored(0xFF9FBE)
        );
    }

    public static Shape Broom()
    {
        const int Straws = 15;
        var straws = Shape.Many(
            2 * Straws,
            i =>
            {
                // Integer division makes the layer 0 or 1, and layer 1 sits half a gap over: i = 0
                // gives -1, i = 15 about -0.93, i = 29 exactly 1.
                var (across, layer) = ((i % Straws + i / Straws * 0.5f) / (Straws - 0.5f) * 2 - 1, i / Straws);
                var tip = new Vector3(
                    across * 60,
                    5 + layer * 7,
                    -100 + across * across * 16 + layer * 5 + 6 * Scatter.Value(i)
                );
                Vector3[] path =
                [
                    new(across * 7, 14 + layer * 6, 14),
                    new(across * 27, 10 + layer * 13, -16),
                    new(across * 41, 8 + layer * 11, -50),
                    tip,
                ];
                return Tube(path, t => 5.5f - 2.2f * t, 4)
                    .Colored(Color.Lerp(Color.Hex(0xD19A3A), Color.Hex(0xFBDD85), Scatter.Value(i, 1)));
            }
        );
        var joint = Torus(7.5f, 2.4f, 10, 4).Turned(90, 0, 0).At(0, 17, 46).Colored(0x4F8F35);
        // The stitching widths follow the fan, so change them with the straw paths: at z -22 the
        // outermost straw's middle is about 29.5 out and its radius about 4.6, which 34 just
        // encloses.
        return Shape
            .Merge(
                straws,
                Stitching(34, -22, 0xE23440),
                Stitching(42, -40, 0x2F6B55),
                Rod(new(0, 17, 10), new(0, 17, 104), 7.5f, 10).Colored(0x8CC751),
                joint.Repeated(3, new(0, 0, 24)),
                Cone(16, 10, 24, 12, 3).Turned(90, 0, 0).At(0, 17, 18).Colored(0xE23440),
                Torus(8, 2.4f, 10, 5).At(0, 17, 108).Colored(0xE23440)
            )
            .Scaled(1.15f, 1.3f, 1)
            .Turned(0, 38, 0);

        static Shape Stitching(float halfWidth, float z, int color) =>
            Tube(
                    [
                        .. RoundedRectangle(2 * halfWidth, 24, 12, 2)
                            .Append(new(-halfWidth, 0))
                            .Select(p => new Vector3(p.X, p.Y + 15, z)),
                    ],
                    3.2f,
                    5
                )
                .Colored(color);
    }

    public static Shape Dustpan(Atlas atlas)
    {
        const int Plastic = 0x2A9BD0;
        var ribs = atlas.Add(
            256,
            200,
            canvas =>
            {
                canvas.Fill(0x62BFDD);
                // Ribs spread from 22 to 31 apart towards the picture's bottom, which lands at the
                // mouth (-z), matching the pan's taper of 52 to 73.
                for (var i = -3; i <= 3; i++)
                    canvas.Line(128 + i * 22, 30, 128 + i * 31, 160, 0x3FA5C8, 6);
            }
        );
        // The turn puts the low end at -z. The shear then follows the floor's slanted edge: x is
        // 73.2 at z -76 and 51.6 at z 32, against the slab's 73 and 52.
        var side = Extrusion(Rounded([new(-76, 0), new(34, 0), new(34, 48), new(4, 48), new(-76, 9)], 6, 2), 7, 2)
            .Turned(0, -90, 0)
            .Deformed(p => p with { X = p.X + 58 - p.Z * 0.2f });
        // Faceted comes last because Deformed works out smooth normals again.
        var scrap = Sphere(13, 6).Deformed(p => p * (1 + 0.2f * MathF.Sin(p.X + 2 * p.Y + 3 * p.Z))).Faceted();
        // Handle and ring share one tilt: 34 further back the axis rises 34 * tan 12°, about 7,
        // hence heights 47 and 54.
        return Shape
            .Merge(
                Slab([new(-73, -76), new(73, -76), new(52, 32), new(-52, 32)], 5).MappedFromAbove(ribs).On(0, 0, 0),
                side.Paired().Colored(Plastic),
                RoundedBox(108, 48, 8, 3, 1).On(0, 0, 32).Colored(0x1F82B4),
                RoundedBox(112, 7, 30, 3, 1).On(0, 44, 20).Colored(Plastic),
                RoundedBox(154, 7, 14, 3, 1).On(0, 0, -78).Colored(0xFFD24A),
                RoundedBox(26, 15, 52, 7).Turned(-12, 0, 0).At(0, 47, 52).Colored(Plastic),
                Torus(12, 6, 14, 6).Turned(-12, 0, 0).At(0, 54, 86).Colored(0xFFD24A),
                scrap.On(22, 4, -32),
                scrap.Scaled(0.7f).Turned(40, 70, 0).On(-8, 4, -48).Colored(0xFFB7C8),
                Ellipsoid(15, 2, 8, 8).Turned(0, 35, 0).On(-28, 6, -24).Colored(0xE8892A)
            )
            .Turned(0, 16, 0);
    }
}
