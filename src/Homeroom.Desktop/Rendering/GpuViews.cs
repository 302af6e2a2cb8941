namespace Homeroom.Desktop;

/// <summary>The textures that cameras draw into.</summary>
/// <param name="dropped">Told of each view that has not been shown for so long that its texture is gone.</param>
/// <param name="isSoftware">
/// Whether the processor draws. A view that is drawn again in every frame then goes without extra samples: they cost it
/// a tenth of a frame, for edges that its pictures already smooth, and a snapshot, drawn once, keeps them.
/// </param>
internal sealed class GpuViews(Gpu.GraphicsDevice device, Action<RenderTexture> dropped, bool isSoftware) : IDisposable
{
    private const int FramesKeptLive = Time.FramesPerSecond;
    private const int FramesKeptStill = 600 * Time.FramesPerSecond;

    private readonly GpuCache<RenderTexture, Gpu.RenderTarget2D> live = new(
        view =>
            GpuTextures.CreateTarget(
                device,
                (int)view.Size.X,
                (int)view.Size.Y,
                isSoftware && view is not Snapshot ? 0 : GpuTextures.Samples
            ),
        (_, _) => FramesKeptLive,
        // A snapshot's target goes as soon as its pixels are kept, while the snapshot itself lives on.
        view =>
        {
            if (view is not Snapshot)
                dropped(view);
        }
    );

    private readonly GpuCache<RenderTexture, Gpu.Texture2D> stills = new(
        view => new(device, (int)view.Size.X, (int)view.Size.Y),
        (_, _) => FramesKeptStill,
        dropped
    );

    public Gpu.Texture2D this[RenderTexture view] => view is Snapshot ? stills[view] : live[view];

    /// <summary>Directs the drawing into a view, and tells its area.</summary>
    public Xna.Rectangle Begin(RenderTexture view)
    {
        device.SetRenderTarget(live[view]);
        return live[view].Bounds;
    }

    /// <summary>Keeps only the pixels of a snapshot, which are a ninth of what it took to draw them.</summary>
    public void End(RenderTexture view)
    {
        if (view is not Snapshot)
            return;
        device.SetRenderTarget(null);
        var pixels = new Xna.Color[live[view].Width * live[view].Height];
        live[view].GetData(pixels);
        stills[view].SetData(pixels);
        live.Drop(view);
    }

    public void EndFrame()
    {
        live.EndFrame();
        stills.EndFrame();
    }

    public void Dispose()
    {
        live.Dispose();
        stills.Dispose();
    }
}
