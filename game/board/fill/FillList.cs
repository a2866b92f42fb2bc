namespace Plomby.Game.Board.Fill;

/// <summary>Decides which tile types a part gets, and how many groups of three of each.</summary>
public static class FillList
{
    public const int GroupSize = 3;

    /// <summary>Makes up a shortfall of chosen pictures from the unlocked ones, newest first.</summary>
    public static List<int> TopUp(IEnumerable<int> chosen, IEnumerable<int> unlocked, int wanted)
    {
        List<int> pictures = [.. chosen];
        var missing = Math.Max(0, wanted - pictures.Count);
        return [.. pictures, .. unlocked.Reverse().Except(pictures).Take(missing)];
    }

    /// <summary>
    /// Shares out <paramref name="tiles"/> (those hidden in shells included): the special entries keep their groups and the rest
    /// go evenly to the pictures. The answer has the largest entry first.
    /// </summary>
    public static List<TileTypeInfo> Share(
        int tiles, int typeCount, IReadOnlyList<int> pictures, IReadOnlyList<TileTypeInfo> specials, Random random)
    {
        List<TileTypeInfo> entries = [.. specials];
        var groups = tiles / GroupSize - specials.Sum(entry => entry.groupCount);

        // Every group needs a picture: however many types were asked for, use at least one and no more than there are.
        var normalTypes = Math.Min(Math.Max(1, typeCount - specials.Count), pictures.Count);
        for (var i = 0; i < normalTypes; i++)
        {
            var share = groups / normalTypes + (i < groups % normalTypes ? 1 : 0);
            var position = random.Next(entries.Count);
            if (share >= 1)
                entries.Insert(position, new TileTypeInfo(pictures[i], share));
        }
        return [.. entries.OrderByDescending(entry => entry.groupCount)];
    }
}
