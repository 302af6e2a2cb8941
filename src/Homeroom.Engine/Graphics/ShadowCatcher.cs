namespace Homeroom.Engine;

/// <summary>
/// A level rectangle, centred on its node, on which the first light throws shadows. Place it a few millimetres above
/// the surface that it stands for.
/// </summary>
public sealed class ShadowCatcher(float width, float length) : Component
{
    public Vector2 Size { get; } = new(width, length);

    public Color Color { get; set; } = new(0.2f, 0.12f, 0.16f, 0.3f);
}
