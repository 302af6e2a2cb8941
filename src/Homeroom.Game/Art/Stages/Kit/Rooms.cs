using static Homeroom.Game.Art.Blocks;

namespace Homeroom.Game.Art;

/// <summary>The walls and furniture that the school's rooms have in common.</summary>
internal static class Rooms
{
    public const float FloorLevel = -9;

    /// <summary>The front wall. What hangs on it stands at <see cref="OnWall"/>.</summary>
    public const float Front = 72;

    public const float OnWall = Front - 0.5f;

    private const float HalfWidth = 34;
    private const float Ceiling = 44;
    private const float DadoTop = -1.5f;

    extension(Scenery scenery)
    {
        /// <summary>A floor and three panelled walls, with windows at the sides and high up in front.</summary>
        public void Room(Texture floor, int wall, int dado)
        {
            const float Depth = 110;
            scenery.Ground(floor, 16, FloorLevel, Front);
            var windows = Window(16, 16).Row(5, 20).At(0, 8, -0.4f);
            var side = (Wall(Depth, Deep(wall, 0.08f), Deep(dado, 0.08f)) + windows)
                .Yawed(90)
                .At(HalfWidth, 0, Front - Depth / 2);
            var transoms = Panel(2 * HalfWidth, 0.7f, dado).Up(-2.9f) + Window(7, 4).Row(8, 8.4f);
            scenery.Backdrop(
                transoms.At(0, 20.6f, Front - 0.1f) + Wall(2 * HalfWidth, wall, dado).At(0, 0, Front) + side.Paired()
            );
        }
    }

    /// <summary>A window on a fine day, facing -z. It looks best unlit.</summary>
    public static Shape Window(float width, float height, int top = 0x7FC2FF, int bottom = 0xE2F4FF) =>
        Shape.Merge(
            Panel(width + 1, height + 1, 0xFFFFFF),
            Shapes.Quad(width, height).Gradient(bottom, top).At(0, 0, -0.1f),
            Shape.Many(
                5,
                i =>
                    Shapes
                        .Flat(Outlines.Arc(Vector2.Zero, width * Scatter.Between(0.12f, 0.165f, i), 0, 180, 6))
                        .At(width * (i - 2) / 6, -height / 2, -0.15f - 0.01f * i)
                        .Colored(i % 2 == 0 ? 0x7CCB72 : 0x5DB565)
            ),
            Panel(0.35f, height, 0xFFFFFF).At(0, 0, -0.3f),
            Panel(width, 0.35f, 0xFFFFFF).At(0, height / 6, -0.3f)
        );

    /// <summary>A picture with a frame behind it.</summary>
    public static Shape Framed(Shape picture, int frame, float border = 0.4f)
    {
        var size = picture.Bounds.Size;
        return picture.At(0, 0, -0.3f)
            + Shapes.RoundedBox(size.X + 2 * border, size.Y + 2 * border, 0.5f, 0.2f, 1).Colored(frame);
    }

    public static Shape Clock(float radius, int rim) =>
        Shape
            .Merge(
                Shapes.Torus(1, 0.12f, 20, 6).Lying().Colored(rim),
                Shapes.Flat(Outlines.Circle(1, 20)),
                Shape.Many(12, i => Panel(0.07f, 0.15f, 0x4A3426).At(0, 0.74f, -0.03f).Turned(0, 0, 30 * i)),
                Panel(0.09f, 0.7f, 0x4A3426).At(0, 0.28f, -0.06f),
                Panel(0.52f, 0.12f, 0xF0544F).At(0.2f, 0, -0.08f)
            )
            .Scaled(radius);

    /// <summary>A string of pennants that sags between two points.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, int count, float size)
    {
        var pennant = Shapes.Flat([new(-size / 2, 0), new(0, -size * 1.15f), new(size / 2, 0)]);
        return Shapes.Tube(Curves.Sample(8, t => Sagging(from, to, t)), size / 25, 4)
            + Shape.Many(count, i => pennant.At(Sagging(from, to, (i + 0.5f) / count)).Colored(Bright(i)));
    }

    /// <summary>A point of a cord that hangs between two others.</summary>
    public static Vector3 Sagging(Vector3 from, Vector3 to, float along) =>
        Vector3.Lerp(from, to, along) - Vector3.Up * (Vector3.Distance(from, to) * 0.3f * along * (1 - along));

    /// <summary>Open shelves, <paramref name="spacing"/> apart, standing on y = 0.</summary>
    public static Shape Shelves(float width, int count, float spacing, int wood) =>
        Shape.Merge(
            Panel(width, count * spacing, Deep(wood, 0.5f)).At(0, count * spacing / 2, 1.2f),
            Block(width, 0.35f, 2.6f, wood).Up(-0.35f).Repeated(count + 1, new(0, spacing, 0)),
            Block(0.45f, count * spacing, 2.8f, wood).At(width / 2, 0, 0).Paired()
        );

    /// <summary>Another desk in the room, a little lower than the one that is played on.</summary>
    public static Shape Table(float width, float depth, int top) =>
        Soft(width, 0.8f, depth, top, 0.3f).Up(-2.3f)
        + Post(0.35f, 6.7f, 0x9AA5AE, 6)
            .At(width / 2 - 1, FloorLevel, 1 - depth / 2)
            .Repeated(2, new(0, 0, depth - 2))
            .Paired();

    /// <summary>Cloth in folds, facing -z and hanging down to y = 0.</summary>
    public static Shape Curtain(float width, float height, int color)
    {
        var folds = (int)(width / 1.3f);
        return Shapes
            .Surface(
                4 * folds,
                1,
                (u, v) => new(width * (u - 0.5f), height * v, 0.4f * MathF.Sin(MathF.Tau * folds * u))
            )
            .Gradient(Deep(color, 0.15f), color);
    }

    private static Shape Wall(float width, int wall, int dado) =>
        Shape.Merge(
            Shapes.Quad(width, Ceiling - DadoTop).Gradient(wall, Pale(wall, 0.4f)).On(0, DadoTop, 0),
            Shapes.Quad(width, DadoTop - FloorLevel).Gradient(Deep(dado, 0.22f), dado).On(0, FloorLevel, 0),
            Panel(0.15f, DadoTop - FloorLevel, Deep(dado, 0.25f)).Row((int)(width / 3), 3).On(0, FloorLevel, -0.05f),
            Panel(width, 0.5f, Pale(dado, 0.3f)).At(0, DadoTop, -0.1f)
        );
}
