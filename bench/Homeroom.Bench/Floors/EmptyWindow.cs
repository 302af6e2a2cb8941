/*
 * Shows a window that is only cleared, for a given number of frames, then runs a report and quits.
 * Show blocks in Run until that happens, while EndDraw counts the frames down. The two public
 * entries are run as probes and differ in their frames and report: a blank line after the first
 * frame, or the resident memory after a second's worth of frames.
 */
using Homeroom.Desktop;

namespace Homeroom.Bench;

/// <summary>The least that the window library can be asked for: a window with the game's buffers, cleared to one colour.</summary>
internal sealed class EmptyWindow : Xna.Game
{
    private readonly Action report;
    private int framesLeft;

    private EmptyWindow(int frames, Action report)
    {
        (framesLeft, this.report) = (frames, report);
        var graphics = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = BenchWindow.Width,
            PreferredBackBufferHeight = BenchWindow.Height,
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = Gpu.DepthFormat.Depth24Stencil8,
            PreferMultiSampling = true,
        };
        graphics.PreparingDeviceSettings += (_, e) =>
            e.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = GpuTextures.Samples;
    }

    public static void ShowFirstFrame() => Show(frames: 1, Console.WriteLine);

    public static void WeighEmptyWindow() => Show(Time.FramesPerSecond, Memory.PrintResident);

    protected override void Draw(Xna.GameTime time) => GraphicsDevice.Clear(Xna.Color.Black);

    protected override void EndDraw()
    {
        // The base call presents the frame, so the report comes after it.
        base.EndDraw();
        // The count is zero only once, so a further frame after Exit would not report again.
        if (--framesLeft != 0)
            return;
        report();
        Exit();
    }

    private static void Show(int frames, Action report)
    {
        using var window = new EmptyWindow(frames, report);
        window.Run();
    }
}
