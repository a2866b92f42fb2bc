namespace Plomby.Framework.Ads.Service;

/// <summary>An ad object that is kept, and loaded again for each new ad.</summary>
public interface ILoadableAd : IAd
{
    event Action Loaded;

    event Action<AdError?> FailedToLoad;

    void Load(AdRequest request);
}
