/*
 * Keeps one record for the day's first win. UpdateFirstWinOnDay starts it, at most once a day, and
 * Claim pays it out while IsFinished is false. Without a configured row neither does anything.
 */
namespace Plomby.Game.Activities.FirstWin;

/// <summary>The first win of the day, whose reward waits until midnight.</summary>
internal static class FirstWinRules
{
    /// <summary>
    /// A record from an earlier day counts as finished, so a reward left unclaimed at midnight
    /// lapses.
    /// </summary>
    public static bool IsFinished =>
        !Record.IsInit || !Utility.IsInToday(Record.GotTime) || Record.Status > EnumContestStatus.Started;

    public static int LevelSpan => Row?.LevelSpan ?? 0;

    private static PFirstWinInNowDay Record => UserCacheMgr.Instance.ActivityCachedData.FirstWinData;

    private static FirstDayRewardCfg? Row => GameTables.FirstWinRewards.FirstOrDefault();

    public static void UpdateFirstWinOnDay()
    {
        if (Row is not { } row || Utility.IsInToday(Record.GotTime))
            return;

        ZDOperationManager.Instance.LogAction(GameZDOperateType.FIRST_WIN_GOT);
        Record.IsInit = true;
        Record.ConfigId = row.Id;
        Record.GotTime = SavedTime.Now;
        Record.Status = EnumContestStatus.Started;
        UserCacheMgr.Instance.SaveCache();
    }

    /// <summary>Grants today's reward if it is waiting, and appends its goods to the list.</summary>
    public static void Claim(List<RewardItemCfg> granted)
    {
        if (IsFinished || Row is not { } row)
            return;

        // Marked and saved before the goods are added, so that a repeated call stops at the check
        // above.
        Record.Status = EnumContestStatus.Rewarded;
        UserCacheMgr.Instance.SaveCache();
        ZDOperationManager.Instance.LogAction(GameZDOperateType.FIRST_WIN_OPEN);
        RewardDropPackageDataManager.Instance.AddPackageToUser(row.DropIds, granted);
        GameBuryingPointManager.Instance.ZDGetGameItem(granted, EnumEntryGetGameItem.FirstWinReward);
    }
}
