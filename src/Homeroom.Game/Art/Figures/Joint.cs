namespace Homeroom.Game.Art;

/// <summary>Where a part of a figure sits on its parent, and its Euler angles there.</summary>
public readonly record struct Joint(Vector3 Position, Vector3 Angles = default)
{
    internal Matrix4x4 Matrix =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Euler(Angles)) * Matrix4x4.CreateTranslation(Position);

    public static Joint Of(Node node) => new(node.LocalPosition, node.LocalEulerAngles);

    public void ApplyTo(Node node) => (node.LocalPosition, node.LocalEulerAngles) = (Position, Angles);
}
