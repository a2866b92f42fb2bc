/*
 * Copies the items into a new array before shuffling, so the source keeps its order.
 */
namespace Plomby.Tools.Levels.Model;

internal static class Shuffling
{
    public static T[] Shuffled<T>(this IEnumerable<T> items, Random random)
    {
        T[] shuffled = [.. items];
        random.Shuffle(shuffled);
        return shuffled;
    }
}
