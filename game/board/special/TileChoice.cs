namespace Plomby.Game.Board.Special;

/// <summary>Chooses the tiles that get a special, at random.</summary>
internal static class TileChoice
{
    /// <summary>Save-fish items never get one.</summary>
    public static bool IsFishItem(this TileItemHandle tile) => EnumTileType.FishItem.IsIn(tile.tileType);

    public static int PercentOf(int candidates, int percent) => candidates * Math.Clamp(percent, 0, 100) / 100;

    /// <summary>As many as asked for, or all that there are.</summary>
    public static List<TileItemHandle> Any(IEnumerable<TileItemHandle> candidates, int count) =>
        Choose([.. candidates], count, withMirrors: false);

    /// <summary>Like <see cref="Any"/>, but each choice is followed by its mirror image, where the layout has one.</summary>
    public static List<TileItemHandle> InMirrorPairs(IEnumerable<TileItemHandle> candidates, int count) =>
        Choose([.. candidates], count, withMirrors: true);

    private static List<TileItemHandle> Choose(List<TileItemHandle> candidates, int count, bool withMirrors)
    {
        List<TileItemHandle> chosen = [];
        while (chosen.Count < count && candidates.Count > 0)
        {
            var tile = Rng.Pick(candidates);
            AddAndRemoveObj(candidates, chosen, tile);
            if (withMirrors && chosen.Count < count)
                AddAndRemoveObj(candidates, chosen, candidates.Find(other => AreMirrors(tile, other)));
        }
        return chosen;
    }

    private static void AddAndRemoveObj(List<TileItemHandle> source, List<TileItemHandle> chosen, TileItemHandle? tile)
    {
        if (tile != null && source.Remove(tile))
            chosen.Add(tile);
    }

    private static bool AreMirrors(TileItemHandle tile, TileItemHandle other) =>
        other.order == tile.order && other.relativePos.Y == tile.relativePos.Y && other.relativePos.X == -tile.relativePos.X;
}
