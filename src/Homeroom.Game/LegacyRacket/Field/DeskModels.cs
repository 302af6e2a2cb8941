/*
 * Builds meshes from simple shapes, using the measures in DeskLayout so that what is seen agrees
 * with what the ball hits. Desk joins three renderers: the textured top, the coloured body with
 * its legs, and the markings with the rails. Most parts are modelled once, for one side or end,
 * and then mirrored or turned to give the rest.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Save;
using static Homeroom.Game.LegacyRacket.DeskLayout;

namespace Homeroom.Game.LegacyRacket;

/// <summary>The meshes of the racket match's desks, and of the stationery on their ledges.</summary>
internal static class DeskModels
{
    private const float TopThickness = 0.3f;
    private const float RailHeight = 0.3f;
    private const float LineWidth = 0.07f;
    private const float TextureRepeat = 7;

    /// <summary>By <see cref="DeskType"/>.</summary>
    private static readonly (Texture Top, int Edge, int Lines)[] Looks =
    [
        (Surfaces.Wood(0xFFF0CF), 0x9C6430, 0xC98A4B),
        (Surfaces.Grainy(0x3B4A60, 0.04f), 0xDCE4EC, 0xBFE6FF),
        (Surfaces.Grainy(0x3E9470, 0.03f), 0xB98A54, 0xFFF0A0),
        (Surfaces.Grainy(0x24806A, 0.03f), 0xF4F6F8, 0xFFFFFF),
    ];

    /// <summary>
    /// The argument is a colour, not an index. The position in this list is the number by which
    /// Accessory picks.
    /// </summary>
    private static readonly Func<int, Shape>[] Accessories =
    [
        color => Stationery.PencilCup(color),
        color => Stationery.BookStack(3, book => Blocks.Mix(color, Blocks.Bright(book), 0.6f)),
        Stationery.GlueStick,
        Stationery.TapeRoll,
        Greenery.Tulip,
    ];

    public static int AccessoryCount => Accessories.Length;

    public static Node Desk(DeskType type)
    {
        // The desk type is used as an index, so Looks needs a row for each type, in the enum's
        // order.
        var (top, edge, lines) = Looks[(int)type];
        var outline = TopOutline();
        var uv = new Rect(0, 0, 2 * TopHalfWidth / TextureRepeat, 2 * TopHalfLength / TextureRepeat);
        // Reaches from the floor at -2.2 to the slab's underside at -0.3, so it is 1.9 high.
        var leg = Blocks
            .Post(0.16f, -FloorLevel - TopThickness, 0x9AA5AE)
            .At(TopHalfWidth - 0.5f, FloorLevel, TopHalfLength - 0.5f);
        // The slab sits one Layer lower than the textured top, or the two faces would flicker
        // through each other. One leg becomes four: Paired doubles it, and BothEnds doubles the
        // pair.
        var body =
            Shapes.Slab(outline, TopThickness).At(0, -TopThickness / 2 - Layer, 0).Colored(edge)
            + BothEnds(leg.Paired());
        return new("Desk")
        {
            new MeshRenderer(
                Shapes.Flat(outline).Turned(90, 0, 0).MappedFromAbove(uv).ToMesh(),
                new() { Texture = top }
            ).Node,
            new MeshRenderer(body.ToMesh()) { CastsShadow = true }.Node,
            new MeshRenderer(Shape.Merge(Half(0, lines), Half(1, lines), CentreMarks().Colored(lines)).ToMesh()).Node,
        };
    }

    /// <summary>
    /// The number must be below AccessoryCount. It also shifts the colour together with the type,
    /// so that the same object differs from desk to desk.
    /// </summary>
    public static Mesh Accessory(DeskType type, int no)
    {
        var shape = Accessories[no](Blocks.Bright(no + (int)type)).Centered();
        var size = shape.Bounds.Size;
        // The tighter limit wins, keeping the proportions: a shape 1.6 wide and 2 high gets
        // min(0.5, 0.75) = 0.5, and ends up 0.8 wide and 1 high.
        return shape.Scaled(Math.Min(0.8f / Math.Max(size.X, size.Z), 1.5f / size.Y)).On(0, 0, 0).ToMesh();
    }

    /// <summary>
    /// The sleeve is 0.02 larger than the rubber in height and depth, so that it covers it. An end
    /// of -1 or 1 turns the eraser 12 degrees one way or the other.
    /// </summary>
    public static Mesh Eraser(int end) =>
        (
            Blocks.Soft(0.8f, 0.2f, 0.38f, 0xFFFDF5, 0.06f)
            + Blocks.Block(0.52f, 0.22f, 0.4f, Blocks.Bright(end + 2)).At(0.16f, 0, 0)
        )
            .Yawed(12 * end)
            .ToMesh();

    private static Shape BothEnds(Shape shape) => shape.Around(2);

    /// <summary>A rectangle with a notch behind each goal, through which the ball drops.</summary>
    private static Vector2[] TopOutline()
    {
        // Listed in order around the edge, from one far corner to the other, dipping in to the
        // goal line between them.
        Vector2[] far =
        [
            new(TopHalfWidth, TopHalfLength),
            new(HalfGoal, TopHalfLength),
            new(HalfGoal, HalfLength),
            new(-HalfGoal, HalfLength),
            new(-HalfGoal, TopHalfLength),
            new(-TopHalfWidth, TopHalfLength),
        ];
        // Negating the corners is a half turn, which carries on around the edge in the same sense:
        // after (-3.2, 6) comes (-3.2, -6). Mirroring one axis instead would make the outline
        // cross itself.
        return Outlines.Rounded([.. far, .. far.Select(corner => -corner)], 0.2f);
    }

    private static Shape CentreMarks() =>
        Shape
            .Merge(Shapes.Floor(2 * HalfWidth, LineWidth), Shapes.Ring(0.9f, 0.9f + LineWidth, 48), Shapes.Disc(0.14f))
            .At(0, Layer, 0);

    /// <summary>A side's rails, goal and crease, in its colour.</summary>
    private static Shape Half(int side, int lines)
    {
        // The rail's middle line runs this far outside the field, at X 2.95 instead of 2.8, so
        // that its thickness does not eat into the playing area.
        const float Out = RailWidth / 2;
        var color = Palette.Team(side);
        Vector3[] path =
        [
            new(HalfWidth + Out, 0, 0),
            new(HalfWidth + Out, 0, HalfLength - CornerCut + Out / 2),
            new(HalfWidth - CornerCut + Out / 2, 0, HalfLength + Out),
            new(HalfGoal + Out, 0, HalfLength + Out),
        ];
        // One tube for each pair of neighbouring points: four points make three.
        var rail = Shape
            .Many(path.Length - 1, i => Shapes.Tube([path[i], path[i + 1]], RailHeight / 2 + 0.02f, 10))
            .Up(RailHeight / 2)
            .Colored(color);
        var post = Shapes.Capsule(0.19f, 0.8f).On(HalfGoal + Out, -0.15f, HalfLength + Out).Colored(Color.White);
        // The ring is cut while still centred on the origin, where negative Z is the half towards
        // the field; moving it first would break that test.
        Shape Crease(float inner, float outer) =>
            Shapes.Ring(inner, outer, 48).Keeping(point => point.Z < 0).At(0, Layer, HalfLength);
        // All of it is modelled at the far end, and side 0 is then turned round to the near one.
        return Shape
            .Merge(
                (rail + post).Paired(),
                Crease(0, HalfGoal).Colored(color.Lighter(0.5f)),
                Crease(HalfGoal, HalfGoal + LineWidth).Colored(lines)
            )
            .Yawed(side == 0 ? 180 : 0);
    }
}
