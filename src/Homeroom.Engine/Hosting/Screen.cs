namespace Homeroom.Engine;

/// <summary>The drawing surface in design units, which the window's size never changes; y runs up from the bottom.</summary>
public static class Screen
{
    public const int DesignWidth = 750;
    public const int DesignHeight = 1334;

    public static Vector2 Size => World.Current.ScreenSize;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static Vector2 Center => Size / 2;

    /// <summary>How many of the window's pixels a design unit now covers; it follows the window as it is resized.</summary>
    public static float PixelsPerUnit => World.Current.PixelsPerUnit;

    /// <summary>The design space for a surface of so many pixels: the design fits, and its other side grows.</summary>
    public static Vector2 Fit(int pixelWidth, int pixelHeight) =>
        pixelWidth * DesignHeight > pixelHeight * DesignWidth
            ? new(pixelWidth * DesignHeight / pixelHeight, DesignHeight)
            : new(DesignWidth, pixelHeight * DesignWidth / pixelWidth);
}
