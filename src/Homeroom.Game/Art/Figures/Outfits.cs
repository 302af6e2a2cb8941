/*
 * Lists the clothes that figures wear, as outfits made of four colours, a few flags and a print. A
 * print is a callback that paints over the shirt when the outfit's picture is painted. It works in
 * pixels from the middle of the chest, so x = 0 is the front and x = -220 and 220 are the two
 * edges that meet at the spine. Whatever touches one edge has to continue at the other, or a seam
 * shows down the back.
 */
using SkiaSharp;

namespace Homeroom.Game.Art;

/// <summary>The wardrobe. Everyday clothes keep clear of the teams' red and blue, so that a bib stands out on them.</summary>
public static class Outfits
{
    private const int White = 0xFFFDF6;
    private const int Navy = 0x3A4670;
    private const int Denim = 0x5878A8;
    private const int Khaki = 0xC9A36A;
    private const int Yellow = 0xFFD24A;
    private const int Orange = 0xFF9A2E;
    private const int Green = 0x58C26B;
    private const int Forest = 0x2F7B5A;
    private const int Pink = 0xFFA9C6;
    private const int Berry = 0xD9558A;
    private const int Mint = 0x9BE3C6;
    private const int Lilac = 0xBFA2EC;
    private const int Brown = 0x8A5A3A;
    private const int Red = 0xF0544F;
    private const int Half = Outfit.ShirtWidth / 2;

    /// <summary>
    /// The colours are plain ints in the order top, trim, bottom, shoes, so swapped ones still
    /// compile. Without long trousers or a skirt, the legs get shorts.
    /// </summary>
    private static readonly Outfit[] Boys =
    [
        new(Yellow, Orange, Navy, Orange)
        {
            Print = FrontAndBack(c =>
                c.Figure("M0 34 L8 52 L27 54 L13 67 L17 86 L0 76 L-17 86 L-13 67 L-27 54 L-8 52Z", White)
            ),
        },
        new(White, Forest, Khaki, Forest) { Print = Stripes(Green) },
        new(Orange, White, Denim, Navy)
        {
            Print = Hoodie,
            HasLongSleeves = true,
            HasLongTrousers = true,
        },
        new(White, Navy, Navy, Yellow)
        {
            Print = FrontAndBack(c => c.Write("7", 0, 60, 62, Forest)),
            Sleeves = Forest,
            HasLongSleeves = true,
        },
        new(Mint, White, Denim, Brown) { Print = Dungarees(Denim), HasLongTrousers = true },
        new(Navy, Yellow, Khaki, Brown)
        {
            Print = Argyle,
            Sleeves = White,
            HasLongSleeves = true,
        },
    ];

    private static readonly Outfit[] Girls =
    [
        new(Pink, White, Berry, Berry) { Print = Dots(White), HasSkirt = true },
        new(White, Navy, Navy, Brown)
        {
            Print = SailorCollar,
            HasSkirt = true,
            HasLongSleeves = true,
        },
        new(Yellow, White, Forest, Orange) { Print = Dungarees(Forest), HasSkirt = true },
        new(Lilac, White, Denim, Pink)
        {
            Print = FrontAndBack(c => c.Figure("M0 86 C-48 56 -18 26 0 50 C18 26 48 56 0 86Z", White)),
            HasLongSleeves = true,
        },
        new(Mint, White, White, Yellow) { Print = FrontAndBack(Daisy), HasSkirt = true },
        new(White, Orange, Orange, Green) { Print = Stripes(Yellow), HasSkirt = true },
    ];

    public static Outfit Teacher { get; } =
        new(0x6A6F7C, White, 0x4A4E58, Brown)
        {
            Print = Tie,
            HasLongSleeves = true,
            HasLongTrousers = true,
        };

    /// <summary>Tracksuits, a red and a blue.</summary>
    public static IReadOnlyList<Outfit> Jerseys { get; } = [Jersey(Red), Jersey(0x3F9BF0)];

    /// <summary>Everyday clothes.</summary>
    public static IReadOnlyList<Outfit> For(bool isGirl) => isGirl ? Girls : Boys;

    private static Outfit Jersey(int color) =>
        new(color, White, color, White)
        {
            Print = c => c.Line(0, 0, 0, Outfit.ShirtHeight, White, 5),
            HasLongSleeves = true,
            HasLongTrousers = true,
        };

    /// <summary>
    /// The copies at the two edges are each cut in half by the shirt's cell, and the halves join at
    /// the spine: a star 54 wide leaves 27 pixels at either edge.
    /// </summary>
    private static Action<SKCanvas> FrontAndBack(Action<SKCanvas> motif) =>
        canvas =>
        {
            foreach (var x in (int[])[-Half, 0, Half])
                canvas.From(x, 0, 0, () => motif(canvas));
        };

    private static Action<SKCanvas> Stripes(int color) =>
        canvas => canvas.Figure("M-230 30 H230 M-230 55 H230 M-230 80 H230", color, 12);

    private static Action<SKCanvas> Dots(int color) =>
        canvas =>
        {
            for (var i = -10; i <= 10; i++)
            {
                // 22 is a tenth of Half, so i = -10 and 10 put half dots on the edges; both are
                // even, so their heights match at the spine.
                canvas.Dot(22 * i, i % 2 == 0 ? 38 : 60, 6, color);
                canvas.Dot(22 * i, i % 2 == 0 ? 82 : 18, 6, color);
            }
        };

    /// <summary>
    /// Pass the colour of the outfit's trousers or skirt: the lower box covers the hem's trim and
    /// carries on into them.
    /// </summary>
    private static Action<SKCanvas> Dungarees(int color) =>
        FrontAndBack(canvas =>
        {
            // Runs from -111 to 111, while the copy for the back begins at 220 - 111 = 109, so the
            // two overlap at the sides and leave no gap.
            canvas.Box(-Half / 2 - 1, 84, Half + 2, 40, color);
            canvas.Box(-40, 46, 80, 50, color, 6);
            canvas.Figure("M-30 50 L-44 0 M30 50 L44 0", color, 14);
            canvas.Box(-16, 66, 32, 22, White, 5, 2);
            canvas.Dot(-29, 54, 5, Yellow);
            canvas.Dot(29, 54, 5, Yellow);
        });

    private static void Hoodie(SKCanvas canvas)
    {
        const int Shade = 0xE57F18;
        canvas.Figure("M-26 68 H26 L38 94 H-38Z", Shade);
        canvas.Figure("M-12 10 V50 M12 10 V50", White, 4);
        // The hood is split over the two edges and the pocket stays in front, so this print does
        // not go through FrontAndBack.
        canvas.Oval(-Half, 10, 66, 48, Shade);
        canvas.Oval(Half, 10, 66, 48, Shade);
    }

    private static void Argyle(SKCanvas canvas)
    {
        // Steps of 44 number the diamonds from -5 to 5. Both ends are odd and so Mint, which makes
        // the halves at the spine match.
        for (var x = -Half; x <= Half; x += Half / 5)
            canvas.From(x, 66, 45, () => canvas.Box(-14, -14, 28, 28, x / (Half / 5) % 2 == 0 ? Yellow : Mint));
        canvas.Figure("M-42 0 L0 42 L42 0Z", White);
    }

    private static void SailorCollar(SKCanvas canvas)
    {
        // Reaches 224, the edge plus the atlas's gutter of 4. The parts beyond 170 on either side
        // form one flap across the back.
        canvas.Figure("M-224 0 H224 V58 H170 L150 20 H70 L0 54 L-70 20 H-150 L-170 58 H-224Z", Navy);
        canvas.Figure("M-224 48 H-177 L-165 22 M224 48 H177 L165 22", White, 3);
        canvas.Figure("M0 54 L-24 44 V70Z M0 54 L24 44 V70Z M0 52 L-10 84 H10Z", Red);
    }

    private static void Daisy(SKCanvas canvas)
    {
        for (var petal = 0; petal < 6; petal++)
            canvas.From(0, 60, 60 * petal, () => canvas.Oval(0, 17, 8, 11, White));
        canvas.Dot(0, 60, 9, Yellow);
    }

    private static void Tie(SKCanvas canvas)
    {
        // The white shirt front goes first and hides the collar's trim; the tie then lies inside
        // its V.
        canvas.Figure("M-36 0 L0 80 L36 0Z", White);
        canvas.Figure("M0 14 L9 62 L0 76 L-9 62Z", Red);
    }
}
