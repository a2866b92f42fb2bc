/*
 * Pops the save-fish dialog from the lobby's queue: CanDoTask needs the feature, the activity and
 * a finished daily task, and Present then counts, logs and waits.
 */
namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Opens the save-fish week when a daily task's reward is waiting.</summary>
public sealed class CheckSaveFishToPopTask : PopTask
{
    public override bool CanDoTask() =>
        IsUnlocked(EnumFeatureKey.ActivitySaveFish)
        && Activities.GetActivityNodeData(EnumActivityName.SaveFish) is { IsUnlock: true, IsFinishedInLife: false }
        && Activities.GetSaveFishActivityUIData().DailyTasksStatus.Contains(EnumPlayingStatus.PlayingFinished);

    protected override async Task<bool> Present(CancellationToken token)
    {
        // Counted before the wait, so a pop cut short by leaving the lobby still counts.
        Count(EnumDialogName.SaveFish);
        LogEventHelper.LogEvent("dailytask_aut_open");
        await Show<DialogSaveFishWeekActivity>(Activities.GetSaveFishActivityUIData(), token);
        return true;
    }
}
