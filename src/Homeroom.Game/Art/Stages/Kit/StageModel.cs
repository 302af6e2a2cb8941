namespace Homeroom.Game.Art;

/// <summary>Everything on a stage that never moves, as a few meshes that all its copies share.</summary>
/// <param name="Court">The surface of the sheet.</param>
/// <param name="Floor">The ground on which the desk stands.</param>
public sealed record StageModel(Material Court, Material Floor, IReadOnlyList<(Mesh Mesh, Material Material)> Parts)
{
    public Node Build() =>
        new("Scenery")
        {
            Parts.Select(part => new MeshRenderer(part.Mesh, part.Material).Node),
            new ShadowCatcher(8, 50).At(0, 0.02f, 23).Node,
        };
}
