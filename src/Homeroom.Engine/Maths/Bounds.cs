/*
 * Keeps a box as centre and full size, deriving its corners from them; transforming sums the
 * absolute scaled axes, so a turned box stays enclosed.
 */
namespace Homeroom.Engine;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>
    /// Needs min at or below max on each axis; swapped ends give a negative size.
    /// </summary>
    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>The smallest axis-aligned box around this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new(m.M11, m.M12, m.M13)) * Size.X
                + Vector3.Abs(new(m.M21, m.M22, m.M23)) * Size.Y
                + Vector3.Abs(new(m.M31, m.M32, m.M33)) * Size.Z
        );
}
