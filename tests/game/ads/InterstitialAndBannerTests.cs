/*
 * Checks when interstitials and banners show. Levels earn weight, an interstitial needs 100 of it
 * and spends everything, and the caller is told through a callback whether it was shown. Attempt
 * runs one full request and returns all the answers it got, so a list with a single value also
 * proves that the callback came once. BannerShows does the same for banners, and other tests play
 * real levels to see the weight being earned.
 */
using Plomby.Tests.Game.Flow;
using Plomby.Tests.Game.Lobby;
using Plomby.Tests.Services;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Ads;

public sealed class InterstitialAndBannerTests
{
    private static InterstitialAdBusinessData Pacing => InterstitialAdBusinessData.Instance;

    [IsolatedFact]
    public void A_shown_interstitial_spends_all_the_weight_so_the_next_needs_its_full_spacing_and_game_time_stops()
    {
        using var game = ServiceRig.Start();
        Pacing.AddWeight(99);
        Assert.Equal([false], Attempt(game));

        // 99 and 151 make 250, enough for two and a half ads, yet the weight is 0 afterwards:
        // nothing carries over.
        Pacing.AddWeight(151);
        Assert.Equal([true], Attempt(game, whileShowing: () =>
        {
            game.Until("AdCard");
            var time = Time.Now;
            game.Step(60);
            // Sixty steps leave the game's time unchanged while the card is up, and a second
            // request is refused.
            Assert.Equal(time, Time.Now);
            Assert.False(AdMgr.Instance.ShowInterstitialAd(
                AdMobUnit.DefaultInterstitial, AdInterstitialShowScenes.None, "", false, null));
        }));
        Assert.Equal(0, Pacing.GetAdWeight());
        Assert.Equal([false], Attempt(game));

        Assert.Equal([true], WithWeight(100, () => Attempt(game, whileShowing: () => game.TapWhenReady("AdCard/CloseButton"))));
        // Clearing all popups takes the card away from outside; the callback must still come, once
        // and with true.
        Assert.Equal([true], WithWeight(100, () => Attempt(game, whileShowing: PopupMgr.Instance.CleanPopUps)));
        // 50 is too little, but a refused attempt spends nothing, so the same 50 is found after
        // the restart.
        Assert.Equal([false], WithWeight(50, () => Attempt(game)));
        Assert.True(Time.Delta > 0);
        game.Restart(again =>
        {
            again.UntilStarted();
            Assert.Equal(50, Pacing.GetAdWeight());
        });

        static List<bool> WithWeight(int added, Func<List<bool>> attempt)
        {
            Pacing.AddWeight(added);
            return attempt();
        }
    }

    [IsolatedFact]
    public void Wins_and_losses_earn_the_interstitial_that_follows_them_and_leaving_a_level_earns_one_at_once()
    {
        // Fixed scores make the sums predictable: two losses give 40 and 80, and the win brings
        // 105, which shows an ad and resets to 0.
        using var game = LevelRig.Open(22, row => (row.AdScoreOnFailed, row.AdScoreOnPass) = (40, 25));
        var bot = new PlayerBot(game);
        List<(bool Shown, int Weight)> ends = [];

        foreach (var result in (GameResult[])[GameResult.Failed, GameResult.Failed, GameResult.Success])
        {
            game.End(result);
            ends.Add(Outcome());
            var ended = LevelRig.OpenBoard;
            // After a loss the board must be left before the level can start again; after a win
            // the condition already holds.
            game.TapUntil(() => ended.IsDestroyed || result == GameResult.Success, "RightButton");
            bot.Advance(UserCacheMgr.Instance.GetCurrentLevel());
        }

        game.TapWhenReady(LevelRig.OpenBoard.gameWindow.btn_Set.Node.Name);
        game.Choose("DialogSetting", "imgSave");
        // The weight is 0 at this point, so an ad here shows that leaving a level does not depend
        // on what was earned.
        ends.Add(Outcome());

        Assert.Equal([(false, 40), (false, 80), (true, 0), (true, 0)], ends);
        game.Until(() => Scenes.CurrentName == "LobbyHome");

        (bool, int) Outcome()
        {
            var shown = game.TryUntil(() => game.IsVisible("AdCard"), 1);
            game.UntilGone("AdCard");
            game.Wait(0.1f);
            return (shown, Pacing.GetAdWeight());
        }
    }

    /// <summary>A rescue's row earns weight like any other, and the interstitial after its result may show and spend it.</summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_weight_that_a_rescue_earns_is_spent_by_the_interstitial_after_it(bool wins)
    {
        using var game = LevelRig.Open(15);
        var row = GameMapDataManager.Instance.GetMapGameLevelConfig(15)!;
        var earned = wins ? row.AdScoreOnPass : row.AdScoreOnFailed;
        Assert.Equal(((int)EnumGameFeature.SaveFish, true), (row.GameType, earned > 0));
        // Brings the weight to exactly what is missing before the level's own score. If the level
        // earns 25 and nothing is saved, 75 is added, and the end of the level reaches 100
        // precisely, which must be enough.
        Pacing.AddWeight(InterstitialAdBusinessData.WeightPerAd - earned - Pacing.GetAdWeight());

        var bot = new PlayerBot(game);
        if (wins)
            bot.Win();
        else
            bot.Lose();

        game.Until("AdCard");
        game.UntilGone("AdCard");
        game.Wait(0.1f);
        Assert.Equal(0, Pacing.GetAdWeight());
    }

    [IsolatedFact]
    public void Weight_earned_under_no_ads_is_not_banked_for_later()
    {
        using var game = ServiceRig.Start();
        UserAssetMgr.Instance.UpdateAssetQuantity(GoodsIDs.NoAd, 1);
        // Weight is ignored while the no-ads item is owned, so taking the item away again must not
        // release a stored ad.
        Pacing.AddWeight(500);
        UserAssetMgr.Instance.UpdateAssetQuantity(GoodsIDs.NoAd, 0);

        Assert.Equal(0, Pacing.GetAdWeight());
        Assert.Equal([false], Attempt(game));
    }

    /// <summary>
    /// The first four rows block the interstitial by settings and the last two by level. The banner
    /// is judged separately: it shows at level 11 and with failing ads, but not at level 4.
    /// </summary>
    [IsolatedTheory]
    [InlineData("""{ "ads": "nofill" }""", 15, false)]
    [InlineData("""{ "ads": "fail" }""", 15, true)]
    [InlineData("""{ "online": false }""", 15, false)]
    [InlineData("""{ "remote": { "ad_load": "no_ad" } }""", 15, false)]
    [InlineData("{}", 11, true)]
    [InlineData("{}", 4, false)]
    public void An_interstitial_that_cannot_show_calls_back_false_once_and_costs_nothing(string settings, int level, bool banner)
    {
        using var game = ServiceRig.Start(settings, level);
        Pacing.AddWeight(100);
        // Read back instead of assuming 100, since the test is about the attempt changing nothing.
        var banked = Pacing.GetAdWeight();

        Assert.Equal([false], Attempt(game));
        Assert.Equal(banked, Pacing.GetAdWeight());
        Assert.Equal(banner, BannerShows(game));
    }

    [IsolatedFact]
    public void An_interstitial_that_failed_to_present_is_dropped_with_its_callback()
    {
        using var game = ServiceRig.Start("""{ "ads": "fail" }""");
        Pacing.AddWeight(100);
        var failed = Attempt(game);

        Settings.Current = Settings.Current with { Ads = AdsSetting.House };

        Assert.Equal([true], Attempt(game));
        // This list is still held by the first callback, so a late second call would add to it and
        // fail here.
        Assert.Equal([false], failed);
    }

    [IsolatedFact]
    public void The_banner_lies_along_the_top_and_follows_the_last_request()
    {
        using var game = ServiceRig.Start();
        Assert.True(BannerShows(game));
        var strip = game.Find("AdBanner").CanvasRect;
        // Centred at 590 and 100 high, the strip reaches from 540 to 640, and from -360 to 360
        // across.
        Assert.Equal((new Vector2(0, 590), new Vector2(720, 100)), (strip.Center, strip.Size));

        var events = game.EventsOf(() =>
        {
            game.Tap("AdBanner");
            game.Wait(4);
        });
        Assert.Equal(["admob_ad_click", "admob_ad_close"], events);

        AdMgr.Instance.ShowBanner(AdMobUnit.DefaultBanner);
        // The lobby is entered straight after the banner was asked for, so a banner that finishes
        // loading late must stay hidden.
        GoToScene.ToLobbyLevelScene(new ToLobbySceneData());
        game.Wait(3);
        Assert.False(game.IsVisible("AdBanner"));
    }

    /// <summary>Loads an interstitial as a level's start does, attempts it, and gives every callback's flag.</summary>
    internal static List<bool> Attempt(TestGame game, Action? whileShowing = null)
    {
        // An ad has to be loaded before it can be shown, and the second that follows gives it
        // time.
        NvEventCenter.Instance.PostEvent(NvEventType.E_AD_INNER_ADMOB_INTERSTITIAL_PRELOADED);
        game.Wait(1);

        List<bool> answers = [];
        AdMgr.Instance.ShowInterstitialAdInGame(
            AdMobUnit.DefaultInterstitial, AdInterstitialShowScenes.GameOver, "game_over", skipCD: false,
            (_, _, shown) => answers.Add(shown));
        // While the card is up no answer may have come yet; the callback belongs to the end of the
        // ad.
        if (whileShowing != null)
        {
            game.Step(5);
            Assert.Empty(answers);
            whileShowing();
        }

        // Long enough for a card to end by itself and for a repeated callback to be noticed.
        game.Wait(4);
        return answers;
    }

    internal static bool BannerShows(TestGame game)
    {
        AdMgr.Instance.ShowBannerAdInGame(AdMobUnit.DefaultBanner);
        game.Wait(1);
        return game.IsVisible("AdBanner");
    }
}
