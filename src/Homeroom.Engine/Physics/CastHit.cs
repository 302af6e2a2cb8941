namespace Homeroom.Engine;

/// <summary>Where a cast met a collider, the surface's outward normal there, and how far the cast had come.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
