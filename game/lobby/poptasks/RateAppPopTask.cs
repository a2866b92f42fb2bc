/*
 * Offers the rating prompt at the end of the lobby's queue, again on later visits until an answer
 * sets KEY_POP_RATE.
 */
using Plomby.Game.Lobby.Rating;

namespace Plomby.Game.Lobby.PopTasks;

/// <summary>Asks for a rating from a set chest on, until the player answers either way.</summary>
public sealed class RateAppPopTask : PopTask
{
    /// <summary>
    /// With KEY_RATE_LEVEL at 3, the player must have reached the level that
    /// GetLevelByRewardCount(3) returns; zero or less in either value means no prompt.
    /// </summary>
    public override bool CanDoTask() =>
        !PreferencesHelper.GetBool(GamePreferenceKeys.KEY_POP_RATE)
        && PreferencesHelper.GetLong(GamePreferenceKeys.KEY_RATE_LEVEL) is > 0 and var chests
        && GameMapDataManager.Instance.GetLevelByRewardCount(int.CreateSaturating(chests)) is > 0 and var level
        && UserCacheMgr.Instance.GetCurrentLevel() >= level;

    protected override async Task<bool> Present(CancellationToken token)
    {
        var prompt = new RateUsEnterData
        {
            BackgroundSupportClose = true,
            OnLaterAction = _ => PreferencesHelper.SetBool(GamePreferenceKeys.KEY_POP_RATE, true),
        };
        await Show<DlgRateUsWarning>(prompt, token);
        return true;
    }
}
