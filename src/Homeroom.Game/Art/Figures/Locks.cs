using SkiaSharp;

namespace Homeroom.Game.Art;

/// <summary>What hairstyles are made of, in the places of <see cref="Heads"/>, and the strands painted on them.</summary>
internal static class Locks
{
    /// <summary>How far the ridge of a lock stands from the head's centre, against the scalp.</summary>
    public const float Ridge = 1.15f;

    private const float Furrow = 1.07f;
    private const int Matt = 0xC4C4C4;
    private const int CellWidth = 48;
    private const int CellHeight = 112;

    private static readonly Rect Cell = Strands("").Cell;

    public static readonly Texture BoyStrands = Strands(
        "M13 22 L17 32 L13 42 L10 32Z M24 17 L29 31 L24 46 L19 31Z M35 23 L38 32 L35 41 L31 32Z"
    ).Texture;
    public static readonly Texture GirlStrands = Strands(
        "M6 28 Q24 20 42 28 L42 35 L35 39 L31 35 L24 43 L17 35 L13 39 L6 35Z"
    ).Texture;

    /// <summary>The close layer under the locks, down to a latitude at the ears and another at the nape.</summary>
    public static Shape Scalp(float ears, float nape, float hang = 0)
    {
        const float Forehead = 34;
        return Drapes
            .Of(
                16,
                5,
                (u, v) => Heads.Point(360 * u - 180, float.Lerp(Hem(MathF.Abs(360 * u - 180)), 90, v), Furrow, hang),
                (_, _) => Drapes.Within(Cell, 0.5f, 0.1f)
            )
            .Colored(Color.Gray(0.8f));

        float Hem(float longitude) =>
            longitude < 90
                ? float.Lerp(Forehead, ears, MathEx.InverseLerp(45, 90, longitude))
                : float.Lerp(ears, nape, MathEx.InverseLerp(90, 135, longitude));
    }

    /// <summary>A lock from the crown down to a latitude.</summary>
    /// <param name="width">Degrees of longitude.</param>
    /// <param name="sway">Degrees by which the tip is brushed aside.</param>
    /// <param name="flick">How far the tip stands off; below 0 it curls under.</param>
    /// <param name="blunt">Ends in a round tip instead of a point.</param>
    public static Shape Lock(
        float longitude,
        float tip,
        float width,
        float sway = 0,
        float flick = 0,
        float hang = 0,
        bool blunt = false
    )
    {
        var taper = blunt ? 20 : 38;
        return Drapes.Of(4, 7, PointAt, (u, v) => Drapes.Within(Cell, u, (Latitude(v) + 40) / 130));

        // The rows crowd towards the tip, where the outline curves.
        float Latitude(float v) => float.Lerp(tip, 90, v * (0.3f + 0.7f * v));

        Vector3 PointAt(float u, float v)
        {
            var (across, latitude) = (2 * u - 1, Latitude(v));
            var end = 1 - MathEx.InverseLerp(tip, tip + taper, latitude);
            var breadth = blunt ? MathF.Sqrt(1 - 0.94f * end * end) : 1 - 0.97f * end * end;
            var fall = MathEx.InverseLerp(90, tip, latitude);
            var swell =
                (1 - across * across) * (1 - 0.6f * end * end) * MathF.Sqrt(MathEx.Clamp01((100 - latitude) / 40));
            var lift = float.Lerp(Furrow, Ridge, swell) + flick * end * end;
            return Heads.Point(longitude + across * breadth * width / 2 + sway * fall * fall, latitude, lift, hang);
        }
    }

    /// <summary>Overlapping locks side by side, their middles from one longitude to another.</summary>
    public static Shape Row(int count, float from, float to, Func<float, float, Shape> lockAt) =>
        Shape.Many(count, i => lockAt(float.Lerp(from, to, i / (count - 1f)), 1.3f * (to - from) / (count - 1)));

    /// <summary>A bunch that swells and runs out in a point: a tail, a cowlick.</summary>
    public static Shape Bunch(float radius, params Vector3[] through) =>
        Plain(
            Shapes.Tube(
                Curves.Through(through, 3),
                t => radius * (0.06f + MathF.Sin(MathF.PI * float.Lerp(0.14f, 1, MathF.Pow(t, 0.9f)))),
                7
            )
        );

    /// <summary>A spike that grows out of the head and bends towards an offset.</summary>
    public static Shape Spike(float longitude, float latitude, float radius, Vector3 bend)
    {
        var path = Curves.Sample(3, t => Heads.Point(longitude, latitude, 0.94f + 0.46f * t) + bend * t * t);
        return Plain(Shapes.Tube(path, t => radius * (1.08f - t * MathF.Sqrt(t)), 6));
    }

    /// <summary>Gives a solid the tone of the locks, lighter on top.</summary>
    public static Shape Plain(Shape shape) =>
        shape.WithVertices(v => v with { Color = Color.Hex(Matt) * Color.Gray(0.96f + 0.1f * v.Normal.Y) });

    private static (Texture Texture, Rect Cell) Strands(string shine)
    {
        var atlas = new Atlas(64, 128);
        var cell = atlas.Add(CellWidth, CellHeight, canvas => PaintStrands(canvas, shine));
        return (atlas.ToTexture(), cell);
    }

    private static void PaintStrands(SKCanvas canvas, string shine)
    {
        canvas.Fill(Matt);
        canvas.Figure("M0 -4 V116 M48 -4 V116", 0xA8A8A8, 7);
        canvas.Figure("M16 54 V92 M31 62 V104", 0xB6B6B6, 1.5f);
        canvas.Figure(shine, 0xF2F2F2);
    }
}
