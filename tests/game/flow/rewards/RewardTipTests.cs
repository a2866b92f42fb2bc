/*
 * Checks the two kinds of reward tip: the one that lists a box's goods, and the bubble that a
 * weekly step shows when tapped. Both run on a booted game, where waiting moves time on for the
 * tips to close.
 */
using Plomby.Game.Flow.Rewards.Tips;
using static Plomby.Tests.Game.Flow.Rewards.RewardStage;

namespace Plomby.Tests.Game.Flow.Rewards;

public sealed class RewardTipTests
{
    [IsolatedFact]
    public void A_box_tip_fits_its_goods_and_closes_unless_it_keeps_a_secret()
    {
        using var game = Boot();
        List<RewardItemCfg>[] contents = [[], Goods((3001, 1)), Goods((0, 2), (10000, 1), (3002, 3))];
        // ToList matters: a lazy query would show three more tips each time it was enumerated.
        var tips = contents.Select(_ => game.Show(RewardTipTemplates.ItemTipInBox()).Add<ItemTipInBoxView>()).ToList();

        tips.Zip(contents).ToList().ForEach(pair => pair.First.SetData(pair.Second));

        Assert.Equal([240, 140, 223], tips.Select(tip => tip.GetWidthOfBox()));
        // An amount of 1 gets no text, so amounts 2, 1 and 3 join up as "+2+3". The tip without
        // goods shows its surprise line, and it is the one still open after 4.1 seconds.
        Assert.Equal(["A surprise!", "", "+2+3"], tips.Select(tip => string.Concat(tip.Node.GetInTree<RichText>().Select(t => t.Text))));
        game.Wait(4.1f);
        Assert.Equal([false, true, true], tips.Select(tip => tip.IsDestroyed));
    }

    [IsolatedFact]
    public void The_week_shows_one_bubble_at_a_time_which_stays_on_screen_and_goes_with_its_step()
    {
        using var game = Boot();
        foreach (var x in (int[])[0, 330])
        {
            game.Show(Ui.Icon($"step{x}", "icon_gift", 60).At(x, 0).With<Image>(image => image.TakesHits = true))
                .Add<ItemTipInSaveFishWeekReward>().SetData(Goods((3001, 1), (3002, 2)), $"5/{x}", positionY: 1);
        }

        game.Step();
        game.Tap("step0");
        game.Wait(3);
        game.Tap("step330");
        game.Wait(3);

        Assert.Single(Leftovers);
        Assert.Equal("5/330", game.TextOf("progressNo"));
        Assert.InRange(game.Find("tipsbg").CanvasRect.Max.X, 340, 360);
        // The bubble is a child of the animation layer, not of the step, so destroying the step
        // does not remove it by parentage.
        game.Find("step330").Destroy();
        game.Step();
        Assert.Empty(Leftovers);
    }
}
