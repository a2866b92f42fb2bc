/*
 * Places its content 200 above the slot row and lifts that row in the sorting order while it is
 * open. The tap that revives also puts the sorting back, then posts the same event as a paid
 * revive.
 */
namespace Plomby.Game.Flow.Results;

/// <summary>In the first levels a full slot is no loss: this points at it, and a tap anywhere revives.</summary>
public sealed class DialogGameRevive : Popup4Base
{
    private const float HeightOverSlot = 200, ReadingSeconds = 1;
    private const int SlotOrder = 103;
    private const int LastLoggedLevel = 2;

    private Node _slot = null!;
    private int _level;

    protected override void OnCreate()
    {
        base.OnCreate();
        var board = TileItemManager.Instance;
        (_slot, _level) = (board.gameWindow.tra_BottomPos, board.gameData.IntLevelId);

        var root = Node.Child("Dialog/content");
        root.CanvasPosition = _slot.CanvasPosition + new Vector2(0, HeightOverSlot);
        _slot.SetSorting(SlotOrder);
        LogStep("failed");
        // The button gets its handler only after a second, so an earlier tap does nothing and
        // cannot skip the hint.
        Node.Delay(ReadingSeconds, () => root.Get<Button>("btnScreen").Clicked += Revive);
    }

    private void Revive()
    {
        LogStep("revive");
        _slot.ClearSorting();
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_BACKLIFE);
        Close();
    }

    private void LogStep(string step)
    {
        // Only levels up to 2 are logged, for example as level1_failed and level1_revive.
        if (_level <= LastLoggedLevel)
            LogEventHelper.LogEvent($"level{_level}_{step}");
    }
}
