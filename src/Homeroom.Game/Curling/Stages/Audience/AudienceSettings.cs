namespace Homeroom.Game.Curling;

/// <summary>The templates and materials from which spectators' figures can be put together.</summary>
public sealed record AudienceSettings
{
    public IReadOnlyList<Func<Node>> StandingAudiences { get; init; } = [];
    public IReadOnlyList<Func<Node>> SitAudiences { get; init; } = [];
    public IReadOnlyList<Material> BoyBodyMaterials { get; init; } = [];
    public IReadOnlyList<Material> BoyFaceMaterials { get; init; } = [];
    public IReadOnlyList<Material> GirlBodyMaterials { get; init; } = [];
    public IReadOnlyList<Material> GirlFaceMaterials { get; init; } = [];
}
