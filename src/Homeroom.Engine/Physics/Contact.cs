namespace Homeroom.Engine;

/// <summary>A touch, as one of its two parties sees it.</summary>
/// <param name="Other">The other party.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">The direction in which the other party pushes this one.</param>
/// <param name="RelativeVelocity">The other party's velocity less this one's, before the step resolved the touch.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);
