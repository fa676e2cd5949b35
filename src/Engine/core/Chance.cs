namespace Forecourt.Engine.Core;

/// <summary>
/// The game's one source of chance, so that a seed replays a run. Content that is built once and cached must not draw from it,
/// or a second run in the same process would draw differently: give such content a seeded generator of its own.
/// </summary>
public static class Chance
{
    private const int FloatSteps = 1 << 24;

    private static Random generator = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => generator.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>The upper bound is excluded; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : generator.Next(min, max);

    /// <summary>Both bounds are included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
