/*
 * Runs the ladder from tap to next step. A tap on an item comes back through CheckToOperateIt,
 * then leads to Take, directly or once the store has confirmed the purchase. Take only books the
 * step; the manager's update event starts OnPrepareToLeave, which animates the taken item away and
 * calls ShowSteps for the rest. Until then _firstTreasureDataConfigId still names the taken step,
 * and the animation finds its item by that.
 */
using Plomby.Game.Activities.Offers;

namespace Plomby.Game.Activities.Jungle;

/// <summary>The week's ladder of treasures: its next three steps, of which only the top one can be taken.</summary>
public sealed class JungleTreasureDialog : Popup3Base
{
    private const int SlotCount = 3;
    private const float FirstSlotDepth = 157.5f, SlotSpacing = 327;
    private const float ButtonShrinkSeconds = 0.1f, LingerSeconds = 1.2f;
    private const float LeaveSeconds = 0.2f, GapSeconds = 0.16f, RiseSeconds = 0.4f;
    private const float TipStartHeight = 200, TipTargetHeight = 0;

    /// <summary>A world coordinate beyond the left and the lower edge of the screen.</summary>
    private const float OffScreen = -10;

    private Node _itemContainerTransform = null!;

    /// <summary>The top step, or 0 for none.</summary>
    private int _firstTreasureDataConfigId;

    private static JungleTreasureDataManager Ladder => JungleTreasureDataManager.Instance;

    public override Task<IDialogResult?> WaitOpen() => WhenGone();

    /// <summary>Whether a step may be taken. For a locked one, a tip says why not.</summary>
    public bool CheckToOperateIt(int dataConfigId)
    {
        // With the ladder finished there is no step to wait for, so no tip is shown.
        if (_firstTreasureDataConfigId <= 0)
            return false;

        if (dataConfigId != _firstTreasureDataConfigId)
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TIP, "ut_locked_tap", TipStartHeight, TipTargetHeight);
        return dataConfigId == _firstTreasureDataConfigId;
    }

    public void OnPrepareToTakeIt(int dataConfigId, int dropRewardId)
    {
        if (CheckToOperateIt(dataConfigId))
            Take(dataConfigId, dropRewardId, isPay: false);
    }

    public void OnPrepareToBuyIt(int dataConfigId, int dropId, string ipaId)
    {
        // The check runs at the tap only. The delivery uses the static Take and holds no reference
        // to this dialog, so it works after the dialog has closed.
        if (CheckToOperateIt(dataConfigId))
            PendingPurchase.Instance.Start(ipaId, dataConfigId, () => Take(dataConfigId, dropId, isPay: true));
    }

    protected override void OnStart()
    {
        base.OnStart();
        LogEventHelper.LogEvent("endless_open_manual");
        this.Listen(NvEventType.E_NOTIFY_JUNGLE_TREASURE_UPDATE, () => OnPrepareToLeave().Forget());
        _itemContainerTransform = Content.Child("itemContainer");
        ShowDaysLeft();
        ShowSteps(slide: false);
    }

    /// <summary>Needs no dialog; whichever is open hears of the step through the ladder's update event.</summary>
    private static void Take(int stepId, int dropId, bool isPay)
    {
        // A step already taken is no longer in the list, so a second delivery of it grants
        // nothing.
        if (!Ladder.GetJungleTreasureData().Exists(step => step.DataConfigId == stepId))
            return;

        LogEventHelper.LogEvent(isPay ? $"endless_pay_{stepId}" : $"endless_free_{stepId}");
        Ladder.OnTakenJungleItem(stepId, dropId, isPay);
    }

    private static string ItemName(int stepId) => $"ShopItem{stepId}";

    private static Task OnPlayGotItemAnimation(Node item) => item.Get<JungleTreasureItemView>().PlayGotItemAnimation();

    private void ShowDaysLeft()
    {
        var state = ActivityDataManager.Instance.GetActivityNodeData(EnumActivityName.JungleTreasure);
        Content.Child("TimeBg").Active = state is not null;
        if (state is { EndUpdateTime: var days })
            Content.Get<RichText>("TimeBg/TextPro").ShowDaysLeft((int)days);
    }

    private void ShowSteps(bool slide)
    {
        var steps = Ladder.GetJungleTreasureData();
        // Table ids are expected to be above 0, as 0 stands for an empty ladder and makes
        // CheckToOperateIt refuse.
        _firstTreasureDataConfigId = steps.FirstOrDefault()?.DataConfigId ?? 0;
        Content.Child("txtFinished").Active = steps.Count == 0;
        foreach (var (slot, step) in steps.Take(SlotCount).Index())
        {
            // Items are found again by step name, so those already on show keep their place and
            // rise from it; only a step new to the view is made.
            var item = _itemContainerTransform.Find(ItemName(step.DataConfigId)) ?? MakeItem(step);
            item.Get<JungleTreasureItemView>().SetData(step);
            // Counts down from the container's top edge. At the template's height of 981 the slots
            // lie at 333, 6 and -321.
            var place = new Vector2(0, _itemContainerTransform.Size.Y / 2 - (FirstSlotDepth + SlotSpacing * slot));
            if (slide)
                item.MoveTo(place, RiseSeconds);
            else
                item.LocalPosition = place;
        }
    }

    private Node MakeItem(JungleItemData step)
    {
        // The prefabs have one to three slots. With no goods, or more than three, one slot is
        // used; the item view shows a box in it for the larger number.
        var slots = step.Rewards is { Count: > 0 and <= GoodsSlots.MostShown } goods ? goods.Count : 1;
        var item = RewardAssets.Make($"JungleItemPrefab{slots}", _itemContainerTransform).Named(ItemName(step.DataConfigId));
        // Starts below the screen, so that a step joining during a slide rises into view. Without
        // a slide ShowSteps places it at once.
        item.WorldPosition = new Vector2(0, OffScreen);
        return item.With(new JungleTreasureItemView
        {
            OnPrepareToTakeIt = OnPrepareToTakeIt,
            OnPrepareToBuyIt = OnPrepareToBuyIt,
            CheckToOperateIt = CheckToOperateIt,
        });
    }

    /// <summary>Presents the top step's goods, pushes it out and lets the others rise.</summary>
    private async Task OnPrepareToLeave()
    {
        if (_itemContainerTransform.Find(ItemName(_firstTreasureDataConfigId)) is not { } item)
            return;

        var button = item.Child("btnBuy");
        // Stops another tap while the step, already booked, is still on screen.
        button.Get<Button>().Interactable = false;
        await button.ScaleTo(0, ButtonShrinkSeconds).OrCancel();
        await OnPlayGotItemAnimation(item);
        await Wait.Seconds(LingerSeconds, Lifetime);

        // Not awaited: the others start to rise after 0.16 seconds, while this item needs 0.2 to
        // leave. ShowSteps leaves it alone, since its step is no longer on the ladder.
        _ = item.MoveWorldXTo(OffScreen, LeaveSeconds).Then(item.Destroy);
        await Wait.Seconds(GapSeconds, Lifetime);
        ShowSteps(slide: true);
    }
}
