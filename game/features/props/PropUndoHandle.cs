namespace Plomby.Game.Features.Props;

/// <summary>The undo prop: the tile that entered the slot last flies back to its place.</summary>
public sealed class PropUndoHandle() : PropBase(GoodsIDs.GourGlassId, restSeconds: 1)
{
    /// <summary>The board positions of the tiles of the last return, in their order.</summary>
    public List<PVector2> itemPos { get; } = [];

    public override void InitProp(GameWindow window)
    {
        base.InitProp(window);
        InitSkeletonAnimation();
    }

    public override IReadOnlyList<TileItemHandle> GetTileList() => Board.selectedTile;

    /// <summary>Returns up to so many of the latest slot tiles, each when the one before has landed. It spends nothing.</summary>
    public void ReviveGame(TileItemManager board, int count, Action? moveEnd)
    {
        itemPos.Clear();
        UndoTile(board, new(board.ValidSlotTiles.OrderByDescending(tile => tile.clickIndex).Take(count)), moveEnd);
    }

    /// <summary>The end of a return: squids make way for the returned tiles.</summary>
    public void UoDoCallBack()
    {
        Board.handleSpecialTileManager.HandleSquidMove(itemPos);
        RecordUse();
    }

    protected override void Use()
    {
        if (Board.SlotValidTileCount == 0)
            return;

        ConsumeDrop();
        PlaySkeletonAnimation("Hourglass");
        ReviveGame(Board, 1, UoDoCallBack);
        GameAudioManager.Instance.PlaySound(GameSoundsLibSounds.prop_hourgrass);
    }

    private void UndoTile(TileItemManager board, Queue<TileItemHandle> tiles, Action? moveEnd)
    {
        if (!tiles.TryDequeue(out var tile))
        {
            moveEnd?.Invoke();
            return;
        }

        itemPos.Add(tile.relativePos);
        board.RemoveSelectedTileList(tile);
        tile.Node.SetParent(board.tra_clickPar);
        board.levelRemianTile.Insert(board.InsertTileParIndex(tile), tile);
        tile.MoveToBack(() => UndoTile(board, tiles, moveEnd));
        board.AllSelectedTileItemMove();
    }
}
