namespace Plomby.Game.Activities;

/// <summary>Says whether the player may use a feature now.</summary>
public sealed class FeatureDataManager : Singleton<FeatureDataManager>
{
    private const string LockStampKey = PreferenceKeys.KEY_LOCK_ACTIVITY_TIMESTAMP;
    private const int DefaultChallengeLevel = 20;
    private const int DefaultBannerLevel = 3;

    /// <summary>The features that rest for the day on which progress comes from another device, and their activities.</summary>
    private static readonly Dictionary<EnumFeatureKey, EnumActivityName> EffectByChangeUserDeviceId = new()
    {
        [EnumFeatureKey.ActivityDailyBonus] = EnumActivityName.DailyBouns,
        [EnumFeatureKey.ActivityFlop] = EnumActivityName.Fanfan,
        [EnumFeatureKey.ActivityJungleTreasure] = EnumActivityName.JungleTreasure,
        [EnumFeatureKey.ActivitySaveFish] = EnumActivityName.SaveFish,
    };

    private FeatureDataManager()
    {
    }

    private static bool IsLockedToday => Clock.Now <= DateTime.FromBinary(PreferencesHelper.GetLong(LockStampKey, 0));

    public bool IsFeatureUnlock(EnumFeatureKey feature)
    {
        if (EffectByChangeUserDeviceId.TryGetValue(feature, out var activity))
            return !IsLockedToday && ActivityDataManager.Instance.IsActivityUnlocked(activity, out _);

        var level = GetUnLockCondition(feature);
        var isReached = UserCacheMgr.Instance.GetCurrentLevel() >= level;
        return feature switch
        {
            EnumFeatureKey.Challenge => isReached && GameMapDataManager.Instance.IsLevelFinished(level),
            EnumFeatureKey.Banner => isReached,
            _ => false,
        };
    }

    /// <summary>The level that opens a feature; 0 for an activity that is open already, and for the jungle treasure.</summary>
    public int GetUnLockCondition(EnumFeatureKey feature) => feature switch
    {
        EnumFeatureKey.Challenge => ClientConfigMgr.Instance.GetIntValueWithKey("challenge", DefaultChallengeLevel),
        EnumFeatureKey.Banner => ClientConfigMgr.Instance.GetIntValueWithKey("banner", DefaultBannerLevel),
        EnumFeatureKey.ActivitySaveFish or EnumFeatureKey.ActivityDailyBonus or EnumFeatureKey.ActivityFlop =>
            ActivityDataManager.Instance.IsActivityUnlocked(EffectByChangeUserDeviceId[feature], out var level) ? 0 : level,
        _ => 0,
    };

    /// <summary>The text key that announces the feature which a level opens, or the empty text.</summary>
    public string GetUnLockConditionForLevel(int levelId) => Enum.GetValues<EnumFeatureKey>()
        .Where(feature => levelId > 0 && feature != EnumFeatureKey.Banner && GetUnLockCondition(feature) == levelId)
        .Select(feature => $"unlock_for_{feature}")
        .FirstOrDefault("");

    /// <summary>Locks the activities until midnight, so that a change of device does not pay the day's rewards twice.</summary>
    public void SetActivityLockOneDay() => PreferencesHelper.SetLong(LockStampKey, Utility.GetEndOfDay());

    public bool IsInChangeDeivceStrictTime(string activityKey) =>
        EffectByChangeUserDeviceId.ContainsValue(ActivityDataManager.NameOf(activityKey)) && IsLockedToday;
}
