/*
 * Opens the treasure dialog from the lobby. An unlocked, unfinished activity with a red dot passes
 * at once; without the dot, a pop-up counter decides.
 */
namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Opens the treasure ladder when its next step is free, and once more a day when it is not.</summary>
public sealed class CheckJungleTreasureToPopTask : PopTask
{
    private const string Counter = nameof(EnumDialogName.JungleTreasure);

    public override bool CanDoTask()
    {
        if (!IsUnlocked(EnumFeatureKey.ActivityJungleTreasure)
            || Activities.GetActivityNodeData(EnumActivityName.JungleTreasure)
                is not { IsUnlock: true, IsFinishedInLife: false } state)
        {
            return false;
        }

        if (state.HasRedDot)
            return true;

        // Asked before the update below, so this check cannot sway its own answer. The update runs
        // even when the answer is no, so calling CanDoTask changes state.
        var isDue = PopUIRecommendManager.Instance.NeedPopForPayItem(Counter, 1);
        PopUIRecommendManager.Instance.UpdatePopForPayItem(Counter);
        return isDue;
    }

    protected override async Task<bool> Present(CancellationToken token)
    {
        LogEventHelper.LogEvent("endless_open_auto");
        Count(EnumDialogName.JungleTreasure);
        Const.OpenType = OpenedByLobby;
        await Show<JungleTreasureDialog>(null, token);
        return true;
    }
}
