using Plomby.Framework.Ads.Service;

namespace Plomby.Services.Ads;

/// <summary>The local ad service: its ads are playing tips. The "ads" setting can make it run dry, or fail.</summary>
public sealed class HouseAds : IAdService
{
    private readonly TipDeck _tips = new();

    public void Initialize(Action ready) => MainThreadCall.SafeCallback(ready);

    /// <summary>Every device gets the same ads.</summary>
    public void SetTestDevices(IReadOnlyList<string> deviceIds)
    {
    }

    public IBannerView CreateBanner(string unitId, AdPosition position) => new HouseBanner(_tips, position);

    public IRewardedAd CreateRewarded(string unitId) => new HouseFullScreenAd(_tips);

    public void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, AdError?> done)
    {
        var ad = new HouseFullScreenAd(_tips);
        ad.Loaded += () => done(ad, null);
        ad.FailedToLoad += error => done(null, error);
        ad.Load(request);
    }
}
