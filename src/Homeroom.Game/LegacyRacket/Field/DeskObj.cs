namespace Homeroom.Game.LegacyRacket;

/// <summary>The root of a desk's model.</summary>
public sealed class DeskObj : Component
{
    /// <summary>Where the desk's accessory stands.</summary>
    public required Node Shadow { get; init; }
}
