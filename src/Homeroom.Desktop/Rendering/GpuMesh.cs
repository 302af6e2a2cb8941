namespace Homeroom.Desktop;

/// <summary>A mesh's buffers on the GPU.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly Mesh mesh;
    private readonly Gpu.VertexBuffer vertices;
    private readonly Gpu.IndexBuffer indices;
    private Gpu.VertexPositionColorNormalTexture[]? scratch;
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
        indices.SetData(mesh.Indices.ToArray());
        Fill(new Gpu.VertexPositionColorNormalTexture[mesh.Vertices.Length]);
    }

    public void Draw(Gpu.GraphicsDevice device, Rect wantedUvRect)
    {
        // The stock effects cannot move a texture, so the coordinates themselves are rewritten.
        if (wantedUvRect != uvRect)
        {
            uvRect = wantedUvRect;
            Fill(scratch ??= new Gpu.VertexPositionColorNormalTexture[mesh.Vertices.Length]);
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

    private void Fill(Gpu.VertexPositionColorNormalTexture[] data)
    {
        for (var i = 0; i < data.Length; i++)
        {
            var (position, normal, color, uv) = mesh.Vertices[i];
            data[i] = new(position, color.Premultiplied(), normal, (uvRect.Min + uv * uvRect.Size).FromTop());
        }
        vertices.SetData(data);
    }
}
