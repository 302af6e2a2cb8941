using Homeroom.Game.Art;

namespace Homeroom.Game.Curling;

/// <summary>A framed live picture of the far end of the sheet, seen from above.</summary>
public static class HouseMonitorTemplate
{
    public const float Size = 264;

    /// <summary>The marks of a throw being aimed: the sheet's own view shows them, and the monitor draws them over its
    /// picture, so that its view stands still while they move.</summary>
    public static readonly LayerMask AimMarks = LayerMask.Custom(1);

    private const float Rim = 12;
    private const float CameraHeight = 3;

    /// <summary>A camera for a 3D world, looking down on so many metres of the sheet's length.</summary>
    /// <param name="width">Of the frame that will show it.</param>
    public static Camera Lens(Vector3 center, float metres, float width = Size, float height = Size) =>
        new Camera
        {
            Target = new View(width - 2 * Rim, height - 2 * Rim),
            OrthographicHeight = metres,
            Background = Palette.Wood,
        }
            .At(center + Vector3.Up * CameraHeight)
            .Turned(90, 0, 0);

    /// <summary>The frame with its picture, and a <see cref="MonitorAim"/> on it for the marks of the aim.</summary>
    public static Node Build(Camera lens, float width = Size, float height = Size)
    {
        var picture = new Vector2(width - 2 * Rim, height - 2 * Rim);
        var path = Ui.Sliced("hud_path_straight", 160, 320);
        path.Pivot = Anchor.Bottom;
        var view = new Sprite(lens.Target) { Size = picture };
        var aim = new MonitorAim
        {
            lens = lens,
            picture = view,
            marks = new Node("Aim").Hidden(),
            line = MatchTemplate.Line(),
            path = path,
            stop = Ui.Image("hud_stop", 96),
        };
        aim.marks.With(new Mask(picture.X, picture.Y), aim.line, aim.path, aim.stop);
        return new Node("HouseMonitor")
        {
            Ui.Shadow(width, height),
            Ui.Card(width, height + 6).At(0, -3),
            view.Node,
            aim.marks,
            Ui.Tape(MatchWords.Pick("止まる場所", "Stops here")).Scaled(0.86f, 0.86f).At(0, height / 2 + 10).Turned(2),
        }.With(aim);
    }

    /// <summary>Where a place on the sheet shows, from the monitor's centre.</summary>
    public static Vector2 Locate(Camera lens, Vector3 place) =>
        (lens.WorldToScreen(place) - lens.WorldToScreen(lens.Node.Position)).XY / ((View)lens.Target!).PixelsPerUnit;

    /// <summary>
    /// A new picture for the lens when the window has been resized so far that its own no longer has the pixels that the
    /// frame is now shown with; otherwise none, and the lens keeps drawing into the one that it has.
    /// </summary>
    public static RenderTexture? Refitted(Camera lens)
    {
        if (lens.Target is not View view)
            return null;
        var wanted = View.Density(Screen.PixelsPerUnit);
        return MathF.Abs(wanted / view.PixelsPerUnit - 1) > View.Tolerance
            ? new View(view.Width, view.Height, wanted)
            : null;
    }

    /// <summary>
    /// A picture with as many pixels as the window gives its frame when the lens is made, so that it is shown one to
    /// one: more would only be thrown away when it is drawn smaller, at a high price on a software renderer. In a small
    /// window it keeps the pixels of a 540-pixel-wide one and is shown shrunk, as with fewer the rings' edges step and
    /// their thin lines and button fall between pixels.
    /// </summary>
    private sealed class View(float width, float height, float pixelsPerUnit)
        : RenderTexture(Pixels(width, pixelsPerUnit), Pixels(height, pixelsPerUnit))
    {
        /// <summary>How far from the window's scale a picture may be before a new one is made: more than a pixel's rounding.</summary>
        public const float Tolerance = 0.05f;

        private const float Coarsest = 0.72f;
        private const float Sharpest = 2;

        public View(float width, float height)
            : this(width, height, Density(Screen.PixelsPerUnit)) { }

        public float Width => width;
        public float Height => height;
        public float PixelsPerUnit => Size.Y / height;

        public static float Density(float windowPixelsPerUnit) => Math.Clamp(windowPixelsPerUnit, Coarsest, Sharpest);

        private static int Pixels(float units, float pixelsPerUnit) =>
            Math.Max(1, (int)MathF.Ceiling(units * pixelsPerUnit));
    }
}
