namespace Homeroom.Game.Art;

/// <summary>
/// Gathers the props of a stage and merges them into a few meshes, cut along and across the sheet so that what is
/// out of sight costs nothing. The sheet runs from z = 0 to 46; the desk's top is at y = 0.
/// </summary>
/// <param name="light">Says where the baked shadows fall.</param>
public sealed class Scenery(Daylight light)
{
    /// <summary>Nothing stands nearer than this to the centre line, from <see cref="LaneStart"/> to <see cref="LaneEnd"/>.</summary>
    public const float Clearance = 3.4f;

    public const float LaneStart = -4;
    public const float LaneEnd = 48;

    /// <summary>The desk lies a little low, so that a sheet at y = 0 covers it.</summary>
    public const float DeskTop = -0.01f;

    private const float DeskStart = -10;
    private const float DeskEnd = 54;

    /// <summary>Large surfaces are drawn after the props, so that their hidden pixels are never shaded.</summary>
    public const int BackdropQueue = RenderQueues.Opaque + 10;

    public static readonly Material Unlit = new() { Lit = false };
    public static readonly Material Glass = new() { Blend = Blend.Alpha };
    public static readonly Material Shine = new() { Lit = false, Blend = Blend.Additive };

    private const float SliceLength = 16;
    private const int LastSlice = 3;

    private static readonly Material Paint = new() { Blend = Blend.Alpha, RenderQueue = RenderQueues.Decal - 1 };

    private static readonly Material Shade = new()
    {
        Lit = false,
        Blend = Blend.Alpha,
        RenderQueue = RenderQueues.Decal,
    };

    private readonly List<(Shape Shape, Material Material)> parts = [];
    private Material floor = Material.Default;
    private int surfaces;
    private Vector2 deskCorner = new(float.MaxValue);

    public Atlas Atlas { get; } = new(1024, 768);

    /// <summary>Stands a prop on the left of the sheet, as close as it may, or a gap further out.</summary>
    public void Left(Shape prop, float z, float yaw = 0, float gap = 0)
    {
        var turned = prop.Turned(0, yaw, 0);
        Put(turned, -Clearance - gap - turned.Bounds.Max.X, z);
    }

    /// <summary>Stands a prop on the right of the sheet, as close as it may, or a gap further out.</summary>
    public void Right(Shape prop, float z, float yaw = 0, float gap = 0)
    {
        var turned = prop.Turned(0, yaw, 0);
        Put(turned, Clearance + gap - turned.Bounds.Min.X, z);
    }

    /// <summary>Stands a prop beyond the far end of the sheet, as close as it may, or a gap further off.</summary>
    public void Beyond(Shape prop, float x, float yaw = 0, float gap = 0)
    {
        var turned = prop.Turned(0, yaw, 0);
        Put(turned, x, LaneEnd + gap - turned.Bounds.Min.Z);
    }

    /// <summary>Lays a flat shape on the desk: a stain, a painted line. Later ones cover earlier ones.</summary>
    public void Print(Shape shape) => Add(shape, Paint);

    /// <summary>Stands a prop on the desk, with its shadow.</summary>
    public void Put(Shape prop, float x, float z, float yaw = 0)
    {
        var placed = (yaw == 0 ? prop : prop.Turned(0, yaw, 0)).On(x, 0, z);
        Add(BakedShadow.DarkenedAtFoot(placed));
        ShadowOf(placed);
    }

    public void ShadowOf(Shape placed) => Add(BakedShadow.Under(placed, light.Direction, deskCorner), Shade);

    /// <summary>Adds lit shapes just as they stand.</summary>
    public void Add(params ReadOnlySpan<Shape> shapes)
    {
        foreach (var shape in shapes)
            Add(shape, Material.Default);
    }

    public void Add(Shape shape, Material material) => parts.Add((shape, material));

    /// <summary>Adds shapes that show their own colours, whatever the light: lamps, windows, the distance.</summary>
    public void Glow(params ReadOnlySpan<Shape> shapes)
    {
        foreach (var shape in shapes)
            Add(shape, Unlit);
    }

    /// <summary>Adds a wall or a sky. Add the nearest first.</summary>
    public void Backdrop(Shape shape) => Add(shape, Unlit with { RenderQueue = BackdropQueue + surfaces++ });

    /// <summary>Adds a level surface over which a texture repeats every so many metres. Add the highest first.</summary>
    public Material Surface(Shape shape, Texture texture, float repeat)
    {
        var material = new Material { Texture = texture, RenderQueue = BackdropQueue + surfaces++ };
        Add(shape.WithVertices(v => v with { Uv = new Vector2(v.Position.X, v.Position.Z) / repeat }), material);
        return material;
    }

    /// <summary>The desk: a top with rounded corners and a lip, on four legs.</summary>
    public void Desk(Texture top, int edge, float halfWidth = 8.5f, float repeat = 12)
    {
        const float Thickness = 0.9f;
        const float Middle = (DeskStart + DeskEnd) / 2;
        deskCorner = new(halfWidth, DeskEnd);
        var outline = Outlines.RoundedRectangle(2 * halfWidth, DeskEnd - DeskStart, 2);
        Surface(Shapes.Flat(outline).Turned(90, 0, 0).At(0, DeskTop, Middle), top, repeat);
        Vector3[] rim = [.. outline.Append(outline[0]).Select(p => new Vector3(p.X, -Thickness / 2, p.Y + Middle))];
        var leg = Shapes.Cylinder(0.5f, 12, 8).At(halfWidth - 1.2f, -6.5f, DeskStart + 2).Colored(0x9AA5AE);
        Add(Shapes.Tube(rim, Thickness / 2 + 0.03f, 8).Colored(edge), leg.Repeated(2, new(0, 0, 60)).Paired());
    }

    /// <summary>The ground, out to a far edge.</summary>
    public void Ground(Texture texture, float repeat, float y, float far) =>
        floor = Surface(Shapes.Floor(200, far + 30).At(0, y, (far - 30) / 2), texture, repeat);

    public StageModel Finish(Material court)
    {
        var pictures = Atlas.IsEmpty ? null : Atlas.ToTexture();
        return new(
            court,
            floor,
            [
                .. parts
                    .GroupBy(
                        part =>
                            (
                                Material: Dressed(part.Shape, part.Material),
                                Slice: SliceOf(part.Shape),
                                Side: SideOf(part.Shape, part.Material)
                            ),
                        part => part.Shape
                    )
                    .OrderBy(batch => batch.Key.Slice)
                    .Select(batch => (Shape.Merge(batch).ToMesh(), batch.Key.Material)),
            ]
        );

        // Only what shows a picture pays for sampling one.
        Material Dressed(Shape shape, Material material) =>
            material.Texture is null && shape.Vertices.Any(vertex => vertex.Uv != Vector2.Zero)
                ? material with
                {
                    Texture = pictures,
                }
                : material;
    }

    /// <summary>Solid props part into left, right, beyond and those that span the lane; paint must keep its order.</summary>
    private static int SideOf(Shape shape, Material material) =>
        material.RenderQueue != RenderQueues.Opaque ? 0
        : shape.Bounds.Min.Z > LaneEnd - 1 ? 1
        : shape.Bounds.Max.X < 0 ? 2
        : shape.Bounds.Min.X > 0 ? 3
        : 0;

    private static int SliceOf(Shape shape) => Math.Clamp((int)(shape.Bounds.Max.Z / SliceLength), 0, LastSlice);
}
