/*
 * Builds the gauge and the two kinds of mark row, which differ in spacing, picture and fill rule.
 */
namespace Homeroom.Game.Art;

// Things that show an amount.
public static partial class Ui
{
    public static Gauge Gauge(float width, Color color, float value = 0, float height = 40) =>
        new(width, height, color) { Value = value };

    /// <summary>
    /// The ink disc is 6 larger than the one on it, lit or not, which leaves an even rim.
    /// </summary>
    public static MarkRow PageDots(int count) =>
        new(
            count,
            step: 36,
            fillsUp: false,
            lit =>
                new("Dot") { Disc(lit ? 28 : 20, Palette.Ink), Disc(lit ? 22 : 14, lit ? Palette.Gold : Color.White) }
        );

    public static MarkRow Stars(int count, int lit, float size = 44) =>
        new(count, size, fillsUp: true, won => Image(won ? "emblem_star" : "emblem_star_empty", size).Node)
        {
            Value = lit,
        };
}
