namespace Homeroom.Game.Framework;

/// <summary>Makes a flat polygon, given by its corners in the x-y plane, into its node's mesh and a solid.</summary>
public sealed class PolygonCollider3d(IEnumerable<Vector3> corners) : Component
{
    /// <summary>A solid needs a volume, however thin.</summary>
    private static readonly Vector3 HalfThickness = new(0, 0, 0.005f);

    private Vector3[] vertexPos = [.. corners];
    private List<MeshCollider> colliders = [];

    public bool isCreateOnAwake { get; init; }

    /// <summary>Builds the polygon in place of the last. Mirroring changes the corners, so doing it twice undoes it.</summary>
    public void Create(bool reverseX, bool reverseY)
    {
        if (vertexPos.Length < 3)
        {
            Log.Error("There is not enough number of vertices.");
            return;
        }
        var mirror = new Vector3(reverseX ? -1 : 1, reverseY ? -1 : 1, 1);
        vertexPos = vertexPos.Convert(corner => corner * mirror);
        var triangles = Polygon.Triangulate(vertexPos.Convert(corner => corner.XY));
        Node.Get<MeshRenderer>().Mesh = new(
            vertexPos.Convert(corner => new Vertex(corner, -Vector3.Forward, Color.White, corner.XY)),
            triangles
        );

        // Colliders are convex, so one for each triangle keeps the polygon's hollows open.
        colliders.ForEach(collider => collider.Remove());
        colliders = [.. triangles.Chunk(3).Select(triangle => Node.Add(Slab(triangle)))];
    }

    protected override void OnCreate()
    {
        if (isCreateOnAwake)
            Create(reverseX: false, reverseY: false);
    }

    private MeshCollider Slab(int[] triangle) =>
        new([
            .. triangle.Select(i => vertexPos[i] - HalfThickness),
            .. triangle.Select(i => vertexPos[i] + HalfThickness),
        ]);
}
