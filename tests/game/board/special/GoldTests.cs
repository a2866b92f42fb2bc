/*
 * Checks gold tiles, whose step counts wear off, and the reward that enough of them earn.
 * OpenWithGold enters a level with the collect event on, then replaces its tiles with a drawn deal
 * whose steps the test sets. From there the tests take tiles and follow the reward from the board
 * through the claim dialog and the ad to the win.
 */
using Plomby.Game.Flow.Results.Collect;
using Plomby.Tests.Game.Features;
using static Plomby.Tests.Game.Board.Special.SpecialLevel;

namespace Plomby.Tests.Game.Board.Special;

public class GoldTests
{
    [IsolatedFact]
    public void Lit_gold_wears_off_with_taps_and_enough_of_it_earns_the_reward()
    {
        using var level = OpenWithGold("layer\n[]..........\nlayer\n[][][][][][]", "abcabca", steps: [5, 2, 1, 3, 3, 3, 0]);
        level.Take(6);
        // A tap costs each lit gold tile one step, so 2, 1 and 3 become 1, 0 and 2. Tile 0 is
        // covered and keeps its 5.
        Assert.Equal([5, 1, 0, 2, 2, 2, 0], Steps(level));

        level.Tile(3).TileOnClick(isProp: true);
        // A prop takes tile 3 without costing the others a step.
        Assert.Equal([5, 1, 0, 0, 2, 2, 0], Steps(level));
        level.Take(1);
        Assert.Equal([5, 0, 0, 0, 1, 1, 0], Steps(level));
        Assert.Null(Specials.CollectRewardInfo());

        // Tiles 3 and 1 were still gold when taken, so tile 4 is the third. That earns the reward
        // and strips the gold left on tile 0.
        level.Take(4);
        Assert.DoesNotContain(level.Board.currentLevelTile, tile => tile.goldStepCount > 0 || tile.image_gold.Node.Active);
        Assert.NotEmpty(Specials.CollectRewardInfo()!);
        level.Game.Until("GameObject_CollectRight");
        Assert.Equal(("3/3", 1), (level.Window.textpro_CollectProgress.Text, level.Window.ima_CollectProgress.FillAmount));
    }

    [IsolatedTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_is_granted_at_the_win_and_multiplied_only_by_a_whole_ad(bool watchesAd)
    {
        using var level = OpenWithGold("layer\n[][][]", "aaa", steps: [5, 5, 5]);
        var game = level.Game;
        GameCommonConfigMgr.Instance.GameCommonConfig.CollectOneMaxTimes = [0, 1, 0];
        level.Take(0, 1, 2);
        var reward = Assert.Single(Specials.CollectRewardInfo()!);
        var before = OpenLevel.Owned(reward.GoodsId);

        game.Until("DialogCollectReward");
        game.TapWhenReady("ButtonClaim");
        game.Until("AdCard");
        if (watchesAd)
        {
            game.UntilGone("ADRoot/useAd/tips");
            game.Until(() => game.Find("DialogCollectReward/Content").Alpha < 1);
            // The multiplier in force is the child that lies over the roll's own position.
            var roll = game.Find("RewardTimes");
            Assert.Equal("x3", roll.Children.Single(text => text.CanvasRect.Contains(roll.CanvasPosition)).Get<RichText>().Text);
        }
        else
        {
            game.TapWhenReady("CloseButton");
            game.TapWhenReady("BtnScreen");
        }

        game.Until(() => PopupMgr.Instance.Top is DialogNewGameWin);
        Assert.Equal(before + reward.Num * (watchesAd ? 3 : 1), OpenLevel.Owned(reward.GoodsId));
    }

    [IsolatedFact]
    public void Gold_whose_reward_has_no_goods_opens_no_dialog()
    {
        using var level = OpenWithGold("layer\n[][][]", "aaa", steps: [5, 5, 5]);
        Specials.gameCollectEvent!.Rewards[0].RewardId = -1;
        level.Take(0, 1, 2);

        // Waiting for either dialog lets a wrong one fail in the type check below instead of in a
        // timeout.
        level.Game.Until(() => PopupMgr.Instance.Top is DialogNewGameWin or DialogCollectReward);
        Assert.True(Specials.bool_getCollectReward);
        Assert.IsType<DialogNewGameWin>(PopupMgr.Instance.Top);
    }

    [IsolatedFact]
    public void The_tip_stays_for_a_second_whatever_is_tapped()
    {
        using var level = Open();
        PopupMgr.Instance.Open<DialogCollectRewardTip>();
        level.Game.Until("DialogGoldBoxTip");
        // This tap falls within the first second and is ignored; the later one closes the tip.
        level.Game.Tap(0, 400);
        level.Game.Wait(1);
        Assert.True(level.Game.IsVisible("DialogGoldBoxTip"));
        level.Game.Tap(0, 400);
        level.Game.UntilGone("DialogGoldBoxTip", seconds: 0.1f);
    }

    /// <summary>Three gold tiles earn the reward.</summary>
    private static OpenLevel OpenWithGold(string layers, string types, int[] steps)
    {
        var level = Open(ads: "house");
        // Set before Enter, so that the level entered has the event.
        Row.CollectEvent = 1;
        level.Enter(Id);
        var collect = Specials.gameCollectEvent!;
        // The level's own deal must hold as many fresh gold tiles as the event asks for, before
        // the drawn deal replaces it.
        Assert.Equal(collect.Count, Steps(level).Count(left => left == collect.StepCount));

        level.DealWithGold(layers, types, steps);
        return level;
    }

    private static IEnumerable<int> Steps(OpenLevel level) => level.Board.currentLevelTile.Select(tile => tile.goldStepCount);
}
