/*
 * Draws curling stones as turned profiles with speckled pictures on them. Green and Red only
 * choose colours and an emblem and leave the work to Granite, while Boulder builds its own rough
 * body. Handle and Grain are used by both kinds, so a change to either shows on all three stones.
 * Handle is placed for a body about 75 high, and Boulder lifts it by 4.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Outlines;
using static Homeroom.Game.Art.Shapes;

namespace Homeroom.Game.Art;

/// <summary>The three curling stones: two of polished granite, and one picked up by the river.</summary>
internal static class StonePieces
{
    public static Shape Green(Atlas atlas) =>
        Granite(
            atlas,
            0xD5D8DA,
            0x9AA1A8,
            0x3FBF5C,
            "M0 0C-30-8-14-30 0-16C14-30 30-8 0 0C24-4 26 24 6 16L4 22H-4L-6 16C-26 24-24-4 0 0Z"
        );

    public static Shape Red(Atlas atlas) =>
        Granite(atlas, 0x858C9B, 0x555B6A, 0xF0443F, "M0-21L6-7 21-6 10 4 13 19 0 11-13 19-10 4-21-6-6-7Z");

    public static Shape Boulder(Atlas atlas)
    {
        var grain = atlas.Add(256, 256, canvas => Grain(canvas, 256, 256, 0xFFFFFF, 0xCFCAC2));
        // The sideways shift is at most 9, and the vertical one is scaled by height, so points at
        // y = 0 stay on the ground. The shift depends only on position, so points that coincide
        // move together. Faceting comes afterwards, to work on the final surface.
        var rock = Lathe([new(0, 0), new(72, 0), new(100, 28), new(88, 58), new(54, 78), new(0, 82)], 9)
            .Deformed(p =>
                p
                + 9
                    * new Vector3(
                        MathF.Sin(p.Z / 9 + p.Y),
                        MathF.Sin(p.X / 13 + p.Z / 7) * p.Y / 90,
                        MathF.Sin(p.X / 11 + p.Y / 5)
                    )
            )
            .Faceted()
            .Gradient(0x857B72, 0xC2B8AA)
            .MappedFromAbove(grain);
        // The blobs shrink from 15 to 8 with their index. The patch is laid out flat and then
        // tilted as a whole to follow the slope of the rock.
        var moss = Shape.Many(
            11,
            i =>
            {
                var (spot, size) = (Scatter.InDisc(i, 11) * 24, 15 - i * 0.7f);
                return Ellipsoid(size, size * 0.6f, size, 8).Gradient(0x3F7F32, 0x7DBB48).At(spot.X, 0, spot.Y);
            }
        );
        var ladybird = Shape.Merge(
            Ellipsoid(12, 10, 14, 10).Colored(0xEE3B2E),
            (
                Sphere(7, 8).At(0, 0, -13) + Ellipsoid(3, 2, 3, 6).At(5.5f, 8, -4).Repeated(2, new(0, 0, 9)).Paired()
            ).Colored(0x26222A)
        );
        return Shape.Merge(
            rock,
            moss.Turned(-30, 0, 24).At(-54, 59, -52),
            ladybird.Turned(0, -60, 0).Turned(-28, 0, -14).At(36, 68, -58),
            Cylinder(24, 14, 16, 4).At(42, 80, 0).Colored(0xE5A514),
            Handle(0xFFBC1F).At(0, 4, 0)
        );
    }

    private static Shape Granite(Atlas atlas, int light, int dark, int color, string emblem)
    {
        var top = atlas.Add(256, 256, canvas => Grain(canvas, 256, 256, light, dark));
        // Ground and fleck colours are swapped here, so the band stands out from the body.
        var band = atlas.Add(480, 40, canvas => Grain(canvas, 480, 40, dark, light));
        var cap = atlas.Add(
            180,
            180,
            canvas =>
            {
                canvas.Clear(Color.Hex(color).Darker(0.24f).ToSkia());
                canvas.Dot(90, 90, 76, 0xFFFFFF, 5);
                // Emblem paths are drawn around their own origin. They are placed 47 below the
                // middle of the picture because the handle crosses the middle of the cap.
                canvas.From(90, 137, 0, () => canvas.Figure(emblem, 0xFFFFFF));
            }
        );
        // The band bulges to radius 101, one more than the body, and its ends return to 99 to tuck
        // into the wall.
        return Shape.Merge(
            Lathe(Eased([new(0, 0), new(92, 0), new(100, 26), new(100, 46), new(92, 72), new(0, 72)], 22), 28)
                .MappedFromAbove(top),
            Lathe([new(99, 23), new(101, 26), new(101, 45), new(99, 48)], 28).MappedAround(band),
            Cylinder(64, 12, 28, 6).MappedFromAbove(cap).At(0, 74, 0),
            Handle(color)
        );
    }

    /// <summary>
    /// The tube starts at y = 74, inside the cap, so its open foot is hidden. The grip reaches from
    /// x = -67 to 11 and covers the tube's far end at -50.
    /// </summary>
    private static Shape Handle(int color) =>
        Tube(
                Curves.Through(
                    [new(42, 74, 0), new(42, 102, 0), new(26, 120, 0), new(-6, 122, 0), new(-50, 122, 0)],
                    4
                ),
                12.5f,
                12
            )
            .Gradient(Color.Hex(color).Darker(0.2f), Color.Hex(color).Lighter(0.1f))
        + Cylinder(17, 78, 14, 9).Turned(0, 0, 90).At(-28, 122, 0).Colored(Color.Hex(color).Lighter(0.15f))
        + Cylinder(17.6f, 7, 14).Turned(0, 0, 90).At(-4, 122, 0);

    private static void Grain(SKCanvas canvas, int width, int height, int ground, int fleck)
    {
        canvas.Fill(ground);
        // The number of flecks follows the area, 1456 for the top and 426 for the band, so both
        // look equally dense.
        canvas.Speckle(width, height, width * height / 45, 2.2f, fleck, fleck, fleck, 0xE9EAEC, fleck, 0x62656E);
    }
}
