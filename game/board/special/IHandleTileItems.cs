namespace Plomby.Game.Board.Special;

/// <summary>A rule that acts when a tile enters the slot or a group of three clears.</summary>
public interface IHandleTileItems
{
    void HandleData(int tileId, int tileType, bool isProp);

    /// <summary>The visible part of the rule; nobody waits for it.</summary>
    Task PlayEffects();
}
