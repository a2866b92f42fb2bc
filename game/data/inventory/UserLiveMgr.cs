/*
 * Works out life refills from the clock whenever it is asked, since it runs no timer of its own.
 * LoadCache takes the count from the inventory and the countdown from the user cache into fields,
 * and must run before the other methods, which work on those fields. Later changes of the count
 * pass through SetLives, which clamps, announces and saves it.
 */
namespace Plomby.Game.Data;

/// <summary>Keeps the player's lives, and the timer that refills them one by one.</summary>
public sealed class UserLiveMgr : Singleton<UserLiveMgr>
{
    private readonly int _addSpan = 30;
    private int _heartNumber;
    private PLiveCountDownCache _lifeCountDownCache = new();
    private DateTime _nextAddTime = DateTime.MaxValue;
    /// <summary>
    /// Refills leave this alone; it moves when a life is spent from full, which starts a new
    /// countdown.
    /// </summary>
    private DateTime _startAddTime;

    private UserLiveMgr()
    {
    }

    public int LiveQuantity => _heartNumber;

    /// <summary>When the next life is added.</summary>
    public DateTime NextTargetTime => _nextAddTime;

    private bool IsFull => _heartNumber >= Const.Max_Live_Number;

    public void Initialize()
    {
        LoadCache();
        CheckLifeChanged();
    }

    public void LoadCache()
    {
        _heartNumber = (int)UserAssetMgr.Instance.GetAssetQuantity(GoodsIDs.LifeId);
        _lifeCountDownCache = UserCacheMgr.Instance.GetLifeCountDownCache() ?? CreateTimer();
        _nextAddTime = DateTime.FromBinary(_lifeCountDownCache.NextAddTime);
        _startAddTime = DateTime.FromBinary(_lifeCountDownCache.StartAddTime);
    }

    public void SaveCache()
    {
        _lifeCountDownCache.NextAddTime = _nextAddTime.ToBinary();
        _lifeCountDownCache.StartAddTime = _startAddTime.ToBinary();
        UserCacheMgr.Instance.SaveCache();
        UserAssetMgr.Instance.UpdateAssetQuantity(GoodsIDs.LifeId, _heartNumber);
    }

    /// <summary>Adds the lives that have come due.</summary>
    public void CheckLifeChanged()
    {
        var now = Clock.Now;
        if (IsFull || now <= _nextAddTime)
            return;

        // Whole spans missed since the due time, plus the life due at that time: 65 minutes late
        // gives 65 / 30 + 1 = 3 lives. The next time moves 90 minutes on from the old one, 25 from
        // now, so the part of a span already waited still counts.
        var due = (long)(now - _nextAddTime).TotalMinutes / _addSpan + 1;
        _nextAddTime = _nextAddTime.AddMinutes(_addSpan * due);
        SetLives(_heartNumber + due);
    }

    public void UpdateHeartAsset() => CheckLifeChanged();

    /// <summary>Adds one life, whatever the number.</summary>
    public void AddLiveNumber(int number)
    {
        if (!IsFull)
            SetLives(_heartNumber + 1);
    }

    public void AddLiveNumberToFull() => SetLives(Const.Max_Live_Number);

    public void MinusLiveNumber()
    {
        if (_heartNumber <= 0)
            return;

        // The countdown is not advanced while lives are full, so its time may be long past, and
        // the next check would give the spent life straight back. Below full, the running
        // countdown must not restart.
        if (IsFull)
        {
            _startAddTime = Clock.Now;
            _nextAddTime = _startAddTime.AddMinutes(_addSpan);
        }

        SetLives(_heartNumber - 1);
    }

    /// <summary>Only announces a change: the time itself is kept by the inventory.</summary>
    public void AddLifeInfiniteTime(long minutes) => Announce();

    private static void Announce() => NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_HEART_UPDATE);

    private PLiveCountDownCache CreateTimer()
    {
        var timer = new PLiveCountDownCache
        {
            StartAddTime = SavedTime.Now,
            NextAddTime = Clock.Now.AddMinutes(_addSpan).ToBinary(),
        };
        UserCacheMgr.Instance.SetLifeCountDownCache(timer);
        return timer;
    }

    private void SetLives(long lives)
    {
        // Drops the surplus when more lives came due than there is room for.
        _heartNumber = (int)Math.Clamp(lives, 0, Const.Max_Live_Number);
        Announce();
        SaveCache();
    }
}
