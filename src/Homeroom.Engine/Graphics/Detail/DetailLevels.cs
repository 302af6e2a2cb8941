namespace Homeroom.Engine;

/// <summary>Ever coarser copies of a mesh. They are worked out on another thread; until then the mesh stands in for them.</summary>
/// <param name="shapeOnly">Whether colours and textures may be lost, as for a shadow.</param>
internal sealed class DetailLevels(Mesh full, bool shapeOnly)
{
    private const int FewestTriangles = 16;

    /// <summary>The share of a level's triangles that the next one keeps.</summary>
    private const float Step = 0.6f;

    // Counted for the whole process, not per world: meshes and their coarser copies are shared by every world.
    private static int inWork;

    /// <summary>
    /// Half the processors at most, so that the pictures which a frame waits for are not queued behind a screen's
    /// worth of meshes: those frames only draw more triangles while they wait.
    /// </summary>
    private static readonly TaskFactory Simplifiers = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Max(1, Environment.ProcessorCount / 2)
        ).ConcurrentScheduler
    );

    private volatile (float Error, Mesh Mesh)[]? levels;

    /// <summary>Whether copies of some mesh are still being worked out.</summary>
    public static bool AnyInWork => Volatile.Read(ref inWork) > 0;

    /// <summary>The coarsest copy that strays no further than this from the mesh, in its own units.</summary>
    public Mesh Within(float tolerance)
    {
        if (levels is null)
        {
            levels = [];
            Interlocked.Increment(ref inWork);
            Simplifiers.StartNew(() =>
            {
                try
                {
                    levels = [.. Simplify(full, shapeOnly)];
                }
                finally
                {
                    Interlocked.Decrement(ref inWork);
                }
            });
        }
        var coarsest = full;
        foreach (var (error, mesh) in levels)
        {
            if (error <= tolerance)
                coarsest = mesh;
        }
        return coarsest;
    }

    private static IEnumerable<(float Error, Mesh Mesh)> Simplify(Mesh mesh, bool shapeOnly)
    {
        var simplifier = new MeshSimplifier(mesh, shapeOnly);
        for (var triangles = mesh.Indices.Length / 3 * Step; triangles >= FewestTriangles; triangles *= Step)
        {
            if (simplifier.ReduceTo((int)triangles))
                yield return (simplifier.Error, simplifier.ToMesh());
        }
    }
}
