/*
 * Replaces the saved ladder record, and with it the taken steps, when none is initialised or a new
 * week has begun, and answers questions about that record.
 */
namespace Plomby.Game.Activities.Jungle;

/// <summary>The week of the jungle-treasure ladder: when it starts over, and what its icon says.</summary>
internal static class JungleTreasureRules
{
    public static bool IsFinished =>
        !Record.IsInit || GameTables.JungleSteps is not [.., var last] || Record.TreasureToken.Contains(last.Id);

    /// <summary>
    /// Expects consecutive ids from 1: with nothing taken it looks for step 1. Past the last step
    /// the comparison with null gives false.
    /// </summary>
    public static bool IsNextStepFree =>
        Record.IsInit && GameTables.JungleSteps.Find(step => step.Id == Record.TreasureToken.LastOrDefault() + 1)?.Limit < 1;

    private static PJungleTreasureData Record => UserCacheMgr.Instance.ActivityCachedData.JungleData;

    public static void UpdateJungleTreasureActivityData()
    {
        if (Record.IsInit && !ActivityCalendar.IsActivityRestartWithWeek(Record.CurrentTime))
            return;

        UserCacheMgr.Instance.ActivityCachedData.JungleData = new() { IsInit = true, CurrentTime = SavedTime.Now };
        UserCacheMgr.Instance.SaveCache();
    }
}
