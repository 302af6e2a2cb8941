using static Homeroom.Game.Art.Blocks;

namespace Homeroom.Game.Art;

/// <summary>Skies and what stands under them.</summary>
internal static class Outdoors
{
    public const float Horizon = 220;

    /// <summary>A wall of sky, which has reached its upper colour a little above the horizon.</summary>
    public static Shape Sky(int low, int high)
    {
        const float Width = 600;
        const float Haze = 34;
        const float Below = 12;
        return Shapes.Quad(Width, Haze + Below).Gradient(low, high).On(0, -Below, Horizon)
            + Panel(Width, 200, high).On(0, Haze, Horizon);
    }

    /// <summary>Flat clouds all around the origin, facing it.</summary>
    public static Shape CloudRing(float radius, int shade = 0xDCEBFA)
    {
        const int Count = 26;
        (float X, float Radius)[] puffs = [(-6, 2.4f), (5.6f, 2.8f), (2, 4), (-2.4f, 4.8f)];
        var cloud = Shape
            .Merge(
                puffs.Select(
                    (puff, i) => Shapes.Flat(Outlines.Arc(new(puff.X, 0), puff.Radius, -10, 190, 9)).At(0, 0, -0.3f * i)
                )
            )
            .Gradient(shade, 0xFFFFFF);
        return Shape.Many(
            Count,
            i =>
                cloud
                    .Scaled(Scatter.Between(0.8f, 1.5f, i))
                    .At(0, 5 + i % 3 * 9 + 4 * Scatter.Value(i, 1), radius)
                    .Yawed(360f * i / Count)
        );
    }

    /// <summary>Stars, to be seen unlit in front of the sky.</summary>
    public static Shape Stars() =>
        Shape.Many(
            90,
            i =>
                Shapes
                    .Flat(Outlines.Star(1, 0.35f, 4))
                    .Scaled(Scatter.Between(0.4f, 1, i))
                    .At(Scatter.Between(-110, 110, i, 1), Scatter.Between(6, 60, i, 2), Horizon - 4)
        );

    public static Shape Hill(float radius, float height, int color) =>
        Shapes
            .Lathe(Outlines.Arc(Vector2.Zero, 1, 0, 90, 4), 14)
            .Scaled(radius, height, radius)
            .Gradient(Deep(color, 0.1f), Pale(color, 0.15f));

    /// <summary>A roof whose ridge runs along z.</summary>
    public static Shape Gable(float width, float height, float depth, int color) =>
        Cutout(color, depth, (-width / 2, 0), (width / 2, 0), (0, height));

    /// <summary>A railing along x.</summary>
    public static Shape Fence(float length, float height, float spacing, int color) =>
        Block(0.09f, height, 0.09f, color).Row((int)(length / spacing) + 1, spacing)
        + Block(length, 0.13f, 0.13f, color).Up(height * 0.2f).Repeated(2, new(0, height * 0.75f, 0));

    /// <summary>A bench along x, for sitting towards -z.</summary>
    public static Shape Bench(int color) =>
        Shape.Merge(
            Soft(3.2f, 0.16f, 0.95f, color, 0.06f).Up(0.55f),
            Soft(3.2f, 0.55f, 0.14f, color, 0.06f).At(0, 0.9f, 0.45f),
            (Block(0.14f, 0.55f, 0.8f, 0x6A7480) + Block(0.14f, 1.3f, 0.1f, 0x6A7480).At(0, 0, 0.56f))
                .At(1.25f, 0, 0)
                .Paired()
        );

    /// <summary>A pool of light on the ground, to be added to what is there.</summary>
    public static Shape LightPool(float radius, Color color) =>
        Shapes.Disc(radius, 16).Colored(p => p.Length() < radius / 2 ? color : color.WithAlpha(0));
}
