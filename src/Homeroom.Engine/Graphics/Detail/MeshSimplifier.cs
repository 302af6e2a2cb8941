namespace Homeroom.Engine;

/// <summary>
/// Takes triangles out of a mesh by merging the two ends of an edge, always where that moves the surface least.
/// Vertices that lie in one place move together as one point, so that no seam opens.
/// </summary>
internal sealed class MeshSimplifier
{
    /// <summary>Vertices closer than this share of the mesh's size lie in one place.</summary>
    private const float Hair = 1e-4f;

    /// <summary>How firmly rims, and seams between colours or pictures, keep their course.</summary>
    private const float SeamWeight = 2;

    /// <summary>What smearing a colour along an edge costs, against moving the surface by the edge's length.</summary>
    private const float SmearCost = 0.05f;

    private readonly Vertex[] vertices;
    private readonly Point[] pointOf;
    private readonly List<int[]> triangles;
    private readonly PriorityQueue<(int From, int To), float> edges = new();
    private readonly HashSet<int[]> removed = [];

    public MeshSimplifier(Mesh mesh, bool shapeOnly)
    {
        vertices = mesh.Vertices.ToArray();
        pointOf = new Point[vertices.Length];
        var (center, hair) = (mesh.Bounds.Center, mesh.Bounds.Size.Length() * Hair);
        var places = new Dictionary<Vector3, Point>();
        var distinct = new Dictionary<(Point, Vertex), int>();
        var firstLike = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var offset = vertices[i].Position - center;
            var cell = Vector3.Round(offset / hair);
            pointOf[i] = places[cell] = places.GetValueOrDefault(cell) ?? new(offset);
            if (shapeOnly)
                vertices[i] = new(vertices[i].Position, default, Color.White, default);
            var look = (pointOf[i], vertices[i] with { Position = default });
            firstLike[i] = distinct.TryAdd(look, i) ? i : distinct[look];
        }
        triangles =
        [
            .. mesh.Indices.ToArray().Select(i => firstLike[i]).Chunk(3).Where(t => Normal(t).Length() > hair * hair),
        ];
        AddPlanes();
        triangles.ForEach(Offer);
    }

    /// <summary>Roughly how far the surface has moved so far.</summary>
    public float Error { get; private set; }

    /// <summary>False if the mesh cannot be brought down to so few triangles.</summary>
    public bool ReduceTo(int count)
    {
        while (triangles.Count - removed.Count > count)
        {
            if (!edges.TryDequeue(out var edge, out var offered))
                return false;
            var (from, to) = (pointOf[edge.From], pointOf[edge.To]);
            if (from == to)
                continue;
            var cost = Cost(edge.From, edge.To);
            if (cost > offered)
            {
                edges.Enqueue(edge, cost);
            }
            else if (CanMerge(from, to))
            {
                Error = Math.Max(Error, MathF.Sqrt(cost));
                Merge(edge.From, edge.To);
            }
        }
        return true;
    }

    /// <summary>The triangles keep their order, so that flat shapes still cover each other as they did.</summary>
    public Mesh ToMesh()
    {
        int[] corners = [.. triangles.Where(triangle => !removed.Contains(triangle)).SelectMany(triangle => triangle)];
        int[] used = [.. corners.Distinct().Order()];
        return new([.. used.Select(i => vertices[i])], [.. corners.Select(i => Array.BinarySearch(used, i))]);
    }

    private void AddPlanes()
    {
        var sides = triangles.SelectMany(Sides).ToHashSet();
        foreach (var triangle in triangles)
        {
            var normal = Normal(triangle);
            foreach (var (start, end) in Sides(triangle))
            {
                var (a, b) = (pointOf[start], pointOf[end]);
                a.Triangles.Add(triangle);
                a.Vertices.Add(start);
                a.Planes += Quadric.Plane(a.Place, Vector3.Normalize(normal), normal.Length());
                if (sides.Contains((end, start)))
                    continue;
                var along = b.Place - a.Place;
                var across = Vector3.Cross(along, Vector3.Normalize(normal)) / along.Length();
                var wall = Quadric.Plane(a.Place, across, along.LengthSquared() * SeamWeight);
                (a.Planes, b.Planes) = (a.Planes + wall, b.Planes + wall);
            }
        }
    }

    private static (int Start, int End)[] Sides(int[] t) => [(t[0], t[1]), (t[1], t[2]), (t[2], t[0])];

    private void Offer(int[] triangle)
    {
        for (var i = 0; i < 3; i++)
            edges.Enqueue((triangle[i], triangle[(i + 1) % 3]), Cost(triangle[i], triangle[(i + 1) % 3]));
    }

    private float Cost(int fromVertex, int toVertex)
    {
        var (from, to) = (pointOf[fromVertex], pointOf[toVertex]);
        var smear = Vector4.DistanceSquared(vertices[fromVertex].Color.Vector, vertices[toVertex].Color.Vector);
        return from.Planes.SquaredDistance(to.Place)
            + SmearCost * smear * Vector3.DistanceSquared(from.Place, to.Place);
    }

    /// <summary>The points must still share an edge, and no triangle may turn over.</summary>
    private bool CanMerge(Point from, Point to)
    {
        var areNeighbours = false;
        foreach (var triangle in from.Triangles)
        {
            if (CornerAt(triangle, to) >= 0)
                areNeighbours = true;
            else if (Vector3.Dot(Normal(triangle), Normal(triangle, from, to)) <= 0)
                return false;
        }
        return areNeighbours;
    }

    private void Merge(int fromVertex, int toVertex)
    {
        var (from, to) = (pointOf[fromVertex], pointOf[toVertex]);

        // A vertex gives way to its neighbour on the same side of a seam; one without such a neighbour only moves.
        var heirs = new Dictionary<int, int>();
        foreach (var flattened in from.Triangles.FindAll(triangle => CornerAt(triangle, to) >= 0))
        {
            heirs[flattened[CornerAt(flattened, from)]] = flattened[CornerAt(flattened, to)];
            removed.Add(flattened);
            foreach (var corner in flattened)
                pointOf[corner].Triangles.Remove(flattened);
        }
        foreach (var triangle in from.Triangles)
        {
            ref var corner = ref triangle[CornerAt(triangle, from)];
            corner = heirs.GetValueOrDefault(corner, corner);
        }
        foreach (var vertex in from.Vertices)
            (pointOf[vertex], vertices[vertex]) = (
                to,
                vertices[vertex] with
                {
                    Position = vertices[toVertex].Position,
                }
            );

        to.Planes += from.Planes;
        to.Vertices.UnionWith(from.Vertices);
        to.Triangles.AddRange(from.Triangles);
        from.Triangles.ForEach(Offer);
    }

    private int CornerAt(int[] triangle, Point point) =>
        pointOf[triangle[0]] == point ? 0
        : pointOf[triangle[1]] == point ? 1
        : pointOf[triangle[2]] == point ? 2
        : -1;

    /// <summary>As long as twice the triangle's area; optionally as it would be with one point moved onto another.</summary>
    private Vector3 Normal(int[] triangle, Point? moved = null, Point? onto = null)
    {
        Vector3 At(int corner) =>
            (pointOf[triangle[corner]] == moved && onto is not null ? onto : pointOf[triangle[corner]]).Place;
        return Vector3.Cross(At(1) - At(0), At(2) - At(0));
    }

    /// <param name="place">From the mesh's centre, which keeps the sums precise.</param>
    private sealed class Point(Vector3 place)
    {
        public Vector3 Place => place;
        public List<int[]> Triangles { get; } = [];
        public HashSet<int> Vertices { get; } = [];
        public Quadric Planes { get; set; }
    }
}
