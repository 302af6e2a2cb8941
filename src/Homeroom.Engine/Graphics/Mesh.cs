namespace Homeroom.Engine;

/// <summary>Triangles that never change, so any number of games can share them. Front faces run clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>A unit square in the x-y plane, seen from negative z.</summary>
    public static readonly Mesh Quad = new(
        [
            .. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }.Select(uv => new Vertex(
                new(uv - Anchor.Center, 0),
                -Vector3.Forward,
                Color.White,
                uv
            )),
        ],
        [0, 1, 2, 0, 2, 3]
    );

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    internal DetailLevels Details => field ??= new(this, shapeOnly: false);

    internal DetailLevels Silhouettes => field ??= new(this, shapeOnly: true);

    public Bounds Bounds { get; } =
        vertices.Length == 0
            ? default
            : Bounds.Between(
                vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
                vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max)
            );
}
