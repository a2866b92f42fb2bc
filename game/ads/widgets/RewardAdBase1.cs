namespace Plomby.Game.Ads.Widgets;

/// <summary>The badge of a rewarded-ad offer: an ad is ready, one is loading, or there is no network.</summary>
public abstract class RewardAdBase1 : Component
{
    private Node? _unUseAdRoot;
    private Node? _useAd;
    private Node? _loadingAd;
    private Node? _noWifi;

    public EAdState ADState { get; private set; }

    /// <summary>Whether the last update found no network.</summary>
    public bool bool_chekNet { get; private set; }

    public void ClearAdState() => ADState = EAdState.Loading;

    public void SetAdStatus(bool canWatch)
    {
        var online = RewardedAdOffer.HasNetwork;
        _useAd?.Active = online && canWatch;
        _unUseAdRoot?.Active = !online || !canWatch;
        _loadingAd?.Active = online && !canWatch;
        _noWifi?.Active = !online;
        bool_chekNet = !online;
    }

    protected override void OnCreate()
    {
        _unUseAdRoot = Node.Find("UnUseAdRoot");
        _useAd = Node.Find("useAd");
        _loadingAd = Node.Find("UnUseAdRoot/loadingAd");
        _noWifi = Node.Find("UnUseAdRoot/noWifi");
    }

    protected override void OnStart() => RewardedAdOffer.Follow(Node, (_, ready) =>
    {
        SetAdStatus(ready);
        ADState = ready ? EAdState.Complete : EAdState.Loading;
    });
}
