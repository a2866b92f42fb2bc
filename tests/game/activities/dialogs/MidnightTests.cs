/*
 * Checks that the daily timers, on the lobby's buttons and inside the dialogs, ask for a win once
 * the date has changed and count down again after one. The same five texts are read before and
 * after the win.
 */
using Plomby.Tests.Game.Lobby;

namespace Plomby.Tests.Game.Activities.Dialogs;

public sealed class MidnightTests
{
    private const string Overdue = "Win to renew", CountDown = @"^\d+:\d\d:\d\d$";

    [IsolatedFact]
    public void Past_midnight_the_daily_timers_ask_for_a_win_and_count_again_after_it()
    {
        using var game = LobbyRig.Open(ActivityRig.Level);
        // A whole day crosses exactly one midnight, whatever hour the test starts at.
        game.AdvanceClock(TimeSpan.FromDays(1));
        game.Wait(1.5f);
        Assert.All(ReadTimers(game), text => Assert.Equal(Overdue, text));

        game.WinAndReturn();
        game.UntilMapRests();
        Assert.All(ReadTimers(game), text => Assert.Matches(CountDown, text));
    }

    private static string[] ReadTimers(TestGame game) =>
    [
        game.TextOf("DailyBouns/Image/time"),
        game.TextOf("Fanfan/Image/time"),
        ReadDialog(game, EnumActivityName.DailyBouns, "Time/txt"),
        ReadDialog(game, EnumActivityName.SaveFish, "Time/txt"),
        ReadDialog(game, EnumActivityName.Fanfan, "timeNode/timeTxt"),
    ];

    /// <summary>
    /// Closes the dialog again so that the next button on the map can be tapped.
    /// </summary>
    private static string ReadDialog(TestGame game, EnumActivityName activity, string timer)
    {
        game.OpenActivity(activity);
        var text = game.TextOf(timer);
        game.Dismiss();
        return text;
    }
}
