using Plomby.Game.Board.Difficulty;
using Plomby.Game.Board.Fill;

namespace Plomby.Game.Features.Props;

/// <summary>The group that the match prop completes, and where its missing tiles come from.</summary>
/// <param name="Type">The group's tile type.</param>
/// <param name="FromBoard">The board's tiles, in the order of their flight.</param>
/// <param name="FromShells">How many tiles the shells have to release.</param>
public sealed record MatchChoice(int Type, IReadOnlyList<TileItemHandle> FromBoard, int FromShells)
{
    /// <summary>Null when no group can be completed.</summary>
    /// <param name="slot">The types of the slot's tiles that are not clearing.</param>
    /// <param name="board">The remaining tiles, covered or not.</param>
    /// <param name="hidden">The types that the shells hide.</param>
    /// <param name="isUnderSquid">Such tiles are taken last.</param>
    /// <param name="random">Decides between equally good types and tiles.</param>
    public static MatchChoice? Make(
        IReadOnlyList<int> slot, IReadOnlyList<TileItemHandle> board, IEnumerable<int> hidden,
        Func<TileItemHandle, bool> isUnderSquid, Random random)
    {
        var (types, needed) = DataRid(slot, board);
        if (types.Count == 0)
            return null;

        var type = random.Pick(types);
        var candidates = board.Where(tile => tile.tileType == type).ToList();
        var lacking = needed - candidates.Count;
        if (lacking > 0)
            return hidden.Count(other => other == type) >= lacking ? new(type, candidates, lacking) : null;

        var free = candidates.Where(tile => !isUnderSquid(tile)).ToArray();
        random.Shuffle(free);
        return new(type, [.. free.Concat(candidates.Where(isUnderSquid)).Take(needed)], FromShells: 0);
    }

    /// <summary>The types that are nearest to a group, and how many tiles each of them lacks.</summary>
    private static (List<int> Types, int Needed) DataRid(IReadOnlyList<int> slot, IEnumerable<TileItemHandle> board)
    {
        if (slot.Count == 0)
            return (RemainTileType(board), FillList.GroupSize);

        var pairs = TileCensus.TypesCounting(slot, 2, orMore: true);
        return pairs.Count > 0 ? (pairs, 1) : (TileCensus.TypesCounting(slot, 1), 2);
    }

    private static List<int> RemainTileType(IEnumerable<TileItemHandle> board) =>
        [.. board.Where(tile => !tile.IsFixture).Select(tile => tile.tileType).Distinct()];
}
