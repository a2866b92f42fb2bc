/*
 * Checks the weekly fish rescue: rescues complete tasks, claimed tasks add hearts, and 100 hearts
 * open a chest. Rescue posts the finished-level event instead of playing, and the claims go
 * through the dialog. The rewards are counted as one sum over all goods that the tasks can give.
 */
using Plomby.Tests.Game.Lobby;
using static Plomby.Tests.Game.Activities.Dialogs.ActivityRig;
using static Plomby.Tests.Support.TestPlayer;

namespace Plomby.Tests.Game.Activities.Dialogs;

public sealed class SaveFishWeekDialogTests
{
    private static SaveFishUIData Week => ActivityDataManager.Instance.GetSaveFishActivityUIData();

    /// <summary>
    /// The sum does not depend on which good a pool gives, and Distinct keeps a good that is in
    /// several pools from being counted twice.
    /// </summary>
    private static long Goods => GameTables.SaveFishTasks
        .SelectMany(row => row.RewardPool).Select(item => item.GoodsId).Distinct().Sum(Owned);

    [IsolatedFact]
    public void Two_days_of_tasks_open_the_chest_and_every_reward_arrives_once()
    {
        using var game = LobbyRig.Open(Level);
        // Tasks of type 1 can be claimed on both days and count twice; all others count once.
        var expected = Goods + GameTables.SaveFishTasks.Sum(row => row.RewardNum * (row.TaskType == 1 ? 2 : 1));
        Rescue(2);
        game.OpenActivity(EnumActivityName.SaveFish);
        Assert.Equal("2/3", game.TextOf("Task3/progressBorder"));
        game.Tap("Task1/btnClaim");
        // Closing right after the tap leaves the hearts at 0. ClaimAll taps the task again later,
        // and the final sum proves that its reward came only once.
        game.Dismiss();
        game.Wait(2);
        Assert.Equal("0/100", Week.WeekTasksHeartProgress);

        Rescue(1);
        ClaimAll(game);
        game.Wait(2);
        Assert.Equal("50/100", game.TextOf("heartCount"));
        Assert.Equal((true, false), (game.IsVisible("week_reward_1/collected"), game.IsVisible("week_reward_2/collected")));
        game.Dismiss();

        game.NextDay();
        Rescue(3);
        ClaimAll(game);
        game.Until("TreasureChest");
        game.UntilGone("WeekNode");
        game.TapUntil(() => !game.IsVisible("TreasureChest"), "back");
        game.UntilMapRests();
        Assert.Equal(expected, Goods);
        game.Restart(again =>
        {
            again.UntilMapRests();
            Assert.Equal((expected, "100/100"), (Goods, Week.WeekTasksHeartProgress));
        });
    }

    [IsolatedFact]
    public void The_chest_waits_for_a_claim_that_is_still_under_way()
    {
        using var game = LobbyRig.Open(Level);
        // Starts just short of the 100 that open the chest; the two claims bring 25 more, hence
        // 120.
        UserCacheMgr.Instance.ActivityCachedData.DailySaveFish.HeartCount = 95;
        Rescue(2);
        game.OpenActivity(EnumActivityName.SaveFish);
        game.Tap("Task1/btnClaim");
        // Short enough that the first claim is still running when the second is tapped.
        game.Wait(0.4f);
        game.Tap("Task2/btnClaim");
        game.UntilGone("WeekNode");
        Assert.Equal("120/100", Week.WeekTasksHeartProgress);
        Assert.Single(Stage.Current.Root.Tree(), node => node.Name == "TreasureChest");
    }

    /// <summary>
    /// Clicks each button twice, without waiting for the previous claim to end.
    /// </summary>
    private static void ClaimAll(TestGame game)
    {
        game.OpenActivity(EnumActivityName.SaveFish);
        for (var task = 1; task <= 3; task++)
            game.DoubleTap($"Task{task}/btnClaim");
    }
}
