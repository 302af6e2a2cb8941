/*
 * Gathers a frame's quads in one dynamic vertex buffer and draws ranges of them. Upload comes
 * first and replaces the previous contents; Draw then picks quads by their corners, four to each.
 * The index pattern does not depend on the contents, so it is rebuilt only when the buffers grow.
 */
namespace Homeroom.Desktop;

/// <summary>All of a frame's quads, sent to the GPU at once.</summary>
internal sealed class QuadBuffer(Gpu.GraphicsDevice device) : IDisposable
{
    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private Gpu.VertexPositionColorTexture[] corners = [];
    private Gpu.DynamicVertexBuffer? vertices;
    private Gpu.IndexBuffer? indices;

    public void Upload(ReadOnlySpan<Corner> frame)
    {
        // Doubling leaves headroom: 400 corners make room for 800, and the buffers never shrink.
        if (frame.Length > corners.Length)
            Grow(frame.Length * 2);
        for (var i = 0; i < frame.Length; i++)
            corners[i] = new(frame[i].Position, frame[i].Color.Premultiplied(), frame[i].Uv.FromTop());
        // Discard lets the driver hand out fresh memory instead of waiting for the GPU to finish
        // with the old.
        if (frame.Length > 0)
            vertices?.SetData(corners, 0, frame.Length, Gpu.SetDataOptions.Discard);
    }

    public void Draw(int firstCorner, int cornerCount)
    {
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
        // Both numbers must be multiples of four. Corner 8 with 12 corners starts at index 12 and
        // draws 6 triangles, which is three quads.
        device.DrawIndexedPrimitives(Gpu.PrimitiveType.TriangleList, 0, firstCorner / 4 * 6, cornerCount / 2);
    }

    public void Dispose()
    {
        vertices?.Dispose();
        indices?.Dispose();
    }

    private void Grow(int cornerCount)
    {
        Dispose();
        corners = new Gpu.VertexPositionColorTexture[cornerCount];
        // Quad 1 gets the indices 4, 5, 6, 4, 6, 7.
        int[] order =
        [
            .. Enumerable.Range(0, cornerCount / 4).SelectMany(quad => QuadIndices.Select(index => quad * 4 + index)),
        ];
        vertices = new(
            device,
            Gpu.VertexPositionColorTexture.VertexDeclaration,
            cornerCount,
            Gpu.BufferUsage.WriteOnly
        );
        indices = new(device, Gpu.IndexElementSize.ThirtyTwoBits, order.Length, Gpu.BufferUsage.WriteOnly);
        indices.SetData(order);
    }
}
