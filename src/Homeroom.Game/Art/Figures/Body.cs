/*
 * Builds the trunk, clothes and limbs of a figure from lathed profiles, once for each physique,
 * and hands out the shared results through Of. Trunk parts pass through Girth, which applies the
 * belly and flattens them from front to back; limbs are only scaled in thickness. Each profile
 * lists radius and height from the bottom up, and a radius of 0 closes an end. Texture cells come
 * from Outfit and are mapped before the trunk is deformed, so that the picture follows the shape.
 */
namespace Homeroom.Game.Art;

/// <summary>The meshes below the neck for one physique, each around its own joint and mapped for any <see cref="Outfit"/>.</summary>
public sealed class Body
{
    /// <summary>The middle of the right hand, from the elbow.</summary>
    internal static readonly Vector3 Hand = new(0.028f, -0.15f, 0);

    /// <summary>From a leg's joint down to its sole.</summary>
    internal const float LegLength = 0.142f;

    private const float Splay = 10.5f;
    private const float Depth = 0.84f;
    private const int TrunkSides = 14;
    private const int LimbSides = 8;

    /// <summary>
    /// The order must match the values of Physique, which Of uses as an index. The array must also
    /// stay below Hand: building a body reads Hand, which would still be zero if it were
    /// initialized later, and the fists would sit at the elbows.
    /// </summary>
    private static readonly Body[] Physiques =
    [
        new(belly: 1, limbs: 1),
        new(belly: 1.17f, limbs: 1.13f),
        new(belly: 0.86f, limbs: 0.9f),
    ];

    private readonly float belly;

    private Body(float belly, float limbs)
    {
        // Must be set before the first Trunk, because Girth reads the field while the meshes are
        // built.
        this.belly = belly;
        var cells = Outfit.Cells;
        Chest = Trunk(
                cells.Shirt,
                [
                    new(0, -0.012f),
                    new(0.13f, -0.018f),
                    .. Ribs(-0.008f, 0.03f, 0.075f, 0.115f, 0.148f),
                    new(0.075f, 0.174f),
                    new(0, 0.182f),
                ]
            )
            .ToMesh();
        Shorts = Trunk(
                cells.Hips,
                [
                    new(0, -0.098f),
                    new(0.085f, -0.092f),
                    new(0.12f, -0.06f),
                    new(0.124f, -0.015f),
                    new(0.09f, 0.025f),
                    new(0, 0.035f),
                ]
            )
            .ToMesh();
        // Twice the usual sides leave 28 / 7 = 4 to each pleat; with 14 there would be only two,
        // too few to shape a fold.
        Skirt = Pleated(
                Trunk(
                    cells.Hips,
                    [
                        new(0, -0.1f),
                        new(0.155f, -0.094f),
                        new(0.166f, -0.088f),
                        new(0.122f, -0.012f),
                        new(0.09f, 0.025f),
                        new(0, 0.035f),
                    ],
                    2 * TrunkSides
                )
            )
            .ToMesh();
        var shoulders = Pair(
            Limb(
                    cells.Sleeve,
                    limbs,
                    [
                        new(0, -0.062f),
                        new(0.046f, -0.064f),
                        new(0.048f, -0.03f),
                        new(0.046f, 0.005f),
                        new(0.03f, 0.032f),
                        new(0, 0.04f),
                    ]
                )
                .Turned(0, 0, 2 * Splay)
                .At(-0.026f, -0.002f, 0)
        );
        // Gives the shoulders at 0 and 1, the forearms at 2 and 3 and the legs at 4 and 5.
        Limbs = [.. shoulders, .. Pair(Forearm(limbs)), .. Pair(Leg(limbs))];
        // Follows the chest's own curve 0.007 further out and goes through the same Girth, so a
        // change to RibRadius moves shirt and bib together and keeps the gap.
        Bib = TeamKit.Vest((longitude, y) => Girth(Outlines.Polar(RibRadius(y) + 0.007f, longitude), y)).ToMesh();
    }

    public Mesh Chest { get; }
    public Mesh Shorts { get; }
    public Mesh Skirt { get; }
    public Mesh Bib { get; }

    /// <summary>The shoulders, the arms and the legs, left before right.</summary>
    public IReadOnlyList<Mesh> Limbs { get; }

    public static Body Of(Physique physique) => Physiques[(int)physique];

    /// <summary>
    /// Narrows slowly up to 0.1 and then rounds off to the shoulder: 0.125 at a height of 0.1,
    /// 0.067 at 0.18. Heights below 0.1 need InverseLerp to stop at 0, as a negative number to the
    /// power 2.5 is NaN.
    /// </summary>
    private static float RibRadius(float y) =>
        0.135f - 0.1f * y - 0.05f * MathF.Pow(MathEx.InverseLerp(0.1f, 0.18f, y), 2.5f);

    private static IEnumerable<Vector2> Ribs(params float[] heights) =>
        heights.Select(y => new Vector2(RibRadius(y), y));

    private static Mesh[] Pair(Shape right) => [right.Mirrored().ToMesh(), right.ToMesh()];

    /// <summary>
    /// Thickness leaves the height alone, so stout and slim limbs keep the same length and their
    /// joints still meet.
    /// </summary>
    private static Shape Limb(Rect cell, float thickness, Vector2[] profile) =>
        Shapes.Lathe(profile, LimbSides, crease: 70).MappedAround(cell).Scaled(thickness, 1, thickness);

    private static Shape Pleated(Shape skirt) =>
        skirt.Deformed(p =>
        {
            // The folds deepen towards the hem: at a height of -0.1 the radius varies by 4 percent
            // either way, and from 0 upwards not at all, which keeps the waist smooth.
            var fold = 1 + 0.4f * MathF.Min(p.Y, 0) * MathF.Sin(7 * MathF.Atan2(p.X, p.Z));
            return p * new Vector3(fold, 1, fold);
        });

    private static Shape Forearm(float thickness)
    {
        var arm = Limb(
            Outfit.Cells.Arm,
            thickness,
            [new(0, -0.124f), new(0.033f, -0.122f), new(0.037f, -0.06f), new(0.036f, -0.005f), new(0, 0.015f)]
        );
        var fist = Shapes.Sphere(0.041f, LimbSides) + Shapes.Sphere(0.017f, 5).At(-0.016f, 0.008f, 0.033f);
        // The fist is left out of the thickness scaling and sits at Hand for each physique, so
        // whatever is placed by Hand fits them all.
        return arm.Turned(0, 0, Splay + 3).At(-0.008f, 0, 0) + fist.MappedFromFront(Outfit.Cells.Hand).At(Hand);
    }

    private static Shape Leg(float thickness)
    {
        var leg = Limb(
            Outfit.Cells.Leg,
            thickness,
            [
                new(0.034f, -0.112f),
                new(0.04f, -0.05f),
                new(0.042f, -0.038f),
                new(0.051f, -0.036f),
                new(0.052f, 0.02f),
                new(0, 0.058f),
            ]
        );
        // The leg's profile is open at its lower end, at -0.112. The shoe reaches from -0.142 up
        // to -0.084 and covers that opening, so the two have to be moved together.
        var shoe = Shapes
            .Lathe(
                [
                    new(0, 0),
                    new(0.046f, 0),
                    new(0.051f, 0.016f),
                    new(0.044f, 0.04f),
                    new(0.026f, 0.054f),
                    new(0, 0.058f),
                ],
                10,
                crease: 70
            )
            .MappedAround(Outfit.Cells.Shoe);
        return leg + shoe.Scaled(1, 1, 1.42f).Turned(0, 8, 0).At(0.003f, -LegLength, 0.02f);
    }

    private Shape Trunk(Rect cell, Vector2[] profile, int sides = TrunkSides) =>
        Shapes
            .Lathe(profile, sides, crease: 70)
            .MappedAround(cell)
            .Turned(0, 180, 0)
            .Deformed(p => Girth(new(p.Z, -p.X), p.Y));

    /// <summary>A point of a round trunk (x ahead, y round to the side) on this body. All bodies share their shoulders.</summary>
    private Vector3 Girth(Vector2 around, float y)
    {
        // The belly counts in full at a height of 0.02 and not at all at 0.17. For a belly of
        // 1.17, halfway up at 0.095, the squared share is 0.25 and the width 1.1275.
        var width = float.Lerp(belly, 1, MathF.Pow(MathEx.InverseLerp(0.02f, 0.17f, y), 2));
        return new(-around.Y * width, y, around.X * width * Depth);
    }
}
