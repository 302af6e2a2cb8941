/*
 * Assembles a party table with a prize stall at its far end into a static model, built once on
 * first use. Build sets up desk and room, lets Booth fill the far end, then lines both sides with
 * props from the small shape builders below and finishes with the painted court. Those builders
 * return free-standing shapes with their base near y 0, so they can be stacked by lifting one by
 * the height of the other. Scatter draws depend only on their arguments, which ties the layout to
 * the loop indices.
 */
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;
using static Homeroom.Game.Art.Rooms;

namespace Homeroom.Game.Art;

/// <summary>The mini game's desk, laid for a class party: a cloth, presents, party hats and heaps of coins.</summary>
public static class ClassParty
{
    private const int Gold = 0xFFD24A;
    private const int Red = 0xF0544F;

    /// <summary>
    /// Evaluated at each call, so unlike a stored property it may be read by Build whatever the
    /// order of declarations.
    /// </summary>
    public static Daylight Light => Daylight.Afternoon;

    public static StageModel Model { get; } = Build();

    public static IReadOnlyList<CrowdRow> Crowd { get; } = [new(new(-2.6f, 0, 47.4f), new(2.6f, 0, 47.4f), 5)];

    private static StageModel Build()
    {
        var set = new Scenery(Light);
        set.Desk(Surfaces.Gingham(0x7CCBEA), 0xFFFFFF, halfWidth: 11, repeat: 2.4f);
        set.Room(Surfaces.Floorboards(0xC48E58), 0xFFE3C8, 0xF7A8B8);
        Booth(set);

        set.Left(Coins(5), 9.5f);
        set.Left(Present(1.3f, 0), 12.5f, 20);
        set.Left(Hat(2), 16);
        set.Left(Coins(7), 19.5f, 120);
        set.Right(Hat(4), 10);
        set.Right(Coins(6), 13, 60);
        set.Right(Present(1.2f, 3), 16.5f, -25);
        set.Right(Hat(6), 20.5f);

        // Beside the board the panels' own balloons stand nearest.
        for (var i = 0; i < 5; i++)
        {
            // Five places from z 25 to 43.4, past the single props, which end at 20.5. Presents on
            // one side face coins on the other, and the wider gap keeps these larger pieces off
            // the board.
            var z = 25 + 4.6f * i;
            set.Left(i % 2 == 0 ? Present(1.7f, i + 2) : Coins(9), z, 25 * i, gap: 1.4f);
            set.Right(i % 2 == 0 ? Coins(8) : Present(1.7f, i + 3), z, -20 * i, gap: 1.4f);
        }
        set.Print(Shape.Many(160, Confetto).Paired());
        return set.Finish(Surfaces.Court(PartyPaper));
    }

    /// <summary>A stall front at the far end, with the prizes under its awning.</summary>
    private static void Booth(Scenery set)
    {
        const float Z = 52;
        const int Stripes = 11;
        var pole = Shape.Many(10, i => Post(0.3f, 0.8f, i % 2 == 0 ? Red : 0xFFFFFF, 8).Up(0.8f * i));
        // One awning flap: the lower half of a circle of radius 0.6, closed by two corners at 1.3.
        // It is 1.2 wide, the same as the spacing below, so neighbours meet edge to edge.
        var scallop = Shapes.Flat([
            .. Outlines.Arc(Vector2.Zero, 0.6f, 180, 360, 6),
            new(0.6f, 1.3f),
            new(-0.6f, 1.3f),
        ]);
        // Eleven flaps run from x -6 to 6 and, being odd in number, end in red on both sides;
        // their outer edges at 6.6 match those of the poles. Depth goes from curtain through poles
        // to awning, nearest last. Both InDisc calls take the same arguments, so X and Y belong to
        // one point.
        set.Add(
            Curtain(12.4f, 7.5f, 0xC93A5C).At(0, 0, Z + 1.4f),
            pole.At(6.3f, 0, Z).Paired(),
            Shape.Many(Stripes, i => scallop.At(1.2f * i - 6, 6.8f, Z - 0.5f).Colored(i % 2 == 0 ? Red : 0xFFFFFF)),
            Shape
                .Many(
                    7,
                    i =>
                        Balloon(i)
                            .At(7.9f + 1.3f * Scatter.InDisc(i, 7).X, 8.5f + 2 * Scatter.InDisc(i, 7).Y, Z - 0.3f * i)
                )
                .Paired(),
            Bunting(new(-24, 16, OnWall), new(0, 15.4f, OnWall), 12, 1.7f).Paired(),
            Bunting(new(-30, 11, OnWall), new(-8, 12, OnWall), 11, 1.7f).Paired()
        );
        set.Glow(Framed(set.Atlas.Board(11.6f, 720, 170, Signboard), Gold, 0.25f).At(0, 9.6f, Z - 0.4f));
        // The upper present is lifted by 2.1 because the lower one, 0.96 high at scale 2.2, ends
        // at about 2.11. A new size needs a new lift, as does the hat at 1.9 on the next line.
        set.Put(Present(2.2f, 1) + Present(1.4f, 2).Yawed(30).Up(2.1f), -3.4f, Z - 1, 15);
        set.Put(Present(2, 3) + Hat(4).Up(1.9f), 3.5f, Z - 1, -20);
        set.Put(Coins(12).Scaled(1.7f), 0, Z - 1.2f);
        set.Add(Coin().Turned(-90, 0, 0).Scaled(3).At(0, 4.6f, Z + 0.4f));
    }

    private static void Signboard(SKCanvas canvas)
    {
        const string Words = "ポイントチャンス";
        canvas.Fill(0x2F5FB8);
        // Pairs of dots share a column, i / 2, with the even one at the top and the odd one at the
        // bottom. Twenty-four columns run from x 15 to 705, leaving 15 at each end of the 720
        // canvas.
        for (var i = 0; i < 48; i++)
            canvas.Dot(15 + 30 * (i / 2), i % 2 == 0 ? 15 : 155, 8, i / 2 % 2 == 0 ? Gold : 0xFFFFFF);
        canvas.Write(Words, 360, 85, 82, 0x1B3470, line: 14);
        canvas.Write(Words, 360, 85, 82, 0xFFE873);
    }

    private static void PartyPaper(SKCanvas canvas)
    {
        canvas.Fill(0xFBE6BE);
        canvas.Edging(22, 0xFFFFFF, 0xF78C88);
        canvas.Strew(10, i => canvas.Star(0, 0, 26, Mix(Bright(i), 0xFBE6BE, 0.55f)));
    }

    private static Shape Present(float size, int color)
    {
        // A remainder of 1 gets the red ribbon and other colours the cream one.
        var (paper, ribbon) = (Bright(color), color % 7 == 1 ? Red : 0xFFF3B8);
        var loop = Shapes.Torus(0.17f, 0.06f, 8, 5).Lying().Scaled(1.3f, 0.9f, 1.8f).Turned(0, 0, 25).Colored(ribbon);
        // The ribbon bands are a hair larger than the lid, 0.96 against its top at 0.94 and 1.12
        // against 1.1, so they show on top and sides instead of sinking in. Scaling comes last and
        // keeps these margins in proportion.
        return Shape
            .Merge(
                Soft(1, 0.8f, 1, paper, 0.04f),
                Soft(1.1f, 0.24f, 1.1f, Pale(paper, 0.2f), 0.04f).Up(0.7f),
                Block(0.2f, 0.96f, 1.12f, ribbon) + Block(1.12f, 0.96f, 0.2f, ribbon),
                loop.At(0.23f, 1.1f, 0).Paired()
            )
            .Scaled(size);
    }

    /// <summary>
    /// Each ring's upper radius equals the next one's lower radius, from 0.6 down to 0 at height
    /// 1.5, so the cone has no steps. The ball covers the tip.
    /// </summary>
    private static Shape Hat(int color) =>
        Shape.Many(
            5,
            i => Taper(0.6f - 0.12f * i, 0.48f - 0.12f * i, 0.3f, i % 2 == 0 ? Bright(color) : 0xFFFFFF).Up(0.3f * i)
        ) + Ball(0.17f, Gold, 8).Up(1.52f);

    /// <summary>
    /// The faces lie at 0.135 and 0.14, just above the rim's top at 0.13, so that no two surfaces
    /// share a plane.
    /// </summary>
    private static Shape Coin() =>
        Shapes.Cylinder(0.45f, 0.13f, 14).Up(0.065f).Colored(0xFFC42E)
        + Shapes.Disc(0.35f, 14).Up(0.135f).Colored(0xF0A020)
        + Shapes.Flat(Outlines.Star(0.28f, 0.13f)).Lying().Up(0.14f).Colored(0xFFF0A0);

    /// <summary>Three stacks, the tallest of so many coins.</summary>
    private static Shape Coins(int tallest)
    {
        // The top coin alone gets the detailed shape; those beneath show little but their edge and
        // are plain posts of the same radius and height.
        Shape Stack(int count) =>
            Shape.Many(
                count,
                i =>
                    (i == count - 1 ? Coin() : Post(0.45f, 0.13f, i % 2 == 0 ? 0xFFD24A : 0xF5AE28, 10)).At(
                        Scatter.Between(-0.06f, 0.06f, i, count),
                        0.13f * i,
                        0
                    )
            );

        // Integer division sets the lower stacks: 5 gives 5, 2 and 1, and 12 gives 12, 6 and 4.
        // Below 3 the last stack would have no coins.
        return Stack(tallest).At(0, 0, 0.45f)
            + Stack(tallest / 2).At(-0.5f, 0, -0.3f)
            + Stack(tallest / 3).At(0.5f, 0, -0.35f);
    }

    /// <summary>
    /// The string is 10 long and starts at -10.8, so it ends at -0.8, inside the balloon's
    /// underside at -0.9. Booth hangs balloons no higher than about 10.5, where the string still
    /// reaches the floor.
    /// </summary>
    private static Shape Balloon(int color) =>
        Shapes.Ellipsoid(0.75f, 0.9f, 0.75f, 10).Colored(Bright(color)) + Post(0.02f, 10, 0xFFFFFF, 3).Up(-10.8f);

    /// <summary>
    /// Pieces fall between 2.9 and 7 from the middle; Build mirrors them, which keeps the central
    /// strip clear on both sides.
    /// </summary>
    private static Shape Confetto(int i) =>
        Mat(0.26f, 0.15f, Bright(i)).Yawed(53 * i).At(Scatter.Between(2.9f, 7, i, 1), 0, Scatter.Between(4, 50, i, 2));
}
