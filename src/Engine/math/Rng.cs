namespace GoingLive.Engine;

/// <summary>The game's source of chance, seeded by the host so that a run can be repeated. Main thread only.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random random = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => random.Next(Steps + 1) / (float)Steps;

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives <paramref name="min"/>.
    /// </summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A generator of its own for a caller whose draws should not disturb everyone else's.</summary>
    public static Random Fork() => new(random.Next());

    internal static void Seed(int seed) => random = new Random(seed);
}
