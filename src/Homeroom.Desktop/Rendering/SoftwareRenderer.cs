namespace Homeroom.Desktop;

/// <summary>
/// A driver that draws with the processor. It sets triangles up on the caller's thread and fills them in on others,
/// but starts filling only when a frame is complete, unless it is told to sooner.
/// </summary>
internal sealed unsafe class SoftwareRenderer
{
    private const int TrianglesPerBatch = 15_000;

    private static readonly string[] Names = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Sdl.GetGlFunction("glFlush");
    private int waiting;

    /// <summary>Null where a GPU draws.</summary>
    public static SoftwareRenderer? Behind(Gpu.GraphicsDevice device) =>
        Names.Any(device.Adapter.Description.Contains) ? new() : null;

    public void BeginPass() => waiting = 0;

    /// <summary>Hands the triangles over in batches, so that one is filled in while the next is set up.</summary>
    public void Drew(int triangles)
    {
        if ((waiting += triangles) < TrianglesPerBatch)
            return;
        waiting = 0;
        flush();
    }
}
