namespace Homeroom.Game.Curling;

/// <summary>The points that one spotlight's circle passes.</summary>
public sealed record SpotLightMovePath(IReadOnlyList<Node> anchor);
