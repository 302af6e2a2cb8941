namespace Homeroom.Engine;

/// <summary>A weighted set of planes, summed up so that a point's mean squared distance from them is one product.</summary>
internal readonly record struct Quadric(Matrix4x4 Sum, float Weight)
{
    public static Quadric Plane(Vector3 point, Vector3 normal, float weight)
    {
        var p = new Vector4(normal, -Vector3.Dot(normal, point));
        return new(Matrix4x4.Create(p * p.X, p * p.Y, p * p.Z, p * p.W) * weight, weight);
    }

    public static Quadric operator +(in Quadric a, in Quadric b) => new(a.Sum + b.Sum, a.Weight + b.Weight);

    public float SquaredDistance(Vector3 point)
    {
        var p = new Vector4(point, 1);
        return Weight > 0 ? MathF.Abs(Vector4.Dot(p, Vector4.Transform(p, Sum))) / Weight : 0;
    }
}
