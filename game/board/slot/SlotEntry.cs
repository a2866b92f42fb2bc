/*
 * Run takes one tile from the board to the slot and settles at once whether it completes a group,
 * waits or loses the level. The visible results follow later, through the onMoveComplete callbacks
 * that FormGroup and StayUnmatched set. For a group, this object lives on in those callbacks and
 * holds the members in _group until they have landed. Moves by a prop neither count as clicks nor
 * lose the level here.
 */
using Plomby.Game.Board.Fill;
using Plomby.Game.Board.Special;

namespace Plomby.Game.Board.Slot;

/// <summary>
/// The core rule, for one tile that enters the slot: it joins its like, three of a kind clear, a full slot loses.
/// </summary>
internal sealed class SlotEntry(TileItemManager board, TileItemHandle tile, bool byProp)
{
    /// <summary>The action of a prop's move that completes no group.</summary>
    private const int NoAction = -1;

    private List<TileItemHandle> _group = [];

    public void Run()
    {
        LeaveBoard();

        // Collected before the insertion, so two alike mean that this tile is the third. In a slot
        // of A, A, B a new A goes to index 2, next to its like.
        var alike = board.ValidSlotTiles.FindAll(other => other.tileType == tile.tileType);
        var place = alike.Count > 0 ? board.selectedTile.IndexOf(alike[^1]) + 1 : board.selectedTile.Count;
        board.selectedTile.Insert(place, tile);

        if (alike.Count == FillList.GroupSize - 1)
            FormGroup([.. alike, tile]);
        else
            StayUnmatched();

        TileControllers.TileEntered(tile, byProp);
        board.handleSpecialTileManager.UpdateCollectGoldInfo(tile, byProp);
        // Comes last so that the landing callbacks are in place before the tiles start to move.
        board.AllSelectedTileItemMove();
    }

    private void LeaveBoard()
    {
        // The tile keeps the number from before the count goes up: at 4, a tapped tile gets 4 and
        // the event reports 5, while a prop leaves both at 4.
        tile.clickIndex = board.clickNumber;
        if (!byProp)
            board.clickNumber++;
        GameBuryingPointManager.Instance.FBClickTile(board.gameData.IntLevelId, board.clickNumber);

        board.OnclickRemove(tile);
        if (!byProp)
            board.handleSpecialTileManager.HandleSquidMove();
    }

    private void FormGroup(List<TileItemHandle> group)
    {
        GameBuryingPointManager.Instance.FBRemoveTile(board.gameData.IntLevelId, board.clickNumber);
        // Runs before the members are marked as ready, because the controllers expect a group that
        // is not clearing yet.
        TileControllers.GroupFormed(tile, byProp);

        _group = group;
        foreach (var member in group)
        {
            member.bool_isReadyAni = true;
            member.onMoveComplete = ClearOnceLanded;
        }
        Record(reward: 1, byProp ? GoodsIDs.MagicWandId : tile.tileNumber);
    }

    private void StayUnmatched()
    {
        if (!byProp && board.SlotValidTileCount >= board.SlotRealNumber)
        {
            // Set at once, which also stops the per-frame search for a free move; the failure
            // itself waits until the tile has landed.
            board.bool_isGameOver = true;
            tile.onMoveComplete = board.GameOverFailed;
        }
        Record(reward: 0, byProp ? NoAction : tile.tileNumber);
    }

    /// <summary>Every landing of a member asks; the last one starts the clear.</summary>
    private void ClearOnceLanded()
    {
        if (_group.Count == 0 || !_group.TrueForAll(member => member.HasLanded))
            return;

        foreach (var member in _group)
            member.PlayAnimation(isLast: member == _group[^1], board.GameProgressHandle);
        // Emptying the group keeps a further landing call from starting the clear twice.
        _group = [];
        TileControllers.GroupClearing(tile.tileType);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_PET_UPDATEPROGRESS);
    }

    private void Record(int reward, int action) => board.handleUserActionToAI.HandleTileData(false, reward, false, action);
}
