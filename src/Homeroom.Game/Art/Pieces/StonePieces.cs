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
        var moss = Shape.Many(
            9,
            i =>
                Ellipsoid(17, 9, 17, 8)
                    .Gradient(0x4C8F3A, 0x8CCB52)
                    .At(
                        new Vector3(
                            Scatter.InDisc(i, 9).X * 24,
                            -Scatter.InDisc(i, 9).X * -8,
                            Scatter.InDisc(i, 9).Y * 20
                        )
                    )
        );
        return Shape.Merge(
            rock,
            moss.Turned(-22, 0, 12).At(-48, 58, -52),
            moss.Scaled(0.6f).Turned(-20, 0, -35).At(68, 58, -28),
            Handle(0xFFC928).At(0, 4, 0),
            Cylinder(24, 14, 12, 4).At(40, 80, 0).Colored(0xE5A514)
        );
    }

    private static Shape Granite(Atlas atlas, int light, int dark, int color, string emblem)
    {
        var top = atlas.Add(256, 256, canvas => Grain(canvas, 256, 256, light, dark));
        var band = atlas.Add(480, 40, canvas => Grain(canvas, 480, 40, dark, light));
        var cap = atlas.Add(
            180,
            180,
            canvas =>
            {
                canvas.Fill(color);
                canvas.Dot(90, 90, 76, 0xFFFFFF, 5);
                canvas.From(90, 137, 0, () => canvas.Figure(emblem, 0xFFFFFF));
            }
        );
        return Shape.Merge(
            Lathe(Eased([new(0, 0), new(92, 0), new(100, 26), new(100, 46), new(92, 72), new(0, 72)], 22), 28)
                .MappedFromAbove(top),
            Lathe([new(99, 23), new(101, 26), new(101, 45), new(99, 48)], 28).MappedAround(band),
            Cylinder(64, 12, 28, 6).MappedFromAbove(cap).At(0, 74, 0),
            Handle(color)
        );
    }

    private static Shape Handle(int color) =>
        Tube(
                Curves.Through(
                    [new(40, 74, 0), new(40, 104, 0), new(20, 122, 0), new(-20, 123, 0), new(-52, 122, 0)],
                    3
                ),
                t => 12 + 3 * t,
                10
            )
            .Gradient(Color.Hex(color).Darker(0.25f), Color.Hex(color).Lighter(0.2f))
        + Capsule(16.5f, 76).Turned(0, 0, 90).At(-30, 122.5f, 0).Colored(Color.Hex(color).Darker(0.4f));

    private static void Grain(SKCanvas canvas, int width, int height, int ground, int fleck)
    {
        canvas.Fill(ground);
        canvas.Speckle(width, height, width * height / 45, 2.2f, fleck, fleck, fleck, 0xE9EAEC, fleck, 0x62656E);
    }
}
