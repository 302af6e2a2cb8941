/*
 * Holds one mesh as a vertex and an index buffer and draws it as a triangle list. The indices are
 * uploaded once, in the constructor. The vertices are written by Fill, first on construction and
 * again whenever Draw is asked for another texture rectangle than the last one.
 */
using System.Buffers;

namespace Homeroom.Desktop;

/// <summary>A mesh's buffers on the GPU.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly Gpu.VertexBuffer vertices;
    private readonly Gpu.IndexBuffer indices;
    /// <summary>
    /// The rectangle that the coordinates in the vertex buffer were last computed for.
    /// </summary>
    private Rect uvRect = Rect.Unit;

    public GpuMesh(Gpu.GraphicsDevice device, Mesh mesh)
    {
        this.mesh = mesh;
        vertices = new(
            device,
            Gpu.VertexPositionColorNormalTexture.VertexDeclaration,
            mesh.Vertices.Length,
            Gpu.BufferUsage.WriteOnly
        );
        indices = new(device, Gpu.IndexElementSize.ThirtyTwoBits, mesh.Indices.Length, Gpu.BufferUsage.WriteOnly);
        // A rented array can be longer than asked for, so the mesh's own length is passed along
        // with it.
        var order = ArrayPool<int>.Shared.Rent(mesh.Indices.Length);
        mesh.Indices.CopyTo(order);
        indices.SetData(order, 0, mesh.Indices.Length);
        ArrayPool<int>.Shared.Return(order);
        Fill();
    }

    public void Draw(Gpu.GraphicsDevice device, Rect wantedUvRect)
    {
        // The stock effects cannot move a texture, so the coordinates themselves are rewritten.
        if (wantedUvRect != uvRect)
        {
            // Set before Fill, which reads it. Each change uploads all the vertices again, so
            // drawing one mesh with two rectangles in turn does so on every draw.
            uvRect = wantedUvRect;
            Fill();
        }
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        device.DrawIndexedPrimitives(Gpu.PrimitiveType.TriangleList, 0, 0, mesh.Indices.Length / 3);
    }

    public void Dispose()
    {
        vertices.Dispose();
        indices.Dispose();
    }

    private void Fill()
    {
        var pool = ArrayPool<Gpu.VertexPositionColorNormalTexture>.Shared;
        var data = pool.Rent(mesh.Vertices.Length);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var (position, normal, color, uv) = mesh.Vertices[i];
            // With a rectangle from (0.5, 0) of size (0.5, 1), uv (0.5, 0.25) becomes (0.75,
            // 0.25), and (0.75, 0.75) once y is counted from the top.
            data[i] = new(position, color.Premultiplied(), normal, (uvRect.Min + uv * uvRect.Size).FromTop());
        }
        vertices.SetData(data, 0, mesh.Vertices.Length);
        pool.Return(data);
    }
}
