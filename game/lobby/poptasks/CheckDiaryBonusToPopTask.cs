/*
 * Lets the daily bonus open only when its feature is unlocked and its activity is unfinished with
 * a red dot; missing activity data counts as no. Present ignores the dialog's result.
 */
namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Opens the daily bonus when a gift is ready.</summary>
public sealed class CheckDiaryBonusToPopTask : PopTask
{
    public override bool CanDoTask() =>
        IsUnlocked(EnumFeatureKey.ActivityDailyBonus)
        && Activities.GetActivityNodeData(EnumActivityName.DailyBouns) is { IsFinishedInLife: false, HasRedDot: true };

    protected override async Task<bool> Present(CancellationToken token)
    {
        Count(EnumDialogName.DiaryBonus);
        LogEventHelper.LogEvent("gift_aut_open");
        await Show<DialogDialyBonusActivity>(null, token);
        return true;
    }
}
