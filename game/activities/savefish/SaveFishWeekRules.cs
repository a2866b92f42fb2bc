/*
 * Runs the weekly event on the saved record: it starts weeks and days, counts wins, pays tasks and
 * opens chests. UpdateDailySaveFishActivityData must run first, since counting, claiming and
 * GetUIData do nothing or return empty data until the record is initialised. A win can finish
 * tasks, a claim pays their goods, and hearts among those goods can open chests. Statuses and
 * rewards are stored by position but read by id, so ids in the task table must run from 1 in table
 * order.
 */
namespace Plomby.Game.Activities.SaveFish;

/// <summary>The save-fish week: daily tasks count rescues and pay hearts, and the week's hearts open its chests.</summary>
internal static class SaveFishWeekRules
{
    private const int DailyTaskType = 1;
    private const int WeekChestType = 2;

    /// <summary>
    /// Also true before the first week has started, not only once the last chest is open.
    /// </summary>
    public static bool IsFinished => !Record.IsInit || Record.WeekTaskStatus.LastOrDefault().IsRewarded();

    public static bool HasTaskToClaim => Record.DailyTaskStatus.Contains(EnumPlayingStatus.PlayingFinished);

    /// <summary>
    /// Looked up on each use because StartWeek replaces the whole object; a reference kept across
    /// that call would point at the old week.
    /// </summary>
    private static PDialySaveFish Record => UserCacheMgr.Instance.ActivityCachedData.DailySaveFish;

    private static List<DailySaveFishTaskCfg> Tasks => GameTables.SaveFishTasks.FindAll(row => row.TaskType == DailyTaskType);

    private static List<DailySaveFishTaskCfg> Chests => GameTables.SaveFishTasks.FindAll(row => row.TaskType == WeekChestType);

    public static void UpdateDailySaveFishActivityData()
    {
        // The week comes first: StartWeek puts in a new record, and StartDay then fills and saves
        // it. In the other order the day's tasks would be lost. The new record also starts the
        // hearts afresh, whereas a new day alone keeps them.
        if (!Record.IsInit || ActivityCalendar.IsActivityRestartWithWeek(Record.CurrentTime))
        {
            StartWeek();
            StartDay();
        }
        else if (ActivityCalendar.IsActivityRestartNewDay(Record.CurrentTime, 1))
        {
            StartDay();
        }
    }

    /// <summary>Counts a won level if it is a save-fish level of the map, won at the first attempt.</summary>
    public static void CountWin(int levelId)
    {
        // Level ids start at 1. An id outside the map gives null, which fails the game type test
        // below and is not counted.
        var level = GameMapDataManager.Instance.GetMapGameLevelConfig().ElementAtOrDefault(levelId - 1);
        if (!Record.IsInit
            || level?.GameType != (int)EnumGameFeature.SaveFish
            || UserCacheMgr.Instance.GetPlayingTimeWithLevelId(levelId) > 1)
        {
            return;
        }

        Record.NumberOfSavingFishToday++;
        // Covers every task whose need is met, not just the next one. With needs of 1, 3 and 5, a
        // third rescue selects the first two, and FinishTask passes over the one already finished.
        foreach (var task in Tasks.Where(task => task.NeedCondition <= Record.NumberOfSavingFishToday))
            FinishTask(task.Id);
        UserCacheMgr.Instance.SaveCache();
    }

    /// <param name="taskId">The task's position, from 0.</param>
    public static void OnTakeDailyTaskReward(int taskId)
    {
        // Only a finished task is paid. Its status becomes rewarded below, so a repeated event for
        // the same task stops here.
        if (!Record.IsInit || Record.DailyTaskStatus.ElementAtOrDefault(taskId) != EnumPlayingStatus.PlayingFinished)
            return;

        var number = taskId + 1;
        LogEventHelper.LogEvent($"dailytask_claim_{number}");
        ZDOperationManager.Instance.LogEvent(GameZDOperateType.CLAIM_DAILY_SAVE_FISH, number);
        if (!Tasks.Exists(task => task.Id == number))
            return;

        var items = Record.DailyRewards.ElementAtOrDefault(taskId).ToRewardList();
        GameBuryingPointManager.Instance.ZDGetGameItem(items, EnumEntryGetGameItem.SaveFishDailyTask);
        // The hold spans the whole loop, including the goods of any chest that a heart opens in
        // Collect.
        using (UserAssetMgr.Instance.HoldWrites())
            items.ForEach(Collect);
        Record.DailyTaskStatus[taskId] = EnumPlayingStatus.PlayingRewarded;
        UserCacheMgr.Instance.SaveCache();
        // Posted last, so that a listener who asks for the data gets the new status and hearts.
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_SAVE_FISH_UI_DATA);
    }

    public static SaveFishUIData GetUIData()
    {
        if (!Record.IsInit)
            return new SaveFishUIData();

        var tasks = Tasks;
        var thresholds = Chests.ConvertAll(chest => chest.NeedCondition);
        // The largest chest need, but at least 1, so an empty chest list neither makes Max throw
        // nor leads to a division by 0. With needs of 20, 50 and 100 the goal is 100, and 45
        // hearts give a share of 0.45.
        var goal = thresholds.Append(1).Max();
        GameMapDataManager.Instance.GetNextFishIdFromLevel(UserCacheMgr.Instance.GetCurrentLevel(), out var fish, tasks.Count);
        // Progress is capped at the need, so 7 rescues show as 5 for a task of 5. A task without a
        // saved status counts as started.
        return new SaveFishUIData
        {
            DailyTasksStatus = tasks.ConvertAll(task => StatusOfTask(task.Id) ?? EnumPlayingStatus.PlayingStarted),
            WeekTasksStatus = [.. Record.WeekTaskStatus],
            DailyTasksProgress =
                tasks.ConvertAll(task => (Math.Min(Record.NumberOfSavingFishToday, task.NeedCondition), task.NeedCondition)),
            DailyTasksRewards = tasks.ConvertAll(task => Record.DailyRewards.ElementAtOrDefault(task.Id - 1).ToRewardList()),
            DailyTasksFish = fish,
            WeekTasksProgress = (float)Record.HeartCount / goal,
            WeekTasksHeartProgress = Figures.Progress(Record.HeartCount, goal),
            WeekTasksRewards = [.. thresholds.Select((need, index) => ((float)need / goal, ContentsOfChest(index)))],
            WeekTasksShowProgress = [.. thresholds.Prepend(0).Zip(thresholds, ProgressBetween)],
            EndOfTheDay = ActivityCalendar.GetEndUpdateTime(Record.CurrentTime, 1),
            EndOfTheWeek = ActivityCalendar.GetEndOfWeek(),
        };
    }

    /// <summary>
    /// With needs of 20, 50 and 100 and 35 hearts, the chests show 20 of 20, 15 of 30 and 0 of 50.
    /// </summary>
    private static string ProgressBetween(int from, int to) =>
        Figures.Progress(Math.Max(Math.Min(Record.HeartCount, to) - from, 0), to - from);

    /// <summary>
    /// Null marks an id outside the saved list, which lets callers choose a fallback or ignore the
    /// task.
    /// </summary>
    private static EnumPlayingStatus? StatusOfTask(int id) =>
        id >= 1 && id <= Record.DailyTaskStatus.Count ? Record.DailyTaskStatus[id - 1] : null;

    private static List<RewardItemCfg> ContentsOfChest(int index) => Record.WeekRewards.ElementAtOrDefault(index).ToRewardList();

    private static List<RewardItemCfg> Draw(DailySaveFishTaskCfg row) =>
        ActivityDataManager.DrawRewards(row.RewardPool, row.RewardNum);

    /// <summary>
    /// Chest contents are drawn once here and saved, so the goods shown during the week are the
    /// goods paid. Nothing is written to the cache until StartDay saves.
    /// </summary>
    private static void StartWeek() => UserCacheMgr.Instance.ActivityCachedData.DailySaveFish = new PDialySaveFish
    {
        IsInit = true,
        WeekTaskStatus = { Chests.Select(_ => EnumPlayingStatus.PlayingUnstart) },
        WeekRewards = { Chests.Select(chest => Draw(chest).ToSaved(giftIndex: chest.Id - 1)) },
    };

    /// <summary>
    /// Clearing the lists drops finished tasks that were not claimed. Both lists are then refilled
    /// together, one entry per task, to keep their positions equal.
    /// </summary>
    private static void StartDay()
    {
        Record.CurrentTime = SavedTime.Now;
        Record.NumberOfSavingFishToday = 0;
        Record.DailyTaskStatus.Clear();
        Record.DailyRewards.Clear();
        foreach (var task in Tasks)
        {
            Record.DailyTaskStatus.Add(EnumPlayingStatus.PlayingUnstart);
            Record.DailyRewards.Add(Draw(task).Concat(task.RigidReward).ToSaved(giftIndex: task.Id - 1));
        }

        UserCacheMgr.Instance.SaveCache();
    }

    private static void FinishTask(int id)
    {
        // A missing, finished or rewarded task stops here, so its finish is logged once a day.
        if (StatusOfTask(id) is not (EnumPlayingStatus.PlayingUnstart or EnumPlayingStatus.PlayingStarted))
            return;

        Record.DailyTaskStatus[id - 1] = EnumPlayingStatus.PlayingFinished;
        LogEventHelper.LogEvent($"dailytask_finished_{id}");
        ZDOperationManager.Instance.LogEvent(GameZDOperateType.FINISH_DAILY_SAVE_FISH, id);
    }

    private static void Collect(RewardItemCfg item)
    {
        if (item.GoodsId != GoodsIDs.SaveFishActivityFlag)
        {
            UserAssetMgr.Instance.AddItemWithQuality(item.GoodsId, item.Num);
            return;
        }

        // Hearts are kept in the record, not in the player's assets.
        Record.HeartCount += item.Num;
        // Take keeps the index within the saved statuses if the table has more chests. One gain
        // can open several: going from 45 to 105 opens chests at 50 and 100.
        foreach (var (index, chest) in Chests.Take(Record.WeekTaskStatus.Count).Index())
        {
            if (chest.NeedCondition <= Record.HeartCount && !Record.WeekTaskStatus[index].IsRewarded())
                OpenChest(index);
        }
    }

    private static void OpenChest(int index)
    {
        // A chest goes straight to rewarded, with no claim of its own.
        Record.WeekTaskStatus[index] = EnumPlayingStatus.PlayingRewarded;
        LogEventHelper.LogEvent($"dailytask_weenky_claim{index + 1}");
        ZDOperationManager.Instance.LogEvent(GameZDOperateType.CLAIMED_DAILY_SAVE_FISH_WEEK_REWARD, index + 1);

        var items = ContentsOfChest(index);
        UserAssetMgr.Instance.Grant(items);
        GameBuryingPointManager.Instance.ZDGetGameItem(items, EnumEntryGetGameItem.SaveFishWeekTask);
    }
}
