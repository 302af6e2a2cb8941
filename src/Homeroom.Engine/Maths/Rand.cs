namespace Homeroom.Engine;

/// <summary>The running game's one random generator.</summary>
public static class Rand
{
    private const int FloatSteps = 1 << 24;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => World.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => World.Current.Random = new Random(seed);

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; <paramref name="min"/> if there is nothing between.</summary>
    public static int Range(int min, int max) => max > min ? World.Current.Random.Next(min, max) : min;

    /// <summary>Between the two ends, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
