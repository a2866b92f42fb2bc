namespace Plomby.Framework.Ads.Service;

/// <summary>A full-screen ad that the player chooses to watch for a reward.</summary>
public interface IRewardedAd : IFullScreenAd, ILoadableAd
{
    /// <param name="earned">Called only if the player watches to the end.</param>
    void Show(Action<AdReward> earned);
}
