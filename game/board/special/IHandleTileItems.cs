namespace Plomby.Game.Board.Special;

/// <summary>A rule that acts when a tile enters the slot or a group of three clears. One instance serves every level.</summary>
public interface IHandleTileItems
{
    /// <summary>A level is being set up: forgets whatever the last one left behind.</summary>
    void Init()
    {
    }

    void HandleData(int tileId, int tileType, bool isProp);

    /// <summary>The visible part of the rule; nobody waits for it.</summary>
    Task PlayEffects() => Task.CompletedTask;
}
