namespace Homeroom.Game.Art;

/// <summary>Stitches a grid of vertices into triangles that face the way of their normals.</summary>
internal static class Lattice
{
    /// <summary>A triangle thinner than this, against its own length, is a fold of the grid and is left out.</summary>
    private const float Sliver = 1e-5f;

    public static Vertex Corner(Vector3 position, Vector3 normal) => new(position, normal, Color.White, Vector2.Zero);

    public static Shape Of(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var vertices = new Vertex[columns * rows];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = vertexAt(i % columns, i / columns);
        var indices = new List<int>();
        for (var i = 0; i < vertices.Length - columns; i++)
        {
            if (i % columns == columns - 1)
                continue;
            Stitch(i, i + columns, i + columns + 1);
            Stitch(i, i + columns + 1, i + 1);
        }
        return new(vertices, indices);

        void Stitch(int a, int b, int c)
        {
            var (ab, ac) = (vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            var facing = Vector3.Cross(ab, ac);
            if (facing.Length() <= Sliver * (ab.LengthSquared() + ac.LengthSquared()))
                return;
            var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            indices.AddRange(a, agrees ? b : c, agrees ? c : b);
        }
    }
}
