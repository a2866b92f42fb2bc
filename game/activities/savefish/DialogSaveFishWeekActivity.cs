/*
 * Shows a popup of daily tasks under a weekly bar and runs the claiming of their goods. Data comes
 * in through SetPopupData or OnUpdateUIData, is kept in _shown and is handed to the week panel and
 * the rows. A tap on a row starts Claim, which plays the goods, posts the event, reads fresh data
 * and redraws. OnCreate must run before data is shown, because it makes the panel.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Activities.SaveFish;

/// <summary>The week's bar of hearts above the day's rescue tasks. A task is claimed once its goods have been shown.</summary>
public sealed class DialogSaveFishWeekActivity : Popup3Base
{
    public const int TaskCount = 3;

    /// <summary>The tasks whose goods are on their way.</summary>
    private readonly HashSet<int> _claiming = [];

    private SaveFishWeekPanel _week = null!;
    private SaveFishUIData _shown = new();

    public override bool BackGroundSupportClose => false;

    private bool IsWeekComplete => _shown.WeekTasksStatus.LastOrDefault().IsRewarded();

    public override void SetPopupData(IPopupData? data)
    {
        base.SetPopupData(data);
        // Null, or data of another type, becomes an empty record, which hides the task rows.
        OnUpdateUIData(data as SaveFishUIData ?? new(), playProgressAnimation: false);
    }

    public override Task<IDialogResult?> WaitOpen() => WhenGone();

    public void OnUpdateUIData(SaveFishUIData castData, bool playProgressAnimation)
    {
        _shown = castData;
        Content.Get<RichText>("Time/txt").CountDownToRenewal(castData.EndOfTheDay);
        _week.Show(castData, playProgressAnimation);
        // A row under claim is left out, because Show would bring back the gift that Present may
        // have hidden.
        foreach (var task in Enumerable.Range(0, TaskCount).Except(_claiming))
            RowOf(task).Show(castData, playProgressAnimation, () => Claim(task).Forget());
    }

    /// <summary>Has no effect: a task is claimed by its button.</summary>
    public void OnClaimTaskReward(int taskId)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _week = new SaveFishWeekPanel(Content.Child("WeekNode"));
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The hearts that SaveFishTaskRow sends off find their target by this name, so it is
        // registered while the dialog lives and cleared with it.
        TransformAssetManager.Instance.SetTransform(EnumTransformName.SaveFishHeart, Content.Child("WeekNode/heart"));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TransformAssetManager.Instance.ClearTransform(EnumTransformName.SaveFishHeart);
    }

    private SaveFishTaskRow RowOf(int task) => new(Content.Child($"Task{task + 1}"), task);

    private async Task Claim(int task)
    {
        // Add returns false for a task already in the set, so a second tap during the animation
        // does nothing.
        if (!_claiming.Add(task))
            return;

        await RowOf(task).Present(_shown.DailyTasksRewards[task]);
        // If the dialog has gone meanwhile, this throws before the event is posted, so this claim
        // pays nothing and the task's status stays as it was.
        Lifetime.ThrowIfCancellationRequested();
        // Removed before the redraw, or OnUpdateUIData would skip this row and leave it unclaimed
        // on screen.
        _claiming.Remove(task);

        // Read before the event and the redraw can replace _shown, so the chest opens only on the
        // claim that completes the week.
        var wasWeekComplete = IsWeekComplete;
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_SAVE_FISH_ACTIVITY_TAKE_DAILY_TASK_REWARD, task);
        OnUpdateUIData(ActivityDataManager.Instance.GetSaveFishActivityUIData(), playProgressAnimation: true);
        if (IsWeekComplete && !wasWeekComplete)
            await OpenWeekChest();
    }

    private async Task OpenWeekChest()
    {
        // Closing would drop the claims that are still under way.
        if (_claiming.Count > 0)
            await Wait.Until(() => _claiming.Count == 0, Lifetime);

        var layer = AnimationZarroManager.Instance;
        var chest = RewardAssets.Make(Common.TreasureChest, layer.Node).Named(Common.TreasureChest);
        chest.WorldPosition = _week.Chest.WorldPosition;
        // Matches the width of the panel's chest: a made chest 216 wide over one of 108 gets scale
        // 0.5.
        chest.SetScale(_week.Chest.Size.X / chest.Size.X);
        TransformAssetManager.Instance.SetTransform(Common.TreasureChest, chest);
        Close();
        await layer.PlayRewardAnimationFromTreasureBox(_shown.WeekTasksRewards[^1].Rewards, Common.TreasureChest);
    }
}
