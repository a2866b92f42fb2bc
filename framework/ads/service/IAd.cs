namespace Plomby.Framework.Ads.Service;

/// <summary>What every kind of ad reports.</summary>
public interface IAd
{
    /// <summary>The ad has covered the screen.</summary>
    event Action Opened;

    event Action Closed;

    event Action Clicked;

    event Action<AdValue> Paid;

    /// <summary>Who served the loaded ad; null before the first load.</summary>
    AdResponse? Response { get; }

    void Destroy();
}
