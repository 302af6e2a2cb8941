/*
 * Builds the meshes and textures of the mini-game's board once, as static fields that the board's
 * template shares among its nodes. Panels are made from Grades and looked up by their points.
 * Static fields are initialised in the order of the text, so Grades has to stay above Panels. The
 * radii and the height also size the colliders, so a change here alters play as well as looks.
 */
using System.Collections.Frozen;
using Homeroom.Game.Art;
using Homeroom.Game.Curling;
using SkiaSharp;
using static Homeroom.Game.Art.Blocks;

namespace Homeroom.Game.Frontend;

/// <summary>What the board's panels and obstacles look like.</summary>
internal static class BoardModels
{
    public const float LadybirdRadius = 0.45f;
    /// <summary>
    /// For the collider only: the drawn belly is slightly wider, at 0.17.
    /// </summary>
    public const float SkittleRadius = 0.16f;
    /// <summary>
    /// The drawn head ends at 0.78 + 0.115 = 0.895. The mesh is lowered by half this height, and
    /// the board's template lifts the node by the same half, so the foot meets the floor.
    /// </summary>
    public const float SkittleHeight = 0.9f;

    private const int Ink = 0x4A3426;
    private const int Red = 0xF0544F;
    private const int FaceWidth = 475;
    private const int FaceLength = 300;
    private const float BalloonX = 3.75f;

    /// <summary>The colour of each value, from cool to hot, and its number of stars.</summary>
    public static readonly IReadOnlyList<(int Points, int Color, int Stars)> Grades =
    [
        (100, 0x3F9BF0, 1),
        (200, 0x4DB863, 2),
        (300, 0xA07FE8, 3),
        (500, 0xF2609A, 4),
        (1000, 0xFFB81F, 5),
    ];

    /// <summary>By value.</summary>
    public static readonly FrozenDictionary<int, (Mesh Face, Mesh Balloons, Material Paint)> Panels =
        Grades.ToFrozenDictionary(grade => grade.Points, grade => Panel(grade.Points, grade.Color, grade.Stars));

    public static readonly (Mesh Mesh, Material Paint) Eraser = BuildEraser();

    /// <summary>A wind-up toy, which looks at the thrower.</summary>
    public static readonly Mesh Ladybird = BuildLadybird().Scaled(LadybirdRadius).ToMesh();

    /// <summary>Around its middle.</summary>
    public static readonly Mesh Skittle = Shape
        .Merge(
            Spun(0xFFFFFF, 12, (0, 0), (0.11f, 0), (0.17f, 0.16f), (0.17f, 0.32f), (0.08f, 0.56f), (0.07f, 0.7f)),
            Ball(0.115f, 0xFFFFFF).Up(0.78f),
            Taper(0.105f, 0.085f, 0.11f, Red).Up(0.52f)
        )
        .Up(-SkittleHeight / 2)
        .ToMesh();

    /// <summary>
    /// Face and balloon are painted into one atlas, so a single material serves both meshes. The
    /// texture is taken last, once both pictures have been added.
    /// </summary>
    private static (Mesh, Mesh, Material) Panel(int points, int color, int stars)
    {
        var atlas = new Atlas();
        var face = Shapes
            .Floor(SheetLayout.Width, MiniGameTuning.PanelLength)
            .MappedFromAbove(atlas.Add(FaceWidth, FaceLength, canvas => PaintFace(canvas, points, color, stars)));
        // At 3 to 2, the picture nearly matches the balloon's front of 0.95 by 0.62, so the
        // numeral is hardly stretched.
        var skin = atlas.Add(
            240,
            160,
            canvas =>
            {
                canvas.Fill(color);
                canvas.Oval(70, 28, 22, 9, Pale(color, 0.7f));
                Numeral(canvas, points, 120, 82, 76, color);
            }
        );
        var balloon = Shape.Merge(
            Shapes.Ellipsoid(0.95f, 0.62f, 0.3f, 16).MappedFromFront(skin),
            Taper(0.12f, 0.03f, 0.16f, color, 6).Up(-0.75f),
            Post(0.015f, 7, 0xFFFFFF, 3).Up(-7.7f)
        );
        return (face.ToMesh(), balloon.Row(2, 2 * BalloonX).ToMesh(), new() { Texture = atlas.ToTexture() });
    }

    private static void PaintFace(SKCanvas canvas, int points, int color, int stars)
    {
        const float Middle = FaceWidth / 2f;
        const int Bulbs = 12;
        canvas.Fill(0xFFFFFF);
        canvas.Box(5, 5, FaceWidth - 10, FaceLength - 10, Deep(color, 0.12f), 22);
        canvas.Box(14, 36, FaceWidth - 28, FaceLength - 72, color, 18);
        // The bulbs run along the two strips that the coloured box leaves free, above y 36 and
        // below y 264. Their centres reach 37 * 5.5 = 203.5 to either side of the middle, within
        // the half width of 237.5.
        foreach (var y in (float[])[21, FaceLength - 21])
        {
            for (var bulb = 0; bulb < Bulbs; bulb++)
                canvas.Dot(Middle + 37 * (bulb - (Bulbs - 1) / 2f), y, 8, bulb % 2 == 0 ? 0xFFF0A0 : 0xFFFFFF);
        }
        Numeral(canvas, points, Middle, 126, 150, color);
        // Centres the row for any count: two stars stand at 237.5 ± 28, and five run from 125.5 to
        // 349.5.
        for (var star = 0; star < stars; star++)
            canvas.Star(Middle + 56 * (star - (stars - 1) / 2f), 232, 24, 0xFFF6C4);
    }

    private static void Numeral(SKCanvas canvas, int points, float x, float y, float size, int ground)
    {
        // The dark outline goes first, so that the white figure covers its inner half. Its width
        // follows the size: 25.5 for a size of 150.
        canvas.Write($"{points}", x, y, size, Deep(ground, 0.55f), line: size * 0.17f);
        canvas.Write($"{points}", x, y, size, 0xFFFFFF);
    }

    private static (Mesh, Material) BuildEraser()
    {
        var atlas = new Atlas();
        // The board's template takes the collider's width and length from this mesh, so this scale
        // changes the obstacle too.
        var eraser = Stationery.Eraser(atlas, 0x3F9BF0).Scaled(0.5f, 0.6f, 0.4f);
        return (eraser.ToMesh(), new() { Texture = atlas.ToTexture() });
    }

    private static Shape BuildLadybird()
    {
        // Lifted before it is turned, so that the turns carry it around the unit ball. Its top at
        // 1.02 shows while its rim sinks into the shell.
        static Shape Spot(float tilt, float yaw) =>
            Shapes.Ellipsoid(0.24f, 0.06f, 0.24f, 8).Up(0.96f).Turned(tilt, 0, 0).Yawed(yaw).Colored(Ink);

        // Three spots at yaws of 40, 92 and 144, the middle one tilted further down, then mirrored
        // to make six.
        var shell = Ball(1, Red, 16) + Shape.Many(3, i => Spot(i == 1 ? 68 : 42, 40 + 52 * i)).Paired();
        var eye = Ball(0.2f, 0xFFFFFF, 8) + Ball(0.11f, Ink, 6).At(0, 0.03f, -0.13f);
        var feeler =
            Bar(default, new(0.25f, 0.55f, -0.1f), 0.035f, Ink) + Ball(0.11f, 0xFFD24A, 6).At(0.25f, 0.55f, -0.1f);
        var key = Shapes.Torus(0.22f, 0.08f, 10, 5).Lying().At(0.26f, 0.5f, 0).Paired() + Post(0.07f, 0.55f, 0, 6);
        // The shell's centre is at 0.4, so the lower 0.6 of the ball is under the floor and a dome
        // remains. The key is set at 1.35, just inside the shell's top at 1.4, to leave no gap.
        // The head lies towards negative Z.
        return Shape.Merge(
            shell.Up(0.4f),
            Ball(0.55f, Ink).At(0, 0.55f, -0.75f),
            (eye.At(0.22f, 0.7f, -1.15f) + feeler.At(0.2f, 1, -0.85f)).Paired(),
            key.Colored(0xFFD24A).Up(1.35f)
        );
    }
}
