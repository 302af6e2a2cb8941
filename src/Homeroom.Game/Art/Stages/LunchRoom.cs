/*
 * Models a school lunch table as one static stage, built once when the type initializes and then
 * read through Light and Model. Build hands a Scenery the desk, the room and the serving counter,
 * then lines props up on the left, on the right and beyond, and Finish turns it all into the model
 * with PlaceMat as the painter of the court. The prop methods return shapes around their own
 * origin, so Build alone decides where food goes, while Counter places its own pieces against the
 * wall. Methods that need lettering take the scenery or its atlas, since their boards are drawn
 * there.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Rooms;

namespace Homeroom.Game.Art;

/// <summary>A place mat on a checked tablecloth, with the school lunch served on both sides.</summary>
public static class LunchRoom
{
    private const int China = 0xFFFDF6;
    private const int Steel = 0xCCD6DE;

    public static Daylight Light { get; } =
        Daylight.Afternoon with
        {
            Direction = new(-0.3f, -0.86f, 0.42f),
            Key = 0x706850,
        };

    /// <summary>
    /// Static initializers run from top to bottom and Build reads Light, so this property has to
    /// stay below Light or the scenery would be given an unset value.
    /// </summary>
    public static StageModel Model { get; } = Build();

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Desk(Surfaces.Gingham(0xF0645C), 0xF0645C, repeat: 2);
        set.Room(Surfaces.Paving(0xF4E4BC, 0xD4BC8C), 0xFFF4C8, 0x8CCB84);
        Counter(set);

        // Milk asks the atlas for a label board on every call, so the carton is made once and
        // reused below, the second time at 1.3 times its size.
        var (milk, strawberry) = (Milk(set.Atlas), Strawberry());
        set.Left(Spoon(), 13, 4);
        set.Left(Curry(), 19.5f, 20);
        set.Left(milk, 26, -25);
        set.Left(Orange(), 30);
        set.Left(Roll(), 35, 12);
        set.Left(Salad(), 41);
        set.Left(Cauldron(), 47, gap: 0.9f);
        set.Right(strawberry, 12, 40);
        set.Right(Roll(), 16.5f, -10);
        set.Right(Pudding(), 22.5f);
        set.Right(Fork(), 29, -3);
        // Shares position 29 with the fork, so it is the gap of 1.4 that sets the two apart.
        set.Right(Salad(), 29, gap: 1.4f);
        set.Right(Curry(), 36.5f, -30);
        set.Right(Orange(), 41.5f);
        set.Right(milk.Scaled(1.3f), 46, 25, gap: 0.6f);
        set.Beyond(Pudding(), 0);
        set.Beyond(strawberry, -2.4f, -30);
        set.Beyond(strawberry, 2.4f, 50);
        return set.Finish(Surfaces.Court(PlaceMat));
    }

    private static void PlaceMat(SKCanvas canvas)
    {
        canvas.Fill(0xFCE49C);
        canvas.Grid(8, 0xF8DC8E, 2);
        canvas.Edging(22, 0xFCE49C, 0xFFF8E0, 32);
        canvas.Strew(
            8,
            i =>
            {
                // The remainder picks the drawing: 0, 3 and 6 give a carrot, 1, 4 and 7 cherries,
                // 2 and 5 a pea pod. Stems come before the carrot root and the cherries so that
                // these cover their ends. The peas are strokes 0.1 long and 10 wide, so their size
                // comes from the width, not the path.
                switch (i % 3)
                {
                    case 0:
                        canvas.Figure("M0-16-10-34M0-16V-38M0-16 10-34", 0x7CC470, 6);
                        canvas.Figure("M-13-16Q0-24 13-16 10 14 0 36-10 14-13-16Z", 0xFFA04A);
                        break;
                    case 1:
                        canvas.Figure("M-14 10Q-8-18 6-26 6-6 14 12", 0x7CC470, 3);
                        canvas.Dot(-14, 16, 11, 0xF57870);
                        canvas.Dot(14, 18, 11, 0xF57870);
                        break;
                    default:
                        canvas.Figure("M-32-8Q0 30 32-8 0 2-32-8Z", 0x8FD07C);
                        canvas.Figure("M-13 3h.1M0 6h.1M13 3h.1", 0x5CAC5C, 10);
                        break;
                }
            }
        );
    }

    private static void Counter(Scenery set)
    {
        var menu = set.Atlas.Board(
            15,
            450,
            210,
            canvas =>
            {
                canvas.Fill(China);
                canvas.Box(0, 0, 450, 62, 0xFF9A2E);
                canvas.Write("きょうのこんだて", 225, 32, 42, China);
                // Fills a grid of two columns and two rows. Dish 3 gets its box at x 14 + 216 =
                // 230 and y 76 + 64 = 140, ending 14 short of the right edge. The name is written
                // at the box's centre, 103 right and 27 down from its corner. i / 2 must be
                // divided before it is multiplied, or odd dishes would slip half a row.
                foreach (var (i, dish) in ((string[])["カレーライス", "コッペパン", "ぎゅうにゅう", "プリン"]).Index())
                {
                    canvas.Box(14 + i % 2 * 216, 76 + i / 2 * 64, 206, 54, Pale(Bright(i), 0.7f), 16);
                    canvas.Write(dish, 117 + i % 2 * 216, 103 + i / 2 * 64, 30, 0x4A3426);
                }
            }
        );
        // Twenty scallops, 2 wide and centred from x -19 to 19, join into a strip from -20 to 20.
        // The arc from 180 to 360 degrees gives the rounded lower edge.
        var awning = Shape.Many(
            20,
            i =>
                Shapes
                    .Flat([new(1, 2), new(-1, 2), .. Outlines.Arc(Vector2.Zero, 1, 180, 360, 6)])
                    .At(2 * i - 19, 0, 0)
                    .Colored(i % 2 == 0 ? 0x58C26B : China)
        );
        // The counter is 4 deep and centred 2 in front of the wall, so its back touches the wall.
        // The cauldrons and bowl stacks stand at a fixed -1, not derived from FloorLevel or the
        // counter's height of 8, so a change to either means moving them by hand. Bowls are 0.5
        // high and rise by 0.5, which stacks them without gaps.
        set.Add(
            Framed(menu, 0xD9A362).At(0, 4.8f, OnWall),
            awning.At(0, 10.4f, OnWall - 1.5f),
            Block(42, 8, 4, Steel).At(0, FloorLevel, OnWall - 2),
            Cauldron().Scaled(1.2f).At(12, -1, OnWall - 2.4f).Paired(),
            Shape.Many(7, i => Taper(1, 1.5f, 0.5f, Pale(Bright(i))).Up(0.5f * i)).At(17.5f, -1, OnWall - 2).Paired()
        );
        set.Glow(Window(9, 6).At(14.5f, 5.6f, OnWall).Paired());
    }

    /// <summary>
    /// Modelled at radius 1 and then scaled evenly, so height grows with radius: the inner floor at
    /// 0.1 ends up at 0.2 for the curry and at 0.14 for the pudding. Food on a plate has to be set
    /// to that height.
    /// </summary>
    private static Shape Plate(float radius, int rim) =>
        (
            Spun(China, 18, (0.6f, 0), (0.96f, 0.18f), (0.66f, 0.1f), (0, 0.1f))
            + Shapes.Torus(0.97f, 0.04f, 18, 4).Up(0.19f).Colored(rim)
        ).Scaled(radius);

    /// <summary>
    /// The rice is an ellipsoid reaching down to -0.45, so Keeping cuts off what would show beneath
    /// the plate. The lumps spiral outwards, from 0.3 at -40 degrees to 0.78 at 200 degrees, and
    /// the last At moves the spiral onto the sauce.
    /// </summary>
    private static Shape Curry() =>
        Shape.Merge(
            Plate(2, 0x3F9BF0),
            Shapes.Ellipsoid(1, 0.75f, 1.05f).At(-0.35f, 0.3f, 0.4f).Keeping(p => p.Y > 0.1f),
            Outdoors.Hill(1.25f, 0.42f, 0xB8702A).At(0.3f, 0.2f, -0.25f),
            Shape.Many(
                7,
                i =>
                    Soft(0.36f, 0.3f, 0.36f, i % 2 == 0 ? 0xFF8A2E : 0xFFDC7A, 0.1f)
                        .At(0.3f + 0.08f * i, 0.4f, 0)
                        .Yawed(40 * i - 40)
                        .At(0.35f, 0, -0.3f)
            )
        );

    /// <summary>
    /// The label is 96 by 120 pixels at 1.6 wide, which makes it 2 high like the carton's side. It
    /// sits 0.01 in front of the face before Around(4) copies it to the other sides. The blue wave
    /// runs past the canvas edges so that no white shows there.
    /// </summary>
    private static Shape Milk(Atlas atlas)
    {
        var label = atlas.Board(
            1.6f,
            96,
            120,
            canvas =>
            {
                canvas.Fill(0xFFFFFF);
                canvas.Figure("M-4 84q26-18 52 0t52 0V124H-4Z", 0x3F9BF0);
                canvas.Write("牛乳", 48, 40, 40, 0x2A6CC0);
            }
        );
        return Shape.Merge(
            Block(1.6f, 2, 1.6f, 0xFFFFFF),
            label.At(0, 1, -0.81f).Around(4),
            Outdoors.Gable(1.6f, 0.6f, 1.6f, 0x3F9BF0).Yawed(90).Up(2),
            Block(1.6f, 0.3f, 0.08f, 0xFFFFFF).Up(2.55f)
        );
    }

    /// <summary>
    /// The crust's top lies at 0.85 * 0.75 = 0.64 and the pale cuts reach 0.66, so they just break
    /// the surface. Starting at -0.9 with steps of 0.9 centres the three of them.
    /// </summary>
    private static Shape Roll() =>
        Shapes.Capsule(0.85f, 4.2f).Lying().Scaled(1, 0.75f, 1).Gradient(0xFBDCA0, 0xD0802E)
        + Shapes
            .Ellipsoid(0.5f, 0.08f, 0.13f, 8)
            .Yawed(25)
            .At(0, 0.58f, -0.9f)
            .Repeated(3, new(0, 0, 0.9f))
            .Colored(0xFDE8BC);

    /// <summary>
    /// Layers overlap slightly to hide the joints: the custard ends at 1.07, inside the caramel,
    /// and the cherry's underside at 1.52 sinks into cream that ends at 1.61.
    /// </summary>
    private static Shape Pudding() =>
        Shape.Merge(
            Plate(1.4f, 0xFF8FB8),
            Taper(0.95f, 0.7f, 0.95f, 0xFFDC6A, 14).Up(0.12f),
            Shapes.Cone(0.73f, 0.66f, 0.26f, 14, 0.08f).Up(1.14f).Colored(0x9A5420),
            Taper(0.36f, 0.1f, 0.35f, China, 8).Up(1.26f),
            Ball(0.2f, 0xE8342F, 8).Up(1.72f)
        );

    /// <summary>
    /// Six leaves at 60 degrees close the ring, and an even count keeps the two greens alternating
    /// where the last meets the first.
    /// </summary>
    private static Shape Salad() =>
        Shape.Merge(
            Spun(0x8FD8E8, 14, (0.6f, 0), (1.15f, 0.4f), (1.35f, 1), (1.25f, 1), (0, 0.8f)),
            Shape.Many(6, i => Ball(0.5f, i % 2 == 0 ? 0x6CC85C : 0x9CDC6C, 6).At(0.68f, 1, 0).Yawed(60 * i)),
            Ball(0.3f, 0xF0443C, 8).At(0.38f, 1.42f, 0).Around(3)
        );

    private static Shape Orange() =>
        Shapes.Ellipsoid(0.95f, 0.75f, 0.95f, 14).Gradient(0xF57F1E, 0xFFAC34)
        + Greenery.Leaf(0.8f).Turned(75, 60, 0).Up(0.76f);

    /// <summary>
    /// Seeds climb from height 0.35 to 1.07 while their radius shrinks from 0.62 to 0.32, following
    /// the taper of the fruit. Turning by 137 degrees, close to the golden angle, keeps them from
    /// lining up in columns. The final turn tips fruit, seeds and leaves over together.
    /// </summary>
    private static Shape Strawberry() =>
        Shape
            .Merge(
                Shapes
                    .Lathe(
                        Outlines.Through(
                            [new(0, 0), new(0.55f, 0.15f), new(0.6f, 0.6f), new(0.28f, 1.2f), new(0, 1.35f)],
                            2
                        ),
                        10
                    )
                    .Colored(0xF0384A),
                Shape.Many(
                    14,
                    i => Ball(0.04f, 0xFFE873, 4).At(0.62f - 0.0018f * i * i, 0.35f + 0.055f * i, 0).Yawed(137 * i)
                ),
                Greenery.Leaf(0.65f).Lying().Around(5)
            )
            .Turned(0, 0, 105);

    private static Shape Spoon() => Shapes.Ellipsoid(0.7f, 0.14f, 1).At(0, 0, 2).Colored(Steel) + Handle();

    /// <summary>
    /// The head spans z 0.95 to 1.65, so it overlaps the neck, which ends at 1.2, and the tines,
    /// which start at 1.55.
    /// </summary>
    private static Shape Fork() =>
        Soft(1.1f, 0.14f, 0.7f, Steel, 0.06f).At(0, 0, 1.3f)
        + Block(0.17f, 0.12f, 1.3f, Steel).Row(4, 0.3f).At(0, 0, 2.2f)
        + Handle();

    /// <summary>
    /// Shared by spoon and fork. The neck runs from z -0.2 to 1.2 and the grip ends at 0, so a head
    /// has to begin before 1.2 to look attached.
    /// </summary>
    private static Shape Handle() =>
        Block(0.26f, 0.1f, 1.4f, Steel).At(0, 0, 0.5f) + Soft(0.52f, 0.26f, 2.8f, 0x58C2B0).At(0, 0, -1.4f);

    /// <summary>
    /// The wall profile turns over the lip and stops inside at 2.5. The soup disc at 2.6 closes the
    /// pot above that open edge, and its radius of 1.6 runs slightly into the wall.
    /// </summary>
    private static Shape Cauldron() =>
        Shape.Merge(
            Spun(0xF0CC6A, 16, (0, 0), (1.6f, 0), (1.7f, 2.8f), (1.82f, 2.9f), (1.58f, 2.9f), (1.58f, 2.5f)),
            Shapes.Disc(1.6f, 16).Up(2.6f).Colored(0xB8702A),
            Shapes.Torus(0.4f, 0.08f, 8, 4).At(1.85f, 2.3f, 0).Paired().Colored(Steel),
            Hose(0.09f, Steel, new(0.3f, 2.5f, 0), new(1, 4.2f, 0.3f), new(1.4f, 4.3f, 0.4f))
        );
}
