namespace Homeroom.Game.Art;

/// <summary>The scrubbing brush. It stands on its bristles at the origin, with its handle slanting up towards -z.</summary>
public static class Brushes
{
    private const float Slant = 33;
    private const float Length = 0.56f;
    private const int Cream = 0xFFF3D6;

    private static readonly Vector3 Socket = new(0, 0.055f, 0);
    private static readonly (Rect Paint, Rect Handle) Cells = Cut(new(128, 128), 0, false);

    public static Mesh Mesh { get; } = Build().ToMesh();

    /// <summary>By team: a plain red brush and a striped blue one.</summary>
    public static IReadOnlyList<Material> Materials { get; } = [.. TeamKit.TeamColors.Select(Paint)];

    /// <summary>The marks of the bristles, along a trail.</summary>
    public static Texture Streak { get; } =
        new PaintedTexture(4, 64, canvas => canvas.Figure("M0 8 H4 M0 20 H4 M0 32 H4 M0 44 H4 M0 56 H4", 0xFFFFFF, 6));

    /// <summary>A point of the handle, from the head (0) to the far end (1).</summary>
    internal static Vector3 Handle(float along) =>
        Socket + Quaternion.Euler(Slant, 0, 0).Rotate(new(0, 0, -Length * along));

    private static Shape Build() =>
        Shape.Merge(
            Shapes.RoundedBox(0.22f, 0.04f, 0.095f, 0.018f, 1).MappedFromAbove(Cells.Paint).At(Socket),
            Shapes
                .Cone(0.027f, 0.019f, 0.04f, 5)
                .Scaled(1, 1, 1.9f)
                .Gradient(0xF2C860, Cream)
                .On(-0.084f, 0, 0)
                .Repeated(5, new(0.042f, 0, 0)),
            Shapes.Cylinder(0.016f, Length, 6).MappedAround(Cells.Handle).Pointing(Handle(1) - Socket).At(Handle(0.5f)),
            Shapes.Sphere(0.022f, 6).MappedFromAbove(Cells.Paint).At(Handle(1))
        );

    private static Material Paint(int color, int team)
    {
        var atlas = new Atlas(128, 128);
        Cut(atlas, color, isStriped: team == 1);
        return FigureMaterials.Showing(atlas.ToTexture());
    }

    private static (Rect, Rect) Cut(Atlas atlas, int color, bool isStriped) =>
        (
            atlas.Add(
                64,
                32,
                canvas =>
                {
                    canvas.Fill(color);
                    if (isStriped)
                        canvas.Figure("M12 -4 V36 M52 -4 V36", 0xFFFFFF, 6);
                }
            ),
            atlas.Add(
                16,
                96,
                canvas =>
                {
                    canvas.Fill(color);
                    for (var y = 28; isStriped && y < 80; y += 16)
                        canvas.Box(-4, y, 24, 6, Cream);
                }
            )
        );
}
