/*
 * Plays rewarded ads in a simulated game and checks when the reward is paid, which tip appears and
 * when failed loads are tried again. Tests start the game through ServiceRig, some with settings
 * that make ads or the network fail, then let game time pass before they look at nodes and lists.
 * ShowOffer puts up a badge and a button whose callback adds its parameter to _rewards, where
 * payments are counted. The tips list is taken before the first tap and fills as the game runs.
 */
using Plomby.Tests.Services;

namespace Plomby.Tests.Game.Ads;

public sealed class RewardedAdTests
{
    /// <summary>
    /// Filled by the callback set in ShowOffer and not cleared within a test, so it adds up the
    /// payments of all taps so far.
    /// </summary>
    private readonly List<object?> _rewards = [];

    [IsolatedFact]
    public void The_reward_comes_once_at_the_end_of_the_ad_and_never_after_an_early_close()
    {
        using var game = ServiceRig.Start();
        var tips = ServiceRig.Tips();
        ShowOffer(game);
        // Two frames are too few for the ad to load, so the tap below can only bring up a tip.
        game.Step(2);
        Assert.True(game.IsVisible("Offer/loadingAd") && game.IsVisible("Badge/UnUseAdRoot/loadingAd"));
        game.Tap("Offer");
        Assert.Equal(["loading_ad"], tips);

        game.Wait(4);
        Assert.True(game.IsVisible("Offer/useAd") && game.IsVisible("Badge/useAd"));
        var closedEarly = game.EventsOf(() =>
        {
            game.Tap("Offer");
            game.Wait(2.5f);
            Assert.False(game.CanTap("Offer"));
            game.Tap("AdCard/CloseButton");
            game.Wait(4);
        });
        Assert.Empty(_rewards);
        Assert.Equal(["loading_ad", "tip_ad_closed_early"], tips);
        Assert.Equal(1, closedEarly.Count(name => name == "admob_ad_show"));
        Assert.Contains("admob_ad_close", closedEarly);
        Assert.DoesNotContain("admob_reward_earn", closedEarly);

        var events = game.EventsOf(() =>
        {
            game.Tap("Offer");
            // After 2.5 seconds, the point at which the first ad was closed, nothing is paid yet;
            // two seconds later the ad has run out.
            game.Wait(2.5f);
            Assert.Empty(_rewards);
            game.Wait(2);
        });
        // A single entry after two showings proves that the early close paid nothing, neither at
        // once nor later.
        Assert.Equal(["gift"], _rewards);
        Assert.Equal(["loading_ad", "tip_ad_closed_early"], tips);
        Assert.Equal(
        [
            "admob_proceed_to_watch", "admob_ad_show", "AdMobDidImpression", "AdMobRewardedDidImpression", "admob_ad_revenue",
            "admob_reward_earn", "admob_ad_close", "admob_ad_request", "admob_ad_load",
            "admob_ad_load_latencysec", "admob_enter_scene", "admob_enter_scene",
        ], events);
        Assert.Equal(2, game.Records("attribution").Count);
    }

    [IsolatedTheory]
    [InlineData("""{ "ads": "nofill" }""", "Badge/UnUseAdRoot/loadingAd", "loading_ad")]
    [InlineData("""{ "online": false }""", "Offer/noWifi", "tip_connect_net")]
    [InlineData("""{ "ads": "fail" }""", "Offer/useAd", null)]
    public void Without_an_ad_there_is_no_reward(string settings, string look, string? tip)
    {
        using var game = ServiceRig.Start(settings);
        var tips = ServiceRig.Tips();
        ShowOffer(game);
        game.Wait(1);

        game.Tap("Offer");
        game.Wait(5);

        Assert.Empty(_rewards);
        // SingleOrDefault gives null for the case without a tip and throws if more than one was
        // shown.
        Assert.Equal(tip, tips.SingleOrDefault());
        Assert.True(game.IsVisible(look));
    }

    [IsolatedFact]
    public void Failed_loads_are_retried_one_unit_to_a_tick_until_their_attempts_are_spent()
    {
        using var game = ServiceRig.Start("""{ "ads": "nofill" }""");
        List<(AdMobUnit Unit, float Time)> loads = [];
        AdMgr.Instance.DefaultRewardedInstance.OnAdRequest += unit => loads.Add((unit, Time.Now));
        AdMgr.Instance.DefaultInterstitialInstance.OnAdRequest += unit => loads.Add((unit, Time.Now));

        RewardedAdOffer.RequestLoad();
        // Half a second into the first load this call adds no load of its own; the event posted
        // next brings in the other unit.
        game.Wait(0.5f);
        RewardedAdOffer.RequestLoad();
        NvEventCenter.Instance.PostEvent(NvEventType.E_AD_INNER_ADMOB_INTERSTITIAL_PRELOADED);
        game.Wait(100);

        Assert.Equal("121212", string.Concat(loads.Select(load => (int)load.Unit)));
        // Skipping two leaves loads three to six, whose gaps are 15 seconds each; the first two
        // follow the calls above, not the tick.
        Assert.All(loads.Skip(2).Zip(loads.Skip(3)), pair => Assert.Equal(15, pair.Second.Time - pair.First.Time, 0.1f));

        // Once the attempts are spent, a new request loads at once and makes the seventh entry.
        RewardedAdOffer.RequestLoad();
        Assert.Equal(7, loads.Count);
    }

    [IsolatedFact]
    public void A_disabled_offer_keeps_its_look_while_the_ad_loads()
    {
        using var game = ServiceRig.Start();
        var offer = game.Show(AdTemplates.Button("Offer").At(0, -500)).Get<UseRewardAdComponent>();
        game.Step(2);
        offer.Enabled = false;

        game.Wait(4);

        // This proves that the ad did finish loading, so the unchanged look below comes from the
        // disabled component.
        Assert.True(AdMgr.Instance.CanUseRewardAd());
        Assert.Equal((true, false), (game.IsVisible("Offer/loadingAd"), game.IsVisible("Offer/useAd")));
    }

    [IsolatedFact]
    public void The_free_life_button_counts_down_before_it_shows_an_ad()
    {
        using var game = ServiceRig.Start();
        var tips = ServiceRig.Tips();
        RewardedAdOffer.RequestLoad();
        UserCacheMgr.Instance.UpdateFreeLiveCache(Clock.Now.AddSeconds(10).ToBinary());
        game.Show(AdTemplates.FreeLifeButton());
        game.Wait(2.5f);

        // Ten seconds less the 2.5 waited leaves about 7.5, so the text may read 0:07 or 0:08.
        Assert.Matches("^0:0[78]$", game.TextOf("TmpNormal"));
        game.Tap("FreeLiveRewardAdButton");
        game.Wait(10);
        Assert.Equal(["freezing_ad"], tips);
        Assert.Equal(Localization.Get("live_free_with_icon"), game.TextOf("TmpNormal"));

        game.Tap("FreeLiveRewardAdButton");
        game.Until("AdCard");
    }

    private void ShowOffer(TestGame game)
    {
        game.Show(AdTemplates.Badge("Badge").At(0, -300));
        var offer = game.Show(AdTemplates.Button("Offer").At(0, -500)).Get<UseRewardAdComponent>();
        offer.ParamForCallBack = "gift";
        offer.OnRewardAdCallBack = (param, _) => _rewards.Add(param);
        offer.SetButtonClick(true);
    }
}
