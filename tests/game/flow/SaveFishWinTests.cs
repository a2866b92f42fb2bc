/*
 * Checks that a rescue level's rewards are paid once, through the card dialog, its ad, a restart
 * or a lost network. Several tests go through Win, which opens the level with three known rewards
 * of two each, notes the stock and declares the win; what follows is then measured as a gain
 * against that note. So 2 means one card's prize, 6 means every reward, and 0 means nothing was
 * paid. Prizes enter the stock when they are banked, before their card is picked, so the tests
 * look at both the stock and the list of unshown rewards.
 */
using Plomby.Game.Flow.Results.SaveFish;
using Plomby.Tests.Game.Lobby;
using Plomby.Tests.Services;
using Plomby.Tools.Drive;
using static Plomby.Tests.Game.Flow.LevelRig;

namespace Plomby.Tests.Game.Flow;

public sealed class SaveFishWinTests
{
    private const int Level = 9, LevelWithInterstitials = 15;
    private const int Undo = 3001, Match = 3002, Refresh = 3004, Egg = 8001;
    private const string Dialog = SaveFishWinTemplates.Dialog, Card = SaveFishWinTemplates.Card;
    private const string Offline = """{ "online": false }""";

    private static readonly int[] PropIds = [Undo, Match, Refresh];

    /// <summary>
    /// Gains are counted from here, so it has to be filled after the level opens and before
    /// anything is paid; left empty, it makes Gains empty too and their sum 0, because Zip stops at
    /// the shorter list.
    /// </summary>
    private long[] _stockBefore = [];

    private static List<RewardItemCfg> Rewards => [.. PropIds.Select(id => new RewardItemCfg { GoodsId = id, Num = 2 })];
    private static long[] Stock => [.. PropIds.Select(UserAssetMgr.Instance.GetAssetQuantity)];
    private static bool IsRewardOpen => GameMapDataManager.Instance.CanTakeLevelReward(Level);
    private long[] Gains => [.. Stock.Zip(_stockBefore, (now, before) => now - before)];

    /// <summary>
    /// Each case lists goods, their weights and the indexes that may be drawn. The egg at index 1
    /// wins although only the good after it has weight; weights 1, 0, 3 leave indexes 0 and 2; with
    /// no weight at all every index stays possible.
    /// </summary>
    [Theory]
    [InlineData(new[] { Egg, Egg + 1, Undo }, new[] { 0, 0, 50 }, new[] { 1 })]
    [InlineData(new[] { Undo, Match, Refresh }, new[] { 1, 0, 3 }, new[] { 0, 2 })]
    [InlineData(new[] { Undo, Match, Refresh }, new[] { 0, 0, 0 }, new[] { 0, 1, 2 })]
    public void The_prize_is_the_last_egg_or_else_a_reward_with_weight_or_else_any(int[] goods, int[] weights, int[] possible)
    {
        var rewards = goods.Select(id => new RewardItemCfg { GoodsId = id }).ToList();
        var random = new Random(1);
        var prizes = Enumerable.Range(0, 100)
            .Select(_ => SaveFishPrize.Choose(rewards, id => weights[goods.IndexOf(id)], random));
        // Equality works both ways: an index outside the list fails, and so does a possible one
        // that a hundred draws from the fixed seed never bring up.
        Assert.Equal(possible, prizes.Distinct().Order());
    }

    [IsolatedTheory]
    [InlineData("kept", 2)]
    [InlineData("watched", 6)]
    [InlineData("skipped", 2)]
    public void The_picked_card_is_the_prize_and_only_a_whole_ad_adds_the_others(string choice, int gained)
    {
        using var game = Win();
        var cards = game.Find(Dialog).GetInTree<SaveFishWinPropItem>().ToList();
        game.Wait(3);
        game.Tap(cards[2].Node);
        game.Tap(cards[0].Node.CanvasPosition);
        Assert.Equal(PropIds.Select(id => id == cards[2].rewardInfo!.GoodsId ? 2L : 0), Gains);
        Assert.False(IsRewardOpen);

        game.Wait(2);
        // Once the other cards have turned, the three together show each reward once, so the prize
        // is not dealt a second time.
        Assert.Equal(PropIds, cards.Select(card => card.rewardInfo!.GoodsId).Order());
        if (choice != "kept")
            game.Tap("ButtonClaim");
        if (choice == "skipped")
            game.TapWhenReady("AdCard/CloseButton");
        // After a whole ad the dialog goes on by itself; with the prize merely kept, or the ad
        // skipped, the player has to tap the screen.
        if (choice != "watched")
            game.TapWhenReady("BtnScreen");

        game.Until("DialogNewGameWin");
        // A largest gain of 2 shows that the ad paid the two other goods, 2 + 2 + 2 in all, and
        // did not pay the prize again.
        Assert.Equal((gained, 2), (Gains.Sum(), Gains.Max()));
    }

    /// <summary>From the last tap to the win dialog, a rescue's rewards are met in these steps.</summary>
    private static readonly string[] Course = ["win", "AdCard", Dialog, "picked", "claim ad", "claimed", "DialogNewGameWin"];

    [IsolatedTheory]
    [InlineData("win", true, 2)]
    [InlineData("AdCard", true, 2)]
    [InlineData("AdCard", false, 2)]
    [InlineData(Dialog, true, 2)]
    [InlineData("picked", true, 2)]
    [InlineData("claim ad", true, 2)]
    [InlineData("claimed", true, 6)]
    [InlineData("DialogNewGameWin", false, 6)]
    public void A_rescue_closed_at_any_moment_keeps_its_prize_once_and_shows_it_once(string moment, bool crash, int gained)
    {
        using var game = Open(LevelWithInterstitials, row =>
            (row.Rewards, row.AdScoreOnPass, row.GotoMap) = (Rewards, InterstitialAdBusinessData.WeightPerAd, 0));
        var before = Stock;
        // Up to the dialog no card has been turned, so the banked prize is still unshown and waits
        // as a chest in the lobby; from "picked" on there is no chest to claim.
        var isUnseen = Array.IndexOf(Course, moment) < Array.IndexOf(Course, "picked");
        game.End(GameResult.Success);
        // The win itself is already declared, so it is skipped; taking as many steps as the
        // moment's index ends the loop on that moment. For "win", index 0, no step runs.
        foreach (var step in Course.Skip(1).Take(Array.IndexOf(Course, moment)))
        {
            switch (step)
            {
                case "AdCard" or "DialogNewGameWin":
                    game.Until(step);
                    break;
                case Dialog:
                    game.Until(step);
                    game.Wait(3);
                    break;
                case "picked":
                    game.Tap(Card);
                    game.Wait(2);
                    break;
                case "claim ad":
                    game.Tap("ButtonClaim");
                    game.Until("AdCard");
                    // One second into the ad is before its reward, so a game closed here has just
                    // the 2 of the prize.
                    game.Wait(1);
                    break;
                case "claimed":
                    game.Until(() => Gained(before) == 6);
                    break;
            }
        }

        game.Restart(crash: crash, then: again =>
        {
            again.Until(() => Scenes.CurrentName == "LobbyHome");
            // The stock is checked before the chest is opened as well as after: opening it may
            // only show the prize, not pay it.
            Assert.Equal(gained, Gained(before));
            if (isUnseen)
                WinRewardTests.ClaimChest(again);

            again.UntilMapRests();
            var isOpen = GameMapDataManager.Instance.CanTakeLevelReward(LevelWithInterstitials);
            Assert.Equal((gained, false), (Gained(before), isOpen));
            Assert.Empty(UserCacheMgr.Instance.UnshownRewards);
        });
    }

    [IsolatedFact]
    public void An_egg_won_by_a_rescue_closed_during_the_interstitial_is_the_players_once()
    {
        // The row's own rewards are left in place here, as the egg comes from them.
        using var game = Open(
            LevelWithInterstitials, row => (row.AdScoreOnPass, row.GotoMap) = (InterstitialAdBusinessData.WeightPerAd, 0));
        game.End(GameResult.Success);
        game.Until("AdCard");
        game.Restart(crash: true, then: again =>
        {
            again.Until(() => Scenes.CurrentName == "LobbyHome");
            WinRewardTests.ClaimChest(again);
            again.UntilMapRests();
            Assert.Equal(1, UserCacheMgr.Instance.PetCachedData.Pets.Count(pet => pet.EggId == Egg));
            Assert.Empty(UserCacheMgr.Instance.UnshownRewards);
        });
    }

    /// <summary>Offline nothing is earned: the cards refuse taps and the ad asks for a connection.</summary>
    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Offline_a_rescue_given_up_or_closed_grants_nothing_and_leaves_its_reward_for_a_replay(bool givesUp)
    {
        using var game = Win(Offline);
        var tips = ServiceRig.Tips();
        var before = _stockBefore;
        game.Wait(3);
        Assert.Equal("The gifts need a connection. Tap to go on without them.", game.TextOf("GiveupTip"));
        game.Tap(Card);
        game.Wait(2);
        // The refused tap leaves the cards without a reward, for none was banked.
        Assert.All(game.Find(Dialog).GetInTree<SaveFishWinPropItem>(), card => Assert.Null(card.rewardInfo));
        game.Tap("ButtonClaim");
        Assert.Equal(["tip_connect_net"], tips);
        if (givesUp)
        {
            game.Tap("BtnScreen");
            game.Until("DialogNewGameWin");
        }

        Assert.Equal((0, true), (Gains.Sum(), IsRewardOpen));
        game.Restart(crash: !givesUp, then: again =>
        {
            again.Until(() => Scenes.CurrentName == "LobbyHome");
            again.UntilMapRests();
            Assert.False(again.IsVisible("claimTxt"));
            Assert.Equal((0, true), (Gained(before), GameMapDataManager.Instance.CanTakeLevelReward(Level)));
            Assert.Empty(UserCacheMgr.Instance.UnshownRewards);
        });
    }

    /// <summary>
    /// With the network back, a regained focus makes the pick possible and so banks the prize before any card is tapped;
    /// the ad on the give-up page pays every reward.
    /// </summary>
    [IsolatedTheory]
    [InlineData("picked", 2)]
    [InlineData("closed", 2)]
    [InlineData("watched", 6)]
    public void Back_online_the_reward_is_paid_once_by_a_card_or_by_the_ad(string way, int gained)
    {
        using var game = Win(Offline);
        var before = _stockBefore;
        game.Wait(3);
        Settings.Current = Settings.Current with { Online = true };
        if (way == "watched")
        {
            // The ad has to be loaded before the button can play it; the load gets up to 120
            // seconds.
            RewardedAdOffer.RequestLoad();
            game.Until(() => AdMgr.Instance.CanUseRewardAd(), seconds: 120);
            game.Tap("ButtonClaim");
            game.Until(() => Gains.Sum() > 0);
        }
        else
        {
            game.PauseAndResume();
            Assert.Equal(2, Gains.Sum());
        }

        if (way == "closed")
        {
            game.Restart(crash: true, then: again =>
            {
                again.Until(() => Scenes.CurrentName == "LobbyHome");
                WinRewardTests.ClaimChest(again);
                again.UntilMapRests();
                Assert.Equal((2, false), (Gained(before), GameMapDataManager.Instance.CanTakeLevelReward(Level)));
                Assert.Empty(UserCacheMgr.Instance.UnshownRewards);
            });
            // The checks below act on the dialog of the game that was just closed.
            return;
        }

        if (way == "picked")
            game.Tap(Card);
        game.Wait(2);
        Assert.Equal((gained, 2, false), (Gains.Sum(), Gains.Max(), IsRewardOpen));
        Assert.Empty(UserCacheMgr.Instance.UnshownRewards);
    }

    /// <summary>A prize earned online is the player's: losing the network before the dialog's check takes nothing back.</summary>
    [IsolatedFact]
    public void A_prize_banked_at_the_win_is_still_picked_when_the_network_drops_before_the_check()
    {
        using var game = Open(Level, row => row.Rewards = Rewards);
        _stockBefore = Stock;
        game.End(GameResult.Success);
        // The step inside End has banked the prize by now; cutting the network any earlier would
        // test the offline course instead.
        Settings.Current = Settings.Current with { Online = false };
        game.Until(Dialog);
        game.Wait(3);
        game.Tap(Card);
        game.Wait(2);
        Assert.Empty(UserCacheMgr.Instance.UnshownRewards);
        game.Tap("BtnScreen");
        game.Until("DialogNewGameWin");
        Assert.Equal((2, 2, false), (Gains.Sum(), Gains.Max(), IsRewardOpen));
    }

    [IsolatedFact]
    public void Without_a_banked_prize_it_closes_and_without_a_fish_the_cards_come_alone()
    {
        using var game = Open(10);
        // With nothing banked there is no card to offer, so the task has to end within a second
        // and without a tap.
        game.Await(PopupMgr.Instance.WaitOpen<DialogGameSaveFishWin>(new DialogGameSaveFishWinData(Rewards)), seconds: 1);

        _stockBefore = Stock;
        SaveFishPrize.Bank(10, Rewards, new Random(1));
        Assert.Equal(2, Gains.Sum());
        PopupMgr.Instance.Open<DialogGameSaveFishWin>(new DialogGameSaveFishWinData(Rewards));
        game.Wait(3);
        game.Tap(Card);
        game.Wait(2);
        Assert.Equal((2, 2), (Gains.Sum(), Gains.Max()));
        Assert.Empty(UserCacheMgr.Instance.UnshownRewards);
    }

    [IsolatedFact]
    public void Every_card_turns_over_with_its_count_even_of_one()
    {
        using var game = Open(10);
        List<RewardItemCfg> ones = [.. PropIds.Select(id => new RewardItemCfg { GoodsId = id, Num = 1 })];
        SaveFishPrize.Bank(10, ones, new Random(1));
        PopupMgr.Instance.Open<DialogGameSaveFishWin>(new DialogGameSaveFishWinData(ones));
        game.Wait(3);
        game.Tap(Card);
        game.Wait(2);
        var cards = game.Find(Dialog).GetInTree<SaveFishWinPropItem>();
        // All visible text on a card is joined, so a stray label beside the count would fail the
        // check too.
        Assert.Equal(["1", "1", "1"], cards.Select(card => string.Concat(Sight.VisibleNodes(card.Node).Select(Sight.TextOn))));
    }

    private static long Gained(long[] before) => Stock.Zip(before, (now, then) => now - then).Sum();

    private TestGame Win(string? settings = null)
    {
        var game = Open(Level, row => row.Rewards = Rewards, settings);
        // Taken before the win is declared, because the prize can be banked in that very step.
        _stockBefore = Stock;
        game.End(GameResult.Success);
        game.Until(Dialog);
        return game;
    }
}
