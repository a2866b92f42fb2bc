namespace Plomby.Game.Ads;

/// <summary>Says when the next interstitial is due.</summary>
public interface IInterstitialAdBusinessData
{
    bool NeedToShowAd();

    bool NeedToLoadAd();
}
