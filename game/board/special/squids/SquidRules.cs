using Plomby.Game.Board.Layout;

namespace Plomby.Game.Board.Special.Squids;

/// <summary>Where the squids sit, where they jump to, and when they all leave. No two share a tile.</summary>
internal sealed class SquidRules(TileItemManager board, List<TileItemHandleSquid> squids)
{
    private const int Reach = LayoutConverter.OverlapDistance;

    private IEnumerable<TileItemHandle> Perches => board.levelRemianTile.Where(IsPerch);

    /// <summary>Whether the tile is lit, goes into the slot, and has no squid on it.</summary>
    public bool IsFree(TileItemHandle tile) => IsPerch(tile) && !squids.Exists(squid => squid.downTileNumber == tile.tileNumber);

    public void Reset()
    {
        squids.ForEach(squid => squid.Node.Destroy());
        squids.Clear();
    }

    public void Place(int count, int type, PTilePart part)
    {
        foreach (var tile in TileChoice.Any(Perches, count))
        {
            var record = part.Tiles[tile.tileNumber].Clone();
            record.TileNumber = squids.Count + 1;
            var squid = board.CreateItemBase<TileItemHandleSquid>(
                board.tra_clickPar, record, part.LayerMinX, part.LayerMinY, SquidTemplate.Address);
            squid.Node.Name = $"{type}";
            squid.downTileNumber = tile.tileNumber;
            squid.SetFillType(type);
            squids.Add(squid);
        }
    }

    /// <summary>After a tap every squid jumps to a free tile in another row and another column.</summary>
    public void MoveAll()
    {
        LeaveIfCrowded();
        foreach (var squid in squids)
        {
            var from = squid.relativePos;
            if (!JumpToAny(squid, tile => tile.relativePos.X != from.X && tile.relativePos.Y != from.Y))
                return;
        }
    }

    /// <summary>Tiles have returned to these positions, so the squids there jump aside.</summary>
    public void MakeRoomAt(IReadOnlyList<PVector2> positions) =>
        MoveAside(squid => positions.Any(position => squid.CompareDistance(position, Reach, Reach)));

    /// <summary>Once at rest, the squids hold no more than lit tiles, and never all of those.</summary>
    public void KeepOutOfTheWay()
    {
        if (!squids.Exists(squid => squid.Mover.IsUnderWay))
            MoveAside(squid => !Perches.Any(tile => tile.tileNumber == squid.downTileNumber));
    }

    private static bool IsPerch(TileItemHandle tile) => tile.IsLight() && !tile.IsFixture;

    private void MoveAside(Predicate<TileItemHandleSquid> mustMove)
    {
        LeaveIfCrowded();
        foreach (var squid in squids.FindAll(mustMove))
            JumpToAny(squid, _ => true);
    }

    private void LeaveIfCrowded()
    {
        if (squids.Count > 0 && squids.Count >= Perches.Count())
            SquidAllLeave();
    }

    private void SquidAllLeave()
    {
        foreach (var squid in squids.ToArray())
            squid.SquidLeave();
    }

    private bool JumpToAny(TileItemHandleSquid squid, Predicate<TileItemHandle> suits)
    {
        var options = board.levelRemianTile.FindAll(tile => IsFree(tile) && suits(tile));
        if (options.Count > 0)
            squid.JumpTilePos(Rng.Pick(options));
        return options.Count > 0;
    }
}
