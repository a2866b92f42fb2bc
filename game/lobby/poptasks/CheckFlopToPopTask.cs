namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Opens the card flop while the player has hearts to play it with.</summary>
public sealed class CheckFlopToPopTask : PopTask
{
    public override bool CanDoTask() =>
        IsUnlocked(EnumFeatureKey.ActivityFlop)
        && Activities.GetFlopActivityUIData() is var flop
        && flop.RewardStatus.Count(status => status >= EnumPlayingStatus.PlayingFinished) < flop.HeartCount;

    protected override async Task<bool> Present(CancellationToken token)
    {
        Count(EnumDialogName.Flop);
        LogEventHelper.LogEvent("flop_aut_open");
        return await Show<FlopActivityView>(null, token) is not ExitFlopSmallGameData { ExitReason: > 0 };
    }
}
