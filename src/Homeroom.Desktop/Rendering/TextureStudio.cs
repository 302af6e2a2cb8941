using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>
/// Paints pictures and texts on other threads and keeps them on the GPU. A frame waits only for what is small: anything
/// else shows at the size that it last had, or as a quick draft, for the few frames until it is sharp.
/// </summary>
internal sealed class TextureStudio : IDisposable
{
    /// <summary>About a millisecond's painting.</summary>
    private const int LargestWithoutDraft = 160 * 160;
    private const float DraftScale = 0.25f;
    private const int PixelsWorthTrimming = 1_000_000;

    private readonly Gpu.GraphicsDevice device;
    private readonly GpuCache<TextureKey, Gpu.Texture2D> finished;
    private readonly Dictionary<TextureKey, Lazy<List<SKBitmap>>> inWork = [];
    private readonly Dictionary<(RasterTexture, bool Mipmapped), TextureKey> latest = [];
    private readonly List<TextureKey> needed = [];
    private float droppedPixels;
    private long lastDrop;

    public TextureStudio(Gpu.GraphicsDevice device)
    {
        this.device = device;
        finished = new(
            Finish,
            (key, use) => FramesKept(key, use, latest.GetValueOrDefault((key.Texture, key.Mipmapped))),
            Forget
        );
    }

    /// <summary>Whether everything that was asked for is there at its proper size.</summary>
    public bool IsIdle => inWork.Count == 0;

    /// <summary>Sets the painting going. Ordering all of a frame's textures first lets them be painted side by side.</summary>
    public void Order(TextureKey key, bool sharp)
    {
        if (finished.Has(key))
            return;
        needed.Add(sharp ? key : StandIn(key));
        Start(needed[^1]);
        Start(key);
    }

    /// <summary>A texture that has been ordered, or its stand-in.</summary>
    public Gpu.Texture2D Fetch(TextureKey key, bool sharp) => finished[sharp || finished.Has(key) ? key : StandIn(key)];

    /// <summary>Uploads what is painted or cannot be done without. An upload waits for the GPU, so it precedes all drawing.</summary>
    public void Collect()
    {
        foreach (var key in needed)
            _ = finished[key];
        needed.Clear();
        foreach (var (key, painting) in inWork)
        {
            if (painting.IsValueCreated)
                _ = finished[key];
        }
    }

    public void EndFrame()
    {
        finished.EndFrame();

        // The driver frees a dropped texture only after the frames that are under way.
        if (droppedPixels < PixelsWorthTrimming || Time.Frame - lastDrop < Time.FramesPerSecond)
            return;
        droppedPixels = 0;
        NativeHeap.Trim();
    }

    public void Dispose() => finished.Dispose();

    private static bool IsText(TextureKey key) => key.Texture is not (Picture or PaintedTexture);

    /// <summary>
    /// How long a texture is worth keeping once it is no longer drawn. One that a newer scale of the same picture has
    /// replaced, as a window is resized, goes soon; a model's texture below its full size was a draft, or served for a
    /// snapshot.
    /// </summary>
    internal static int FramesKept(TextureKey key, Use use, TextureKey? latest) =>
        key != latest ? Math.Min(Use.Briefly, use.WhileScreenLasts)
        : key is { Mipmapped: true, Scale: < 1 } || IsText(key) ? use.UnlessFleeting
        : use.WhileScreenLasts;

    private TextureKey StandIn(TextureKey key)
    {
        if (latest.TryGetValue((key.Texture, key.Mipmapped), out var other))
            return other;
        return IsText(key) || key.Pixels <= LargestWithoutDraft ? key : key with { Scale = key.Scale * DraftScale };
    }

    private void Start(TextureKey key)
    {
        if (!finished.Has(key) && !inWork.ContainsKey(key))
            inWork[key] = PaintAside(key);
    }

    // Whichever thread comes first paints: a frame never waits in the queue behind a large picture.
    private static Lazy<List<SKBitmap>> PaintAside(TextureKey key)
    {
        var painting = new Lazy<List<SKBitmap>>(() => GpuTextures.Paint(key));
        Task.Run(() => painting.Value);
        return painting;
    }

    private Gpu.Texture2D Finish(TextureKey key)
    {
        var levels = inWork.Remove(key, out var painting) ? painting.Value : GpuTextures.Paint(key);
        latest[(key.Texture, key.Mipmapped)] = key;
        return GpuTextures.Upload(device, levels);
    }

    private void Forget(TextureKey key)
    {
        (droppedPixels, lastDrop) = (droppedPixels + key.Pixels, Time.Frame);
        if (latest.GetValueOrDefault((key.Texture, key.Mipmapped)) == key)
            latest.Remove((key.Texture, key.Mipmapped));
    }
}
