namespace Plomby.Game.Board.Special;

/// <summary>Kiss fish clear like any other group.</summary>
public sealed class KissFishController : IHandleTileItems
{
    public void HandleData(int tileId, int tileType, bool isProp)
    {
    }
}
