namespace Homeroom.Desktop;

/// <summary>The window that a person plays in: it feeds a world its input and runs it at its fixed rate.</summary>
internal sealed class PlayWindow(WindowSize? size) : SurfaceWindow(size, vsync: true)
{
    private const double FrameLength = 1.0 / Time.FramesPerSecond;

    /// <summary>A display this close to the game's rate gets exactly one frame a refresh, which keeps motion even.</summary>
    private const double RefreshTolerance = 0.0005;
    private const int MinimizedSleep = 100;

    private readonly InputMethod inputMethod = new();
    private (World World, WindowEvents Events)? playing;
    private double owed;
    private bool wasMinimized;
    private bool wasMaximized;

    /// <summary>Raised after every frame that reaches the window with all its pictures sharp.</summary>
    public event Action? Shown;

    private Xna.Rectangle SurfaceInWindow =>
        new WindowSize(Window.ClientBounds.Width, Window.ClientBounds.Height).Letterbox(LaunchSurface);

    /// <summary>Runs until the window is closed or the game quits.</summary>
    public void Play(World world)
    {
        using var events = new WindowEvents(world.Input, ToDesignUnits);
        playing = (world, events);
        ShowIcon();
        Run();
    }

    protected override void Update(Xna.GameTime time)
    {
        if (playing is not var (world, events))
            return;
        if (events.WantsFullScreen != Graphics.IsFullScreen)
            ToggleFullScreen();
        if (wasMinimized && !events.IsMinimized)
            world.Resume();
        wasMinimized = events.IsMinimized;

        var elapsed = time.ElapsedGameTime.TotalSeconds;
        owed += Math.Abs(elapsed - FrameLength) < RefreshTolerance ? FrameLength : Math.Min(elapsed, Time.MaxCatchUp);
        var idle = owed < FrameLength;
        for (; owed >= FrameLength && !world.QuitRequested; owed -= FrameLength)
            world.Step();
        inputMethod.Follow(world.Input.TextArea is { } area ? ToPixels(area) : null);

        if (world.QuitRequested)
            Exit();
        if (!idle && !events.IsMinimized)
            return;
        SuppressDraw();
        Thread.Sleep(events.IsMinimized ? MinimizedSleep : 1);
    }

    /// <summary>Leaving full screen brings back the window as the player had left it: at that size, or maximised.</summary>
    private void ToggleFullScreen()
    {
        var leaving = Graphics.IsFullScreen;
        if (!leaving)
        {
            (Graphics.PreferredBackBufferWidth, Graphics.PreferredBackBufferHeight) = (
                Window.ClientBounds.Width,
                Window.ClientBounds.Height
            );
            wasMaximized = (Sdl.GetWindowFlags(Window.Handle) & Sdl.WindowMaximized) != 0;
        }
        Graphics.ToggleFullScreen();
        if (leaving && wasMaximized)
            Sdl.MaximizeWindow(Window.Handle);
    }

    protected override void Draw(Xna.GameTime time)
    {
        if (playing is not null)
            DrawWorld();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (IsSharp)
            Shown?.Invoke();
    }

    private Xna.Rectangle ToPixels(Rect area)
    {
        var surface = SurfaceInWindow;
        var zoom = surface.Width / Screen.Fit(LaunchSurface.Width, LaunchSurface.Height).X;
        return new(
            surface.Left + (int)(area.X * zoom),
            surface.Bottom - (int)(area.Max.Y * zoom),
            (int)(area.Width * zoom),
            (int)(area.Height * zoom)
        );
    }

    private Vector2 ToDesignUnits(int x, int y)
    {
        var area = SurfaceInWindow;
        var fraction = new Vector2((x + 0.5f - area.Left) / area.Width, (area.Bottom - y - 0.5f) / area.Height);
        return fraction * Screen.Fit(LaunchSurface.Width, LaunchSurface.Height);
    }

    private void ShowIcon()
    {
        using var icon = Picture.Named("app_icon").Rasterize(0.5f);
        var surface = Sdl.CreateSurface(
            icon.GetPixels(),
            icon.Width,
            icon.Height,
            32,
            icon.RowBytes,
            0xFF,
            0xFF00,
            0xFF0000,
            0xFF000000
        );
        Sdl.SetWindowIcon(Window.Handle, surface);
        Sdl.FreeSurface(surface);
    }
}
