namespace Homeroom.Game.Art;

/// <summary>
/// Triangles on their way to becoming a mesh. <see cref="Shapes"/> makes them; every operation returns a new shape, so
/// one part can be placed many times. Angles are degrees.
/// </summary>
/// <example><code>
/// Shape.Merge(
///     Shapes.Cylinder(0.1f, 1).On(0, 0, 0).Colored(0xD9A362),
///     Shapes.Sphere(0.4f).At(0, 1.2f, 0).Gradient(0x2F6B55, 0x58C26B)
/// ).ToMesh()
/// </code></example>
public sealed class Shape(IEnumerable<Vertex> vertices, IEnumerable<int> indices)
{
    public IReadOnlyList<Vertex> Vertices { get; } = vertices.ToArray();

    public IReadOnlyList<int> Indices { get; } = indices.ToArray();

    public Bounds Bounds =>
        Vertices.Count == 0
            ? default
            : Bounds.Between(
                Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Min),
                Vertices.Select(vertex => vertex.Position).Aggregate(Vector3.Max)
            );

    /// <summary>Many parts as one, to be drawn in one go.</summary>
    public static Shape Merge(params IEnumerable<Shape> parts)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var part in parts)
        {
            var first = vertices.Count;
            indices.AddRange(part.Indices.Select(index => first + index));
            vertices.AddRange(part.Vertices);
        }
        return new(vertices, indices);
    }

    /// <summary>The parts that a function makes for 0 to <paramref name="count"/> - 1, as one.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Merge(Enumerable.Range(0, count).Select(part));

    public static Shape operator +(Shape a, Shape b) => Merge(a, b);

    public Mesh ToMesh() => new([.. Vertices], [.. Indices]);

    public Shape WithVertices(Func<Vertex, Vertex> change) => new(Vertices.Select(change), Indices);

    /// <summary>Moves by an offset.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => WithVertices(vertex => vertex with { Position = vertex.Position + offset });

    /// <summary>Moves by x and z, and sets the lowest point down at height y.</summary>
    public Shape On(float x, float y, float z) => At(x, y - Bounds.Min.Y, z);

    public Shape Centered() => At(-Bounds.Center);

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Turns about the origin: by z, then x, then y.</summary>
    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turns so that what pointed up points along a direction.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Quaternion.LookRotation(direction) * Quaternion.Euler(90, 0, 0));

    /// <summary>The mirror image, left for right.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>This and its mirror image: a pair of eyes, arms or legs.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies in a row, starting here.</summary>
    public Shape Repeated(int count, Vector3 step) => Many(count, i => At(step * i));

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Shape Around(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    public Shape Transformed(Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse))
            throw new ArgumentException("A shape cannot be scaled to nothing.", nameof(matrix));
        var forNormals = Matrix4x4.Transpose(inverse);
        return new(
            Vertices.Select(vertex =>
                vertex with
                {
                    Position = Vector3.Transform(vertex.Position, matrix),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
                }
            ),
            matrix.GetDeterminant() < 0 ? Indices.Reverse() : Indices
        );
    }

    /// <summary>Moves every point through a smooth function: a bend, a taper, a ripple. Normals follow.</summary>
    public Shape Deformed(Func<Vector3, Vector3> move)
    {
        var step = Bounds.Size.Length() / 1000;
        return WithVertices(vertex =>
        {
            var across = vertex.Normal.Perpendicular;
            var along = Vector3.Cross(vertex.Normal, across);
            var moved = move(vertex.Position);
            var normal = Vector3.Cross(Slope(across), Slope(along)).Normalized;
            return vertex with { Position = moved, Normal = normal == Vector3.Zero ? vertex.Normal : normal };

            Vector3 Slope(Vector3 direction) => (move(vertex.Position + direction * step) - moved) / step;
        });
    }

    /// <summary>Seen from within: a room, a sky.</summary>
    public Shape InsideOut() =>
        new(Vertices.Select(vertex => vertex with { Normal = -vertex.Normal }), Indices.Reverse());

    /// <summary>Seen from both sides: a leaf, a flag.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>With every triangle flat: a gem, a rock.</summary>
    public Shape Faceted() =>
        new(
            Indices
                .Select(index => Vertices[index])
                .Chunk(3)
                .SelectMany(face =>
                {
                    var normal = Vector3.Cross(
                        face[1].Position - face[0].Position,
                        face[2].Position - face[0].Position
                    );
                    return normal == Vector3.Zero
                        ? face
                        : face.Select(vertex => vertex with { Normal = Vector3.Normalize(normal) });
                }),
            Enumerable.Range(0, Indices.Count)
        );

    /// <summary>Only the triangles whose centres pass a test: a cap of hair, a room without its ceiling.</summary>
    public Shape Keeping(Func<Vector3, bool> test)
    {
        var kept = Indices
            .Chunk(3)
            .Where(face => test(face.Aggregate(Vector3.Zero, (sum, index) => sum + Vertices[index].Position) / 3))
            .SelectMany(face => face)
            .ToList();
        var used = kept.Distinct().ToList();
        var renumbered = used.Index().ToDictionary(each => each.Item, each => each.Index);
        return new(used.Select(index => Vertices[index]), kept.Select(index => renumbered[index]));
    }
}
