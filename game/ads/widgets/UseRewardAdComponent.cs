namespace Plomby.Game.Ads.Widgets;

/// <summary>
/// Makes a button watch an ad for a reward. The node holds the markers "loadingAd" and "noWifi", and may hold "useAd" and the
/// label "TextPro". While the component is disabled its display stands still.
/// </summary>
public sealed class UseRewardAdComponent : Component
{
    private const float FailureTipTargetHeight = 500;

    /// <summary>Handed back unchanged in <see cref="OnRewardAdCallBack"/>.</summary>
    public object? ParamForCallBack { get; set; }

    public Action<object?, bool>? OnRewardAdCallBack { get; set; }

    private RichText? Title => Node.Find("TextPro")?.GetOrAdd<RichText>();

    public void SetTitleWithKey(string key) => Title?.BindLocal(key);

    public void SetTitleWithMessage(string text) => Title?.SetLocalWithString(text);

    /// <summary>Clears the button's listeners. Pass false to handle the click yourself.</summary>
    public void SetButtonClick(bool touchable)
    {
        var button = Node.GetOrAdd<NvCustomButton>();
        button.RemoveAllListeners();
        if (touchable)
            button.Clicked += OnWatchRewardAd;
    }

    public void CheckAdStatus() => SetAdStatus(AdMgr.Instance.CanUseRewardAd() ? LoadStatus.Loaded : LoadStatus.Loading);

    public void SetAdStatus(LoadStatus status)
    {
        if (!Enabled)
            return;

        var online = RewardedAdOffer.HasNetwork;
        var background = online ? "Common_Button_BigGreen" : "Common_Button_BigGrey";
        Node.GetComponent<Image>()?.Sprite = AssetBundleCacheManager.Instance.GetSpriteSync(background);
        if (!online)
            ShowMarkers(noWifi: true);
        else if (status != LoadStatus.Shown)
            ShowMarkers(loading: status is LoadStatus.Loading or LoadStatus.Failed, ready: status == LoadStatus.Loaded);
    }

    public void CloseAdStatus() => ShowMarkers();

    public void OnWatchRewardAd()
    {
        const AdRewardedShowScenes scene = AdRewardedShowScenes.None;
        if (!RewardedAdOffer.Watch(scene, () => ShowAdCallBack(scene, true), offlineTip: NvEventType.E_NOTIFY_TIP))
            SetAdStatus(LoadStatus.Loading);
    }

    public void ShowAdCallBack(Enum scene, bool rewarded)
    {
        if (!Node.IsAlive())
            return;

        SetAdStatus(rewarded ? LoadStatus.Loaded : LoadStatus.Failed);
        if (rewarded)
            OnRewardAdCallBack?.Invoke(ParamForCallBack, true);
        else
            RewardedAdOffer.TipUnrewarded(FailureTipTargetHeight);
    }

    protected override void OnStart() => RewardedAdOffer.Follow(Node, (status, _) => SetAdStatus(status));

    private void ShowMarkers(bool loading = false, bool noWifi = false, bool ready = false)
    {
        Node.Find("loadingAd")?.Active = loading;
        Node.Find("noWifi")?.Active = noWifi;
        Node.Find("useAd")?.Active = ready;
    }
}
