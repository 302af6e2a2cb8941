namespace Homeroom.Engine;

/// <summary>What one camera sees, in the order of drawing.</summary>
public sealed class DrawPass
{
    public const int MaxLights = 3;

    public RenderTexture? Target { get; internal set; }
    public Rect Viewport { get; internal set; }
    public Color? Background { get; internal set; }

    /// <summary>In a flat pass, quads ignore the depth buffer.</summary>
    public bool IsFlat { get; internal set; }
    public Matrix4x4 View { get; internal set; }
    public Matrix4x4 Projection { get; internal set; }
    public Color Ambient { get; internal set; }
    public Fog? Fog { get; internal set; }
    public List<(Vector3 Direction, Vector3 Color)> Lights { get; } = [];
    public List<DrawCall> Calls { get; } = [];
}
