namespace Plomby.Framework.Ads.Service;

/// <summary>An ad that covers the game, once for each load.</summary>
public interface IFullScreenAd : IAd
{
    event Action<AdError> FailedToPresent;

    event Action ImpressionRecorded;

    bool CanShow { get; }
}
