using Plomby.Game.Board.Fill;
using Plomby.Game.Board.Special.Overlays;

namespace Plomby.Game.Board.Special.Shells;

/// <summary>Puts shells in the place of covered tiles. Each holds the tile that it replaced and its hidden ones.</summary>
internal sealed class ShellPlacement(TileItemManager board, List<TileItemHandleShell> shells, List<int> typePool)
{
    /// <summary>A shell drops its tiles below itself, so it keeps off the board's lowest row.</summary>
    private const int BottomMargin = 50;

    /// <summary>A player's first shells lie right under the top layer, where they are soon seen.</summary>
    private const int IntroductionOrder = 1;

    /// <summary>
    /// Sorts the entries, largest first, and drops those that will find no place: the fill would count their tiles, and the level
    /// could not be won. The last shell then makes the level's tiles up to whole groups.
    /// </summary>
    public void CutToPlaces(List<TileTypeInfo> entries, bool isIntroduction)
    {
        var kept = entries.OrderByDescending(entry => entry.groupCount).Take(Places(isIntroduction).Count()).ToList();
        var loose = (board.levelRemianTile.Count + kept.Sum(entry => entry.groupCount)) % FillList.GroupSize;
        if (loose > 0 && kept.Count > 0)
            kept[^1] = kept[^1] with { groupCount = kept[^1].groupCount + FillList.GroupSize - loose };

        entries.Clear();
        entries.AddRange(kept.OrderByDescending(entry => entry.groupCount));
    }

    public void Place(List<TileTypeInfo> entries, PTilePart part, bool isIntroduction)
    {
        Log.Debug($"Shells: {entries.Count}.");
        foreach (var (tile, entry) in TileChoice.InMirrorPairs(Places(isIntroduction), entries.Count).Zip(entries))
            Replace(tile, entry, part);
    }

    private static bool ShellSelect(TileItemHandle tile) =>
        !tile.IsLight() && !tile.IsFishItem() && HandleTileSeaweed.On(tile) is null;

    private IEnumerable<TileItemHandle> Places(bool isIntroduction) => board.levelRemianTile.Where(tile =>
        ShellSelect(tile)
        && tile.relativePos.Y > board.CurrentPart.LayerMinY + BottomMargin
        && (!isIntroduction || tile.order == IntroductionOrder));

    private void Replace(TileItemHandle tile, TileTypeInfo entry, PTilePart part)
    {
        var number = tile.tileNumber;
        var shell = board.CreateItemBase<TileItemHandleShell>(
            board.tra_tilePar, part.Tiles[number], part.LayerMinX, part.LayerMinY, ShellTemplate.Address, tile.Node.SiblingIndex);
        shell.SetShellTileCount(entry.groupCount + 1);
        shell.SetFillType(entry.typeId);

        typePool.Add(tile.tileType);
        shells.Add(shell);
        board.levelRemianTile[number] = board.currentLevelTile[number] = shell;
        tile.Node.Destroy();
    }
}
