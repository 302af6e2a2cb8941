/*
 * Holds shared colours as read-only static fields, set once when the type is initialised, so code
 * that needs a plain colour can read it by name instead of repeating its channels.
 */
namespace Homeroom.Game.Framework;

/// <summary>Plain named colours.</summary>
public static class ColorPalet
{
    public static readonly Color purple = new(0.7f, 0, 1);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color white = Color.White;
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color lightgreen = new(0.6f, 1, 0);
    /// <summary>
    /// Given in bytes, unlike its neighbours: green is 235 of 255 and blue is 4, so it is not
    /// exactly full red plus full green.
    /// </summary>
    public static readonly Color yellow = Color.FromBytes(255, 235, 4);
    public static readonly Color gray = Color.Gray(0.5f);
    public static readonly Color cyan = new(0, 1, 1);
    public static readonly Color magenta = new(1, 0, 1);
    public static readonly Color orange = new(1, 0.6f, 0.35f);
    public static readonly Color lightblue = new(0.3f, 0.9f, 1);
    public static readonly Color black = Color.Black;
    public static readonly Color pink = new(1, 0.55f, 1);
    public static readonly Color brown = new(0.67f, 0.21f, 0);
}
