/*
 * Checks when analytics events go out, in which order and on which thread. The first test boots
 * with SlowAnalytics, whose dependency check stays open until the test completes it, so that
 * events logged early have to be held back. The second walks GameBuryingPointManager through a
 * story of game moments, each paired with the events it should send.
 */
using Plomby.Tests.Services;

namespace Plomby.Tests.Framework.Analytics;

public sealed class AnalyticsTests
{
    [IsolatedFact]
    public void Early_events_wait_for_a_check_that_ends_on_a_worker_thread_and_go_out_on_the_main_one()
    {
        using var game = new TestGame(level: 2);
        var service = new SlowAnalytics();
        App.Provide<IAnalytics>(service);
        LogEventHelper.LogEvent("test_with_value", new AnalyticsParameter("a", 1));
        LogEventHelper.LogEvent("test_plain");
        game.Until(() => Scenes.CurrentName == "LobbyHome");
        game.Wait(1);
        Assert.Empty(service.Sent);
        Assert.False(RemoteConfigMgr.Instance.Activate);

        // Completed from a worker thread, on which continuations may then run; the events must
        // still be sent from the thread of the test.
        Task.Run(() => service.Check.SetResult(DependencyStatus.Available));
        game.SleepUntil(() => RemoteConfigMgr.Instance.Activate);
        game.Wait(1);

        // The event without parameters comes first although it was logged second. Names outside
        // this list are filtered out before the comparison.
        string[] expected = ["test_plain", "test_with_value", "FirebaseStart", "login"];
        Assert.Equal(expected, service.Sent.Select(sent => sent.Name).Where(expected.Contains));
        Assert.All(service.Sent, sent => Assert.Equal(Environment.CurrentManagedThreadId, sent.Thread));
        Assert.Equal(2, UserCacheMgr.Instance.IsAGameAi);
        Assert.True(PreferencesHelper.GetLong("key_rate_level") > 0);
    }

    [IsolatedFact]
    public void The_funnel_only_moves_forward_and_milestones_are_sent_when_they_are_due()
    {
        using var game = ServiceRig.Start(level: 2);
        var points = GameBuryingPointManager.Instance;
        (Action Happening, string Events)[] story =
        [
            (() => points.FBEnterGameLevel(2), "step_12 level2_enter"),
            (() => points.FBLevelWinClick(1), ""),
            (() => points.FBClickTile(2, 2), ""),
            (() => points.FBRemoveTile(2, 10), ""),
            (() => points.FBGetKeyLevel(2), "step_21"),
            (() => points.FBGameOver(GameResult.Failed, 3), "step_23"),
            (() => points.FBLevelWinClick(5), "step_32"),
            (() => points.FBGameOver(GameResult.Success, 25), "level25_pass"),
            (() => points.FBGameOver(GameResult.Success, 26), ""),
            (() => points.FBShowBanner(6), ""),
            (() => points.FBShowBanner(2), "banner_show_2"),
            (() => points.FBShowBanner(3), ""),
            (points.OpenSoftware, "language_match day1_open"),
            (() => game.AdvanceClock(TimeSpan.FromDays(13)), ""),
            (points.OpenSoftware, "day14_open"),
            (() => game.AdvanceClock(TimeSpan.FromDays(1)), ""),
            (points.OpenSoftware, ""),
            (() => game.PauseAndResume(), "network_wifi"),
        ];

        // The moments run in order on one game and depend on those before: once step_12 is sent,
        // the win click of level 1 lies behind it and sends nothing. An empty text means that no
        // event is expected. Likewise day 1 + 13 gives day14_open, and a day later nothing is due.
        foreach (var (happening, events) in story)
            Assert.Equal(events, string.Join(' ', game.EventsOf(happening)));
    }

    private sealed class SlowAnalytics : IAnalytics
    {
        public TaskCompletionSource<DependencyStatus> Check { get; } = new();

        public List<(string Name, int Thread)> Sent { get; } = [];

        public Task<DependencyStatus> CheckDependenciesAsync() => Check.Task;

        public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
            Sent.Add((name, Environment.CurrentManagedThreadId));
    }
}
