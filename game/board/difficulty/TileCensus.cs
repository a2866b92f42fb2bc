namespace Plomby.Game.Board.Difficulty;

/// <summary>What the player can reach at one moment, as tile types, and what that says about the danger they are in.</summary>
/// <param name="Slot">The slot's tiles that are not clearing.</param>
/// <param name="Lit">The uncovered tiles of the board.</param>
public sealed record TileCensus(IReadOnlyList<int> Slot, IReadOnlyList<int> Lit)
{
    public const int ClassCount = 4;

    /// <summary>The types that occur exactly (or at least) so often, in the order of their first occurrence.</summary>
    public static List<int> TypesCounting(IEnumerable<int> types, int count, bool orMore = false) =>
        [.. types.CountBy(type => type).Where(same => orMore ? same.Value >= count : same.Value == count)
            .Select(same => same.Key)];

    /// <summary>0 for an empty slot; from about <paramref name="capacity"/> on, the level is nearly lost.</summary>
    /// <param name="withinTwoTaps">The lit tiles and those that only lit tiles cover.</param>
    public int Danger(int capacity, IEnumerable<int> withinTwoTaps)
    {
        if (Slot.Count == 0)
            return 0;

        var pairs = TypesCounting(Slot, 2);
        var roomForTwo = capacity - Slot.Count >= 2;
        var groupInReach = TypesCounting(withinTwoTaps.Concat(Slot), 3, orMore: true).Count > 0;
        var rescue = pairs.Intersect(Lit).Any()
            || (roomForTwo && TypesCounting(Slot, 1).Intersect(TypesCounting(Lit, 2, orMore: true)).Any());

        return Slot.Count + (pairs.Count > 0 ? 0 : 1) + (roomForTwo ? 0 : 1) + (groupInReach ? 0 : 1) + (rescue ? -1 : 1);
    }

    /// <summary>Sorts candidates into four classes: no, one, two, and three or more tiles of their type within reach.</summary>
    public List<List<T>> Classify<T>(IEnumerable<T> candidates, Func<T, int> typeOf)
    {
        var inReach = Slot.Concat(Lit).ToLookup(type => type);
        var classes = candidates.ToLookup(candidate => Math.Min(inReach[typeOf(candidate)].Count(), ClassCount - 1));
        return [.. Enumerable.Range(0, ClassCount).Select(count => classes[count].ToList())];
    }
}
