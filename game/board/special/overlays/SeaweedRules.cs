/*
 * Plants seaweed and lists the tiles that carry it, so that taps can be checked against them.
 * Refuses only answers when the tap is not real; a real one also moves the seaweed. If it is let
 * through, the tile leaves the list and the other lit seaweed turns over.
 */
namespace Plomby.Game.Board.Special.Overlays;

/// <summary>Where seaweed grows, and what a tap does to it.</summary>
internal sealed class SeaweedRules(TileItemManager board, List<TileItemHandle> tiles)
{
    private const int EvenWeight = 5;

    /// <summary>
    /// Worked out afresh on each use; On gives null where the overlay is gone, and OfType drops it.
    /// </summary>
    private IEnumerable<HandleTileSeaweed> Lit =>
        tiles.Where(tile => tile.IsLight() && tile.Node.Active).Select(HandleTileSeaweed.On).OfType<HandleTileSeaweed>();

    /// <summary>Tiles that have seaweed already count towards the share.</summary>
    public void Plant(int percent, IReadOnlyList<int> openCloseWeights)
    {
        var (open, closed) = openCloseWeights is [var first, var second] ? (first, second) : (EvenWeight, EvenWeight);
        var candidates = board.levelRemianTile.FindAll(tile => !tile.IsFishItem() && !HandleTileFoam.IsOn(tile));
        // With 40 candidates at 25% and 4 tiles planted, 6 more are wanted.
        var missing = TileChoice.PercentOf(candidates.Count, percent) - tiles.Count;

        foreach (var tile in TileChoice.Any(candidates.Except(tiles), missing))
        {
            var seaweed = new HandleTileSeaweed();
            seaweed.InitTileOther(tile);
            // Must follow InitTileOther, which builds the skeleton that this plays. With weights 3
            // and 1, draws of 0, 1 and 2 open it.
            seaweed.InitSkeletonState(isOpen: Rng.Range(0, open + closed) < open);
            tiles.Add(tile);
        }
    }

    /// <summary>Whether closed seaweed holds the tile. A real tap that is let through turns all lit seaweed over.</summary>
    public bool Refuses(int tileNumber, bool isTap)
    {
        var tile = tiles.Find(tile => tile.tileNumber == tileNumber);
        var seaweed = tile is null ? null : HandleTileSeaweed.On(tile);
        // A tile without seaweed gives null here, and so is not refused.
        var refuses = seaweed?.IsCanClick() == false;
        if (!isTap)
            return refuses;

        seaweed?.ChangeState(isClick: true);
        if (refuses)
            return true;

        if (tile != null)
            tiles.Remove(tile);
        HandleAllSeaweek();
        return false;
    }

    public void OpenLit()
    {
        foreach (var seaweed in Lit.Where(seaweed => !seaweed.IsCanClick()))
            seaweed.InitSkeletonState(isOpen: true);
    }

    private void HandleAllSeaweek()
    {
        foreach (var seaweed in Lit)
            seaweed.ChangeState(isClick: false);
    }
}
