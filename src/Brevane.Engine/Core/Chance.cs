namespace Brevane.Engine;

/// <summary>The run's one source of chance. The same seed and the same input give the same game.</summary>
public static class Chance
{
    private static Random? _random;

    private static Random Source => _random ?? throw new InvalidOperationException("No game is running.");

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Source.Next(min, max);

    /// <summary>A number between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    internal static void Begin(int seed) => _random = new Random(seed);
}
