namespace Plomby.Game.Data;

/// <summary>
/// Decides when goods are granted: at the moment they are earned, once, and on disk before anything that can be interrupted
/// (an ad, a dialog, an animation) is shown. A presentation grants nothing: it asks here for what it is to show, and says when
/// it has shown it. What was banked and never shown stays in the saves, for the next start to show.
/// </summary>
public static class RewardBank
{
    private static UserCacheMgr Cache => UserCacheMgr.Instance;

    /// <summary>Grants goods that need no later presentation, and writes them down at once.</summary>
    public static void Grant(IEnumerable<RewardItemCfg> rewards)
    {
        UserAssetMgr.Instance.Grant(rewards);
        Persist();
    }

    /// <summary>Grants a level's goods and keeps them as unshown, both on disk before this returns.</summary>
    public static void Bank(int levelId, RewardShowing showing, IReadOnlyCollection<RewardItemCfg> rewards)
    {
        Keep(new PUnshownReward { LevelId = levelId, Kind = (int)showing }, rewards);
    }

    /// <summary>Grants the chest that a challenge fragment's win paid and keeps it as unshown, both on disk before this returns.</summary>
    public static void BankChallengeChest(string fragmentId, IReadOnlyCollection<RewardItemCfg> rewards) =>
        Keep(new PUnshownReward { Kind = (int)RewardShowing.ChallengeChest, ChallengeLevelId = fragmentId }, rewards);

    /// <summary>The fragment whose chest has not yet been shown to its end, with what the chest granted, or null.</summary>
    public static (string FragmentId, List<RewardItemCfg> Rewards)? UnshownChallengeChest() =>
        Cache.UnshownRewards.FirstOrDefault(IsChallengeChest) is { } entry
            ? (entry.ChallengeLevelId, entry.Rewards.ToRewardList())
            : null;

    /// <inheritdoc cref="Shown(int, RewardShowing)"/>
    public static void ShownChallengeChest(string fragmentId) =>
        Drop(entry => IsChallengeChest(entry) && entry.ChallengeLevelId == fragmentId);

    /// <summary>What a level's win granted for a presentation that has not yet ended, or null.</summary>
    public static List<RewardItemCfg>? Unshown(int levelId, RewardShowing showing) =>
        Find(levelId, showing)?.Rewards.ToRewardList();

    /// <summary>Everything a level's win granted that the player has not yet been shown.</summary>
    public static List<RewardItemCfg> UnshownOf(int levelId) =>
        [.. Cache.UnshownRewards.Where(entry => entry.LevelId == levelId).SelectMany(entry => entry.Rewards.ToRewardList())];

    public static bool HasUnshown(int levelId) => Cache.IsLoaded && Cache.UnshownRewards.Any(entry => entry.LevelId == levelId);

    /// <summary>The lowest level whose win still has something to show, if any.</summary>
    public static int? FirstUnshownLevel() =>
        Cache.UnshownRewards.Where(entry => !IsChallengeChest(entry)).Select(entry => (int?)entry.LevelId).Min();

    /// <summary>Ends the wait of a presentation; shown again, the rewards would be shown as granted anew.</summary>
    public static void Shown(int levelId, RewardShowing showing)
    {
        if (Find(levelId, showing) is { } entry && Cache.UnshownRewards.Remove(entry))
            Persist();
    }

    /// <inheritdoc cref="Shown(int, RewardShowing)"/>
    public static void ShownAll(int levelId) => Drop(entry => entry.LevelId == levelId);

    /// <summary>
    /// Another copy's map progress has replaced this one's, and with it the level wins that were still to be shown. The
    /// challenge is not replaced, so its chests stay.
    /// </summary>
    public static void ForgetUnshown() => Drop(entry => !IsChallengeChest(entry));

    private static void Keep(PUnshownReward entry, IReadOnlyCollection<RewardItemCfg> rewards)
    {
        if (rewards.Count == 0)
            return;

        UserAssetMgr.Instance.Grant(rewards);
        entry.Rewards = rewards.ToSaved();
        Cache.UnshownRewards.Add(entry);
        Persist();
    }

    private static void Drop(Func<PUnshownReward, bool> which)
    {
        var dropped = Cache.UnshownRewards.Where(which).ToList();
        dropped.ForEach(entry => Cache.UnshownRewards.Remove(entry));
        if (dropped.Count > 0)
            Persist();
    }

    private static bool IsChallengeChest(PUnshownReward entry) => entry.Kind == (int)RewardShowing.ChallengeChest;

    private static PUnshownReward? Find(int levelId, RewardShowing showing) =>
        Cache.UnshownRewards.FirstOrDefault(entry => entry.LevelId == levelId && entry.Kind == (int)showing);

    /// <summary>
    /// Keeps the writes of the goods and of the state back until the hold is disposed, and then writes each file once: the
    /// goods first, then the state that says what they were given for. Inside a hold, nothing may be shown.
    /// </summary>
    public static IDisposable HoldWrites()
    {
        var state = Cache.HoldWrites();
        var goods = UserAssetMgr.Instance.HoldWrites();
        return new Subscription(() =>
        {
            try
            {
                goods.Dispose();
            }
            finally
            {
                state.Dispose();
            }
        });
    }

    /// <summary>Writes what was just earned, goods or what an ad paid for, to disk before this returns.</summary>
    public static void SaveNow() => Persist();

    private static void Persist()
    {
        UserAssetMgr.Instance.MustSaveCache();
        Cache.SaveCache();
        Cache.MustSaveCache();
    }
}
