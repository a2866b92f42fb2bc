namespace Plomby.Game.Ads;

/// <summary>What every "watch an ad for this" button does.</summary>
public static class RewardedAdOffer
{
    public const string ReachedPageStep = "admob_reach_ad_page";
    public const string AvailableStep = "admob_enter_scene";
    public const string TappedStep = "admob_proceed_to_watch";

    private const string ClosedEarlyTip = "tip_ad_closed_early";
    private const float TipStartHeight = 200;
    private const float TipTargetHeight = 0;
    private const float UnrewardedTipHeight = 80;

    public static bool HasNetwork => Utility.GetNetworkReachabilityType() != 0;

    /// <summary>For a screen with an offer to call when it opens.</summary>
    public static void ReachedPage() => Announce(ReachedPageStep);

    public static void RequestLoad() => NvEventCenter.Instance.PostEvent(NvEventType.E_TRIGGER_REWARDAD_TO_LOAD);

    /// <summary>Answers a tap on an offer: shows the ad, or a tip that says why not.</summary>
    /// <param name="scene">What the ad is watched for; a value of any enum.</param>
    /// <param name="onRewarded">Called once if the player earns the reward.</param>
    /// <param name="badge">The offer's readiness badge, which is reset as the ad starts.</param>
    /// <param name="onClosed">
    /// Called after the reward. An ad that is closed early, or fails to open, calls neither: an early close tells the player that
    /// the reward needs the whole card.
    /// </param>
    /// <param name="offlineTip">The event that carries the tip when there is no network.</param>
    /// <returns>Whether the ad was started.</returns>
    public static bool Watch(
        Enum scene, Action onRewarded, RewardAdBase1? badge = null, Action<bool>? onClosed = null,
        NvEventType offlineTip = NvEventType.E_NOTIFY_TIP_KEY)
    {
        if (!HasNetwork)
        {
            Tip(offlineTip, "tip_connect_net");
            return false;
        }

        Announce(TappedStep);
        if (!AdMgr.Instance.CanUseRewardAd())
        {
            Tip(NvEventType.E_NOTIFY_TIP, "loading_ad");
            RequestLoad();
            return false;
        }

        badge?.ClearAdState();
        AdMgr.Instance.ShowRewardedAdInGame(AdMobUnit.DefaultRewarded, scene, (_, rewarded) =>
        {
            if (rewarded)
                onRewarded();
            onClosed?.Invoke(rewarded);
        }, onClosedEarly: () => Tip(NvEventType.E_NOTIFY_TIP, ClosedEarlyTip));
        return true;
    }

    /// <summary>The same, for an offer that wants to hear of the ad's end with its scene, rewarded or not.</summary>
    public static bool Watch(Enum scene, RewardAdBase1? badge, Action<Enum, bool> onClosed) =>
        Watch(scene, onRewarded: () => { }, badge, rewarded => onClosed(scene, rewarded));

    /// <summary>Says, on the next frame, that an ad has ended without its reward.</summary>
    public static void TipUnrewarded(float targetHeight = UnrewardedTipHeight) =>
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_TIP, "tip_ads_preparing", 0f, targetHeight);

    /// <summary>
    /// Keeps an ad coming for as long as the node lives, and reports the unit's status now and at each change, with whether an
    /// ad can be watched.
    /// </summary>
    internal static void Follow(Node node, Action<LoadStatus, bool> show)
    {
        var rewarded = AdMgr.Instance.DefaultRewardedInstance;
        node.Watch(() => rewarded.LoadAdStatus, status =>
        {
            var ready = AdMgr.Instance.CanUseRewardAd();
            if (ready)
                Announce(AvailableStep);
            else
                RequestLoad();
            show(status, ready);
        });
    }

    private static void Announce(string step) =>
        NvEventCenter.Instance.PostEvent(NvEventType.E_BEFORE_TRIGGER_AD, step, AdMobUnit.DefaultRewarded);

    private static void Tip(NvEventType type, string key) =>
        NvEventCenter.Instance.PostEvent(type, key, TipStartHeight, TipTargetHeight);
}
