/*
 * Checks the pieces shown between levels: the queue of celebration steps, the coins flying to
 * their counter, the transition picture and the popping letters. Most tests build one piece on a
 * bare TestStage and move its time forward by hand, while the transition needs a whole game for
 * its level and chapter. Expected values are exact, so a change in timing or rounding shows up
 * here.
 */
namespace Plomby.Tests.Game.Flow;

public sealed class CelebrationTests
{
    [IsolatedFact]
    public void Queued_actions_wait_for_the_release_and_for_each_other_and_outlive_a_failure()
    {
        using var stage = new TestStage();
        stage.ExpectFault("broken egg");
        List<string> steps = [];
        var queue = new ActionQueue(() => steps.Add("idle"), CancellationToken.None);
        queue.AddExecuteAction(async () =>
        {
            await Wait.Seconds(1);
            throw new InvalidOperationException("broken egg");
        });
        queue.AddExecuteAction(() => Note("chest"));

        // The release starts the first action, which is still waiting its second, so no step is
        // noted yet. Its failure must not hold up the chest.
        queue.Release();
        Assert.Empty(steps);
        stage.Wait(1.1f);
        // After the release an action added to an idle queue runs at once, and the idle callback
        // is called again when it is done.
        queue.AddExecuteAction(() => Note("late"));
        Assert.Equal(["chest", "idle", "late", "idle"], steps);

        Task Note(string step)
        {
            steps.Add(step);
            return Task.CompletedTask;
        }
    }

    /// <summary>
    /// Ten coins share 25, so each adds 25 / 10 = 2 and the counter passes 102, 104 and so on to
    /// 118. The last coin brings the remaining 7 and ends on exactly 125.
    /// </summary>
    [IsolatedFact]
    public void Coins_reach_the_counter_in_equal_steps_with_the_remainder_last()
    {
        using var stage = new TestStage();
        List<(bool First, bool Last, long Value)> arrivals = [];
        var (collector, counter) = (CoinCollector.Instance, new Vector2(2, 4));
        stage.Await(collector.PlayCoinCollectionAnimation(
            Vector2.Zero, counter, 100, 25, (first, last, value) => arrivals.Add((first, last, value))));

        var between = Enumerable.Range(2, 8).Select(coin => (false, false, 100L + 2 * coin));
        Assert.Equal([(true, false, 102), .. between, (false, true, 125)], arrivals);
        Assert.All(collector.Node.Children, coin => Assert.InRange(Vector2.Distance(counter, coin.WorldPosition), 0, 0.01f));
    }

    [IsolatedFact]
    public void The_transition_shows_the_chapter_just_played_until_the_next_scene_has_started()
    {
        // The player has reached level 41 but last played level 40, so the picture is still that
        // of the second chapter.
        using var game = new TestGame(level: 41);
        game.Until("BtnStart");
        game.Wait(1);
        var transition = game.Show(CelebrationTemplates.Transition());
        game.Wait(1);
        Assert.Equal((true, "bg_chapter_2"), (transition.Active, transition.Get<Image>("Image_Bg").Sprite!.Name));

        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_SCENE_STARTED);
        game.Wait(0.2f);
        Assert.False(transition.Active);
    }

    [IsolatedFact]
    public void Letters_pop_one_after_another_each_time_the_word_is_shown()
    {
        using var stage = new TestStage();
        var letters = Enumerable.Range(0, 5).Select(_ => Ui.Icon("Letter", "icon_star", 40)).ToList();
        var word = stage.Show(Ui.Node("Word", letters).With<CongratulationAnimation>());
        // Hiding and showing the word must start the letters over, so the second round finds the
        // same three letters out after the same time.
        for (var showing = 0; showing < 2; showing++)
        {
            stage.Wait(0.13f);
            Assert.Equal([true, true, true, false, false], letters.Select(letter => letter.Active));
            word.Active = false;
            word.Active = true;
        }

        // The loop ended by showing the word once more, and this run is left to finish.
        stage.Wait(0.65f);
        Assert.All(letters, letter => Assert.Equal((true, Vector2.One), (letter.Active, letter.Scale)));
    }
}
