/*
 * Holds line drawings as SVG path data, ready for a painter to parse, and lets callers pick from a
 * chosen few by number.
 */
namespace Homeroom.Game.Art;

/// <summary>Small drawings as SVG paths, about 60 pixels across and centred on the origin.</summary>
internal static class Doodles
{
    public const string Star = "M0-28 8-9 28-8 12 5 17 25 0 14-17 25-12 5-28-8-8-9Z";
    public const string Heart = "M0 24C-44-6-16-36 0-12 16-36 44-6 0 24Z";
    public const string Fish = "M-30 0Q-6-26 18-2L32-14V14L18 2Q-6 26-30 0ZM-17-3h1";
    public const string Cat =
        "M-24-6-22-28-8-17H8L22-28 24-6Q28 22 0 22T-24-6ZM-11-2v3M11-2v3M-7 9Q-3 14 0 8 3 14 7 9M-22 6-36 3M22 6 36 3";
    /// <summary>
    /// The closing arc draws the round centre. It ends 0.1 beside its start because SVG leaves out
    /// an arc whose two ends coincide.
    /// </summary>
    public const string Flower =
        "M0-16C14-40 32-16 15-5 42 2 24 26 9 13 10 40-18 36-9 13-28 28-42 0-15-5-34-18-12-40 0-16ZM0-6a6 6 0 1 0 .1 0";
    public const string Rocket =
        "M0-32Q18-12 10 16H-10Q-18-12 0-32ZM-12 4-22 22-10 16M12 4 22 22 10 16M0-14a5 5 0 1 0 .1 0M-4 22 0 32 4 22";
    public const string Note = "M-22 20a9 7-20 1 1 14-8V-22L24-30V12a9 7-20 1 1-4-6V-19L-4-13V18a9 7-20 0 1-18 2Z";
    public const string Atom =
        "M-30 0a30 11 0 1 0 60 0 30 11 0 1 0-60 0M-15-26a30 11 60 1 0 30 52 30 11 60 1 0-30-52M15-26a30 11-60 1 0-30 52 30 11-60 1 0 30-52M0-2a2 2 0 1 0 .1 0";
    public const string Flask = "M-10-28H10M-7-28V-8L-24 22Q-25 28-18 28H18Q25 28 24 22L7-8V-28M-16 9H16";
    public const string Leaf = "M-24 24Q-30-24 26-26 28 26-24 24ZM-30 30 10-10";

    /// <summary>
    /// Any cycles through these by remainder, so index 7 gives Star again, while a negative index
    /// would throw. A drawing joins the cycle only by being listed here.
    /// </summary>
    private static readonly string[] Sketches = [Cat, Star, Flower, Rocket, Fish, Heart];

    /// <summary>One of the things that children draw.</summary>
    public static string Any(int index) => Sketches[index % Sketches.Length];
}
