namespace Homeroom.Engine;

/// <summary>Draws a line through a list of points.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in world space rather than the node's. The width always is.</summary>
    public bool WorldSpace { get; set; }

    private protected override int PointCount => Points.Count;

    private protected override Vector3 WorldPoint(int index) =>
        WorldSpace ? Points[index] : Node.TransformPoint(Points[index]);
}
