namespace Homeroom.Engine;

/// <summary>A view along the node's forward axis, drawn to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>Cameras are drawn from the lowest order to the highest.</summary>
    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.World;

    /// <summary>What the view is cleared to; without it, the earlier cameras show through.</summary>
    public Color? Background { get; set; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>The height of a parallel view, in place of perspective.</summary>
    public float? OrthographicHeight { get; set; }

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;

    /// <summary>The part of the screen or the target that is drawn to, in fractions from the bottom left.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    public RenderTexture? Target { get; set; }

    /// <summary>Limits the view to one subtree.</summary>
    public Node? Subject { get; set; }

    /// <summary>Whether this is the 2D view, in which depth only decides what covers what.</summary>
    public bool IsFlat { get; private init; }

    public float Aspect => Area.Width / Area.Height;

    internal static List<Camera> Running => World.State<List<Camera>>();

    /// <summary>World to view space, which looks down negative z as the graphics libraries expect.</summary>
    internal Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation))
        * Matrix4x4.CreateScale(1, 1, -1);

    internal Matrix4x4 Projection =>
        OrthographicHeight is { } height
            ? Matrix4x4.CreateOrthographic(height * Aspect, height, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathEx.DegToRad, Aspect, Near, Far);

    private Rect Area
    {
        get
        {
            var size = Target?.Size ?? Screen.Size;
            return Rect.Between(Viewport.Min * size, Viewport.Max * size);
        }
    }

    /// <summary>The 2D view, on a node of its own for the world's root: world x and y are screen positions.</summary>
    public static Camera Flat() =>
        new Camera
        {
            IsFlat = true,
            Order = 100,
            Layers = LayerMask.Ui,
            OrthographicHeight = Screen.Height,
            Far = Painter.FlatDistance + Painter.FlatSlotDepth,
        }.At(Screen.Center.X, Screen.Center.Y, -Painter.FlatDistance);

    /// <summary>A world point on the screen, in design units; z is its distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Node.Rotation).Rotate(point - Node.Position);
        return new(Area.Center + local.XY * (Area.Height / HeightAt(local.Z)), local.Z);
    }

    /// <summary>The world point behind a screen position, so far in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float distance)
    {
        var local = (position - Area.Center) * (HeightAt(distance) / Area.Height);
        return Node.Position + Node.Rotation.Rotate(new(local, distance));
    }

    public Ray ScreenToRay(Vector2 position)
    {
        var origin = ScreenToWorld(position, 0);
        return new(
            origin,
            OrthographicHeight is null ? (ScreenToWorld(position, 1) - origin).Normalized : Node.Forward
        );
    }

    /// <summary>How much of the world the view spans, bottom to top, at a distance.</summary>
    public float HeightAt(float distance) =>
        OrthographicHeight ?? 2 * distance * MathF.Tan(FieldOfView * MathEx.DegToRad / 2);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
