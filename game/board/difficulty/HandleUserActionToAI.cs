namespace Plomby.Game.Board.Difficulty;

/// <summary>Records the player's actions for the difficulty service.</summary>
// TODO(#9): the record.
public sealed class HandleUserActionToAI
{
    public HandleUserActionToAI(TileItemManager board) { }

    public void HandleTileData(bool done, int reward, bool finish, int a) { }
}
