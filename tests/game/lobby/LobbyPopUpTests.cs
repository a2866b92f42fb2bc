/*
 * Checks which dialogs the lobby brings up by itself, in what order, and what holds them back.
 * Some tests let the whole queue run in a game and watch the top dialog; others create single pop
 * tasks and ask whether they are due or run them. Tests that need the queue silent use the quiet
 * settings or a lobby whose priority table has been emptied, while the clock is moved to reach
 * later days.
 */
using Plomby.Game.Lobby.Dialogs;
using Plomby.Game.Lobby.PopTasks;
using Plomby.Tests.Game.Activities.Dialogs;
using Plomby.Tests.Game.Flow;
using Plomby.Tools.Drive;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Lobby;

public class LobbyPopUpTests
{
    [Fact]
    public void Rows_pop_by_priority_and_equal_ones_in_table_order()
    {
        // MaxTime serves here as a tag holding the row's index. Index 21, with priority 5, comes
        // first, then the twenty equal rows 0 to 19; priorities 0 and -1 drop out. The many equal
        // rows matter, since a short list can come out in order even from an unstable sort.
        int[] priorities = [.. Enumerable.Repeat(1, 20), 0, 5, -1];
        var rows = priorities.Select((priority, index) => new UIPopPriority { Priority = priority, MaxTime = index });
        Assert.Equal([21, .. Enumerable.Range(0, 20)], LobbyPopQueue.InOrder(rows).Select(row => row.MaxTime));
    }

    [IsolatedFact]
    public void Dialogs_pop_one_at_a_time_and_not_again_that_day()
    {
        var twoDaysAfterInstall = new DateTime(2025, 1, 3, 12, 0, 0);
        using var game = new TestGame(30, """{ "ads": "nofill", "remote": { "rate_popup": 2 } }""", twoDaysAfterInstall);
        game.Until("BtnStart");
        ActivityRig.Rescue(3);
        game.UntilMapRests();
        List<string> seen = [];
        // The queue counts as finished once three seconds pass without a dialog.
        while (game.TryUntil(() => PopupMgr.Instance.Top is not null, 3))
        {
            var dialog = PopupMgr.Instance.Top!;
            seen.Add(dialog.GetType().Name);
            game.Wait(2);
            // The same dialog must still be on top after two seconds, so nothing has been opened
            // over it.
            Assert.Same(dialog, PopupMgr.Instance.Top);
            if (seen[^1] == "DlgRateUsWarning")
                game.Tap("LeftButton");
            else
                game.Escape();

            // The next dialog may come while this one leaves, and this one must not lie over its buttons meanwhile.
            for (var step = 0; !dialog.IsDestroyed; step++)
            {
                // Allows a closing dialog 600 steps to be destroyed before the test gives up on
                // it.
                Assert.InRange(step, 0, 600);
                game.Step();
                if (PopupMgr.Instance.Top is { } next && next != dialog && !dialog.IsDestroyed)
                    Assert.True(!ButtonsOutOfReach(next).Any(), $"{dialog.Name} lies over {string.Join(", ", ButtonsOutOfReach(next))}");
            }
        }

        Assert.Equal(
            [
                "DialogDialyBonusActivity", "DialogSaveFishWeekActivity", "FlopActivityView", "DialogPromotToPlayChallenge",
                "JungleTreasureDialog", "DialogPromotedRemoveAd", "DlgRateUsWarning",
            ],
            seen);
        // Starts again on the same day, when the dialogs already seen must stay away.
        game.Restart(again =>
        {
            again.UntilMapRests();
            Assert.False(again.TryUntil(() => PopupMgr.Instance.Top is not null, 3));
        });
    }

    [IsolatedFact]
    public void Nothing_pops_up_once_the_player_has_chosen_to_play()
    {
        using var game = new TestGame(10, LobbyRig.Quiet);
        // The list pattern also fails on an empty list, so the wait simply continues until a first
        // chapter exists and can be touched.
        game.Until(() => GameMapDataManager.Instance.ChapterDatas is [{ IsCanTouch: true }, ..]);
        game.Wait(0.7f);
        OtherAliveNode.EnterNormalGameLevel();
        game.Until(() => BoardSight.Board is not null);
        // The daily bonus can still pop, so leaving for the level has not used up its turn.
        Assert.True(PopUIRecommendManager.Instance.CanPop(nameof(EnumDialogName.DiaryBonus), 1));
    }

    [IsolatedFact]
    public void Nothing_pops_up_over_a_dialog_that_the_player_has_opened()
    {
        using var game = LobbyRig.Open(10, popUps: true);
        game.Tap("Gear");
        game.Wait(3);
        Assert.IsType<SettingDialog>(PopupMgr.Instance.Top);
        game.Escape();
        // The open dialog delays the queue without ending it: the bonus comes after the settings
        // have closed.
        game.Until(() => PopupMgr.Instance.Top is DialogDialyBonusActivity);
    }

    [IsolatedFact]
    public void Wins_bring_up_the_fish_week_and_the_flop_and_leaving_the_flop_for_a_level_ends_the_queue()
    {
        using var game = LobbyRig.Open(30);
        PopTask fishWeek = new CheckSaveFishToPopTask(), flop = new CheckFlopToPopTask();
        Assert.False(fishWeek.CanDoTask() || flop.CanDoTask());
        TestPlayer.Win(levels: 6);
        // Six wins make both tasks due, where neither was before.
        Assert.True(fishWeek.CanDoTask() && flop.CanDoTask());

        Assert.Equal(EnumQueueTaskActionResult.Continue, Run<DialogSaveFishWeekActivity>(fishWeek, game.Escape));
        Assert.Equal(EnumQueueTaskActionResult.Continue, Run<FlopActivityView>(flop, game.Escape));
        UserCacheMgr.Instance.ActivityCachedData.FanfanActivity.HeartCount = 0;
        // The same task gives a different result by how its dialog is left: Escape lets the queue
        // continue, while the button interrupts it.
        Assert.Equal(EnumQueueTaskActionResult.Interupted, Run<FlopActivityView>(flop, () => game.Tap("btnTop")));

        // DoAction stays pending while its dialog is open, so the answer has to come before the
        // run is awaited.
        EnumQueueTaskActionResult Run<TDialog>(PopTask task, Action answer)
        {
            var run = task.DoAction(CancellationToken.None);
            game.Wait(2);
            Assert.IsType<TDialog>(PopupMgr.Instance.Top);
            answer();
            return game.Await(run);
        }
    }

    [IsolatedFact]
    public void A_new_week_lights_the_challenge_entry_without_a_restart()
    {
        using var game = LobbyRig.Open(30);
        // Seven days reach the next week from any weekday.
        game.AdvanceClock(TimeSpan.FromDays(7));
        game.WinAndReturn();
        game.TapUntil(() => game.CanTap("BtnStart"), "back");
        Assert.True(game.IsVisible("Challenge/redDot"));
    }

    [IsolatedFact]
    public void The_no_ads_offer_is_due_on_three_days_and_never_to_its_owner()
    {
        using var game = new TestGame(settings: LobbyRig.Quiet);
        game.Choose("DialogPrivatePolicy", "SingleButton");
        game.Until(() => IAPMgr.HasInstance && IAPMgr.Instance.IsInitialized);
        var offer = new CheckPromotedAdTask();
        int[] dueOn = [.. Enumerable.Range(0, 10).Where(IsDueAfter)];
        Assert.Equal([2, 5, 7], dueOn);

        UserAssetMgr.Instance.Grant([new RewardItemCfg { GoodsId = GoodsIDs.NoAd, Num = 1 }]);
        // Day 2 was due a moment ago, so owning the goods is what makes the difference here.
        Assert.False(IsDueAfter(2));

        bool IsDueAfter(int days)
        {
            // Moves the clock to a day counted from the default start, not from the present. The
            // shift can be negative: going from day 9 to day 2 is a step of -7 days.
            game.AdvanceClock(TestStage.DefaultNow.AddDays(days) - Clock.Now);
            return offer.CanDoTask();
        }
    }

    /// <summary>The dialog's buttons that a tap cannot reach, less its backdrop, which fills the screen.</summary>
    private static IEnumerable<string> ButtonsOutOfReach(PopupBase dialog) => Sight.VisibleNodes(dialog.Node)
        .Where(node => node.GetComponent<Button>() is not null && node.CanvasRect.Width < Screen.Width)
        .Where(node => Sight.PointToTap(node) is null)
        .Select(node => node.Path);
}
