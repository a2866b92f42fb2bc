using Plomby.Game.Board;
using Plomby.Game.Board.Tiles;
using Plomby.Game.Constants;

namespace Plomby.Tools.Drive.Bot;

/// <summary>Makes the moves of one play of a level.</summary>
internal sealed class BoardPlayer(Driver driver, TileItemManager board)
{
    private const float MoveSeconds = 0.3f, SettleSeconds = 1.5f, PropSeconds = 2.2f;
    private const int NearHorizon = 14, NarrowBeam = 48, WideBeam = 600;

    /// <summary>Without a prop in stock, one tap earns it by an ad and the next spends it.</summary>
    private const int TapsPerProp = 3;

    private static readonly int[] Props = [GoodsIDs.MagicWandId, GoodsIDs.DiceId];

    private Queue<TileItemHandle> _plan = [];
    private (int Tiles, int Capacity) _expected;
    private int _tightTurns;

    public TileItemManager Board => board;

    /// <summary>Takes a tile or uses a prop; false if the screen lets it do neither.</summary>
    public bool MoveToWin()
    {
        if (_plan.Count == 0 || _expected != (board.levelRemianTile.Count, board.SlotRealNumber))
            _plan = new(Plan(hitTests: false));
        if (_plan.FirstOrDefault()?.PointToTake() is null)
            _plan = new(Plan(hitTests: true));

        if (!_plan.TryDequeue(out var tile))
            return GetOutOfTrouble();

        _tightTurns = 0;
        _expected = (board.levelRemianTile.Count - 1, board.SlotRealNumber);
        return Take(tile);
    }

    /// <summary>Takes the tile that is furthest from making a group.</summary>
    public bool MoveToLose() => Take(FreeTiles()
        .OrderBy(tile => board.ValidSlotTiles.Count(held => held.tileType == tile.tileType))
        .ThenByDescending(tile => tile.downTileList.Count)
        .FirstOrDefault());

    private IEnumerable<TileItemHandle> FreeTiles() => board.levelRemianTile.Where(tile => tile.PointToTake() is not null);

    /// <summary>A plain board is planned to its end; one that changes by itself, a tap at a time.</summary>
    private IEnumerable<TileItemHandle> Plan(bool hitTests)
    {
        var puzzle = board.AsPuzzle(hitTests);
        var planner = new TapPlanner(puzzle, board.ValidSlotTiles.ConvertAll(tile => tile.tileType), board.SlotRealNumber);
        var isLively = board.handleSpecialTileManager.squidItemList.Count > 0
            || puzzle.Exists(tile => tile.IsFixed || tile.Alternates || tile.ChangesType);

        var (taps, wins) = planner.Plan(isLively ? NearHorizon : puzzle.Count, NarrowBeam);
        if (!wins && !isLively)
            (taps, _) = planner.Plan(puzzle.Count, WideBeam);
        return taps.Take(isLively ? 1 : taps.Count).Select(index => board.levelRemianTile[index]);
    }

    /// <summary>No tap is safe. Things may still be moving; then come the props, and last the loss.</summary>
    private bool GetOutOfTrouble()
    {
        if (board.LitTiles.TrueForAll(tile => Sight.PointToTap(tile.Node) is null))
            return false;

        if (_tightTurns++ == 0)
        {
            driver.Wait(SettleSeconds);
            return true;
        }

        if (Props.ElementAtOrDefault((_tightTurns - 2) / TapsPerProp) is not (> 0 and var prop))
            return Take(FreeTiles().FirstOrDefault());

        if (driver.CanTap($"{prop}/UnLockRoot"))
        {
            driver.Tap($"{prop}/UnLockRoot");
            driver.Wait(PropSeconds);
        }
        return true;
    }

    private bool Take(TileItemHandle? tile)
    {
        if (tile?.PointToTake() is not { } point)
            return false;

        driver.Tap(point);
        driver.Wait(MoveSeconds);
        return true;
    }
}
