namespace Plomby.Game.Board.Special.Shells;

/// <summary>Every tile that enters the slot, by a tap or by a prop, gives each shell its chance to pop.</summary>
public sealed class ShellController : IHandleTileItems
{
    public void HandleData(int tileId, int tileType, bool isProp)
    {
        var board = TileItemManager.Instance;
        foreach (var shell in board.handleSpecialTileManager.shellItemList.ToArray())
            shell.PopShellTileCount(board.currentLevelTile[tileId]);
    }
}
