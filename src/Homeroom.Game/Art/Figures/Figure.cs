namespace Homeroom.Game.Art;

/// <summary>A toy child about 1.3 m tall, standing at the origin and facing +z: jointed meshes without any behaviour.</summary>
/// <example><code>
/// Figure.Still(FigureLook.Numbered(3, Mood.Happy), FigurePoses.Cheer).At(4, 0, 20).Turned(0, -90, 0)
/// </code></example>
public sealed class Figure
{
    /// <summary>Metres to a unit of the meshes and joints.</summary>
    public const float Scale = 1.62f;

    private static readonly string[] PartNames =
    [
        "Head",
        "Body",
        "Hip",
        "Shoulder_L",
        "Shoulder_R",
        "Arm_L",
        "Arm_R",
        "Leg_L",
        "Leg_R",
    ];

    /// <param name="team">0 or 1 for that team's bib, headband and brush.</param>
    /// <param name="number">The index of the bib, below <see cref="TeamKit.Numbers"/>.</param>
    public Figure(FigureLook look, FigurePose pose, int? team = null, int number = 0)
    {
        Parts = [.. PartNames.Select(Part)];
        var (head, chest, hip) = (Parts[0], Parts[1], Parts[2]);
        var (shoulders, arms, legs) = (Parts.Skip(3).Take(2), Parts.Skip(5).Take(2), Parts.Skip(7));
        head.With(Hair, Headband);
        chest.With([head, .. shoulders.Zip(arms, (shoulder, arm) => shoulder.With(arm)), Bib, Brush]);
        Anchor = new Node("Anchor") { hip.With(chest), legs }
            .At(0, FigurePose.AnchorHeight * Scale, 0)
            .Scaled(Scale);
        Root = new Node("Figure") { Anchor };

        Wear(look);
        foreach (var (part, joint) in Parts.Zip(pose.Joints))
            joint.ApplyTo(part.Node);
        pose.Brush?.ApplyTo(Brush.Node);
        (Brush.Mesh, Brush.Material, Brush.Node.Active) = (
            Brushes.Mesh,
            Brushes.Materials[team ?? 0],
            pose.Brush is not null
        );
        (BibMaterial, ShowsBib) = (TeamKit.BibsOf(team ?? 0)[number], team is not null);
    }

    public Node Root { get; }

    /// <summary>Carries the whole body, and its scale.</summary>
    public Node Anchor { get; }

    /// <summary>Head, chest, hip, and then the shoulders, the arms and the legs, left before right.</summary>
    public IReadOnlyList<MeshRenderer> Parts { get; }

    public MeshRenderer Hair { get; } = Part("Hair");
    public MeshRenderer Brush { get; } = Part("Brush");
    public MeshRenderer Bib { get; } = new MeshRenderer().Named("Bib");

    /// <summary>Whether the bib and the headband are worn.</summary>
    public bool ShowsBib
    {
        get => Bib.Node.Active;
        set => Bib.Node.Active = Headband.Node.Active = value;
    }

    /// <summary>One of <see cref="TeamKit"/>, for the bib and the headband.</summary>
    public Material BibMaterial
    {
        get => Bib.Material;
        set => Bib.Material = Headband.Material = value;
    }

    private MeshRenderer Headband { get; } = new MeshRenderer(TeamKit.Headband).Named("Headband");

    /// <summary>A figure for scenery, whose joints are fused: three draws, and one more each for a bib and a brush.</summary>
    public static Node Still(FigureLook look, FigurePose pose, int? team = null, int number = 0) =>
        new("Figure")
        {
            new Figure(look, pose, team, number)
                .Root.FindAll<MeshRenderer>()
                .GroupBy(part => part.Material)
                .Select(parts => new MeshRenderer(Shape.Merge(parts.SelectMany(Placed)).ToMesh(), parts.Key)
                {
                    CastsShadow = true,
                }),
        };

    public void Wear(FigureLook look)
    {
        Parts[0].Mesh = Heads.Mesh;
        Parts[0].Material = FigureMaterials.Showing(Faces.For(look.IsGirl, look.Mood)[look.Face]);
        Hair.Mesh = look.Hairdo.In(look.HairColor);
        Hair.Material = FigureMaterials.Thin with { Texture = Hairdos.Strands(look.IsGirl) };
        Wear(look.Clothes, look.Physique);
    }

    /// <summary>Changes everything below the neck.</summary>
    public void Wear(Outfit outfit, Physique physique)
    {
        var body = Body.Of(physique);
        var cloth = FigureMaterials.Showing(outfit.Texture);
        Mesh[] meshes = [body.Chest, outfit.HasSkirt ? body.Skirt : body.Shorts, .. body.Limbs];
        foreach (var (part, mesh) in Parts.Skip(1).Zip(meshes))
            (part.Mesh, part.Material) = (mesh, cloth);
        Bib.Mesh = body.Bib;
    }

    private static IEnumerable<Shape> Placed(MeshRenderer part) =>
        part.Mesh is { } mesh
            ? [new Shape(mesh.Vertices.ToArray(), mesh.Indices.ToArray()).Transformed(part.Node.LocalToWorld)]
            : [];

    private static MeshRenderer Part(string name) => new MeshRenderer { CastsShadow = true }.Named(name);
}
