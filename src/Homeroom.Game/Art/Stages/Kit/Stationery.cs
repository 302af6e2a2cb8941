using static Homeroom.Game.Art.Blocks;

namespace Homeroom.Game.Art;

/// <summary>What lies about on a school desk, at the size it has for a toy child.</summary>
internal static class Stationery
{
    private const int Paper = 0xFFF9EC;

    /// <summary>Upright, with its point at the top.</summary>
    public static Shape Pencil(int color, float length = 6.5f)
    {
        const float Radius = 0.27f;
        var shaft = length - 1;
        return Shape.Merge(
            Post(Radius, shaft, color, 6).Faceted(),
            Post(Radius + 0.01f, 0.16f, Paper, 6).Up(0.45f),
            Taper(Radius * 0.95f, 0.1f, 0.65f, 0xF6D7A8, 8).Up(shaft),
            Taper(0.1f, 0, 0.35f, Deep(color), 8).Up(shaft + 0.65f)
        );
    }

    /// <summary>Upright, with its point at the top.</summary>
    public static Shape Crayon(int color) =>
        Shape.Merge(
            Spun(color, 8, (0, 0), (0.26f, 0), (0.26f, 2.3f), (0.19f, 2.3f), (0.08f, 2.9f), (0, 2.9f)),
            Post(0.28f, 1.7f, Pale(color, 0.35f), 8).Up(0.3f),
            Post(0.29f, 0.6f, Paper, 8).Up(0.85f)
        );

    /// <summary>Pencils lying side by side along z.</summary>
    public static Shape Pencils(int count, int firstColor) =>
        Shape.Many(
            count,
            i =>
                Pencil(Bright(firstColor + i), Scatter.Between(5, 6.5f, i, firstColor))
                    .Turned(-90, 0, 0)
                    .At(0.56f * i, 0, 3)
        );

    public static Shape PencilCup(int color) =>
        Shape.Merge(
            Spun(color, 16, (0, 0), (1.05f, 0), (1.2f, 2.4f), (1.08f, 2.4f), (1, 1.2f), (0, 1.2f)),
            Shapes.Torus(1.15f, 0.1f, 16, 6).Up(2.4f).Colored(Paper),
            Shapes.Flat(Outlines.Star(0.6f, 0.3f)).At(0, 1.2f, -1.18f).Colored(Paper),
            Shape.Many(
                6,
                i => Pencil(Bright(i), Scatter.Between(3.8f, 5, i)).Turned(0, 0, -11).At(0.3f, 0.1f, 0).Yawed(60 * i)
            )
        );

    public static Shape Eraser(Atlas atlas, int sleeve) =>
        Shape.Merge(
            Soft(2.7f, 0.8f, 1.4f, 0xFFFFFF, 0.2f),
            Soft(1.9f, 0.86f, 1.48f, sleeve, 0.05f).At(0.45f, -0.02f, 0),
            atlas.Sign("けしゴム", 0.5f, Paper, sleeve).At(0.45f, 0.42f, -0.76f),
            Shapes.Flat(Outlines.Star(0.5f, 0.25f)).Lying().At(0.45f, 0.86f, 0).Colored(0xFFD24A)
        );

    /// <summary>Lying flat, with its spine towards -x.</summary>
    public static Shape Book(int cover, float width = 3, float thickness = 0.6f, float length = 4.2f) =>
        Shape.Merge(
            Block(width - 0.2f, thickness - 0.1f, length - 0.24f, Paper).Up(0.05f),
            Block(width, 0.09f, length, cover).Repeated(2, new(0, thickness - 0.09f, 0)),
            Shapes
                .Cylinder(thickness / 2, length, 8)
                .Scaled(0.5f, 1, 1)
                .Lying()
                .At(-width / 2, thickness / 2, 0)
                .Colored(cover),
            Mat(width * 0.6f, length * 0.2f, Pale(cover, 0.8f)).At(0, thickness + 0.01f, length * 0.2f),
            Block(0.05f, thickness * 0.5f, length * 0.45f, Pale(cover, 0.8f))
                .At(-width / 2 - thickness / 4, thickness / 4, 0)
        );

    public static Shape BookStack(int count, Func<int, int> coverOf) =>
        Shape.Many(
            count,
            i =>
                Book(coverOf(i), 3 - 0.1f * i, 0.6f, 4.2f - 0.15f * i)
                    .Yawed(Scatter.Between(-12, 12, i, count))
                    .Up(0.6f * i)
        );

    /// <summary>Books on end, side by side along x, with their spines towards -z.</summary>
    public static Shape BookRow(int count, Func<int, int> coverOf) =>
        Shape.Many(
            count,
            i =>
            {
                var height = Scatter.Between(2.7f, 3.7f, i, count);
                return Shape
                    .Merge(
                        Soft(0.68f, height, 2.4f, coverOf(i), 0.1f),
                        Mat(0.46f, 2.2f, Paper).At(0, height + 0.01f, 0.08f),
                        Panel(0.38f, 1.1f, Paper).At(0, height - 1.1f, -1.22f),
                        Panel(0.5f, 0.1f, 0xFFD24A).At(0, 0.4f, -1.22f).Repeated(2, new(0, 0.22f, 0))
                    )
                    .At(0.7f * (i - (count - 1) / 2f), 0, 0);
            }
        );

    /// <summary>Lying open, with a picture across both pages.</summary>
    public static Shape OpenBook(Atlas atlas, int cover, Action<SkiaSharp.SKCanvas> pages)
    {
        var spread = Shapes.Surface(
            10,
            1,
            (u, v) =>
                new(5 * u - 2.5f, 0.16f + 0.3f * MathF.Sin(2.6f * MathF.Sqrt(MathF.Abs(2 * u - 1))), 3.4f * v - 1.7f)
        );
        return Shape.Merge(
            Block(5.3f, 0.1f, 3.7f, cover),
            Block(2.2f, 0.2f, 3.36f, 0xEADFC8).At(1.38f, 0.1f, 0).Paired(),
            spread.MappedFromAbove(
                atlas.Add(
                    240,
                    160,
                    canvas =>
                    {
                        canvas.Fill(Paper);
                        pages(canvas);
                    }
                )
            )
        );
    }

    /// <summary>Lying along x.</summary>
    public static Shape Ruler(Atlas atlas, int color) =>
        Block(10, 0.14f, 1.2f, color)
        + atlas
            .Board(
                10,
                500,
                60,
                canvas =>
                {
                    canvas.Fill(color);
                    for (var mark = 0; mark <= 60; mark++)
                        canvas.Box(9 + 8 * mark, 0, 2, mark % 5 == 0 ? 24 : 13, 0x4A3426);
                    for (var number = 1; number < 12; number++)
                        canvas.Write($"{number}", 10 + 40 * number, 42, 22, 0x4A3426);
                }
            )
            .Lying()
            .Up(0.15f);

    public static Shape GlueStick(int color) =>
        Shape.Merge(
            Post(0.5f, 0.4f, Deep(color)),
            Post(0.47f, 1.4f, Paper).Up(0.4f),
            Post(0.48f, 0.6f, 0x58C26B).Up(0.8f),
            Shapes.Cylinder(0.53f, 0.9f, 12, 0.12f).Up(2.2f).Colored(color)
        );

    public static Shape TapeRoll(int color) =>
        Spun(color, 16, (0.9f, 0), (0.9f, 0.6f), (0.62f, 0.6f))
        + Spun(Paper, 16, (0.62f, 0.6f), (0.54f, 0.6f), (0.54f, 0));

    /// <summary>Lying half open, with the points towards +z.</summary>
    public static Shape Scissors(int color) =>
        (
            Cutout(0xD5DDE4, 0.1f, (-0.2f, -0.9f), (0.22f, -0.9f), (0.26f, 1.6f), (-0.12f, 2.7f)).Lying()
            + Shapes.Torus(0.5f, 0.17f, 12, 6).Scaled(0.85f, 1, 1.3f).At(-0.2f, 0, -1.6f).Colored(color)
        )
            .Yawed(13)
            .Paired() + Post(0.13f, 0.12f, 0x6A7480, 8);

    public static Shape StickyNote(int color, string doodle, Atlas atlas) =>
        Block(1.7f, 0.16f, 1.7f, Deep(color, 0.08f))
        + atlas
            .Board(
                1.7f,
                80,
                80,
                canvas =>
                {
                    canvas.Fill(color);
                    canvas.From(40, 40, 0, () => canvas.Figure(doodle, 0x6B5240, 3));
                }
            )
            .Lying()
            .Up(0.17f);
}
