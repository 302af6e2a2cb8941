namespace Homeroom.Game.Curling;

/// <summary>
/// Finds where a stone's floating number may stand: over its stone if it can, else moved sideways or upwards by just
/// as much as clears the numbers already shown, and always on the screen.
/// </summary>
internal static class PointLayout
{
    /// <summary>Between two numbers, so that their outlines do not touch.</summary>
    private const float Gap = 10;

    /// <summary>A number moved down covers its own stone, so a step down counts for this many steps aside.</summary>
    private const float DownwardCost = 3;

    /// <param name="footprint">What the number covers about the point where it stands.</param>
    /// <param name="wanted">The point over its stone.</param>
    /// <param name="taken">What the numbers already shown cover.</param>
    /// <param name="screen">Where it must stay.</param>
    public static Vector2 Place(Rect footprint, Vector2 wanted, IReadOnlyList<Rect> taken, Rect screen)
    {
        // Each way out lines one edge up with an edge of a number in the way; the best pairs one across with one along.
        var across = new List<float> { wanted.X };
        var along = new List<float> { wanted.Y };
        foreach (var other in taken)
        {
            across.Add(other.X - Gap - footprint.Max.X);
            across.Add(other.Max.X + Gap - footprint.X);
            along.Add(other.Y - Gap - footprint.Max.Y);
            along.Add(other.Max.Y + Gap - footprint.Y);
        }

        var best = OnScreen(wanted);
        var bestCost = float.MaxValue;
        foreach (var x in across)
        {
            foreach (var y in along)
            {
                var place = OnScreen(new(x, y));
                var cost = Cost(place - wanted);
                if (cost < bestCost && taken.All(other => !Overlaps(At(footprint, place), other)))
                    (best, bestCost) = (place, cost);
            }
        }
        return best;

        Vector2 OnScreen(Vector2 place) =>
            Vector2.Clamp(
                place,
                screen.Min - footprint.Min,
                Vector2.Max(screen.Min - footprint.Min, screen.Max - footprint.Max)
            );
    }

    /// <summary>What a number covers when it stands at a point.</summary>
    public static Rect At(Rect footprint, Vector2 place) =>
        footprint with
        {
            X = footprint.X + place.X,
            Y = footprint.Y + place.Y,
        };

    private static bool Overlaps(Rect a, Rect b) => !a.Intersect(b).IsEmpty;

    private static float Cost(Vector2 move) => MathF.Abs(move.X) + (move.Y < 0 ? -DownwardCost * move.Y : move.Y);
}
