/*
 * Checks how a reward multiplier is drawn by weight, and that the scrolling roll, stepped by hand
 * on a bare stage, halts on the number asked for.
 */
using Plomby.Game.Flow.Results.Collect;

namespace Plomby.Tests.Game.Flow;

[Collection(TestStage.Collection)]
public class MultiplierRollTests
{
    /// <summary>
    /// The draw is held against running sums that start at a multiplier of 2: 99 passes 60 and 90,
    /// so it gives 4.
    /// </summary>
    [Theory]
    [InlineData(59, new[] { 60, 30, 10 }, 2)]
    [InlineData(60, new[] { 60, 30, 10 }, 3)]
    [InlineData(99, new[] { 60, 30, 10 }, 4)]
    [InlineData(0, new[] { 0, 0 }, 2)]
    public void The_multiplier_follows_its_weights(int draw, int[] weights, int times) =>
        Assert.Equal(times, DialogCollectReward.TimesAt(draw, weights));

    [Theory]
    [InlineData(250)]
    [InlineData(3000)]
    public void The_roll_stops_with_its_target_in_the_middle_however_fast_it_runs(float speed)
    {
        using var stage = new TestStage();
        for (var target = 2; target <= 6; target++)
        {
            var window = CollectRewardTemplates.Reward().Child("Content/BtnPar/ButtonClaim/RewardTimes");
            window.SetParent(null);
            var roll = stage.Show(window).Add(new LoopScrollAnimation { float_setSpeed = speed });
            var stops = 0;
            roll.PlayAni(2, 6, target);
            // Each target asks for the stop after a different number of steps, from 14 to 42.
            stage.Step(7 * target);
            roll.StopAni(() => stops++);
            stage.Step(300);

            var middle = window.Children.Single(text => Math.Abs(text.CanvasRect.Center.Y - window.CanvasPosition.Y) < 0.1f);
            Assert.Equal(($"x{target}", 1), (middle.Get<RichText>().Text, stops));
        }
    }
}
