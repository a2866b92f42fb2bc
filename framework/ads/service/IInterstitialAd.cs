namespace Plomby.Framework.Ads.Service;

/// <summary>A full-screen ad between two moments of play.</summary>
public interface IInterstitialAd : IFullScreenAd
{
    void Show();
}
