using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Curling;

/// <summary>The sheet on the desk: its surface, its rings and lines, and the boards around it.</summary>
public static class SheetTemplate
{
    private const float Width = SheetLayout.Width;
    private const float Length = SheetLayout.Length;

    // Heights above the desk, far enough apart to stay in order when seen from the other end.
    private const float SurfaceHeight = 0.004f;
    private const float PaintHeight = 0.012f;

    /// <summary>More than a stone travels in a physics step.</summary>
    private const float BoardThickness = 1;

    private static readonly Material Paint = new()
    {
        Lit = false,
        Blend = Blend.Alpha,
        RenderQueue = RenderQueues.Decal,
    };

    private static readonly Mesh Surface = Shapes
        .Floor(Width, Length)
        .MappedFromAbove(Rect.Unit)
        .At(0, SurfaceHeight, Length / 2)
        .ToMesh();
    private static readonly Mesh Lines = SheetMarkings.Lines().At(0, PaintHeight, 0).ToMesh();
    private static readonly Mesh LinesToHouse = (SheetMarkings.Lines() + SheetMarkings.Chevrons())
        .At(0, PaintHeight, 0)
        .ToMesh();
    private static readonly Mesh House = SheetMarkings.House().At(0, PaintHeight, SheetLayout.FarTee).ToMesh();
    private static readonly Mesh Rulers = SheetMarkings.Rulers().ToMesh();

    private static readonly Mesh[] Glows =
    [
        .. SheetLayout.HOUSE_CIRCLE_RADIUS.Select(
            (_, ring) => SheetMarkings.Ring(ring).At(0, PaintHeight, SheetLayout.FarTee).ToMesh()
        ),
    ];

    /// <param name="withHouse">
    /// Whether the rings are painted on it, and the chevrons that lead to them. Without a house, as under the mini game's
    /// board, a chevron would be a stray stroke of chalk.
    /// </param>
    /// <param name="cameraFade">What a night stage switches on.</param>
    /// <param name="desk">What the desk's top is made of: the same as the stones that slide on it.</param>
    public static Curling_CurlingRinkManager Build(
        bool withHouse = true,
        Node? cameraFade = null,
        PhysicsMaterial? desk = null
    )
    {
        var start = new Node("Line start");
        var stageRoot = new Node("Stage");
        var surface = new MeshRenderer(Surface, new() { Color = Palette.Wood });
        MeshRenderer[] glows = [.. Glows.Select(glow => new MeshRenderer(glow, Paint))];
        return new Curling_CurlingRinkManager
        {
            lineStartAnchor = start,
            arrayHouseSprite = glows,
            curlingSheetRoot = stageRoot,
            curlingRink = surface,
            cameraFade = cameraFade,
        }.With([
            start,
            stageRoot,
            surface.Node,
            new MeshRenderer(withHouse ? LinesToHouse : Lines, Paint).Node,
            new MeshRenderer(House, Paint) { Enabled = withHouse }.Node,
            .. glows.Select(glow => glow.Node),
            new MeshRenderer(Rulers).Node,
            Colliders(desk ?? CurlingTuning.stonePhysicMaterial),
        ]);
    }

    /// <summary>The sheet as scenery, on which nothing can be played.</summary>
    public static Node Still(Material court) =>
        new("Sheet")
        {
            new MeshRenderer(Surface, court).Node,
            new MeshRenderer(LinesToHouse, Paint).Node,
            new MeshRenderer(House, Paint).Node,
            new MeshRenderer(Rulers).Node,
        };

    private static Node Colliders(PhysicsMaterial surface) =>
        new("Colliders")
        {
            Ground(surface),
            Board(-(Width + BoardThickness) / 2, Length / 2, BoardThickness, Length),
            Board((Width + BoardThickness) / 2, Length / 2, BoardThickness, Length),
            Board(0, -BoardThickness / 2, Width, BoardThickness),
            Board(0, Length + BoardThickness / 2, Width, BoardThickness),
        };

    private static Node Ground(PhysicsMaterial surface) =>
        new Node("Desk") { Tag = GameDataParams.TAG_DESK }
            .With(new BoxCollider(new(Width * 2, 1, Length + Width)) { Material = surface })
            .At(0, -0.5f, Length / 2);

    private static Node Board(float x, float z, float width, float length) =>
        new Curiing_FailureCheck().With(new BoxCollider(new(width, 4, length))).At(x, 0, z).Node;
}
