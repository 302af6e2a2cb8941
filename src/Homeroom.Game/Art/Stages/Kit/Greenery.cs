/*
 * Puts plants together from simple coloured solids, most of them growing up from y = 0. Tulip and
 * Sunflower reuse Leaf, and Tree reuses Bush as its crown, so a change to either part shows in
 * those plants too.
 */
using static Homeroom.Game.Art.Blocks;

namespace Homeroom.Game.Art;

/// <summary>Plants, from a potted tulip to a tree.</summary>
internal static class Greenery
{
    private const int Green = 0x58B858;

    /// <summary>
    /// The profile climbs the outside, crosses the rim and ends inside at 1.3, where the slightly
    /// wider disc of soil covers the opening.
    /// </summary>
    public static Shape Pot(int color) =>
        Spun(color, 12, (0, 0), (0.7f, 0), (0.92f, 1.1f), (1.05f, 1.1f), (1.05f, 1.45f), (0.88f, 1.45f), (0.88f, 1.3f))
        + Shapes.Disc(0.9f, 12).Up(1.32f).Colored(0x6B4630);

    public static Shape Leaf(float length, int color = Green) =>
        Shapes.Ellipsoid(length * 0.2f, length / 2, length * 0.05f, 6).Up(length / 2).Colored(color);

    public static Shape Tulip(int color) =>
        Shape.Merge(
            Post(0.06f, 1.7f, Green, 5),
            Leaf(1.3f).Turned(0, 0, 24).Paired(),
            Shapes
                .Ellipsoid(0.26f, 0.46f, 0.22f, 6)
                .Turned(8, 0, 0)
                .At(0, 2, 0.14f)
                .Around(3)
                .Gradient(color, Pale(color, 0.3f))
        );

    /// <summary>Facing -z.</summary>
    public static Shape Sunflower(float height) =>
        Shape.Merge(
            Post(0.08f, height, Green, 5),
            Leaf(1.2f).Turned(0, 0, 55).Up(height * 0.4f).Paired(),
            (
                Shapes.Flat(Outlines.Star(0.95f, 0.6f, 12)).Colored(0xFFD02E).TwoSided()
                + Shapes.Ellipsoid(0.45f, 0.45f, 0.16f, 8).Colored(0x7A4A26)
            )
                .Turned(20, 0, 0)
                .At(0, height, -0.15f)
        );

    /// <summary>
    /// The third ball takes -1 as its side, so the smaller two flank the first.
    /// </summary>
    public static Shape Bush(float radius, int color = Green) =>
        Shape
            .Many(
                3,
                i =>
                    Shapes
                        .Sphere(radius * (1 - 0.17f * i), 8)
                        .At(radius * 0.75f * (i == 2 ? -1 : i), radius * (0.7f - 0.13f * i), -0.2f * i * radius)
            )
            .Gradient(Deep(color, 0.2f), Pale(color, 0.2f));

    /// <summary>
    /// The crown reaches from about 0.39 to 0.99 of the height, which hides the trunk's end at
    /// 0.55.
    /// </summary>
    public static Shape Tree(float height, int leaves = Green) =>
        Taper(height * 0.07f, height * 0.045f, height * 0.55f, 0x8A5A38, 6)
        + Bush(height * 0.3f, leaves).Up(height * 0.48f);
}
