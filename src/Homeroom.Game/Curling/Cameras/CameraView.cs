namespace Homeroom.Game.Curling;

/// <summary>How the match's camera looks at the sheet.</summary>
/// <param name="Pitch">Degrees below level.</param>
/// <param name="FieldOfView">Vertical degrees, on a screen of the design's shape.</param>
/// <param name="Trail">Where the camera hangs from its crane, along the world's axes.</param>
public sealed record CameraView(float Pitch, float FieldOfView, Vector3 Trail = default)
{
    public Vector3 LocalTrail => Quaternion.Euler(-Pitch, 0, 0).Rotate(Trail);
}
