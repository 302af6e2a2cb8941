/*
 * Checks how long an unused texture is kept, by asking TextureStudio.FramesKept about a key and
 * the latest key for the same picture.
 */
namespace Homeroom.Desktop.Tests;

public sealed class TextureKeepingTests : IDisposable
{
    private static readonly PaintedTexture Board = new(4, 4, _ => { });

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("the scale drawn now", 1f, false, 1f, 120)]
    [InlineData("a scale that a resized window has replaced", 1f, false, 1.5f, 3)]
    [InlineData("a larger scale that a smaller one has replaced", 2f, false, 1f, 3)]
    [InlineData("a model's draft, the latest so far but fleeting", 0.25f, true, 0.25f, 3)]
    [InlineData("a model's full texture once sharp", 1f, true, 1f, 120)]
    public void ATextureReplacedByAnotherScaleGoesSoon(
        string texture,
        float scale,
        bool mipmapped,
        float latestScale,
        int secondsKept
    )
    {
        var key = new TextureKey(Board, scale, mipmapped);
        // The two keys differ in scale alone, so the scale and the mipmap flag decide the result.
        // A mipmapped texture at 0.25 gets 3 seconds even when it is the latest, while at full
        // scale it gets 120.
        var kept = TextureStudio.FramesKept(key, new Use(0, 0), key with { Scale = latestScale });
        Assert.True(kept == secondsKept * Time.FramesPerSecond, $"{texture}: {kept} frames");
    }
}
