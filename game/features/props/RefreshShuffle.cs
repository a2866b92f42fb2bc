using Plomby.Game.Board.Difficulty;

namespace Plomby.Game.Features.Props;

/// <summary>
/// How the refresh prop changes the tiles' types. It is no blind shuffle: a few lit tiles first trade with covered ones that
/// help or hinder the player. Types only ever change places, so each keeps its count.
/// </summary>
public sealed class RefreshShuffle(Random random)
{
    private const int TradingTiles = 3;

    /// <param name="slot">The slot's tiles that are not clearing; they keep their types.</param>
    /// <param name="board">The remaining tiles.</param>
    /// <param name="steering">See <see cref="HandleDynamicDifficulty.Steering"/>.</param>
    public void Run(IEnumerable<TileItemHandle> slot, List<TileItemHandle> board, float steering)
    {
        var lit = board.FindAll(tile => tile.IsLight());
        var covered = board.FindAll(tile => !tile.IsLight());
        var classes = HandleDynamicDifficulty.CalculateTileDefine(slot, lit, covered);

        foreach (var (turn, tile) in lit.Take(TradingTiles).Index())
        {
            // Help is given in full only to the first tile.
            if (steering >= 0)
                HandleMoreZero(classes, turn == 0 ? steering : steering / 2, tile);
            else
                HandleLessZero(classes, steering, tile);
        }
        ChangeItemListValue(lit);
        ChangeItemListValue(covered);
    }

    private void HandleMoreZero(List<List<TileItemHandle>> classes, float steering, TileItemHandle lit) =>
        ChangeValue(ClassChoice.Help(classes, ClassChoice.Probability(steering), random), lit);

    private void HandleLessZero(List<List<TileItemHandle>> classes, float steering, TileItemHandle lit) =>
        ChangeValue(ClassChoice.Tease(classes, ClassChoice.Probability(-steering), random), lit);

    private static void ChangeValue(List<TileItemHandle> chosenClass, TileItemHandle lit)
    {
        if (chosenClass.Count > 0 && TrySwap(chosenClass[0], lit))
            chosenClass.RemoveAt(0);
    }

    /// <summary>Swaps the tiles in random pairs, using up the list.</summary>
    private void ChangeItemListValue(List<TileItemHandle> tiles)
    {
        while (tiles.Count >= 2)
        {
            var partner = random.Range(1, tiles.Count);
            TrySwap(tiles[0], tiles[partner]);
            tiles.RemoveAt(partner);
            tiles.RemoveAt(0);
        }
    }

    private static bool TrySwap(TileItemHandle one, TileItemHandle other)
    {
        if (one.IsFixture || other.IsFixture)
            return false;

        (one.tileType, other.tileType) = (other.tileType, one.tileType);
        return true;
    }
}
