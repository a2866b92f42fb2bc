using Plomby.Game.Board.Difficulty;
using Plomby.Game.Board.Fill;

namespace Plomby.Game.Features.Hints;

/// <summary>Looks for a group of three that the room left in the slot still allows.</summary>
/// <param name="slot">The types of the slot's tiles that are not clearing.</param>
/// <param name="room">The slot's free places.</param>
public sealed class TileHintSearch(IReadOnlyList<int> slot, int room)
{
    private const int GroupSize = FillList.GroupSize;

    public static TileHintSearch Of(TileItemManager board) =>
        new(board.ValidSlotTiles.ConvertAll(tile => tile.tileType), board.SlotRealNumber - board.SlotValidTileCount);

    /// <summary>The tiles to take, or none. It looks below the lit tiles only when those and the slot hold no group.</summary>
    /// <param name="lit">The lit tiles that can be taken.</param>
    /// <param name="below">The tiles that only those cover.</param>
    public IReadOnlyList<TileItemHandle> Find(IReadOnlyList<TileItemHandle> lit, IEnumerable<TileItemHandle> below)
    {
        var reach = CompleteTypes(lit).Count > 0 ? lit : [.. lit, .. below];
        var easiestFirst = reach.OrderBy(tile => tile.UpTileCount).ToLookup(tile => tile.tileType);
        var complete = CompleteTypes(reach);

        return Missing(TileCensus.TypesCounting(slot, 2).Intersect(complete), 1)
            .Concat(Missing(TileCensus.TypesCounting(slot, 1).Intersect(complete), 2))
            .Concat(Missing(complete, GroupSize))
            .FirstOrDefault(tiles => tiles.Sum(tile => tile.UpTileCount + 1) <= room, []);

        IEnumerable<List<TileItemHandle>> Missing(IEnumerable<int> types, int count) =>
            types.Select(type => easiestFirst[type].Take(count).ToList()).Where(tiles => tiles.Count == count);
    }

    /// <summary>A whole group that has to be dug out: worth a hint, but too far off to count as a way out.</summary>
    public static bool IsLongShot(IReadOnlyList<TileItemHandle> hint) =>
        hint.Count == GroupSize && hint.Any(tile => !tile.IsLight());

    private List<int> CompleteTypes(IEnumerable<TileItemHandle> tiles) =>
        TileCensus.TypesCounting(slot.Concat(tiles.Select(tile => tile.tileType)), GroupSize, orMore: true);
}
