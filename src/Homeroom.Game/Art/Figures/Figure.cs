namespace Homeroom.Game.Art;

/// <summary>A toy child about 1.3 m tall, standing at the origin and facing +z: jointed meshes without any behaviour.</summary>
/// <example><code>
/// Figure.Still(FigureLook.Numbered(3, Mood.Happy), FigurePoses.Cheer).At(4, 0, 20).Turned(0, -90, 0)
/// </code></example>
public sealed class Figure
{
    /// <summary>Metres to a unit of the meshes and joints.</summary>
    public const float Scale = 1.62f;

    /// <param name="team">0 or 1 for that team's bib, headband and brush.</param>
    /// <param name="number">The index of the bib, below <see cref="TeamKit.Numbers"/>.</param>
    public Figure(FigureLook look, FigurePose pose, int? team = null, int number = 0)
    {
        var body = Body.Of(look.Physique);
        var clothes = FigureMaterials.Showing(look.Clothes.Texture);
        var bib = TeamKit.BibsOf(team ?? 0)[number];
        var head = Part("Head", Heads.Mesh, FigureMaterials.Showing(Faces.For(look.IsGirl, look.Mood)[look.Face]));
        var chest = Part("Body", body.Chest, clothes);
        var hip = Part("Hip", look.Clothes.HasSkirt ? body.Skirt : body.Shorts, clothes);
        var (shoulders, arms, legs) = (
            Pair("Shoulder", body.Shoulders),
            Pair("Arm", body.Arms),
            Pair("Leg", body.Legs)
        );
        Parts = [head, chest, hip, .. shoulders, .. arms, .. legs];
        Hair = Part(
            "Hair",
            look.Hairdo.In(look.HairColor),
            FigureMaterials.Thin with
            {
                Texture = Hairdos.Strands(look.IsGirl),
            }
        );
        Brush = Part("Brush", Brushes.Mesh, Brushes.Materials[team ?? 0]);
        Bib = new MeshRenderer(body.Bib, bib).Named("Bib");
        Headband = new MeshRenderer(TeamKit.Headband, bib).Named("Headband");

        head.With(Hair, Headband);
        chest.With(head, shoulders[0].With(arms[0]), shoulders[1].With(arms[1]), Bib, Brush);
        Anchor = new Node("Anchor") { hip.With(chest), legs }
            .At(0, FigurePose.AnchorHeight * Scale, 0)
            .Scaled(Scale);
        Root = new Node("Figure") { Anchor };

        foreach (var (part, joint) in Parts.Zip(pose.Joints))
            joint.ApplyTo(part.Node);
        pose.Brush?.ApplyTo(Brush.Node);
        Brush.Node.Active = pose.Brush is not null;
        Bib.Node.Active = Headband.Node.Active = team is not null;

        MeshRenderer[] Pair(string name, (Mesh Left, Mesh Right) meshes) =>
            [Part($"{name}_L", meshes.Left, clothes), Part($"{name}_R", meshes.Right, clothes)];
    }

    public Node Root { get; }

    /// <summary>Carries the whole body, and its scale.</summary>
    public Node Anchor { get; }

    /// <summary>Head, chest, hip, and then the shoulders, the arms and the legs, left before right.</summary>
    public IReadOnlyList<MeshRenderer> Parts { get; }

    public MeshRenderer Hair { get; }
    public MeshRenderer Brush { get; }
    public MeshRenderer Bib { get; }
    public MeshRenderer Headband { get; }

    /// <summary>A figure for scenery, whose joints are fused: three draws, and one more each for a bib and a brush.</summary>
    public static Node Still(FigureLook look, FigurePose pose, int? team = null, int number = 0) =>
        new("Figure")
        {
            new Figure(look, pose, team, number)
                .Root.FindAll<MeshRenderer>()
                .GroupBy(part => part.Material)
                .Select(parts => Part("Surface", Shape.Merge(parts.SelectMany(Placed)).ToMesh(), parts.Key)),
        };

    private static IEnumerable<Shape> Placed(MeshRenderer part) =>
        part.Mesh is { } mesh
            ? [new Shape(mesh.Vertices.ToArray(), mesh.Indices.ToArray()).Transformed(part.Node.LocalToWorld)]
            : [];

    private static MeshRenderer Part(string name, Mesh mesh, Material material) =>
        new MeshRenderer(mesh, material) { CastsShadow = true }.Named(name);
}
