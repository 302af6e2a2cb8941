/*
 * Makes the bibs and the headband, whose meshes and pictures share one atlas layout with a cell
 * for the vest and one for the band. Cut runs once to learn where the cells lie, for the meshes'
 * texture coordinates, and again in Sew to paint each bib's own picture. Static initializers run
 * from top to bottom, so the colours must stay above the bibs, and Cells above Headband.
 */
using System.Globalization;
using SkiaSharp;

namespace Homeroom.Game.Art;

/// <summary>
/// The bib and the headband that show a figure's team; one material dresses both. The red team wears discs, the blue
/// team stripes and diamonds.
/// </summary>
public static class TeamKit
{
    public const int Numbers = 4;

    private const int White = 0xFFFFFF;
    private const int VestWidth = 224;
    private const int VestHeight = 96;
    private const int BandHeight = 16;

    internal static readonly IReadOnlyList<int> TeamColors = [0xF0544F, 0x2F8BEA];

    /// <summary>A colour for each of the eight look numbers.</summary>
    internal static readonly IReadOnlyList<int> LookColors =
    [
        0x58C26B,
        0xF0544F,
        0x3F9BF0,
        0xFFD24A,
        0xA878E0,
        0xFF9EC4,
        0xFF9A2E,
        0x5ED0D6,
    ];

    /// <summary>
    /// This atlas never becomes a texture, so the painters' arguments do not matter here. Its size
    /// must equal the one in Sew, or the meshes would miss the painted cells.
    /// </summary>
    private static readonly (Rect Vest, Rect Band) Cells = Cut(new(256, 160), 0, false, "");

    /// <summary>
    /// By team, then by number less one: number 3 of team 1 is Bibs[1][2].
    /// </summary>
    private static readonly Material[][] Bibs =
    [
        .. TeamColors.Select(
            (color, team) => Enumerable.Range(1, Numbers).Select(number => Sew(color, team == 1, number)).ToArray()
        ),
    ];

    /// <summary>Bibs for playing without teams, by look number.</summary>
    public static IReadOnlyList<Material> SoloBibs { get; } =
    [.. LookColors.Select((color, look) => Sew(color, false, look + 1))];

    /// <summary>Tied round the hair, with a knot and two loose ends at the back.</summary>
    public static Mesh Headband { get; } = Shape.Merge(Band(), Knot()).ToMesh();

    /// <summary>The bibs of team 0 or 1, numbered from 1.</summary>
    public static IReadOnlyList<Material> BibsOf(int team) => Bibs[team];

    /// <summary>A front and a back with the same print, on the points of a trunk by longitude and height.</summary>
    internal static Shape Vest(Func<float, float, Vector3> trunk)
    {
        const float Hem = 0.012f;
        const float Neck = 0.168f;
        const float Armpit = 0.085f;
        return Drapes
            .Of(
                10,
                4,
                (u, v) => trunk(180 * u - 90, Height(u, v)),
                (u, v) => Drapes.Within(Cells.Vest, u, MathEx.InverseLerp(Hem, Neck, Height(u, v)))
            )
            .Around(2);

        // The top edge stays at Neck up to 0.3 from the middle and is down at Armpit from 0.42. At
        // u = 0 the print therefore ends at (0.085 - 0.012) / 0.156, about 0.47 of its height: it
        // is cut off at the sides, not squashed.
        static float Height(float u, float v) =>
            float.Lerp(Hem, float.Lerp(Neck, Armpit, MathEx.InverseLerp(0.3f, 0.42f, MathF.Abs(u - 0.5f))), v);
    }

    /// <summary>
    /// The cosine tilts the band: 38 degrees at the brow, 25 at the sides, 12 at the back.
    /// </summary>
    private static float BandLatitude(float longitude) => 25 + 13 * Outlines.Polar(1, longitude).X;

    /// <summary>
    /// The edges stand at 1.105, tucked below the locks' ridge of 1.15, and the middle bulges to
    /// about 1.18. Abs guards the root, since the sine of a float pi falls just below 0 and would
    /// give NaN. The picture runs from brow to back and is mirrored on the other side, so its ends
    /// match.
    /// </summary>
    private static Shape Band() =>
        Drapes.Of(
            24,
            3,
            (u, v) =>
                Heads.Point(
                    360 * u,
                    BandLatitude(360 * u) + 15 * MathF.Sin(MathF.PI * (v - 0.5f)) / 2,
                    Locks.Ridge + 0.08f * MathF.Sqrt(MathF.Abs(MathF.Sin(MathF.PI * v))) - 0.045f
                ),
            (u, v) => Drapes.Within(Cells.Band, 1 - MathF.Abs(2 * u - 1), v)
        );

    private static Shape Knot()
    {
        var end = Drapes.Of(
            4,
            1,
            (u, v) =>
                new(
                    0.11f * u + (v - 0.5f) * 0.045f * u,
                    (v - 0.5f) * (0.025f + 0.02f * u) - 0.085f * u * u,
                    -0.05f * MathF.Sin(2 * u)
                ),
            (u, v) => Drapes.Within(Cells.Band, u / 4, v)
        );
        // One corner of the band's cell colours the whole knot; neither the stripe nor the dots
        // reach it.
        var knot = Shapes.Sphere(0.026f, 6).WithVertices(vertex => vertex with { Uv = Cells.Band.Min });
        return (knot + end.Paired()).At(Heads.Point(180, BandLatitude(180), Locks.Ridge + 0.08f));
    }

    private static Material Sew(int color, bool isStriped, int number)
    {
        var atlas = new Atlas(256, 160);
        Cut(atlas, color, isStriped, number.ToString(CultureInfo.InvariantCulture));
        return FigureMaterials.Thin with { Texture = atlas.ToTexture() };
    }

    /// <summary>
    /// The order of the calls is part of the layout: the band is too wide to fit beside the vest
    /// and starts a second shelf.
    /// </summary>
    private static (Rect, Rect) Cut(Atlas atlas, int color, bool isStriped, string number) =>
        (
            atlas.Add(VestWidth, VestHeight, canvas => PaintVest(canvas, color, isStriped, number)),
            atlas.Add(VestWidth, BandHeight, canvas => PaintBand(canvas, color, isStriped))
        );

    private static void PaintVest(SKCanvas canvas, int color, bool isStriped, string number)
    {
        canvas.Fill(color);
        canvas.Translate(VestWidth / 2f, 54);
        if (isStriped)
        {
            canvas.Figure("M-120 -4 H120 M-120 14 H120", White, 8);
            // The larger diamond, in the bib's colour, leaves a rim of 5 pixels between the
            // stripes and the white one.
            canvas.From(0, 0, 45, () => canvas.Box(-33, -33, 66, 66, color, 8));
            canvas.From(0, 0, 45, () => canvas.Box(-28, -28, 56, 56, White, 6));
        }
        else
            canvas.Dot(0, 0, 32, White);
        canvas.Write(number, 0, 0, 52, color);
    }

    private static void PaintBand(SKCanvas canvas, int color, bool isStriped)
    {
        canvas.Fill(color);
        if (isStriped)
            canvas.Box(-4, BandHeight / 2f - 1.5f, VestWidth + 8, 3, White);
        else
        {
            // Eight dots, from 224 down to 28. The one at 224 lies half outside the cell, and its
            // mirror image completes it at the back.
            for (var x = VestWidth; x > 0; x -= VestWidth / 8)
                canvas.Oval(x, BandHeight / 2f, 3.6f, 3.2f, White);
        }
    }
}
