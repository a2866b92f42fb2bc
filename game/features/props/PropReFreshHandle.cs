namespace Plomby.Game.Features.Props;

/// <summary>The refresh prop: all tiles whirl round the board and come back to their places with other pictures.</summary>
public sealed class PropReFreshHandle() : PropBase(GoodsIDs.DiceId, restSeconds: TileMotion.CircleSeconds)
{
    /// <summary>The pictures change in the thick of the whirl, where nobody sees it.</summary>
    private const float RedrawAfter = 1.2f;

    /// <summary>The whirl and the change of types. It spends nothing.</summary>
    public void HandleDice(TileItemManager board)
    {
        foreach (var tile in board.levelRemianTile.Concat(board.handleSpecialTileManager.squidItemList).ToList())
            tile.ChangeMoveAni(CalculateChangePath(board.changeMovePos, tile.showPos));
        HandleRefresh(board);
        Node.Delay(RedrawAfter, () => AllItemRefresh(board));
    }

    protected override void Use()
    {
        if (Board.levelRemianTile.TrueForAll(tile => tile.IsLight()))
            return;

        ConsumeDrop();
        HandleDice(Board);
        SheildClick(TileMotion.CircleSeconds);
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.prop_dice);
    }

    /// <summary>
    /// Once round the ring and on until the way point nearest to home. The ways differ in length, which strings the tiles out.
    /// </summary>
    private static Vector2[] CalculateChangePath(Vector2[] ring, Vector2 home)
    {
        var exit = ring.Index().MinBy(point => Vector2.DistanceSquared(point.Item, home)).Index;
        return exit > 0 ? [.. ring, .. ring[..exit], home] : [.. ring, .. ring, ring[0], home];
    }

    private static void HandleRefresh(TileItemManager board) =>
        new RefreshShuffle(Rng.Shared).Run(board.ValidSlotTiles, board.levelRemianTile, UseDifficultyValue(board));

    /// <summary>How strongly to help the player, or below 0 to hinder them, for the danger that they are in.</summary>
    private static float UseDifficultyValue(TileItemManager board)
    {
        var difficulty = board.handleDynamicDifficulty;
        return difficulty.Steering(difficulty.CalculateDangerousValue(board.ValidSlotTiles, board.LitTiles));
    }

    private void AllItemRefresh(TileItemManager board)
    {
        foreach (var tile in board.levelRemianTile.Concat(board.selectedTile))
            tile.RefreshFillImage();
        RecordUse();
    }
}
