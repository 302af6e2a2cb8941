/*
 * Builds the hair of five styles for boys and five for girls from locks, tails and balls, placed
 * on the head by longitude and latitude in degrees, with 0 at the middle of the face and 180 at
 * the back. Each Hairdo is given functions, not shapes: Hairdo.In runs them when a colour is first
 * asked for and keeps the mesh. What the first function returns is tinted with the hair colour, so
 * anything with a colour of its own belongs in the second. Some styles start from Cropped or Tied,
 * the others lay their own Scalp.
 */
using static Homeroom.Game.Art.Locks;

namespace Homeroom.Game.Art;

/// <summary>The class's hairstyles. They are mostly seen from behind and above, so each has an outline of its own.</summary>
public static class Hairdos
{
    /// <summary>Black, brown and dark brown.</summary>
    public static readonly IReadOnlyList<Color> Colors =
    [
        Color.Black,
        Color.FromBytes(169, 110, 22),
        Color.FromBytes(115, 55, 14),
    ];

    /// <summary>
    /// The roots are shared by a style's hair and its ornaments, so that moving one carries both
    /// along.
    /// </summary>
    private static readonly Vector3 TailRoot = Heads.Point(-108, 14, 1.16f);
    private static readonly Vector3 PonyRoot = Heads.Point(180, 44, 1.16f);
    private static readonly Vector3 BunRoot = Heads.Point(-100, 50, 1.3f);
    private static readonly Vector3 PlaitRoot = Heads.Point(-118, -34, 1.12f);
    /// <summary>
    /// From one ball of a plait to the next, about 0.05 long. That is less than the radii of the
    /// first two together, 0.047 + 0.042, so the balls overlap and leave no gap.
    /// </summary>
    private static readonly Vector3 PlaitStep = new(0.02f, -0.045f, -0.008f);

    /// <summary>
    /// FigureLook.Hairdo picks by outfit plus face, modulo the length, so a new entry or another
    /// order changes the hair of existing looks. A sum of 6 gives 6 % 5 = 1, the Mushroom.
    /// </summary>
    private static readonly Hairdo[] Boys = [new(Spiky), new(Mushroom), new(Tousled), new(Curly), new(SideParted)];

    /// <summary>
    /// Ornaments are turned before they are moved to their root, so that they turn about their own
    /// origin. The ring of the Buns is first shifted by -0.03 along its axis, which puts it on the
    /// head's side of the bun.
    /// </summary>
    private static readonly Hairdo[] Girls =
    [
        new(TwinTails, () => Bobbles(0xFFD24A).At(TailRoot + new Vector3(0.02f, 0.035f, 0)).Paired()),
        new(Bob, () => Flower().Pointing(Heads.Point(62, 50) - Heads.Center).At(Heads.Point(62, 50, 1.18f))),
        new(PonyTail, () => Bow(0xFFD24A).Turned(40, 0, 0).At(PonyRoot + new Vector3(0, 0.045f, 0.01f))),
        new(
            Buns,
            () =>
                Shapes
                    .Torus(0.058f, 0.016f, 10, 5)
                    .Colored(0xFF9EC4)
                    .At(0, -0.03f, 0)
                    .Pointing(BunRoot - Heads.Center)
                    .At(BunRoot)
                    .Paired()
        ),
        new(Plaits, () => Shapes.Sphere(0.027f, 6).Colored(0x6FD6A0).At(PlaitRoot + PlaitStep * 2.7f).Paired()),
    ];

    public static IReadOnlyList<Hairdo> For(bool isGirl) => isGirl ? Girls : Boys;

    /// <summary>The strands and shine that every hairstyle's mesh is mapped for.</summary>
    public static Texture Strands(bool isGirl) => isGirl ? GirlStrands : BoyStrands;

    /// <summary>
    /// Five spikes 72 degrees apart close a ring around the one on the crown. Dividing the signed
    /// longitude by 7 makes the two sides of the fringe sway in opposite directions.
    /// </summary>
    private static Shape Spiky() =>
        Shape.Merge(
            Cropped(flick: 0.06f),
            Row(5, -52, 52, (at, width) => Lock(at, 15 + MathF.Abs(at) / 12, width, sway: at / 7, flick: 0.04f)),
            Shape.Many(5, i => Spike(72 * i, 58, 0.062f, new(0, 0.03f, -0.025f))),
            Spike(0, 90, 0.062f, new(0, 0.015f, -0.03f))
        );

    /// <summary>
    /// The distance from the back of the head shapes the lower edge: Lock is given -33 at 180, but
    /// 100 * 0.3 - 33 = -3 at 80 and 280, so the hair is longest at the nape and rises alike on
    /// both sides. Cropped and Tied do the same with other numbers.
    /// </summary>
    private static Shape Mushroom() =>
        Shape.Merge(
            Scalp(5, -38),
            Row(5, -52, 52, (at, width) => Lock(at, 15, width, flick: 0.03f, blunt: true)),
            Row(
                8,
                80,
                280,
                (at, width) => Lock(at, MathF.Abs(at - 180) * 0.3f - 33, width, flick: 0.04f, hang: 0.5f, blunt: true)
            ),
            Cowlick()
        );

    private static Shape Tousled() =>
        Shape.Merge(
            Cropped(flick: 0.16f, sway: 7),
            Row(4, -54, 44, (at, width) => Lock(at, 13, width, sway: 16, flick: 0.07f)),
            Cowlick(),
            Cowlick().Turned(0, 130, 0)
        );

    /// <summary>
    /// Full rings stop one step short of 360, so that the last curl does not land on the first: 8
    /// curls from 0 to 315 are 45 apart. The two lower rings start further round and leave the face
    /// free.
    /// </summary>
    private static Shape Curly()
    {
        (int Count, float From, float To, float Latitude)[] rings =
        [
            (4, 0, 270, 72),
            (8, 0, 315, 46),
            (8, 65, 295, 14),
            (5, 115, 245, -18),
        ];
        return Scalp(0, -42)
            + Shape.Merge(
                rings.Select(ring => Row(ring.Count, ring.From, ring.To, (at, _) => Curl(at, ring.Latitude)))
            );

        // A factor below 1 sinks the middle of a ball under the head's surface, so that only its
        // outer part shows. The ring at 72 is sunk less than the others.
        static Shape Curl(float longitude, float latitude) =>
            Plain(Shapes.Sphere(0.068f, 10)).At(Heads.Point(longitude, latitude, latitude > 60 ? 0.93f : 0.86f));
    }

    /// <summary>
    /// The sway changes sign between the locks at -48 and -14, which puts the parting there.
    /// </summary>
    private static Shape SideParted() =>
        Shape.Merge(
            Cropped(flick: 0),
            Lock(-48, 16, 44, sway: -14),
            Lock(-14, 17, 46, sway: 26, flick: 0.05f),
            Lock(14, 14, 44, sway: 28, flick: 0.05f),
            Lock(44, 8, 40, sway: 18)
        );

    /// <summary>
    /// The brackets make At and Paired act on both tails together, and not on the hair from Tied
    /// and Fringe.
    /// </summary>
    private static Shape TwinTails() =>
        Tied()
        + Fringe()
        + (
            Tail(0.062f, new(0.07f, 0.01f, -0.015f), new(0.115f, -0.09f, -0.03f), new(0.09f, -0.23f, -0.03f))
            + Tail(0.036f, new(0.06f, -0.02f, -0.04f), new(0.12f, -0.09f, -0.07f), new(0.17f, -0.16f, -0.07f))
        )
            .At(TailRoot)
            .Paired();

    /// <summary>
    /// The locks run round the back from 66 to 294 and end level, leaving the front 132 degrees to
    /// the fringe.
    /// </summary>
    private static Shape Bob() =>
        Shape.Merge(
            Scalp(-30, -30, hang: 0.85f),
            Fringe(),
            Row(9, 66, 294, (at, width) => Lock(at, -38, width, flick: 0.08f, hang: 0.85f, blunt: true))
        );

    /// <summary>
    /// The fringe locks stand at -50, -18, 14 and 46, so only the first passes the test for -30 and
    /// sways the other way.
    /// </summary>
    private static Shape PonyTail() =>
        Shape.Merge(
            Tied(),
            Row(4, -50, 46, (at, width) => Lock(at, 14, width, sway: at < -30 ? -8 : 14)),
            Tail(0.07f, new(0, 0.045f, -0.07f), new(0.01f, -0.03f, -0.15f), new(0.06f, -0.19f, -0.15f)).At(PonyRoot),
            Tail(0.04f, new(-0.02f, 0.03f, -0.06f), new(-0.06f, -0.03f, -0.13f), new(-0.075f, -0.13f, -0.17f))
                .At(PonyRoot)
        );

    private static Shape Buns() => Tied() + Fringe() + Plain(Shapes.Sphere(0.074f, 10)).At(BunRoot).Paired();

    /// <summary>
    /// Four locks put none at longitude 0, where the sign would be 0 and the lock would not sway.
    /// The balls shrink from 0.047 to 0.037, and the loose end starts at 2.8 steps, just past the
    /// bobble at 2.7.
    /// </summary>
    private static Shape Plaits() =>
        Shape.Merge(
            Tied(),
            Row(4, -45, 45, (at, width) => Lock(at, 24 - MathF.Abs(at) / 4, width, sway: MathF.Sign(at) * 13)),
            Shape.Many(3, i => Plain(Shapes.Sphere(0.047f - 0.005f * i, 8)).At(PlaitRoot + PlaitStep * i)).Paired(),
            Tail(0.028f, PlaitStep * 0.7f, PlaitStep * 1.6f).At(PlaitRoot + PlaitStep * 2.8f).Paired()
        );

    /// <summary>A short back and sides that leaves the ears free.</summary>
    private static Shape Cropped(float flick, float sway = 0) =>
        Shape.Merge(
            Scalp(4, -40),
            Lock(76, -14, 36, sway: -6).Paired(),
            Row(6, 106, 254, (at, width) => Lock(at, MathF.Abs(at - 180) * 0.28f - 42, width, sway, flick, hang: 0.2f))
        );

    /// <summary>Hair drawn back, with a strand left in front of each ear.</summary>
    private static Shape Tied() =>
        Shape.Merge(
            Scalp(0, -42),
            Lock(74, -40, 32, sway: -10, flick: 0.05f, hang: 0.3f).Paired(),
            Row(6, 104, 256, (at, width) => Lock(at, MathF.Abs(at - 180) * 0.25f - 48, width, blunt: true))
        );

    private static Shape Fringe() =>
        Row(5, -50, 50, (at, width) => Lock(at, 15, width, sway: at / 14, flick: 0.02f, blunt: true));

    private static Shape Cowlick() =>
        Bunch(0.02f, Vector3.Zero, new(0.005f, 0.05f, -0.005f), new(0.04f, 0.078f, -0.015f), new(0.08f, 0.06f, -0.025f))
            .At(Heads.Point(0, 90, 1.05f));

    /// <summary>
    /// Puts the origin in front of the given points, so a tail begins exactly at the root it is
    /// moved to, and its points are offsets from that root.
    /// </summary>
    private static Shape Tail(float radius, params Vector3[] through) => Bunch(radius, [Vector3.Zero, .. through]);

    /// <summary>
    /// Two balls at z = -0.024 and 0.024, centred on the origin. They are 0.048 apart with radii of
    /// 0.027, so they touch.
    /// </summary>
    private static Shape Bobbles(int rgb) =>
        Shapes.Sphere(0.027f, 8).At(0, 0, -0.024f).Repeated(2, new(0, 0, 0.048f)).Colored(rgb);

    private static Shape Bow(int rgb) =>
        (
            Shapes
                .Cone(0.05f, 0.012f, 0.09f, 8, bevel: 0.015f)
                .Scaled(1, 1, 0.5f)
                .Turned(0, 0, 102)
                .At(0.052f, 0.01f, 0)
                .Paired() + Shapes.Sphere(0.023f, 6)
        ).Colored(rgb);

    /// <summary>
    /// Colored binds tighter than the plus and reaches only the centre, unlike in Bow, where
    /// brackets colour the knot and loops alike.
    /// </summary>
    private static Shape Flower() =>
        Shapes.Ellipsoid(0.019f, 0.009f, 0.025f, 6).At(0, 0, 0.03f).Around(5)
        + Shapes.Sphere(0.017f, 6).At(0, 0.004f, 0).Colored(0xFFC93A);
}
