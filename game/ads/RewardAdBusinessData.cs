namespace Plomby.Game.Ads;

/// <summary>The saved statistics of rewarded ads. A change is written with the next save that something else asks for.</summary>
public sealed class RewardAdBusinessData : Singleton<RewardAdBusinessData>
{
    private RewardAdBusinessData()
    {
    }

    private static PRewardAdCache? Saved => UserCacheMgr.Instance.IsLoaded ? UserCacheMgr.Instance.RewardAdCache : null;

    /// <summary>There is nothing to prepare: the record comes with the saved state.</summary>
    public void Init()
    {
    }

    public void SaveTouch() => Saved?.PlayUseAd = true;

    public bool IsTouchRewardAd() => Saved?.PlayUseAd ?? false;

    public void SaveTime(float milliseconds) => SaveTime((long)milliseconds);

    public void SaveTime(long milliseconds)
    {
        if (milliseconds <= 0 || Saved is not { } saved)
            return;

        saved.SumTime += milliseconds;
        saved.Number++;
    }

    /// <summary>The mean length of a view in seconds, or -1 before the first.</summary>
    public float GetAverageTime() => Saved is { Number: > 0 } saved ? saved.SumTime / 1000f / saved.Number : -1;
}
