using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Rooms;
using static Homeroom.Game.Art.Stationery;

namespace Homeroom.Game.Art;

/// <summary>An old map unrolled on a walnut reading table, in lamplight, among towers of books.</summary>
public static class Library
{
    private const int Brass = 0xE8B84A;
    private const int Walnut = 0x96603C;

    private static readonly int[] Bindings = [0xB83C44, 0x2F7A62, 0x35589C, 0xD89A38, 0x7A4A94, 0x3A8CA4, 0xC9683C];

    public static Daylight Light => Daylight.Lamplight;

    public static StageModel Model { get; } = Build();

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Desk(Surfaces.Wood(Walnut), Deep(Walnut));
        set.Room(Surfaces.Grainy(0x8E3440, 0.06f), 0x6E8C6C, Walnut);
        Bookcases(set);

        var story = OpenBook(set.Atlas, 0xB83C44, Story);
        set.Left(Spectacles(), 12.5f, -25);
        set.Left(BookStack(2, Binding), 17.5f, 170);
        set.Left(Hourglass(), 23);
        set.Left(BookRow(8, Binding).Scaled(0.8f), 29, -72);
        set.Left(story, 37, -75);
        set.Left(BookStack(7, i => Binding(i + 1)), 45, 120, gap: 0.5f);
        set.Right(story, 14, 80);
        set.Right(Inkwell(), 20);
        set.Right(BookStack(3, i => Binding(i + 3)), 25, 10);
        set.Right(Globe(set.Atlas), 31.5f, gap: 0.4f);
        set.Right(BookRow(7, i => Binding(i + 2)).Scaled(0.8f), 39, 70);
        set.Beyond(Book(Binding(2), 1.5f, 0.3f, 2.2f).Yawed(-90) + Owl().Scaled(0.8f).Up(0.3f), 0);
        set.Beyond(BookRow(4, Binding).Scaled(0.55f), -2.7f);
        set.Beyond(BookRow(4, i => Binding(i + 4)).Scaled(0.55f), 2.7f);
        Lamp(set, 5.4f, 45.5f);
        Lamp(set, -5.6f, 51);
        return set.Finish(Surfaces.Court(OldMap));
    }

    private static int Binding(int index) => Bindings[index % Bindings.Length];

    private static void OldMap(SKCanvas canvas)
    {
        const int Sepia = 0xB8945C;
        canvas.Fill(0x84DCF8);
        canvas.Speckle(Surfaces.CourtWidth, Surfaces.CourtLength, 300, 4, 0x78D0F0, 0x9CE6FC);
        canvas.Grid(128, 0xC4F0FF, 2);
        canvas.Edging(20, 0xEEDCAC, Sepia, 128);
        canvas.Strew(
            8,
            i =>
            {
                const string Island = "M-50-20Q-44-62-6-50T44-44Q70-14 44 10T20 56Q-16 66-24 34T-50-20Z";
                if (i % 3 != 1)
                {
                    canvas.Figure(Island, 0xC4F0FF, 30);
                    canvas.Figure(Island, 0xFFEEB8, 12);
                    canvas.Figure(Island, i % 3 == 0 ? 0xA8E08C : 0xFFE090);
                    canvas.Figure("M-26-6-14-28-2-6M-6-14 6-34 22-6", Sepia, 3);
                    canvas.Figure("M0 18 16 34M16 18 0 34", 0xC9583C, 5);
                }
                else if (i == 1)
                {
                    canvas.Dot(0, 0, 34, Sepia, 2);
                    canvas.Figure("M0-52 9-9 52 0 9 9 0 52-9 9-52 0-9-9Z", Sepia);
                }
                else
                {
                    canvas.Figure(
                        i == 4 ? "M-28 8H28L18 22H-18ZM0 8V-32L22 0H0M-4-22-20 0H-4" : Doodles.Fish,
                        Sepia,
                        3
                    );
                    canvas.Figure("M-40 42q10 10 20 0 10 10 20 0 10 10 20 0 10 10 20 0", 0x6CA4C4, 3);
                }
            }
        );
    }

    private static void Story(SKCanvas canvas)
    {
        canvas.Box(14, 16, 92, 128, 0xBFE0F8, 6);
        canvas.Figure("M26 144V84H40V100H52V64H68V100H80V84H94V144Z", 0xFFFFFF);
        canvas.Figure("M22 84 33 60 44 84ZM48 64 60 34 72 64ZM76 84 87 60 98 84Z", 0xF0544F);
        for (var line = 0; line < 8; line++)
            canvas.Line(136, 24 + 16 * line, 224 - line % 3 * 12, 24 + 16 * line, 0xA89880, 4);
    }

    private static void Bookcases(Scenery set)
    {
        const float Spacing = 3.7f;
        Shape[] rows =
        [
            .. Enumerable.Range(0, 3).Select(no => set.Atlas.Board(10, 300, 100, canvas => Spines(canvas, no))),
        ];
        set.Add(
            Shape.Many(
                5,
                bay =>
                    (
                        Shelves(10.4f, 8, Spacing, Pale(Walnut, 0.12f))
                        + Shape.Many(8, shelf => rows[(shelf + bay * 2) % rows.Length].On(0, shelf * Spacing, -0.4f))
                    ).At(10.8f * (bay - 2), -7.6f, OnWall - 2)
            ),
            (
                Bar(new(1, -9, -4), new(1, 11, 0), 0.16f, 0xD9A362).Paired()
                + Block(2, 0.2f, 0.3f, 0xD9A362).At(0, -8, -3.8f).Repeated(12, new(0, 1.6f, 0.32f))
            ).At(-5, 0, OnWall - 3.6f)
        );
    }

    private static void Spines(SKCanvas canvas, int row)
    {
        canvas.Fill(0x402820);
        for (var i = 0; i < 15; i++)
        {
            var (x, top, color) = (
                20 * i,
                Scatter.Between(6, 32, i, row),
                Binding((int)(20 * Scatter.Value(i, row + 5)))
            );
            canvas.Box(x + 1, top, 18, 110, color, 3);
            canvas.Box(x + 5, top + 12, 10, 26, Pale(color, 0.7f), 2);
            canvas.Box(x + 1, 84, 18, 4, Brass);
        }
    }

    private static void Lamp(Scenery set, float x, float z)
    {
        set.Put(
            Spun(
                Brass,
                12,
                (1.1f, 0),
                (1, 0.25f),
                (0.2f, 0.5f),
                (0.12f, 1.4f),
                (0.28f, 1.7f),
                (0.12f, 2),
                (0.12f, 3.6f)
            ),
            x,
            z
        );
        set.Glow(
            Spun(0xFFFFFF, 14, (0, 3.3f), (1.7f, 3.2f), (0.8f, 4.9f), (0, 4.9f))
                .Gradient(0xFFF0B0, 0xFFB44A)
                .At(x, 0, z)
        );
        set.Add(Outdoors.LightPool(3, new(1, 0.75f, 0.35f, 0.5f)).At(x, 0.02f, z), Scenery.Shine);
    }

    private static Shape Globe(Atlas atlas)
    {
        var map = atlas.Add(
            256,
            128,
            canvas =>
            {
                canvas.Fill(0x58B4E8);
                canvas.Figure(
                    "M84 24Q120 10 150 28T136 58Q150 84 128 104 108 90 112 66 80 56 84 24ZM166 74q22-8 26 10t-24 10ZM20 28q40-8 36 20T54 104Q30 84 36 60 14 50 20 28ZM176 26q44-8 50 14t-36 18Z",
                    0x9CD878
                );
            }
        );
        return Shape.Merge(
            Spun(Deep(Walnut), 12, (1.1f, 0), (1, 0.25f), (0.2f, 0.45f), (0.15f, 0.9f)),
            (Shapes.Sphere(1.4f, 16).MappedAround(map) + Shapes.Torus(1.58f, 0.07f, 18, 4).Lying().Colored(Brass))
                .Turned(0, 0, -20)
                .Up(2.4f)
        );
    }

    private static Shape Hourglass() =>
        Shape.Merge(
            Post(0.85f, 0.2f, 0xD9A362).Repeated(2, new(0, 2.3f, 0)),
            Post(0.07f, 2.2f, Brass, 5).At(0.72f, 0.1f, 0).Around(3),
            Spun(0xFF9CB4, 10, (0.5f, 0.2f), (0.58f, 0.6f), (0.08f, 1.25f), (0.4f, 1.6f)),
            Spun(0xD8F2FF, 10, (0.4f, 1.6f), (0.58f, 1.95f), (0.5f, 2.3f))
        );

    private static Shape Spectacles() =>
        (
            Shapes.Torus(0.55f, 0.07f, 14, 4).Lying().At(0.7f, 0.6f, 0)
            + Shapes.Tube([new(1.25f, 0.7f, 0), new(1.2f, 0.6f, 1.8f), new(1.15f, 0.07f, 2.3f)], 0.06f, 4)
            + Shapes.Rod(new(0, 0.8f, 0), new(0.2f, 0.75f, 0), 0.06f, 4)
        )
            .Paired()
            .Colored(Brass);

    private static Shape Inkwell() =>
        Soft(1.3f, 0.9f, 1.3f, 0x2C3C78, 0.3f)
        + Post(0.36f, 0.3f, Brass).Up(0.9f)
        + (Post(0.04f, 1, 0xFFF9EC, 4) + Greenery.Leaf(2.2f, 0xFFF9EC).Up(0.5f)).Turned(0, 0, -20).Up(1);

    private static Shape Owl() =>
        Shape.Merge(
            Shapes.Ellipsoid(0.8f, 0.95f, 0.7f).Up(0.9f).Colored(0xB07A48),
            Shapes.Ellipsoid(0.55f, 0.52f, 0.3f, 10).At(0, 0.6f, -0.44f).Colored(0xFBE6BC),
            (Shapes.Ellipsoid(0.3f, 0.3f, 0.14f, 10) + Ball(0.13f, 0x33303A, 8).At(0, 0, -0.08f))
                .At(0.29f, 1.3f, -0.55f)
                .Paired(),
            Shapes.Ellipsoid(0.18f, 0.55f, 0.4f, 8).At(0.76f, 0.8f, 0).Paired().Colored(Walnut),
            Taper(0.11f, 0, 0.3f, 0xFF9A2E, 5).Turned(-120, 0, 0).At(0, 1.12f, -0.66f),
            Post(0.42f, 0.25f, 0x2C3050).Up(1.7f) + Block(1.15f, 0.07f, 1.15f, 0x2C3050).Yawed(45).Up(1.95f)
        );
}
