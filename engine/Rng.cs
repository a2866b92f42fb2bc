namespace Plomby.Engine;

/// <summary>The stage's random generator, for the main thread.</summary>
public static class Rng
{
    /// <summary>The generator behind the draws below, for rules that take theirs as an argument.</summary>
    public static Random Shared => Stage.Current.Random;

    /// <summary>For decoration, so that a sparkle more or less never changes a seeded deal.</summary>
    public static Random Visual => Stage.Current.VisualRandom;

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives the minimum.
    /// </summary>
    public static int Range(int min, int max) => Shared.Range(min, max);

    public static float Range(float min, float max) => Shared.Range(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => Shared.Pick(items);

    /// <inheritdoc cref="Range(int, int)"/>
    public static int Range(this Random random, int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Range(0, items.Count)];
}
