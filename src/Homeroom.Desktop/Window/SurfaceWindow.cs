using System.Runtime.InteropServices;
using SkiaSharp;

namespace Homeroom.Desktop;

/// <summary>A window that shows the current world on a portrait surface, between bars where their shapes differ.</summary>
public class SurfaceWindow : Xna.Game
{
    private const string ClassName = "HomeroomStones";

    /// <summary>What desktops call the game's windows.</summary>
    public const string Title = "ホームルーム・ストーンズ";

    private WorldRenderer? renderer;

    /// <param name="size">Without one, the window fits the display; one too large for it is made smaller.</param>
    public SurfaceWindow(WindowSize? size, bool vsync)
    {
        // Without a display the library falls back to drivers that show nothing.
        if (Marshal.PtrToStringUTF8(Sdl.GetVideoDriver()) is null or "offscreen" or "dummy")
            throw new StartupException(
                "No display was found. Start the game from a desktop (X11 or Wayland), or under xvfb-run."
            );

        var display = Gpu.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        var opening = size?.Within(display.Width, display.Height) ?? WindowSize.Fitting(display.Height);
        LaunchSurface = opening.PortraitSurface;
        Graphics = new(this)
        {
            PreferredBackBufferWidth = opening.Width,
            PreferredBackBufferHeight = opening.Height,
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = Gpu.DepthFormat.Depth24Stencil8,
            PreferMultiSampling = true,
            SynchronizeWithVerticalRetrace = vsync,
            HardwareModeSwitch = false,
        };
        Graphics.PreparingDeviceSettings += (_, e) =>
            e.GraphicsDeviceInformation.PresentationParameters.MultiSampleCount = GpuTextures.Samples;
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
    }

    /// <summary>The surface's size in pixels when the window opened; it keeps this shape.</summary>
    public (int Width, int Height) LaunchSurface { get; }

    protected Xna.GraphicsDeviceManager Graphics { get; }

    /// <summary>Where the surface now lies in the window, in pixels from the top left.</summary>
    protected Xna.Rectangle Surface =>
        new WindowSize(
            GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight
        ).Letterbox(LaunchSurface);

    /// <summary>Whether the last frame showed every picture at its proper size, and none as a draft.</summary>
    protected bool IsSharp => Renderer.IsSharp;

    private WorldRenderer Renderer => renderer ??= new(GraphicsDevice);

    /// <summary>
    /// Gives the window's class the game's name. Started through `dotnet`, the window would otherwise be grouped and
    /// named by desktops as the runtime. The library reads these variables when its first window is created.
    /// </summary>
    /// <remarks>
    /// Adding a variable may move the process's environment and free the old one under any other thread that is reading
    /// it, as the font library does on the warm-up threads, and crash that thread. So a program calls this before it
    /// starts any; once the names are there, a later call changes nothing.
    /// </remarks>
    public static void NameForDesktops()
    {
        try
        {
            Sdl.SetEnvironment("SDL_VIDEO_X11_WMCLASS", ClassName, overwrite: 0);
            Sdl.SetEnvironment("SDL_VIDEO_WAYLAND_WMCLASS", ClassName, overwrite: 0);
        }
        catch (DllNotFoundException error)
        {
            throw CannotOpen(error);
        }
    }

    /// <summary>Creates a window and its graphics device, or says what is missing for one.</summary>
    public static T Open<T>(Func<T> create)
        where T : SurfaceWindow
    {
        try
        {
            NameForDesktops();
            var window = create();
            window.RunOneFrame();
            return window;
        }
        catch (Exception error) when (error is not StartupException)
        {
            throw CannotOpen(error);
        }
    }

    private static StartupException CannotOpen(Exception error) =>
        new(
            $"No OpenGL window could be opened ({error.GetBaseException().Message.ReplaceLineEndings(" ")}). "
                + "Install your graphics driver (on Debian and Ubuntu: apt install libgl1 libgl1-mesa-dri).",
            error
        );

    /// <summary>Draws the current world and shows it, outside the window's own loop.</summary>
    public void Present()
    {
        Sdl.ShowWindow(Window.Handle);
        DrawWorld();
        GraphicsDevice.Present();
    }

    /// <summary>Draws the current world and reads the surface back.</summary>
    public SKBitmap Capture()
    {
        // Some drivers hand back a single sample of the window's own buffer, with jagged edges.
        var area = Surface;
        using var target = GpuTextures.CreateTarget(GraphicsDevice, area.Width, area.Height);
        Renderer.Draw(target.Bounds, target);
        var pixels = new Xna.Color[area.Width * area.Height];
        target.GetData(pixels);
        foreach (ref var pixel in pixels.AsSpan())
            pixel.A = byte.MaxValue;
        var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    protected void DrawWorld() => Renderer.Draw(Surface);

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = Title;
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            renderer?.Dispose();
        base.Dispose(disposing);
    }
}
