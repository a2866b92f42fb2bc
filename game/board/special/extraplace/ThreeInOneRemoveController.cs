/*
 * Takes an extra place back when a tap finds the slot full. HandleData lowers the board's count at
 * once and sets a flag, which PlayEffects clears later. If that was the last extra place, the row
 * shakes and narrows before the slot is checked.
 */
using Plomby.Game.Board.Effects;

namespace Plomby.Game.Board.Special.ExtraPlace;

/// <summary>An extra place is used up when a tap needs it to complete a group.</summary>
public sealed class ThreeInOneRemoveController : IHandleTileItems
{
    private const float BreakSeconds = 0.3f, WidthBefore = 670, WidthAfter = 588;

    /// <summary>The place is gone already, and waits to be seen breaking.</summary>
    public bool IsNeedPlayAni { get; private set; }

    public void Init() => IsNeedPlayAni = false;

    public void HandleData(int tileId, int tileType, bool isProp)
    {
        if (isProp || !TileItemManager.HasInstance)
            return;

        var board = TileItemManager.Instance;
        // With SlotRealNumber at 8, seven tiles leave the extra place alone and eight use it up.
        if (board.SlotValidTileCount < board.SlotRealNumber || board.additionalNumberSlots <= 0)
            return;
        board.additionalNumberSlots--;
        IsNeedPlayAni = true;
    }

    public async Task PlayEffects()
    {
        if (!IsNeedPlayAni)
            return;
        IsNeedPlayAni = false;
        if (TileItemManager.HasInstance)
            await PlayAddBroken(TileItemManager.Instance);
    }

    private static async Task PlayAddBroken(TileItemManager board)
    {
        // Read when shown, not when taken: while extra places remain, the row keeps its width.
        if (board.additionalNumberSlots > 0)
        {
            board.CheckNewSlot();
            return;
        }

        var row = board.gameWindow.tra_BottomPos;
        await row.Sequence()
            .Append(row.Shake(new Vector2(10, 0), BreakSeconds).Linear())
            .Join(Tween.Number(WidthBefore, WidthAfter, BreakSeconds, row.SetWidth).Linear())
            .OrCancel();
        board.CheckNewSlot();
        GameEffectManager.Instance.PlayAddBroken();
    }
}
