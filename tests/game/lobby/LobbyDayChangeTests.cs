namespace Plomby.Tests.Game.Lobby;

public sealed class LobbyDayChangeTests
{
    /// <summary>
    /// The day's lock is what a restore from another device leaves, and it ends at midnight. This midnight starts a new week,
    /// whose challenge has its free play again.
    /// </summary>
    [IsolatedFact]
    public void A_lobby_left_open_over_midnight_opens_the_new_days_activities()
    {
        using var game = new TestGame(40, LobbyRig.Quiet, now: new DateTime(2026, 3, 8, 23, 58, 0));
        game.Until("BtnStart");
        FeatureDataManager.Instance.SetActivityLockOneDay();
        ChallengeDataManager.Instance.Initialize();
        ChallengeDataManager.Instance.ChangeChallengeFreeData($"{ChallengeWeek.Of(Clock.Now).Week}_1_1");

        game.Restart(again =>
        {
            again.Until("BtnStart");
            GameTables.Rows<UIPopPriority>(Plomby.Game.Constants.AssetNames.Configs.UiPriority).Clear();
            again.UntilMapRests();
            Assert.False(again.IsVisible("DailyBouns"));
            Assert.False(again.IsVisible("Challenge/redDot"));

            again.Wait(150);

            Assert.True(again.IsVisible("Challenge/redDot"));
            Assert.True(again.IsVisible("DailyBouns/redDot") && !again.IsVisible("DailyBouns/Image/Lock"));
            again.Tap("DailyBouns");
            again.Until("DialogDailyBonus");
        });
    }
}
