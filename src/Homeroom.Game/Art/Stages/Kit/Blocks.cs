namespace Homeroom.Game.Art;

/// <summary>Coloured solids that stand on y = 0, and painted boards: what most props are put together from.</summary>
internal static class Blocks
{
    /// <summary>The colours of a box of crayons.</summary>
    private static readonly int[] Brights = [0xF0544F, 0xFFC93C, 0x3F9BF0, 0x58C26B, 0xFF8FB8, 0xFF9A2E, 0x9B7BE8];

    public static int Bright(int index) => Brights[index % Brights.Length];

    public static int Mix(int from, int to, float share)
    {
        var (r, g, b, _) = Color.Lerp(Color.Hex(from), Color.Hex(to), share).ToBytes();
        return r << 16 | g << 8 | b;
    }

    public static int Pale(int rgb, float share = 0.5f) => Mix(rgb, 0xFFFFFF, share);

    public static int Deep(int rgb, float share = 0.25f) => Mix(rgb, 0x201020, share);

    public static Shape Block(float width, float height, float depth, int rgb) =>
        Shapes.Box(width, height, depth).At(0, height / 2, 0).Colored(rgb);

    /// <summary>A block with bevelled edges.</summary>
    public static Shape Soft(float width, float height, float depth, int rgb, float radius = 0.12f) =>
        Shapes.RoundedBox(width, height, depth, radius, radius > 0.25f ? 2 : 1).At(0, height / 2, 0).Colored(rgb);

    public static Shape Post(float radius, float height, int rgb, int sides = 12) =>
        Taper(radius, radius, height, rgb, sides);

    public static Shape Taper(float bottom, float top, float height, int rgb, int sides = 12) =>
        Shapes.Cone(bottom, top, height, sides).At(0, height / 2, 0).Colored(rgb);

    /// <summary>A ball around the origin.</summary>
    public static Shape Ball(float radius, int rgb, int sides = 12) => Shapes.Sphere(radius, sides).Colored(rgb);

    public static Shape Bar(Vector3 from, Vector3 to, float radius, int rgb) =>
        Shapes.Rod(from, to, radius, 6).Colored(rgb);

    /// <summary>A smooth tube through some points.</summary>
    public static Shape Hose(float radius, int rgb, params Vector3[] points) =>
        Shapes.Tube(Curves.Through(points, 3), radius, 6).Colored(rgb);

    /// <summary>Something turned on a lathe, from pairs of radius and height.</summary>
    public static Shape Spun(int rgb, int sides, params (float Radius, float Y)[] profile) =>
        Shapes.Lathe([.. profile.Select(p => new Vector2(p.Radius, p.Y))], sides).Colored(rgb);

    /// <summary>An upright outline, from pairs of x and y, with some thickness.</summary>
    public static Shape Cutout(int rgb, float depth, params (float X, float Y)[] outline) =>
        Shapes.Extrusion([.. outline.Select(p => new Vector2(p.X, p.Y))], depth).Colored(rgb);

    /// <summary>A flat rectangle facing -z, around the origin.</summary>
    public static Shape Panel(float width, float height, int rgb) => Shapes.Quad(width, height).Colored(rgb);

    /// <summary>A flat rectangle facing up, around the origin.</summary>
    public static Shape Mat(float width, float depth, int rgb) => Shapes.Floor(width, depth).Colored(rgb);

    /// <summary>A round thing in wedges of colour: a parasol, a beach ball.</summary>
    public static Shape Wedges(IReadOnlyList<Vector2> profile, int count, Func<int, int> colorOf)
    {
        var wedge = Shapes.Lathe(profile, 2, sweep: 360f / count);
        return Shape.Many(count, i => wedge.Turned(0, 360f * i / count, 0).Colored(colorOf(i)));
    }

    extension(Shape shape)
    {
        public Shape Up(float y) => shape.At(0, y, 0);

        public Shape Yawed(float degrees) => shape.Turned(0, degrees, 0);

        /// <summary>Tipped over, so that its top points along +z and its front upwards.</summary>
        public Shape Lying() => shape.Turned(90, 0, 0);

        /// <summary>Copies side by side along x, centred.</summary>
        public Shape Row(int count, float step) =>
            shape.Repeated(count, new(step, 0, 0)).At(-step * (count - 1) / 2, 0, 0);
    }

    extension(Atlas atlas)
    {
        /// <summary>A painted rectangle so many metres wide, facing -z, around the origin.</summary>
        public Shape Board(float width, int pixelsWide, int pixelsHigh, Action<SkiaSharp.SKCanvas> paint) =>
            Shapes
                .Quad(width, width * pixelsHigh / pixelsWide)
                .MappedFromFront(atlas.Add(pixelsWide, pixelsHigh, paint));

        /// <summary>A board with one line of text, so many metres high.</summary>
        public Shape Sign(string text, float height, int ink, int paper)
        {
            const int Letter = 44;
            const int High = 60;
            var wide = Letter * text.Length + 24;
            return atlas.Board(
                height * wide / High,
                wide,
                High,
                canvas =>
                {
                    canvas.Fill(paper);
                    canvas.Write(text, wide / 2f, High / 2f, Letter, ink);
                }
            );
        }
    }
}
