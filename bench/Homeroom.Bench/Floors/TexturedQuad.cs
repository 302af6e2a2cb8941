/*
 * Fills the window with one plain-coloured picture and presents it, as a floor for both drawn
 * frames and memory. The device belongs to the caller, so Dispose releases only the batch and the
 * texture.
 */
namespace Homeroom.Bench;

/// <summary>The least that a frame can cost: one picture that fills the window, drawn without the game's renderer.</summary>
internal sealed class TexturedQuad : IDisposable
{
    private readonly Gpu.GraphicsDevice device;
    private readonly Gpu.SpriteBatch batch;
    private readonly Gpu.Texture2D texture;

    public TexturedQuad(Gpu.GraphicsDevice device)
    {
        this.device = device;
        batch = new(device);
        texture = new(device, BenchWindow.Width, BenchWindow.Height);
        texture.SetData([.. Enumerable.Repeat(Xna.Color.Wheat, texture.Width * texture.Height)]);
    }

    public void Present()
    {
        // Set on every call, because the game's renderer uses the same device between calls.
        device.Viewport = new(device.PresentationParameters.Bounds);
        device.RasterizerState = Gpu.RasterizerState.CullNone;
        device.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(texture, Xna.Vector2.Zero, Xna.Color.White);
        batch.End();
        device.Present();
    }

    public void Dispose()
    {
        batch.Dispose();
        texture.Dispose();
    }
}
