namespace Homeroom.Game.Art;

/// <summary>A collectible piece as one mesh with one material, standing on y = 0 within a stone's cylinder.</summary>
public sealed record PieceModel(Mesh Mesh, Material Material)
{
    /// <summary>The radius of the upright cylinder that every piece fits.</summary>
    public const float Radius = 0.25f;

    /// <summary>Pieces are drawn facing -z, then turned by this much, which shows their front in the menus' pose.</summary>
    public const float FrontYaw = 222;

    /// <summary>No point lies further from the middle than this, or a tall piece would outgrow a flat one in the menus.</summary>
    private const float Reach = 0.28f;

    /// <summary>Keeps whites white on the shaded side, and lets the pieces stand out from the scenery.</summary>
    private static readonly Color Glow = Color.Gray(0.09f);

    /// <summary>Draws a piece at whatever scale suits it, and brings it to the common size.</summary>
    internal static PieceModel Build(Func<Atlas, Shape> draw, float gloss)
    {
        var atlas = new Atlas();
        var shape = draw(atlas).Centered().Turned(0, FrontYaw, 0);
        shape = shape.At(-MiddleOfFootprint(shape));
        var radius = shape.Vertices.Max(vertex => (vertex.Position with { Y = 0 }).Length());
        var reach = shape.Vertices.Max(vertex => vertex.Position.Length());
        return new(
            shape.Scaled(MathF.Min(Radius / radius, Reach / reach)).On(0, 0, 0).ToMesh(),
            new()
            {
                Texture = atlas.IsEmpty ? null : atlas.ToTexture(),
                Gloss = gloss,
                Emission = Glow,
            }
        );
    }

    /// <summary>The centre of the smallest circle around a shape, found by ever shorter steps towards its farthest point.</summary>
    private static Vector3 MiddleOfFootprint(Shape shape)
    {
        const int Steps = 100;
        Vector3[] footprint = [.. shape.Vertices.Select(vertex => vertex.Position with { Y = 0 })];
        var middle = Vector3.Zero;
        for (var step = 0; step < Steps; step++)
            middle += (footprint.MaxBy(point => Vector3.DistanceSquared(point, middle)) - middle) / (step + 10);
        return middle;
    }
}
