using Plomby.Game.Flow.Results.SaveFish;
using Plomby.Tools.Drive;
using static Plomby.Tests.Game.Flow.LevelRig;

namespace Plomby.Tests.Game.Flow;

public sealed class SaveFishWinTests
{
    private const int Level = 9;
    private const int Undo = 3001, Match = 3002, Refresh = 3004, Egg = 8001;
    private const string Dialog = SaveFishWinTemplates.Dialog, Card = SaveFishWinTemplates.Card;
    private const string Offline = """{ "online": false }""";

    private static readonly int[] PropIds = [Undo, Match, Refresh];

    private long[] _stockBefore = [];

    private static List<RewardItemCfg> Rewards => [.. PropIds.Select(id => new RewardItemCfg { GoodsId = id, Num = 2 })];
    private static long[] Stock => [.. PropIds.Select(UserAssetMgr.Instance.GetAssetQuantity)];
    private static bool IsRewardOpen => GameMapDataManager.Instance.CanTakeLevelReward(Level);
    private long[] Gains => [.. Stock.Zip(_stockBefore, (now, before) => now - before)];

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
        Assert.Equal(PropIds, cards.Select(card => card.rewardInfo!.GoodsId).Order());
        if (choice != "kept")
            game.Tap("ButtonClaim");
        if (choice == "skipped")
            game.TapWhenReady("AdCard/CloseButton");
        if (choice != "watched")
            game.TapWhenReady("BtnScreen");

        game.Until("DialogNewGameWin");
        Assert.Equal((gained, 2), (Gains.Sum(), Gains.Max()));
    }

    [IsolatedFact]
    public void Offline_no_card_can_be_picked_and_giving_up_leaves_the_reward_for_a_replay()
    {
        using var game = Win(Offline);
        game.Wait(3);
        game.Tap(Card);
        game.Tap("BtnScreen");
        game.Until("DialogNewGameWin");
        Assert.Equal((0, true), (Gains.Sum(), IsRewardOpen));
    }

    [IsolatedTheory]
    [InlineData(true, 2)]
    [InlineData(false, 6)]
    public void Back_online_the_reward_is_paid_once_by_a_card_or_by_the_ad(bool regainsFocus, int gained)
    {
        using var game = Win(Offline);
        game.Wait(3);
        Settings.Current = Settings.Current with { Online = true };
        if (regainsFocus)
        {
            game.PauseAndResume();
            game.Tap(Card);
        }
        else
        {
            RewardedAdOffer.RequestLoad();
            game.Until(() => AdMgr.Instance.CanUseRewardAd(), seconds: 120);
            game.Tap("ButtonClaim");
            game.Until(() => Gains.Sum() > 0);
        }

        game.Wait(2);
        Assert.Equal((gained, false), (Gains.Sum(), IsRewardOpen));
    }

    [IsolatedFact]
    public void Without_rewards_it_closes_and_without_a_fish_the_cards_come_alone()
    {
        using var game = Open(10);
        game.Await(PopupMgr.Instance.WaitOpen<DialogGameSaveFishWin>(new DialogGameSaveFishWinData([])), seconds: 1);

        _stockBefore = Stock;
        PopupMgr.Instance.Open<DialogGameSaveFishWin>(new DialogGameSaveFishWinData(Rewards));
        game.Wait(3);
        game.Tap(Card);
        Assert.Equal(2, Gains.Sum());
    }

    [IsolatedFact]
    public void Every_card_turns_over_with_its_count_even_of_one()
    {
        using var game = Open(10);
        PopupMgr.Instance.Open<DialogGameSaveFishWin>(
            new DialogGameSaveFishWinData([.. PropIds.Select(id => new RewardItemCfg { GoodsId = id, Num = 1 })]));
        game.Wait(3);
        game.Tap(Card);
        game.Wait(2);
        var cards = game.Find(Dialog).GetInTree<SaveFishWinPropItem>();
        Assert.Equal(["1", "1", "1"], cards.Select(card => string.Concat(Sight.VisibleNodes(card.Node).Select(Sight.TextOn))));
    }

    private TestGame Win(string? settings = null)
    {
        var game = Open(Level, row => row.Rewards = Rewards, settings);
        game.End(GameResult.Success);
        game.Until(Dialog);
        _stockBefore = Stock;
        return game;
    }
}
