using Plomby.Game.Board;
using Plomby.Game.Board.Tiles;
using Plomby.Game.Constants;

namespace Plomby.Tools.Drive.Bot;

/// <summary>What can be learnt from the live board.</summary>
public static class BoardSight
{
    /// <summary>The board of the level that is open, if one is.</summary>
    public static TileItemManager? Board =>
        TileItemManager.HasInstance && TileItemManager.Instance is { pTileMap: not null } board ? board : null;

    /// <summary>Where a tap would take the tile now; the tile and the hit test both have a say.</summary>
    public static Vector2? PointToTake(this TileItemHandle tile) =>
        IsWilling(tile) ? Sight.PointToTap(tile.Node) : null;

    /// <summary>The remaining tiles, in the order of <see cref="TileItemManager.levelRemianTile"/>.</summary>
    /// <param name="hitTests">Also finds the tiles that something else shields, which takes far longer.</param>
    public static List<PuzzleTile> AsPuzzle(this TileItemManager board, bool hitTests)
    {
        var tiles = board.levelRemianTile;
        return tiles.ConvertAll(tile => new PuzzleTile(tile.tileType,
            [.. Enumerable.Range(0, tiles.Count).Where(index => tiles[index].upTileList.Contains(tile.tileNumber))])
        {
            IsFree = hitTests ? tile.PointToTake() is not null : IsWilling(tile),
            IsFixed = IsFixed(tile),
            IsGoal = IsGoal(tile),
            Alternates = tile.otherTile.ContainsKey(EnumTileType.Seaweed),
            ChangesType = EnumTileType.Octopus.IsIn(tile.tileType),
        });
    }

    private static bool IsWilling(TileItemHandle tile) => !IsFixed(tile) && !IsGoal(tile) && tile.TileIsCanClick(click: false);

    private static bool IsFixed(TileItemHandle tile) => EnumTileType.Shell.IsIn(tile.tileType);

    private static bool IsGoal(TileItemHandle tile) => EnumTileType.FishItem.IsIn(tile.tileType);
}
