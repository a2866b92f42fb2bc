using System.Globalization;
using Google.Protobuf;

namespace Plomby.Game.Data;

/// <summary>
/// Owns the player's inventory of counted and timed goods. Every change rewrites its file at once, except within
/// <see cref="HoldWrites"/>.
/// </summary>
[Initializer]
public sealed class UserAssetMgr : Singleton<UserAssetMgr>, IStartInitializer, ISyncData
{
    private const int CountedType = 1;
    private const int TimedType = 2;

    private readonly OrderedDictionary<int, UserAssetItem> _assets = [];
    private readonly OrderedDictionary<int, UserAssetInfiniteItem> _infiniteAssets = [];
    private readonly string _password = Settings.Current.UserAssetPassword;
    private readonly Dictionary<int, SaveFile<PUserAsset>> _files = [];
    private readonly WriteHold _writes;
    private int _currUserId;
    private bool _isWriteOwed;

    private UserAssetMgr() => _writes = new WriteHold(() => Write(_currUserId));

    public Task Initialize()
    {
        LoadCache(_currUserId);
        return Task.CompletedTask;
    }

    public string GetCachePath(int userId) =>
        string.Format(CultureInfo.InvariantCulture, LocalCacheKeys.KEY_USERASSET_DATA, userId);

    public void LoadCache(int userId)
    {
        // Another player's inventory is about to replace this one in memory: what a hold kept back goes to its own file first.
        _writes.WriteHeld();
        _currUserId = userId;
        _isWriteOwed = false;
        _assets.Clear();
        _infiniteAssets.Clear();
        if (FileOf(userId).Load() is not { } saved)
        {
            MakeDefaultValue();
            return;
        }

        foreach (var item in saved.Assets)
            _assets[item.Id] = UserAssetItem.From(item);
        foreach (var item in saved.InfiniteAssets)
            _infiniteAssets[item.Id] = UserAssetInfiniteItem.From(item);
    }

    /// <summary>Gives the inventory what the goods table says a new player has, without saving it.</summary>
    public void MakeDefaultValue()
    {
        foreach (var good in GoodsMgr.Instance.GoodsItems)
        {
            if (good.Type == CountedType)
                _assets[good.Id] = new UserAssetItem { id = good.Id, Quantity = good.Initial, QuantitySum = good.Initial };
            else if (good.Type == TimedType)
                _infiniteAssets[good.Id] = new UserAssetInfiniteItem { ID = good.Id }.Extend(good.Initial);
        }
    }

    public void SaveCache() => SaveCache(_currUserId);

    public void SaveCache(int userId)
    {
        if (userId == _currUserId)
            _writes.Write();
        else
            Write(userId);
    }

    private void Write(int userId)
    {
        var isWritten = FileOf(userId).Save(new PUserAsset
        {
            Assets = { _assets.Values.Select(item => item.ToSaved()) },
            InfiniteAssets = { _infiniteAssets.Values.Select(item => item.ToSaved()) },
        });
        if (userId == _currUserId)
            _isWriteOwed = !isWritten;

        // The state notes what the goods were given for; if it lagged behind, a crash would have them paid again.
        UserCacheMgr.Instance.SaveAtEndOfFrame().Forget();
    }

    /// <summary>
    /// Keeps the inventory's changes off the disk until the hold is disposed, and then writes them once, so that goods given
    /// together reach the disk together: half a reward left by a crash would be given again in whole. Disposing the hold again
    /// does nothing.
    /// </summary>
    public IDisposable HoldWrites() => _writes.Hold();

    /// <summary>Writes the inventory again if its last write failed, so that a grant outlives a disk that was briefly full.</summary>
    public void MustSaveCache()
    {
        if (_isWriteOwed)
            SaveCache();
    }

    public long GetAssetQuantity(int id) => _assets.GetValueOrDefault(id)?.Quantity ?? 0;

    public bool IsAssetQuantityEnough(int id, long amount) => _assets.GetValueOrDefault(id)?.Quantity >= amount;

    public UserAssetInfiniteItem? GetTimeTypeAssetItem(int id) => _infiniteAssets.GetValueOrDefault(id);

    public bool IsInfiniteItem(int id) => _infiniteAssets.ContainsKey(id);

    public bool IsInfiniteItemInTime(int id) => GetTimeTypeAssetItem(id)?.EndTime > Clock.Now;

    /// <summary>Whether the good can be used below the level that unlocks it.</summary>
    public bool IsForceUnlocked(int id) =>
        _assets.GetValueOrDefault(id)?.ForceUnlocked ?? GetTimeTypeAssetItem(id)?.ForceUnlocked ?? false;

    /// <summary>Spends a counted good, unless the player holds too little of it.</summary>
    public bool ExpendAsset(int id, long amount)
    {
        if (!IsAssetQuantityEnough(id, amount))
            return false;

        _assets[id].Quantity -= amount;
        _assets[id].isSync = false;
        SaveCache();
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_ASSET_UPDATE);
        return true;
    }

    public void ExpendCoin(long amount)
    {
        ExpendAsset(GoodsIDs.CoinId, amount);
        if (amount != 0)
            NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_COIN_UPDATE, amount);
    }

    /// <summary>Sets a quantity without announcing it.</summary>
    public void UpdateAssetQuantity(int id, long amount)
    {
        Counted(id).Quantity = amount;
        SaveCache();
    }

    public void ForceUnlockAsset(int id)
    {
        if (!_assets.TryGetValue(id, out var item))
            return;

        item.ForceUnlocked = true;
        SaveCache();
    }

    /// <summary>Adds to a counted good, or minutes to a timed one. Rewards go through <see cref="UserAssetMgrExd"/>.</summary>
    public void AddItemQuantity(int id, long quantity)
    {
        if (GoodsMgr.Instance.IsTimeGood(id))
            AddInfiniteItemTime(id, quantity);
        else
            AddCounted(id, quantity);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_ASSET_UPDATE);
    }

    public void AddInfiniteItemTime(int id, long minutes)
    {
        _infiniteAssets.TryAdd(id, new UserAssetInfiniteItem { ID = id });
        _infiniteAssets[id].Extend(minutes);
        SaveCache();
    }

    /// <summary>Every counted good, or null when there is none.</summary>
    public PSyncPlayerGameProps? SyncDataToServer() => _assets.Count == 0 ? null : new PSyncPlayerGameProps
    {
        UserId = GlobalInfo.UserId,
        CurrentMaxLevel = UserCacheMgr.Instance.GetLastFinishedLevel(),
        Props = { _assets.Values.Select(item => item.ToSync()) },
    };

    IMessage? ISyncData.SyncDataToServer() => SyncDataToServer();

    public void ServerToClientData(IMessage? syncData)
    {
        if (syncData is not PSyncPlayerGamePropsResp { Props.Count: > 0 } reply)
            return;

        foreach (var prop in reply.Props)
            TakeFromServer(prop);
        SaveCache();
    }

    public void ServerToClientData(PPlayProp? prop)
    {
        if (prop == null)
            return;

        TakeFromServer(prop);
        SaveCache();
    }

    private void TakeFromServer(PPlayProp prop)
    {
        _assets.TryAdd(prop.GoodId, new UserAssetItem { id = prop.GoodId, ForceUnlocked = true });
        var item = _assets[prop.GoodId];
        item.Quantity = prop.GoodNum;
        item.QuantitySum = prop.GoodSum;
        item.isSync = true;
    }

    private void AddCounted(int id, long quantity)
    {
        var item = Counted(id);
        item.Quantity += quantity;
        item.QuantitySum += Math.Max(quantity, 0);
        item.isSync = false;
        SaveCache();
    }

    private UserAssetItem Counted(int id)
    {
        _assets.TryAdd(id, new UserAssetItem { id = id });
        return _assets[id];
    }

    private SaveFile<PUserAsset> FileOf(int userId)
    {
        if (!_files.TryGetValue(userId, out var file))
            _files[userId] = file = new SaveFile<PUserAsset>(GetCachePath(userId), _password, PUserAsset.Parser);
        return file;
    }

    /// <summary>An amount of a counted good.</summary>
    public sealed class UserAssetItem
    {
        public bool ForceUnlocked { get; set; }
        public int id { get; init; }
        public long Quantity { get; set; }

        /// <summary>How many the player has received in all.</summary>
        public long QuantitySum { get; set; }

        /// <summary>Whether the counts last came from the server.</summary>
        public bool isSync { get; set; }

        internal static UserAssetItem From(PUserAssetItem saved) => new()
        {
            id = saved.Id,
            Quantity = saved.Quantity,
            QuantitySum = saved.QuantitySum > 0 ? saved.QuantitySum : saved.Quantity,
            ForceUnlocked = saved.ForceUnlocked,
            isSync = saved.IsSync,
        };

        internal PUserAssetItem ToSaved() =>
            new() { Id = id, Quantity = Quantity, QuantitySum = QuantitySum, ForceUnlocked = ForceUnlocked, IsSync = isSync };

        internal PPlayProp ToSync() => new() { GoodId = id, GoodNum = (int)Quantity, GoodSum = (int)QuantitySum };
    }

    /// <summary>The period for which a timed good is active.</summary>
    public sealed class UserAssetInfiniteItem
    {
        public DateTime EndTime { get; set; }
        public bool ForceUnlocked { get; set; }
        public int ID { get; init; }
        public DateTime StartTime { get; set; }

        internal static UserAssetInfiniteItem From(PUserAssetInfiniteItem saved) => new()
        {
            ID = saved.Id,
            StartTime = DateTime.FromBinary(saved.StartTime),
            EndTime = DateTime.FromBinary(saved.EndTime),
            ForceUnlocked = saved.ForceUnlocked,
        };

        internal PUserAssetInfiniteItem ToSaved() =>
            new() { Id = ID, StartTime = StartTime.ToBinary(), EndTime = EndTime.ToBinary(), ForceUnlocked = ForceUnlocked };

        /// <summary>Lengthens the running period, or starts a new one now.</summary>
        internal UserAssetInfiniteItem Extend(long minutes)
        {
            var now = Clock.Now;
            if (EndTime <= now)
                StartTime = EndTime = now;
            EndTime = EndTime.AddMinutes(minutes);
            return this;
        }
    }
}
