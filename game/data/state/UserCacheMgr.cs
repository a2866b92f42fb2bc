using System.Globalization;
using Google.Protobuf.Collections;

namespace Plomby.Game.Data;

/// <summary>
/// Owns the saved game state. Its records are handed out by reference: whoever changes one calls <see cref="SaveCache()"/>.
/// </summary>
public sealed partial class UserCacheMgr : Singleton<UserCacheMgr>
{
    private const float WriteDelaySeconds = 0.5f;

    private readonly string _password = Settings.Current.UserCachePassword;
    private readonly WriteHold _writes;
    private int _currUserId;
    private SaveFile<PUserCache>? _file;
    private PUserCache? _userCache;
    private bool _dataDirty;
    private bool _isWritePending;

    private UserCacheMgr() => _writes = new WriteHold(Write);

    /// <summary>Whether the state has been loaded; before that, only the members that say so can be used.</summary>
    public bool IsLoaded => _userCache != null;

    public PLevelCache LevelCache => State.LevelCache;

    public PChallengeDatas ChallengeData => State.ChallengeCache;

    public PActivityData ActivityCachedData => State.ActivitiesData;

    public PPopUIData RecommendPopUIData
    {
        get => State.RecommendPopUIData;
        set => State.RecommendPopUIData = value;
    }

    public PPetData PetCachedData => State.PetData;

    public PUnlockNewItemDatas UnlockNewItemDatas => State.UnlockNewItems;

    public PRewardAdCache RewardAdCache => State.RewardAdCache;

    /// <summary>Goods granted and not yet shown; only <see cref="RewardBank"/> changes them.</summary>
    public RepeatedField<PUnshownReward> UnshownRewards => State.UnshownRewards;

    /// <summary>When the state was created, as a date-time value.</summary>
    public long UserInitTime => State.UserInitTime;

    /// <summary>When the state was created, in Unix seconds.</summary>
    public int ClientRegisterTime => State.ClientRegisterTime;

    public string CreateOnVersion => State.CreateOnVersion;

    /// <summary>When the server registered the player, in Unix seconds. Only a value above 0 is stored.</summary>
    public int RegisterTime
    {
        get => State.UserRegisterTime;
        set
        {
            if (value > 0)
                Change(state => state.UserRegisterTime = value);
        }
    }

    public long UserId
    {
        get => State.UserId;
        set => Change(state => state.UserId = value);
    }

    public string UserFbId
    {
        get => State.UserFbId;
        set => Change(state => state.UserFbId = value);
    }

    public int UserFbStatus
    {
        get => State.UserFbStatus;
        set => Change(state => state.UserFbStatus = value);
    }

    /// <summary>Whether the player is in the group that plays "map_gamelevel" rather than "map_gamelevelb".</summary>
    public bool IsALevel => TestGroups.IsALevel;

    /// <summary>The player's group in the test of the dynamic difficulty, which applies in group 2.</summary>
    public long IsAGameAi => TestGroups.GameAi;

    /// <summary>Whether the player is in the group whose interstitials follow each level's <c>AdTypeTest</c>.</summary>
    public bool IsNewAdType => TestGroups.IsNewAdType;

    private PUserCache State => _userCache ?? throw new InvalidOperationException("The saved state has not been loaded.");

    public void Initialize()
    {
        LoadCache(_currUserId);
        if (PreferencesHelper.GetString(GamePreferenceKeys.KEY_SETTING_NICK_NAME, "") is { Length: > 0 } name)
            State.PlayerName = name;
    }

    public string GetCachePath(int userId) =>
        string.Format(CultureInfo.InvariantCulture, LocalCacheKeys.KEY_USERCACHE_DATA, userId);

    /// <summary>False on a first launch. Can be asked before the state is loaded.</summary>
    public bool IsUserLocalDataExist() => LocalCacheHelper.Exists(GetCachePath(_currUserId));

    public void LoadCache(int userId)
    {
        // Another player's state is about to replace this one in memory: what a hold kept back goes to its own file first.
        _writes.WriteHeld();
        _currUserId = userId;
        _file = new SaveFile<PUserCache>(GetCachePath(userId), _password, PUserCache.Parser);
        _userCache = _file.Load();
        var isNew = _userCache == null;
        MakeDefaultValue();
        if (isNew)
            Change(state => state.CreateOnVersion = App.Version);
    }

    /// <summary>Adds every record that the state must have and lacks.</summary>
    public void MakeDefaultValue()
    {
        var state = _userCache ??= new PUserCache();
        state.LevelCache ??= new PLevelCache { CurrentLevel = 1, CurrentLevelTry = 1 };
        state.InterstitialAdCache ??= new PInterstitialAdCache();
        state.ChallengeCache ??= new PChallengeDatas();
        state.RewardAdCache ??= new PRewardAdCache();
        state.UnlockNewItems ??= new PUnlockNewItemDatas { GameVersion = App.Version };
        state.RecommendPopUIData ??= new PPopUIData { CurrentTime = SavedTime.Now };
        state.PetData ??= new PPetData { BattlePetId = GoodsIDs.InvalidId };

        var activities = state.ActivitiesData ??= new PActivityData();
        activities.NewDailyBonus ??= new PNewDailyBonusActivity();
        activities.FanfanActivity ??= new PFanFanActivity();
        activities.DailySaveFish ??= new PDialySaveFish();
        activities.JungleData ??= new PJungleTreasureData();
        activities.FirstWinData ??= new PFirstWinInNowDay();

        if (state.UserInitTime == 0)
            state.UserInitTime = SavedTime.Now;
        if (state.ClientRegisterTime == 0)
            state.ClientRegisterTime = (int)DateHelper.ConvertToUnixTimestamp(Clock.Now);
    }

    /// <summary>Marks the state as changed. The changes of the next moment reach the file together with this one.</summary>
    public void SaveCache()
    {
        _dataDirty = true;
        if (!_isWritePending)
            WriteSoon().Forget();
    }

    public void SaveCache(int userId)
    {
        if (IsLoaded)
            SaveCache();
    }

    /// <summary>
    /// Writes the state now if it has changed, or within <see cref="HoldWrites"/> when the hold ends. After a failure it
    /// still counts as changed.
    /// </summary>
    public void MustSaveCache() => _writes.Write();

    /// <summary>Keeps the writes that <see cref="MustSaveCache"/> asks for back until the hold is disposed, then makes one.</summary>
    public IDisposable HoldWrites() => _writes.Hold();

    /// <summary>Notes that the player has been introduced to a kind of special tile.</summary>
    public void ShowNewItemDatasToPlayer(int itemId, int levelId)
    {
        UnlockNewItemDatas.NewItems.Add(new PUnlockNewItem { NewItemId = itemId, Unlock = true, UnlockLevelId = levelId });
        SaveCache();
    }

    /// <summary>Null before the state is loaded.</summary>
    public PInterstitialAdCache? GetInterstitialAdCache() => _userCache?.InterstitialAdCache;

    public POceanChestCache? GetOceanChestCache() => State.OceanChestCache;

    public PLiveCountDownCache? GetLifeCountDownCache() => State.LiveCountDownCache;

    internal void SetLifeCountDownCache(PLiveCountDownCache timer) => Change(state => state.LiveCountDownCache = timer);

    internal async Task SaveAtEndOfFrame()
    {
        await Wait.EndOfFrame();
        MustSaveCache();
    }

    private void Write()
    {
        if (_dataDirty && _userCache != null && _file != null)
            _dataDirty = !_file.Save(_userCache);
    }

    private void Change(Action<PUserCache> change)
    {
        change(State);
        SaveCache();
    }

    private async Task WriteSoon()
    {
        _isWritePending = true;
        await Wait.RealSeconds(WriteDelaySeconds);
        _isWritePending = false;
        MustSaveCache();
    }
}
