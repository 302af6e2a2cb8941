namespace Homeroom.Engine;

/// <summary>Shows a mesh. Among sprites, give the model's root <see cref="Node.SortsAsOne"/>.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : Renderer
{
    public Mesh? Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>Whether the mesh throws a shadow on the <see cref="ShadowCatcher"/> in view.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>The box around the mesh, in world space.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    internal override void Draw(Painter painter)
    {
        if (Mesh is not null)
            painter.AddMesh(Mesh, Material, Color, Node.LocalToWorld, CastsShadow);
    }
}
