namespace Homeroom.Engine;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    /// <summary>False only if the box is certainly out of sight.</summary>
    public bool Touches(in Bounds box)
    {
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        foreach (var plane in (ReadOnlySpan<Vector4>)[w + x, w - x, w + y, w - y, z, w - z])
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + plane.W < 0)
                return false;
        }
        return true;
    }
}
