namespace Plomby.Framework.Ads.Service;

/// <summary>Where ads come from. Its callbacks, and the events of its ads, may arrive on any thread.</summary>
public interface IAdService
{
    void Initialize(Action ready);

    /// <summary>Names the devices that are to get test ads.</summary>
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <summary>Makes an empty banner as wide as the screen.</summary>
    IBannerView CreateBanner(string unitId, AdPosition position);

    /// <summary>Answers with the ad, or with none and perhaps an error.</summary>
    void LoadInterstitial(string unitId, AdRequest request, Action<IInterstitialAd?, AdError?> done);

    IRewardedAd CreateRewarded(string unitId);
}
