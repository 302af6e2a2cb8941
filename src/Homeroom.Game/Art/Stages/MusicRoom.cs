/*
 * Models a piano lid as a static stage, with a score painted on the court, a keyboard to the left
 * and instruments around it. Build sets up desk, room and FrontWall, lines up the props and lets
 * Finish produce the model with Score as the court's painter. FrontWall hangs the note chart and
 * the portraits, which Composer draws on boards of the scenery's atlas. The instrument methods
 * return shapes around their own origin and share the colour constants. Light, Model and Choir are
 * set once, when the type initializes.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Rooms;

namespace Homeroom.Game.Art;

/// <summary>A score laid on the lid of a piano, between a keyboard and the band's instruments.</summary>
public static class MusicRoom
{
    private const int Ebony = 0x2E2A3C;
    private const int Brass = 0xFFC83C;
    private const int Ivory = 0xFFFBF0;

    public static Daylight Light { get; } = new(new(0.4f, -0.82f, 0.42f), 0x74665C, 0x34303A, 0xA29CA8);

    /// <summary>
    /// Build reads Light, and static initializers run in textual order, so Light must stay declared
    /// above this line.
    /// </summary>
    public static StageModel Model { get; } = Build();

    /// <summary>Where the singers stand, on their step behind the house.</summary>
    public static IReadOnlyList<Vector3> Choir { get; } = [new(-1.1f, 0.35f, 48.8f), new(1.1f, 0.35f, 48.8f)];

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Desk(Surfaces.Grainy(0x6A4484, 0.03f), Ebony, repeat: 6);
        set.Room(Surfaces.Floorboards(0xB88458), 0xEEDCF4, 0x9A78B8);
        FrontWall(set);

        var octave = Octave();
        // Octaves are 5.6 wide and set 5.6 apart, so six of them form one unbroken keyboard from
        // 9.2 to 42.8. The turn of -90 makes their width run along the court. The drum at 45.5
        // starts just past its end.
        for (var i = 0; i < 6; i++)
            set.Left(octave, 12 + 5.6f * i, -90);
        set.Left(Note(0xFF6F9C), 30, -15, gap: 2.9f);
        set.Left(Drum(0x3F9BF0), 45.5f, gap: 0.3f);
        set.Right(Castanets(), 11.5f, 30);
        set.Right(Xylophone(), 17.5f);
        set.Right(Drum(0xF0544F), 24.5f, 40);
        set.Right(Recorder().Turned(-90, 0, 0), 31, 4);
        set.Right(Metronome(), 31, 20, gap: 1.4f);
        set.Right(Trumpet(), 38, gap: 0.2f);
        set.Right(Guitar(), 45, 20, gap: 0.5f);
        // This is the singers' step. Its height of 0.35 is the y of both Choir positions, and its
        // width of 4.4 leaves room for them at x -1.1 and 1.1, so change them together.
        set.Beyond(Soft(4.4f, 0.35f, 1.7f, 0xD8485C), 0);
        set.Beyond(Note(0xFFC93C).Scaled(0.7f), -3.2f);
        set.Beyond(Note(0x58C2B0).Scaled(0.7f), 3.2f);
        return set.Finish(Surfaces.Court(Score));
    }

    private static void Score(SKCanvas canvas)
    {
        canvas.Fill(0xE4D6F0);
        foreach (var left in (int[])[40, 352])
        {
            for (var line = 0; line < 5; line++)
                canvas.Box(left + 30 * line, 0, 2.5f, Surfaces.CourtLength, 0xB09CCC);
            canvas.Box(left, 0, 122, 4, 0xB09CCC);
        }
        canvas.Strew(10, i => canvas.Figure(Doodles.Note, Mix(Bright(i), 0xE4D6F0, 0.25f)));
    }

    private static void FrontWall(Scenery set)
    {
        var board = set.Atlas.Board(
            21,
            630,
            240,
            canvas =>
            {
                canvas.Fill(0x2F6B55);
                for (var line = 0; line < 5; line++)
                    canvas.Line(20, 70 + 28 * line, 610, 70 + 28 * line, 0xF6FBF2, 3);
                foreach (var (i, name) in ((string[])["ド", "レ", "ミ", "ファ", "ソ", "ラ", "シ"]).Index())
                {
                    // Stave lines are 28 apart, so 14 up per note moves it from a line to the next
                    // space. The first note, at 196, hangs below the bottom line at 182, the
                    // second sits on that line, and the seventh reaches 112. The head is drawn
                    // after the stem to cover its foot, and the name goes on top.
                    var (x, y) = (105 + 70 * i, 196 - 14 * i);
                    canvas.Line(x + 19, y - 4, x + 19, y - 78, Pale(Bright(i), 0.3f), 5);
                    canvas.Oval(x, y, 22, 17, Pale(Bright(i), 0.3f));
                    canvas.Write(name, x, y, 20, Ebony);
                }
            }
        );
        // Five portraits are centred by i - 2, from x -9.2 to 9.2. The drawing callback captures
        // its own i, so a portrait keeps its number whenever the atlas gets to draw it.
        set.Add(
            Framed(board, 0xC98F4E).At(0, 3.9f, OnWall),
            Shape.Many(
                5,
                i =>
                    Framed(set.Atlas.Board(2.8f, 84, 100, canvas => Composer(canvas, i)), Brass, 0.25f)
                        .At(4.6f * (i - 2), 10.8f, OnWall)
            ),
            Curtain(11, 24, 0x8A4AA8).At(17.5f, FloorLevel, OnWall - 0.6f).Paired()
        );
    }

    /// <summary>
    /// Paints from back to front: backdrop, shoulders, collar, wig, face, features. Even numbers
    /// get a white wig and odd ones a brown one. The coat takes a colour two places on, so that it
    /// stands out from the backdrop.
    /// </summary>
    private static void Composer(SKCanvas canvas, int no)
    {
        var wig = no % 2 == 0 ? 0xF2EEE6 : 0x7A5A48;
        canvas.Fill(Deep(Bright(no), 0.5f));
        canvas.Oval(42, 104, 36, 32, Deep(Bright(no + 2)));
        canvas.Figure("M32 72H52L42 96Z", Ivory);
        // CosPi and SinPi count in half turns, so nine curls run from -1/6 to 7/6, or -30 to 210
        // degrees in steps of 30. That goes over the crown from one side to the other and leaves
        // the chin free.
        for (var curl = 0; curl < 9; curl++)
            canvas.Dot(42 + 23 * float.CosPi(curl / 6f - 1 / 6f), 46 - 24 * float.SinPi(curl / 6f - 1 / 6f), 10, wig);
        canvas.Oval(42, 49, 19, 22, 0xFFDDBE);
        canvas.Figure("M35 46v2M49 46v2M37 60q5 4 10 0", 0x4A3426, 3);
    }

    /// <summary>
    /// White keys have their centres from -2.4 to 2.4, 0.8 apart, and a black key at 0.8 * key - 2
    /// falls midway between two of them. Leaving out 2 and 6 gives the groups of two and three,
    /// with no key on the seam to the next octave. Black and white keys end together at z 1.3,
    /// where the red strip begins.
    /// </summary>
    private static Shape Octave() =>
        Shape.Merge(
            Soft(0.76f, 0.4f, 2.6f, Ivory, 0.06f).Row(7, 0.8f),
            Shape.Merge(
                ((int[])[0, 1, 3, 4, 5]).Select(key => Block(0.46f, 0.7f, 1.5f, Ebony).At(0.8f * key - 2, 0, 0.55f))
            ),
            Block(5.6f, 0.8f, 0.2f, 0xD8485C).At(0, 0, 1.4f)
        );

    /// <summary>
    /// The beam is 1.7 long, the 1.5 between the stems plus one stem's thickness of 0.2, so it ends
    /// flush with both. It shares their offset of 0.46.
    /// </summary>
    private static Shape Note(int color) =>
        Shape
            .Merge(
                (
                    Shapes.Ellipsoid(0.6f, 0.45f, 0.35f, 10).Turned(0, 0, 20).Up(0.45f)
                    + Shapes.Box(0.2f, 2.5f, 0.2f).At(0.46f, 1.8f, 0)
                ).Row(2, 1.5f),
                Shapes.Box(1.7f, 0.5f, 0.26f).At(0.46f, 2.9f, 0)
            )
            .Colored(color);

    /// <summary>
    /// The head lies 0.02 above the shell to stay visible. A cord leans about 22.5 degrees round
    /// the drum and its mirror image leans the other way, so eight copies at 45 degrees meet at the
    /// top in one zigzag.
    /// </summary>
    private static Shape Drum(int shell) =>
        Shape.Merge(
            Post(1.25f, 1.4f, shell, 16),
            Shapes.Disc(1.25f, 16).Up(1.42f).Colored(Ivory),
            Shapes.Torus(1.27f, 0.1f, 16, 4).Up(0.1f).Repeated(2, new(0, 1.3f, 0)).Colored(Brass),
            Bar(new(0, 0.1f, 1.3f), new(0.5f, 1.4f, 1.2f), 0.04f, Ivory).Paired().Around(8),
            (
                Bar(new(-0.9f, 1.55f, -1), new(0.4f, 1.7f, 0.6f), 0.06f, 0xE8B878)
                + Ball(0.16f, 0xF0544F, 6).At(0.4f, 1.7f, 0.6f)
            ).Paired()
        );

    /// <summary>
    /// Bars shorten from 2.6 to 1.62, which still spans the rails at x -0.55 and 0.55. The pins use
    /// the same 0.55, so they have to move with the rails.
    /// </summary>
    private static Shape Xylophone() =>
        Block(0.2f, 0.35f, 6, 0xD9A362).At(0.55f, 0, 0).Paired()
        + Shape.Many(
            8,
            i =>
                (
                    Soft(2.6f - 0.14f * i, 0.18f, 0.6f, Bright(i), 0.07f)
                    + Shapes.Disc(0.07f, 6).At(0.55f, 0.19f, 0).Paired()
                ).At(0, 0.35f, 0.72f * i - 2.5f)
        );

    private static Shape Castanets() =>
        Shapes.Ellipsoid(0.75f, 0.22f, 0.8f).Colored(0xF0544F)
        + Shapes.Ellipsoid(0.75f, 0.22f, 0.8f).Turned(22, 0, 0).Up(0.5f).Colored(0x3F9BF0);

    private static Shape Recorder() =>
        Shape.Merge(
            Spun(Ivory, 8, (0, 0), (0.45f, 0), (0.26f, 0.8f)),
            Post(0.27f, 4.2f, 0x8A5636, 8).Up(0.8f),
            Spun(Ivory, 8, (0.27f, 5), (0.38f, 5.2f), (0.34f, 6.1f), (0.12f, 6.7f), (0, 6.7f)),
            Ball(0.1f, Ebony, 6).At(0, 1.4f, 0.21f).Repeated(6, new(0, 0.55f, 0))
        );

    /// <summary>
    /// Four sides make the taper a pyramid, and the yaw of 45 brings a flat face to the front
    /// instead of an edge. That face leans by about 12.5 degrees, as 0.71 inwards over 3.2 of
    /// height shows, so the dial is turned by the same angle. Changing the taper means working out
    /// the angle again.
    /// </summary>
    private static Shape Metronome() =>
        Shape.Merge(
            Taper(1.4f, 0.4f, 3.2f, 0xB9703C, 4).Faceted().Yawed(45),
            Shapes
                .Flat([new(-0.5f, 0), new(0.5f, 0), new(0.18f, 2.1f), new(-0.18f, 2.1f)])
                .Turned(12.5f, 0, 0)
                .At(0, 0.9f, -0.82f)
                .Colored(Ivory),
            (Post(0.04f, 2.3f, Ebony, 4) + Soft(0.3f, 0.3f, 0.14f, Brass).Up(1.5f)).Turned(8, 0, 22).At(0, 0.9f, -0.95f)
        );

    /// <summary>
    /// Built standing on its bell, with the mouthpiece at 4.1. The three valves start at height 2
    /// and rise by 0.32, inside the loop.
    /// </summary>
    private static Shape Trumpet() =>
        Shape.Merge(
            Spun(Brass, 14, (0, 0), (1.05f, 0), (0.45f, 0.35f), (0.2f, 1.1f), (0.12f, 3.8f), (0.24f, 4.1f), (0, 4.1f)),
            Shapes.Torus(0.45f, 0.1f, 12, 5).Lying().Scaled(1, 2.1f, 1).At(0.45f, 2.3f, 0).Colored(Brass),
            (Bar(new(-0.5f, 0, 0), new(0.9f, 0, 0), 0.09f, Brass) + Ball(0.14f, Ivory, 6).At(-0.55f, 0, 0))
                .Up(2)
                .Repeated(3, new(0, 0.32f, 0))
        );

    private static Shape Guitar()
    {
        // Right half of the body, from the bottom centre up to the neck. Below it is followed by
        // its mirror image in reverse order, which closes the outline. Skip(1) leaves out the
        // point at (0, 0), which would otherwise appear twice because mirroring does not move it.
        Vector2[] half = Outlines.Through(
            [new(0, 0), new(1.1f, 0.3f), new(1.25f, 1.2f), new(0.75f, 1.9f), new(0.9f, 2.6f), new(0.2f, 3.1f)],
            3
        );
        // Parts are layered towards negative z: the body's front is at -0.3, the sound hole at
        // -0.32, the neck's face at -0.4 and the strings at -0.44. Making the body thicker buries
        // them unless they move too.
        return Shape
            .Merge(
                Shapes
                    .Extrusion([.. half, .. half.Skip(1).Reverse().Select(p => p with { X = -p.X })], 0.6f)
                    .Colored(0xF0A04A),
                Shapes.Flat(Outlines.Circle(0.4f, 12)).At(0, 1.9f, -0.32f).Colored(Ebony),
                Block(0.4f, 2.6f, 0.2f, 0x6B4630).At(0, 2.4f, -0.3f)
                    + Soft(0.62f, 0.8f, 0.24f, 0xF0A04A).At(0, 4.9f, -0.3f),
                Block(0.9f, 0.16f, 0.1f, 0x6B4630).At(0, 0.8f, -0.33f),
                Panel(0.03f, 4.2f, Ivory).Row(3, 0.12f).At(0, 3, -0.44f)
            )
            .Turned(8, 0, -6);
    }
}
