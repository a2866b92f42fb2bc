/*
 * Keeps the saved record of the daily gifts and grants them strictly in order.
 * UpdateDailyBonusData fills a new record for a period; the two claim handlers check IsGiftReady
 * and go through TakeNextGift; GetUIData gives the dialog its view. The next gift is not stored
 * but counted from the rewarded statuses, so it moves on as soon as one is marked.
 */
namespace Plomby.Game.Activities.DailyBonus;

/// <summary>The daily bonus: a row of gifts, each of which waits some minutes from the period's first claim.</summary>
internal static class DailyBonusRules
{
    private const int NotTaken = -1;

    public static bool IsFinished => !Record.IsInit || Record.RewardStatus.All(status => status.IsFinished());

    public static bool IsGiftReady => Record.IsInit && NextGift < Record.RewardStatus.Count && Clock.Now >= ReadyTime;

    public static long EndDate =>
        ActivityCalendar.GetEndUpdateTime(Record.CurrentTime, ActivityDataManager.RowOf(EnumActivityName.DailyBouns).Refresh);

    private static PNewDailyBonusActivity Record => UserCacheMgr.Instance.ActivityCachedData.NewDailyBonus;

    private static int NextGift => Record.RewardStatus.Count(status => status.IsRewarded());

    private static ActivityDailyBonusCfgItem? NextRow => GameTables.DailyGifts.ElementAtOrDefault(NextGift);

    /// <summary>
    /// Only the first claim sets the time, so waits do not add up: with waits of 0, 10 and 30
    /// minutes and a first claim at 12:00, the third gift opens at 12:30.
    /// </summary>
    private static DateTime ReadyTime => DateTime.FromBinary(Record.LatestGiftTokenTime).AddMinutes(NextRow?.WaitTime ?? 0);

    public static void UpdateDailyBonusData(int refreshTime, int limitedTime)
    {
        if (!ActivityCalendar.IsActivityRestartNewDay(Record.CurrentTime, refreshTime) || Record.Quality >= limitedTime)
            return;

        var record = new PNewDailyBonusActivity { IsInit = true, CurrentTime = SavedTime.Now };
        foreach (var gift in GameTables.DailyGifts)
        {
            // Every entry of the pool is given, with its Weight as the amount; nothing is drawn by
            // chance.
            var items = gift.RewardPool.Select(entry => new RewardItemCfg { GoodsId = entry.GoodsId, Num = entry.Weight });
            record.Rewards.Add(items.ToSaved());
            record.RewardStatus.Add(EnumPlayingStatus.PlayingUnstart);
            record.GiftGetWay.Add(NotTaken);
        }

        UserCacheMgr.Instance.ActivityCachedData.NewDailyBonus = record;
    }

    public static void OnDailyBonusTakeReward()
    {
        if (!IsGiftReady)
            return;

        var gift = TakeNextGift((int)EnumDailyBonusGetWay.Direct);
        if (NextGift == Record.RewardStatus.Count)
            Record.Quality++;
        ZDOperationManager.Instance.LogEvent(GameZDOperateType.STEPREWARD_GAME_COLLECT, gift);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD_FINISHED);
    }

    public static void OnDailyBonusWatchAd()
    {
        if (!IsGiftReady)
            return;

        // The multiplier is read before the claim moves NextRow on. Ways [1, 3] give 3; a last way
        // of 0 becomes 1, since 0 would record a direct claim.
        var gift = TakeNextGift(Math.Max(NextRow?.GetWay.LastOrDefault() ?? 1, 1));
        GameBuryingPointManager.Instance.ZDGetGameItem(Record.Rewards[gift].ToRewardList(), EnumEntryGetGameItem.StepReward);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD_FINISHED);
    }

    public static DailyBonusUIData GetUIData() => new()
    {
        RewardStatus = [.. Record.RewardStatus],
        RewardItems = [.. Record.Rewards.Select(gift => gift.ToRewardList())],
        NextCoolDownTime = ReadyTime.ToBinary(),
        GetWays = NextRow?.GetWay.ConvertAll(way => (EnumDailyBonusGetWay)way),
        RewardAlreadyTokenWays = [.. Record.GiftGetWay],
        EndDate = EndDate,
    };

    /// <summary>Grants the next gift and returns its position. The way is 0 for a direct claim, else the multiplier.</summary>
    private static int TakeNextGift(int way)
    {
        var gift = NextGift;
        if (gift == 0)
            Record.LatestGiftTokenTime = SavedTime.Now;
        Record.RewardStatus[gift] = EnumPlayingStatus.PlayingRewarded;
        Record.GiftGetWay[gift] = way;
        // Saved before the grant, so that the gift already counts as taken when its goods arrive.
        UserCacheMgr.Instance.SaveCache();

        // A direct claim has way 0, which must still grant the goods once.
        UserAssetMgr.Instance.Grant(Record.Rewards[gift].ToRewardList(multiplier: Math.Max(way, 1)));
        LogEventHelper.LogEvent($"gift_{gift}_claim");
        return gift;
    }
}
