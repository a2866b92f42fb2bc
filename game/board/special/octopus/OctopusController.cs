namespace Plomby.Game.Board.Special.Octopus;

/// <summary>After every tap the octopuses on the board exchange their colours.</summary>
public sealed class OctopusController : IHandleTileItems
{
    private const float FadeSeconds = 0.5f;

    public void HandleData(int tileId, int tileType, bool isProp)
    {
        if (!isProp && TileItemManager.HasInstance)
            Exchange(TileItemManager.Instance).Forget();
    }

    /// <summary>Gathers them only after the wait: one that has gone to the slot by then must keep its colour.</summary>
    private static async Task Exchange(TileItemManager board)
    {
        await Wait.EndOfFrame(board.Node.Lifetime);

        var octopuses = board.levelRemianTile.FindAll(tile => EnumTileType.Octopus.IsIn(tile.tileType));
        int[] types = [.. octopuses.Select(tile => tile.tileType)];
        Rng.Shared.Shuffle(types);
        foreach (var (tile, type) in octopuses.Zip(types))
            tile.ChangeOctopus(type, FadeSeconds);
    }
}
