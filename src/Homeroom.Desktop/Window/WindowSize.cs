using System.Globalization;

namespace Homeroom.Desktop;

/// <summary>A window's inner size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int Smallest = 120;
    private const int Largest = 8192;

    /// <summary>The height that a title bar and a task bar may take from a display.</summary>
    private const int FrameRoom = 100;

    /// <summary>What a size given as text must look like, for messages that refuse one.</summary>
    public static string Rule => $"a size such as 540x960, each side from {Smallest} to {Largest} pixels";

    /// <summary>The largest part of the window whose shape lies between 9:21 and 3:4.</summary>
    public (int Width, int Height) PortraitSurface =>
        (Math.Min(Width, Height * 3 / 4), Math.Min(Height, Width * 21 / 9));

    /// <summary>A 9:16 window that leaves room for the title bar and the task bar on a display of this height.</summary>
    public static WindowSize Fitting(int displayHeight) =>
        new(displayHeight * 85 / 100 / 16 * 9, displayHeight * 85 / 100 / 16 * 16);

    /// <summary>This size, made smaller in its own shape where it would not fit on a display of this size.</summary>
    public WindowSize Within(int displayWidth, int displayHeight)
    {
        var scale = Math.Min(displayWidth / (double)Width, (displayHeight - FrameRoom) / (double)Height);
        return scale >= 1
            ? this
            : new(Math.Max(Smallest, (int)(Width * scale)), Math.Max(Smallest, (int)(Height * scale)));
    }

    public static WindowSize? TryParse(string text) =>
        text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    /// <summary>Where a surface of a fixed shape lies in this window: as large as fits, and centred between bars.</summary>
    public Xna.Rectangle Letterbox((int Width, int Height) surface)
    {
        var scale = Math.Min(Width / (double)surface.Width, Height / (double)surface.Height);
        var (width, height) = ((int)Math.Round(surface.Width * scale), (int)Math.Round(surface.Height * scale));
        return new((Width - width) / 2, (Height - height) / 2, Math.Max(1, width), Math.Max(1, height));
    }

    private static int? Side(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side is >= Smallest and <= Largest
            ? side
            : null;
}
