namespace Homeroom.Game.Framework;

/// <summary>Shows one cell of a tiled texture on the mesh of its node.</summary>
public sealed class AtlasRenderer : Component
{
    public (int Columns, int Rows) tiles { get; init; } = (4, 4);

    /// <summary>The cell, counted along the rows from the bottom left.</summary>
    public int index { get; set; }

    /// <summary>Texels left out on every side, which keeps the neighbours from bleeding in.</summary>
    public float padding { get; init; }

    public bool flipU { get; init; }

    private MeshRenderer Renderer => Node.Get<MeshRenderer>();

    /// <summary>The cell in texture coordinates; a mirrored one has a negative width.</summary>
    public Rect CalcuateUV()
    {
        if (Renderer.Material.Texture is not { } texture)
            return Rect.Unit;
        var (columns, rows) = (Math.Max(1, tiles.Columns), Math.Max(1, tiles.Rows));
        var (cell, inset) = (new Vector2(1f / columns, 1f / rows), new Vector2(padding) / texture.Size);
        var corner = new Vector2(index % columns, index / columns) * cell + inset;
        var size = cell - 2 * inset;
        return flipU ? new(corner.X + size.X, corner.Y, -size.X, size.Y) : new(corner.X, corner.Y, size.X, size.Y);
    }

    public void EnableMaterialPropertyBlock() => Show(CalcuateUV());

    /// <summary>Shows the whole texture again.</summary>
    public void DisablePropertyBlock() => Show(Rect.Unit);

    protected override void OnEnable() => EnableMaterialPropertyBlock();

    private void Show(Rect part) => Renderer.Material = Renderer.Material with { UvRect = part };
}
