/*
 * Paints the faces as flat pictures for the head, one texture for each pairing of sex, mood and
 * face, 24 in all. The textures are created together when the class is initialised, and For only
 * looks them up. Portrait moves the canvas origin to the middle, paints the mouth there and then
 * runs PaintHalf twice, the second time mirrored, so eyes, brows, blush and glasses are described
 * once and measured from the eye. UvAt ties the picture to the head by turning a longitude and
 * latitude into a texture coordinate.
 */
using SkiaSharp;

namespace Homeroom.Game.Art;

/// <summary>The painted faces: four for boys and four for girls, each in every mood.</summary>
public static class Faces
{
    /// <summary>
    /// Boys and Girls must each hold this many: FigureLook.Numbered takes its face modulo this
    /// count, and Figure.Wear uses the result as an index into the list from For.
    /// </summary>
    public const int Count = 4;

    private const int Width = 384;
    private const int Height = 256;
    /// <summary>
    /// Counted from the middle of the picture, while EyeY and MouthY count from its top. The
    /// glasses in PaintHalf rely on the 70, so change both together.
    /// </summary>
    private const float EyeX = 70;
    private const float EyeY = 127;
    private const float MouthY = 182;
    private const int Ink = 0x3A2420;
    private const int Brow = 0x6B4430;
    private const int Lip = 0xA8413C;
    private const int Tongue = 0xFF8F8A;
    private const int White = 0xFFFFFF;
    private const int Tear = 0x8FD3FF;

    /// <summary>
    /// The mouths are SVG path data around the mouth's own origin, with y running down. PaintMouth
    /// goes by the last letter: an outline ending in Z is filled as an open mouth, any other is
    /// drawn as a line.
    /// </summary>
    private const string Smile = "M-19 -3 Q0 15 19 -3";
    private const string CatSmile = "M-20 -2 Q-10 12 0 0 Q10 12 20 -2";
    private const string Grin = "M-23 -6 Q0 -2 23 -6 Q20 22 0 22 Q-20 22 -23 -6Z";
    private const string Gasp = "M-13 -3 Q0 -6 13 -3 Q13 18 0 18 Q-13 18 -13 -3Z";
    private const string Laugh = "M-28 -8 Q0 -3 28 -8 Q26 31 0 31 Q-26 31 -28 -8Z";
    private const string Pout = "M-16 11 Q0 -5 16 11";

    private static readonly Features[] Boys =
    [
        new(0x8A5226, new(24, 31), BrowTilt: 0, Grin),
        new(0x3F6A9E, new(24, 28), BrowTilt: -9, Smile, HasPlaster: true),
        new(0x6A4A2C, new(21, 26), BrowTilt: 6, Smile, Glasses: 0x2F5E9E),
        new(0x4E8248, new(23, 29), BrowTilt: 9, Gasp, HasFreckles: true),
    ];

    private static readonly Features[] Girls =
    [
        new(0xA85A2C, new(26, 33), BrowTilt: 4, Grin),
        new(0x7A56A8, new(26, 30), BrowTilt: -3, CatSmile),
        new(0x8A4A3A, new(22, 28), BrowTilt: 7, Gasp, Glasses: 0xE0525E),
        new(0x2F8A8A, new(25, 32), BrowTilt: 9, Smile, HasFreckles: true),
    ];

    /// <summary>
    /// Has to stay below Boys and Girls: static fields are initialised in textual order, and
    /// ToArray reads both lists at once.
    /// </summary>
    private static readonly Dictionary<(bool, Mood), Texture[]> Painted = (
        from isGirl in (bool[])[false, true]
        from mood in Enum.GetValues<Mood>()
        select (isGirl, mood)
    ).ToDictionary(
        key => key,
        key => (key.isGirl ? Girls : Boys).Select(face => Portrait(face, key.isGirl, key.mood)).ToArray()
    );

    public static IReadOnlyList<Texture> For(bool isGirl, Mood mood) => Painted[(isGirl, mood)];

    /// <summary>Where a place on the head lies in a face's picture, whose border is bare skin.</summary>
    internal static Vector2 UvAt(float longitude, float latitude) =>
        Drapes.Within(Rect.Unit, 0.5f + longitude / 144, (latitude + 62) / 106);

    private static Texture Portrait(Features face, bool isGirl, Mood mood) =>
        new PaintedTexture(
            Width,
            Height,
            canvas =>
            {
                // Skin has to reach the border, because UvAt holds places outside the picture at
                // its edge. Longitude 90 gives 0.5 + 90 / 144 = 1.125, held at 1, so the side of
                // the head takes the colour of the edge.
                canvas.Fill(FigureMaterials.Skin);
                canvas.Translate(Width / 2f, 0);
                canvas.From(
                    0,
                    MouthY,
                    0,
                    () =>
                        PaintMouth(
                            canvas,
                            mood switch
                            {
                                Mood.Happy => Laugh,
                                Mood.Sad => Pout,
                                _ => face.Mouth,
                            }
                        )
                );
                // Scaling comes before moving, so that -1 mirrors the step to the eye as well and
                // the eyes land at x = 70 and x = -70. Restoring the canvas keeps one side's
                // transform out of the next.
                foreach (var side in (int[])[1, -1])
                {
                    var saved = canvas.Save();
                    canvas.Scale(side, 1);
                    canvas.Translate(EyeX, EyeY);
                    PaintHalf(canvas, face, isGirl, mood, side);
                    canvas.RestoreToCount(saved);
                }
                // Outside the loop, so that only one cheek gets the plaster.
                if (face.HasPlaster)
                    canvas.From(98, 172, -20, () => PaintPlaster(canvas));
            }
        );

    /// <summary>One side of the face around its eye, with x running outwards.</summary>
    private static void PaintHalf(SKCanvas canvas, Features face, bool isGirl, Mood mood, int side)
    {
        // The order here is the layering: blush lies under everything, glasses over the eye and
        // the brow.
        PaintBlush(canvas);
        if (face.HasFreckles)
        {
            foreach (var (x, y) in ((int, int)[])[(4, 41), (18, 47), (29, 38)])
                canvas.Dot(x, y, 2.8f, 0xC9825A);
        }
        // A happy eye is shut to an arc, so the iris colour and the glints play no part in that
        // mood.
        if (mood == Mood.Happy)
            canvas.Figure(isGirl ? "M-21 8 Q0 -26 22 6 L30 1" : "M-21 8 Q0 -26 22 8", Ink, 8);
        else
            PaintEye(canvas, face, isGirl, side);
        if (mood == Mood.Sad)
            canvas.Figure("M20 20 Q35 42 21 45 Q6 42 20 20Z", Tear);
        // Mirroring reverses the turn too, so one angle droops both outer ends. Sadness replaces
        // the face's own tilt instead of adding to it.
        canvas.From(
            0,
            -49,
            mood == Mood.Sad ? 20 : face.BrowTilt,
            () => canvas.Figure("M-17 2 Q0 -6 18 2", Brow, isGirl ? 4.5f : 7.5f)
        );
        if (face.Glasses is { } frame)
        {
            canvas.Dot(0, 0, 41, frame, 6);
            // The bridge ends at 70 - 70 = 0, where it meets the other half's. The earpiece ends
            // at 70 + 104 = 174, short of the picture's edge at 192.
            canvas.Figure("M-39 -3 Q-54 -11 -70 -11 M39 -5 L104 -12", frame, 6);
        }
    }

    private static void PaintEye(SKCanvas canvas, Features face, bool isGirl, int side)
    {
        var (x, y) = (face.Eye.X, face.Eye.Y);
        canvas.Oval(3, 0, x + 5, y + 1, White);
        canvas.Oval(-1, 0, x, y, Ink);
        // With y = 31 the iris reaches down to about 27 and the pupil painted over it to about 14,
        // so the colour shows below the pupil, with a dark rim left beneath.
        canvas.Oval(-1, y * 0.3f, x * 0.76f, y * 0.58f, face.Iris);
        canvas.Oval(-1, -y * 0.05f, x * 0.52f, y * 0.5f, Ink);
        // Path data needs decimal points whatever the culture: written with a comma, 13,95 would
        // be read as two numbers.
        canvas.Figure(
            FormattableString.Invariant(
                $"M{-x - 1} {-y * 0.45f} C{-x * 0.6f} {-y * 1.2f} {x * 0.9f} {-y * 1.25f} {x + 8} {-y * 0.3f}"
            ),
            Ink,
            isGirl ? 7 : 5
        );
        if (isGirl)
            canvas.Line(x + 1, -y * 0.62f, x + 12, -y * 0.88f, Ink, 5);
        // Both eyes catch the light from the same side.
        canvas.Dot(-side * x * 0.34f, -y * 0.36f, x * 0.36f, White);
        canvas.Dot(side * x * 0.36f, y * 0.42f, x * 0.16f, White);
    }

    private static void PaintMouth(SKCanvas canvas, string outline)
    {
        if (!outline.EndsWith('Z'))
        {
            canvas.Figure(outline, Lip, 5.5f);
            return;
        }
        canvas.Figure(outline, Lip);
        using var opening = SKPath.ParseSvgPathData(outline);
        // The tongue is centred on the mouth's lowest edge, and the clip leaves only the part
        // inside the lips. The clip is still set on return, so this must run where the canvas
        // state is restored afterwards.
        canvas.ClipPath(opening, antialias: true);
        canvas.Oval(0, opening.Bounds.Bottom, 17, 12, Tongue);
    }

    private static void PaintBlush(SKCanvas canvas)
    {
        // The paint uses the filter, so both must live until the oval is drawn.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7);
        using var rouge = new SKPaint { Color = new SKColor(0xFF, 0x8C, 0x86, 0xA0), MaskFilter = blur };
        canvas.DrawOval(27, 44, 27, 16, rouge);
    }

    /// <summary>
    /// Both boxes are centred on the origin, so the caller's turn spins the plaster about its own
    /// middle.
    /// </summary>
    private static void PaintPlaster(SKCanvas canvas)
    {
        canvas.Box(-22, -9, 44, 18, 0xE9B377, 7);
        canvas.Box(-7, -9, 14, 18, 0xFFF4E0);
    }

    /// <param name="Eye">The radii of an eye.</param>
    /// <param name="BrowTilt">Degrees by which the outer end droops.</param>
    /// <param name="Mouth">A line, or a closed outline for an open mouth.</param>
    private sealed record Features(
        int Iris,
        Vector2 Eye,
        float BrowTilt,
        string Mouth,
        int? Glasses = null,
        bool HasFreckles = false,
        bool HasPlaster = false
    );
}
