namespace Plomby.Game.Board.Difficulty;

/// <summary>Picks one class of <see cref="TileCensus.Classify"/>; the answer is empty only when every class is.</summary>
public static class ClassChoice
{
    private const float Even = 0.5f;

    /// <summary>
    /// The chance of the favoured classes: even at a steering value of 0, nine in ten at 10, and certain from 12.5.
    /// </summary>
    public static float Probability(float steering) => Even + 0.4f * (steering / 10);

    /// <summary>Favours types that the player cannot reach yet.</summary>
    public static List<T> Hinder<T>(List<List<T>> classes, float probability, Random random) =>
        Pick(classes, random, (0, probability), (1, probability), (2, Even), (3, 1));

    /// <summary>Favours types of which the player can reach just one.</summary>
    public static List<T> Tease<T>(List<List<T>> classes, float probability, Random random) =>
        classes is [_, [_, ..], [], []]
            ? classes[1]
            : Pick(classes, random, (1, probability), (0, probability), (2, probability), (3, 1));

    /// <summary>Favours types that complete a pair within reach.</summary>
    public static List<T> Help<T>(List<List<T>> classes, float probability, Random random) =>
        Pick(classes, random, (2, probability), (1, probability), (3, Even), (0, 1));

    /// <summary>The most helpful class that there is, leaving nothing to chance.</summary>
    public static List<T> Rescue<T>(List<List<T>> classes) =>
        new[] { classes[2], classes[1], classes[3] }.FirstOrDefault(members => members.Count > 0, classes[0]);

    /// <summary>Offers each non-empty class its chance in turn; the last of them is taken for sure.</summary>
    private static List<T> Pick<T>(List<List<T>> classes, Random random, params (int Class, float Chance)[] stages)
    {
        var open = Array.FindAll(stages, stage => classes[stage.Class].Count > 0);
        if (open.Length == 0)
            return [];
        return classes[open.First(stage => stage == open[^1] || random.NextSingle() <= stage.Chance).Class];
    }
}
