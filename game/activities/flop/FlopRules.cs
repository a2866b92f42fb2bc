/*
 * Keeps the saved record of the activity and turns it into FanFanUIData. UpdateFlopActivityData
 * starts a fresh record when there is none or a new period has begun; CountWin and
 * OnFlopGameOverToConsumeHeart do nothing until a record is started. CountWin gathers level wins
 * into hearts, and OnFlopGameOverToConsumeHeart books a game against a heart and grants the gift
 * of a win in the same call. The numbers of games played and won are counted from RewardStatus on
 * each use, not stored.
 */
namespace Plomby.Game.Activities.Flop;

/// <summary>The card flop: won levels earn hearts, a heart pays for a card game, and a won game draws a gift.</summary>
internal static class FlopRules
{
    public static bool IsFinished => !Record.IsInit || GamesPlayed >= Activity.LimitedTimes;

    public static bool HasUnusedHeart => GamesPlayed < Record.HeartCount;

    public static long EndDate => ActivityCalendar.GetEndUpdateTime(Record.CurrentTime, Activity.Refresh);

    /// <summary>
    /// Looked up on each use, so a record replaced by UpdateFlopActivityData is seen at once.
    /// </summary>
    private static PFanFanActivity Record => UserCacheMgr.Instance.ActivityCachedData.FanfanActivity;

    private static ActivityMainCfgItem Activity => ActivityDataManager.RowOf(EnumActivityName.Fanfan);

    private static int GamesPlayed => Record.RewardStatus.Count(status => status.IsFinished());

    private static int GamesWon => Record.RewardStatus.Count(status => status.IsRewarded());

    public static void UpdateFlopActivityData(int refreshTime, int limitedTime)
    {
        if (Record.IsInit && !ActivityCalendar.IsActivityRestartNewDay(Record.CurrentTime, refreshTime))
            return;

        // The old hearts, results and gifts go with the old record. Repeat throws on a negative
        // count, hence the floor of 0.
        UserCacheMgr.Instance.ActivityCachedData.FanfanActivity = new PFanFanActivity
        {
            IsInit = true,
            CurrentTime = SavedTime.Now,
            RewardStatus = { Enumerable.Repeat(EnumPlayingStatus.PlayingUnstart, Math.Max(limitedTime, 0)) },
        };
    }

    /// <summary>Counts a won map or challenge level towards the next heart.</summary>
    public static void CountWin()
    {
        if (!Record.IsInit || Record.Quality >= Activity.LimitedTimes)
            return;

        // With a LevelStep of 3, two wins leave WinLevels at 2; the third earns a heart, and
        // EarnHeart sets it back to 0.
        if (++Record.WinLevels >= Activity.LevelStep)
            EarnHeart();
        UserCacheMgr.Instance.SaveCache();
    }

    /// <summary>Books a game. One that an ad paid for, when every heart is used, replaces the last heart's result.</summary>
    public static void OnFlopGameOverToConsumeHeart(bool isWin)
    {
        // Without hearts the slot below would be -1.
        if (!Record.IsInit || Record.HeartCount == 0)
            return;

        // With 3 hearts and 2 games played the slot is 2. With 3 played, Min(3, 2) gives 2 again,
        // so the last result is overwritten.
        var slot = Math.Min(GamesPlayed, Record.HeartCount - 1);
        Record.RewardStatus[slot] = isWin ? EnumPlayingStatus.PlayingRewarded : EnumPlayingStatus.PlayingFinished;
        // The status is set first because OnFlopTakeReward counts this win to find its gift.
        if (isWin)
            OnFlopTakeReward();
        UserCacheMgr.Instance.SaveCache();
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_FLOP_USE_TICKET);
    }

    /// <summary>Nothing is left to do when the player opens a gift: it was granted when the game was booked.</summary>
    public static void OnFlopTakeRewardFromEvent(int giftIndex)
    {
    }

    public static FanFanUIData GetUIData()
    {
        var isUnlocked = ActivityDataManager.Instance.IsActivityUnlocked(EnumActivityName.Fanfan, out var requiredLevel);
        var games = GameTables.FlopGames;
        // GamesWon serves as a zero-based position: after 1 win the second game is next, and after
        // the last win there is none.
        var nextGame = isUnlocked ? games.ElementAtOrDefault(GamesWon) : null;
        return new FanFanUIData
        {
            RequiredLevel = isUnlocked ? 0 : requiredLevel,
            IsUnlock = isUnlocked,
            Quality = Record.Quality,
            LimitedQuality = Activity.LimitedTimes,
            PlayTime = isUnlocked ? GamesWon : 0,
            HeartCount = Record.HeartCount,
            RewardStatus = [.. games.Select((_, index) => Record.RewardStatus.ElementAtOrDefault(index))],
            RewardIds = [.. games.Select((_, index) => GiftOfWin(index + 1))],
            RewardCounts = games.ConvertAll(game => game.RewardNum),
            Cards = nextGame?.Cards.ToList(),
            Percent = nextGame?.Percent ?? 0,
            EndDate = EndDate,
        };
    }

    /// <summary>
    /// Gifts are saved under the number of the win, from 1, so GetUIData passes index + 1.
    /// </summary>
    private static List<RewardItemCfg> GiftOfWin(int win) =>
        Record.Rewards.FirstOrDefault(gift => gift.GiftIndex == win).ToRewardList();

    private static void EarnHeart()
    {
        Record.WinLevels = 0;
        Record.Quality++;
        Record.HeartCount++;

        // A table update may raise the limit in the middle of a period.
        if (Record.RewardStatus.Count < Record.HeartCount)
            Record.RewardStatus.Add(EnumPlayingStatus.PlayingUnstart);

        if (Record.Quality == Activity.LimitedTimes)
        {
            ZDOperationManager.Instance.LogEvent(GameZDOperateType.HAPPYFANFAN_GAME_COUNT);
            LogEventHelper.LogEvent("flop_chance");
        }
    }

    private static void OnFlopTakeReward()
    {
        var win = GamesWon;
        // Without a table row for this win, nothing is drawn, saved or granted.
        if (GameTables.FlopGames.Find(row => row.Id == win) is not { } game)
            return;

        var items = ActivityDataManager.DrawRewards(game.RewardPool, game.RewardNum);
        Record.Rewards.Add(items.ToSaved(giftIndex: win));
        UserAssetMgr.Instance.Grant(items);
        GameBuryingPointManager.Instance.ZDGetGameItem(items, EnumEntryGetGameItem.HappyFanFan);
        LogEventHelper.LogEvent("flop_win");
    }
}
