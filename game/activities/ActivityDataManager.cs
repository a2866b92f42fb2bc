/*
 * Joins the rows of the activities table to static rules classes, which do the work of the single
 * activities. Init renews what is open and then subscribes to events; a win renews again and is
 * then counted. Two gates stand between a row and the player: IsOpen lets it renew, while IsShown
 * lets it have an icon, whose content Describe builds. The red dots of those icons also decide
 * what counts as collectable. Progress is not kept here but read from the rules and managers on
 * each call.
 */
using Plomby.Game.Constants.AssetNames;

namespace Plomby.Game.Activities;

/// <summary>
/// The front of the lobby's activities: renews them at start and after a win, passes the dialogs' events on to each one's rules,
/// and says what their icons and dialogs show.
/// </summary>
public sealed class ActivityDataManager : Singleton<ActivityDataManager>
{
    private ActivityDataManager()
    {
    }

    /// <summary>Each activity's key in "activities_config", which is also the name of its own table.</summary>
    public static IReadOnlyDictionary<EnumActivityName, string> ActivityNameDict { get; } =
        new Dictionary<EnumActivityName, string>
        {
            [EnumActivityName.Fanfan] = Configs.ActivityFanfan,
            [EnumActivityName.DailyBouns] = Configs.ActivityDailybouns,
            [EnumActivityName.SaveFish] = Configs.ActivitySavefish,
            [EnumActivityName.JungleTreasure] = Configs.ActivityJungletreasure,
            [EnumActivityName.AdRemovePromoted] = Configs.ActivityPromotionshop,
            [EnumActivityName.FirstWinReward] = Configs.WinfirstOnday,
            [EnumActivityName.LoginFb] = Configs.ActivityFacebook,
        };

    public PJungleTreasureData JungleTreasureCachedData => UserCacheMgr.Instance.ActivityCachedData.JungleData;

    private static int CurrentLevel => UserCacheMgr.Instance.GetCurrentLevel();

    /// <summary>An activity's row of "activities_config". Without one, a row that is never alive stands in.</summary>
    public static ActivityMainCfgItem RowOf(EnumActivityName name) =>
        GameTables.Activities.Find(row => row.Activity == ActivityNameDict.GetValueOrDefault(name)) ?? new();

    /// <summary>The activity that has this key, or <see cref="EnumActivityName.None"/>.</summary>
    public static EnumActivityName NameOf(string key) =>
        ActivityNameDict.Where(pair => pair.Value == key).Select(pair => pair.Key).FirstOrDefault(EnumActivityName.None);

    /// <summary>Draws from a pool so many times, and counts each good in the order of its first draw.</summary>
    public static OrderedDictionary<int, int> GetRandomRewardItemCfgs(IReadOnlyList<ItemWeight> pool, int needCount)
    {
        OrderedDictionary<int, int> counts = [];
        // A null draw ends the loop early, so the counts can add up to less than needCount.
        // Writing to a key that exists keeps its place: draws of goods 5, 3, 5 give 5 twice, then
        // 3 once.
        for (var draw = 0; draw < needCount && pool.Draw() is { } entry; draw++)
            counts[entry.GoodsId] = counts.GetValueOrDefault(entry.GoodsId) + 1;
        return counts;
    }

    public void Init()
    {
        CheckToCreateOrUpdateActivityData(0);
        // Removing first lets Init run again without leaving a handler subscribed twice, which
        // would count one win as two.
        UnRegisterEventListener();
        RegisterEventListener();
    }

    /// <summary>
    /// Keep this list and the one in UnRegisterEventListener in step, with the same event, type and
    /// handler. Removal works with a newly made delegate because delegates are equal when target
    /// and method are.
    /// </summary>
    public void RegisterEventListener()
    {
        var events = NvEventCenter.Instance;
        events.AddListener<int>(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, OnGameWin);
        events.AddListener(NvEventType.E_NOTIFY_DAILY_BONUS_WATCH_AD, DailyBonusRules.OnDailyBonusWatchAd);
        events.AddListener(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD, DailyBonusRules.OnDailyBonusTakeReward);
        events.AddListener<bool>(NvEventType.E_NOTIFY_FLOP_GAME_RESULT, FlopRules.OnFlopGameOverToConsumeHeart);
        events.AddListener<int>(NvEventType.E_NOTIFY_FLOP_TAKE_REWARD, FlopRules.OnFlopTakeRewardFromEvent);
        events.AddListener<int>(
            NvEventType.E_NOTIFY_SAVE_FISH_ACTIVITY_TAKE_DAILY_TASK_REWARD, SaveFishWeekRules.OnTakeDailyTaskReward);
    }

    public void UnRegisterEventListener()
    {
        var events = NvEventCenter.Instance;
        events.RemoveListener<int>(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, OnGameWin);
        events.RemoveListener(NvEventType.E_NOTIFY_DAILY_BONUS_WATCH_AD, DailyBonusRules.OnDailyBonusWatchAd);
        events.RemoveListener(NvEventType.E_NOTIFY_DAILY_BONUS_TAKE_REWARD, DailyBonusRules.OnDailyBonusTakeReward);
        events.RemoveListener<bool>(NvEventType.E_NOTIFY_FLOP_GAME_RESULT, FlopRules.OnFlopGameOverToConsumeHeart);
        events.RemoveListener<int>(NvEventType.E_NOTIFY_FLOP_TAKE_REWARD, FlopRules.OnFlopTakeRewardFromEvent);
        events.RemoveListener<int>(
            NvEventType.E_NOTIFY_SAVE_FISH_ACTIVITY_TAKE_DAILY_TASK_REWARD, SaveFishWeekRules.OnTakeDailyTaskReward);
    }

    /// <summary>Starts a new period of every open activity whose last one is over.</summary>
    /// <param name="passedLevelId">The map level just won, or 0 or less for none.</param>
    public void CheckToCreateOrUpdateActivityData(int passedLevelId)
    {
        foreach (var row in GameTables.Activities.Where(IsOpen))
        {
            // Activities without a period to renew, such as LoginFb, match no case, and neither
            // does a row whose key NameOf turns into None.
            switch (NameOf(row.Activity))
            {
                case EnumActivityName.DailyBouns:
                    DailyBonusRules.UpdateDailyBonusData(row.Refresh, row.LimitedTimes);
                    break;
                case EnumActivityName.Fanfan:
                    FlopRules.UpdateFlopActivityData(row.Refresh, row.LimitedTimes);
                    break;
                case EnumActivityName.SaveFish:
                    SaveFishWeekRules.UpdateDailySaveFishActivityData();
                    break;
                case EnumActivityName.JungleTreasure:
                    JungleTreasureRules.UpdateJungleTreasureActivityData();
                    break;
                // The guard belongs to the case: if the level is not the day's first win, the row
                // matches nothing and FirstWinRules stays untouched.
                case EnumActivityName.FirstWinReward when GameMapDataManager.Instance.IsFirstWinInNowDay(passedLevelId):
                    FirstWinRules.UpdateFirstWinOnDay();
                    break;
            }
        }
    }

    /// <param name="unlockRequired">The level that opens the activity; 0 outside its life.</param>
    public bool IsActivityUnlocked(EnumActivityName name, out int unlockRequired)
    {
        // A false result has two forms. At level 12 with an unlock level of 15, a living activity
        // gives 15; once its life is over it gives 0, which then means closed and not "level 0".
        var row = RowOf(name);
        unlockRequired = ActivityCalendar.IsInLife(row.Life) ? row.UnlockCondition : 0;
        return IsOpen(row);
    }

    /// <summary>The icon of one activity, or by default those of all, the latest to unlock first.</summary>
    public OrderedDictionary<EnumActivityName, ActivityNodeUIData> GetActivityNodesData(
        EnumActivityName needActivityName = EnumActivityName.None)
    {
        OrderedDictionary<EnumActivityName, ActivityNodeUIData> nodes = [];
        // Unlock levels 10, 30 and 20 come out as 30, 20, 10, and equal ones keep their table
        // order. CanPlayActivityForGameWinDialog relies on this order, since it takes the first
        // entry with a red dot. Of two rows with the same name, TryAdd keeps the earlier.
        foreach (var row in GameTables.Activities.Where(IsShown).OrderByDescending(row => row.UnlockCondition))
        {
            var name = NameOf(row.Activity);
            if ((needActivityName == EnumActivityName.None || needActivityName == name) && Describe(name, row) is { } node)
                nodes.TryAdd(name, node);
        }

        return nodes;
    }

    /// <summary>The icon of one activity, or null while it has none.</summary>
    public ActivityNodeUIData? GetActivityNodeData(EnumActivityName name) =>
        GetActivityNodesData(name).TryGetValue(name, out var node) ? node : null;

    public bool ActivityCanCollect(IEnumerable<EnumActivityName> names) => Collectable().Intersect(names).Any();

    public EnumActivityName CanPlayActivityForGameWinDialog() => Collectable().FirstOrDefault(EnumActivityName.None);

    public DailyBonusUIData GetDailyBonusUIData() => DailyBonusRules.GetUIData();

    /// <summary>
    /// The finished checks here ask the rules alone and do not look at whether the activity is
    /// open; Describe adds that for the icons.
    /// </summary>
    public bool IsDailyBonusActivityFinishedInLife() => DailyBonusRules.IsFinished;

    public FanFanUIData GetFlopActivityUIData() => FlopRules.GetUIData();

    public bool IsFlopActivityFinishedInLife() => FlopRules.IsFinished;

    public SaveFishUIData GetSaveFishActivityUIData() => SaveFishWeekRules.GetUIData();

    public bool IsSaveFishActivityFinishedInLife() => SaveFishWeekRules.IsFinished;

    public bool IsJungleTreasureActivityFinishedInLife() => JungleTreasureRules.IsFinished;

    public bool IsJungleTreasureActivityHasRed() => JungleTreasureRules.IsNextStepFree;

    public bool IsFirstWinFinishedInLife() => FirstWinRules.IsFinished;

    public void ClaimFirstWinReward(List<RewardItemCfg> rewardItemCfgs) => FirstWinRules.Claim(rewardItemCfgs);

    /// <summary>
    /// Repeated draws merge into one reward with a higher Num, so the list can be shorter than
    /// needCount.
    /// </summary>
    internal static List<RewardItemCfg> DrawRewards(IReadOnlyList<ItemWeight> pool, int needCount) =>
        [.. GetRandomRewardItemCfgs(pool, needCount).Select(pair => new RewardItemCfg { GoodsId = pair.Key, Num = pair.Value })];

    private static bool IsOpen(ActivityMainCfgItem row) =>
        ActivityCalendar.IsInLife(row.Life) && CurrentLevel >= row.UnlockCondition;

    /// <summary>
    /// An icon may appear before its activity opens: with ShowCondition 5 and UnlockCondition 10,
    /// level 7 shows it locked. The device-change lock hides only the icon; IsOpen ignores it, so
    /// renewal goes on that day.
    /// </summary>
    private static bool IsShown(ActivityMainCfgItem row) =>
        ActivityCalendar.IsInLife(row.Life)
        && CurrentLevel >= row.ShowCondition
        && !FeatureDataManager.Instance.IsInChangeDeivceStrictTime(row.Activity);

    /// <summary>
    /// Reaching the last level is not enough; it must be finished too.
    /// </summary>
    private static bool HasWonEveryLevel()
    {
        var map = GameMapDataManager.Instance;
        return CurrentLevel >= map.MaxLevelId && map.IsLevelFinished(map.MaxLevelId);
    }

    private static ActivityNodeUIData? Describe(EnumActivityName name, ActivityMainCfgItem row)
    {
        var isOpen = IsOpen(row);
        var node = new ActivityNodeUIData { IsUnlock = isOpen, RequireLevel = row.UnlockCondition };

        // While the activity is closed, its own progress is ignored: it counts as finished only
        // when no level is left to win, and it shows no red dot.
        ActivityNodeUIData Daily(long endTime, bool isFinished, bool hasRedDot) => node with
        {
            EndUpdateTime = endTime,
            IsFinishedInLife = isOpen ? isFinished : HasWonEveryLevel(),
            HasRedDot = isOpen && hasRedDot,
        };

        // EndUpdateTime carries a count of days here, not a stamp: 7 on Monday, 4 on Thursday, 1
        // on Sunday. Whoever shows it must know which kind of activity it has.
        ActivityNodeUIData Weekly(bool isFinished, bool hasRedDot) => node with
        {
            EndUpdateTime = ActivityCalendar.GetEndOfWeek(),
            IsFinishedInLife = isOpen && isFinished,
            HasRedDot = isOpen && hasRedDot,
        };

        // A claimed first win falls through to null, so it loses its node altogether instead of
        // being flagged as finished. The arms that set no HasRedDot leave it false, which keeps
        // those activities out of Collectable.
        return name switch
        {
            EnumActivityName.DailyBouns =>
                Daily(DailyBonusRules.EndDate, DailyBonusRules.IsFinished, DailyBonusRules.IsGiftReady),
            EnumActivityName.Fanfan => Daily(FlopRules.EndDate, FlopRules.IsFinished, FlopRules.HasUnusedHeart),
            EnumActivityName.SaveFish => Weekly(SaveFishWeekRules.IsFinished, SaveFishWeekRules.HasTaskToClaim),
            EnumActivityName.JungleTreasure => Weekly(JungleTreasureRules.IsFinished, JungleTreasureRules.IsNextStepFree),
            EnumActivityName.AdRemovePromoted =>
                node with { IsFinishedInLife = UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.NoAd) > 0 },
            EnumActivityName.FirstWinReward when !FirstWinRules.IsFinished =>
                node with { EndUpdateTime = Utility.GetEndOfDay(), ExtraData = FirstWinRules.LevelSpan },
            EnumActivityName.LoginFb => node with { IsFinishedInLife = UserCacheMgr.Instance.UserFbId.Length > 0 },
            _ => null,
        };
    }

    private IEnumerable<EnumActivityName> Collectable() =>
        GetActivityNodesData().Where(node => node.Value.HasRedDot).Select(node => node.Key);

    private void OnGameWin(int levelId)
    {
        // Renewal comes before counting, so that a win which starts a new period is counted in
        // that period and not in the one that has ended.
        CheckToCreateOrUpdateActivityData(levelId);
        SaveFishWeekRules.CountWin(levelId);
        FlopRules.CountWin();
    }
}
