/*
 * Opens the setting dialog from the map, from a level and from a challenge, and checks its version
 * line, switches, buttons, toast and login. What must outlast the run is checked inside Restart,
 * whose callback receives the game started anew. The settings handed to LobbyRig decide the
 * surroundings, such as a store address or a game server that is off. The local Choose helpers
 * open the dialog in the way that fits the place and then press one of its buttons.
 */
using Plomby.Framework.Account;
using Plomby.Game.Lobby.Dialogs;
using Plomby.Tests.Game.Flow;
using Plomby.Tools.Drive;
using Plomby.Tools.Drive.Bot;

namespace Plomby.Tests.Game.Lobby;

public class SettingDialogTests
{
    private static readonly string[] Switches = ["MusicSlider", "SoundSlider", "HintSlider"];

    /// <summary>
    /// The line is the app version, the last part of the record's version and the groups: 1.0.12
    /// gives 12, and "4." gives an empty part and so two dots in a row. An empty or damaged record
    /// gives 23 instead of an error. The groups are the same in each row, hence the constant 17.
    /// </summary>
    [Theory]
    [InlineData("""{ "Version": "1.0.12" }""", "Version 1.2.3.12.17")]
    [InlineData("""{ "Version": "4." }""", "Version 1.2.3..17")]
    [InlineData("", "Version 1.2.3.23.17")]
    [InlineData("{ cut off", "Version 1.2.3.23.17")]
    public void The_version_line_ends_with_the_tables_version_and_the_test_groups(string record, string line) =>
        Assert.Equal(line, SettingDialog.VersionLine("1.2.3", record, isALevel: true, gameAi: 7));

    [IsolatedFact]
    public void Every_switch_is_kept_after_a_restart()
    {
        using var game = LobbyRig.Open(4);
        game.Tap("Gear");
        game.Wait(1);
        foreach (var name in Switches)
        {
            // The pause lets the switch tapped before come to rest. None follows the last tap, so
            // that closing the dialog interrupts that switch.
            game.Wait(0.6f);
            game.Tap($"{name}/Slider/Button");
        }

        // The last switch is still sliding as the dialog closes.
        game.Escape();
        game.Wait(1);

        game.Restart(again =>
        {
            again.TapWhenReady("Gear");
            again.Wait(1);
            // Each switch was tapped once, so off is the state to be kept, and the audio manager
            // must have applied it as well as the dialog showing it.
            Assert.All(Switches, name => Assert.False(again.Find($"{name}/Slider").Get<SettingSlider>().isOn));
            Assert.True(GameAudioManager.Instance is { MusicMuted: true, SoundsMuted: true });
        });
    }

    [IsolatedFact]
    public void From_the_map_the_grey_button_says_that_the_settings_are_saved_and_does_nothing()
    {
        using var game = LobbyRig.Open(4);
        game.Tap("Gear");
        game.Wait(1);
        Assert.Equal("Settings saved", game.TextOf("imgSave/text"));

        game.Tap("imgSave");
        game.Wait(1);
        Assert.True(game.IsVisible("imgSave/text"));
        Assert.Equal("Settings saved", game.TextOf("imgSave/text"));
    }

    [IsolatedFact]
    public void In_a_level_it_restarts_the_level_or_leads_back_to_the_map()
    {
        using var game = LevelRig.Open(4, settings: LobbyRig.Quiet);
        // The restarted level has the same number, so the destruction of a tile from the old board
        // is the sign that it was really built anew.
        var firstTile = LevelRig.OpenBoard.LitTiles[0];
        Choose("imgTur");
        game.Until(() => firstTile.IsDestroyed);

        new PlayerBot(game).Advance(4);
        Choose("imgSave");
        game.UntilMapRests();
        // Leaving is no win: level 4 still has the look of the current level.
        Assert.Equal("Main_LevelBg_003", game.LookOf(4));

        void Choose(string button)
        {
            PopupMgr.Instance.Open<SettingDialog>(new EnterSettingDialogData { SettingEntry = EnumSettingEntry.InSideMapGame });
            game.Choose("imgTur", button);
        }
    }

    [IsolatedFact]
    public void In_a_challenge_a_retry_counts_as_a_start_and_the_way_out_leads_to_the_album()
    {
        using var game = LobbyRig.Open(30);
        game.Tap("down/Challenge");
        game.TapWhenReady("StartChallengeBtn");
        Choose("imgTur");
        // The first entry counts as one start and the retry as the second.
        Assert.Equal(2, ChallengeDataManager.Instance.GetPlayingTimeWithChallengeLevelId(LevelRig.OpenBoard.gameData.LevelId));

        Choose("imgSave");
        game.Until(() => game.CanTap("StartChallengeBtn"));
        Assert.True(ChallengeDataManager.Instance.HasFreeChallengeTime());

        void Choose(string button)
        {
            // The settings button belongs to the board, so the helper waits until a board exists,
            // and again after a retry.
            game.Until(() => BoardSight.Board is not null);
            game.Wait(3);
            game.Tap(LevelRig.OpenBoard.gameWindow.btn_Set.Node);
            game.Choose("imgTur", button);
        }
    }

    [IsolatedFact]
    public void A_toast_stands_clear_of_the_dialogs_controls_and_goes_when_another_dialog_opens()
    {
        using var game = LobbyRig.Open(40);
        game.Tap("Gear");
        game.Wait(1);
        game.Tap("ContactUsButton");
        // The waits add up, so the toast is looked at about 0.2, 1.2 and 3.2 seconds after the
        // tap.
        foreach (var moment in (float[])[0.2f, 1, 2])
        {
            game.Wait(moment);
            Assert.Equal("This copy of Plomby has no address to write to.", game.TextOf("Toast/Canvas/TmpTip"));
            Assert.Empty(Sight.ControlsUnder(game.Find("Toast/Canvas/Backing")));
        }

        game.Tap("FacebookButton");
        game.Until("LoginSheet");
        Assert.False(game.IsVisible("Toast/Canvas/TmpTip"));
    }

    [IsolatedFact]
    public void It_opens_the_store_page_and_logs_in_and_out()
    {
        const string Store = """{ "storeUrl": "https://example.org/store", "ads": "nofill", "remote": { "rate_popup": 0 } }""";
        using var game = LobbyRig.Open(40, Store);
        game.Tap("Gear");
        game.Choose("RateUsButton", "RateUsButton");
        game.Wait(1);
        game.Tap(-350, -600);
        game.Choose("RightButton", "RightButton");
        // Single also proves that the two visits to the rating and store buttons opened one page
        // between them.
        Assert.Equal(Utility.StorePageUrl, Assert.Single(game.Host.OpenedUrls).OriginalString);
        Assert.False(PreferencesHelper.GetBool(GamePreferenceKeys.KEY_POP_RATE));

        game.Choose("FacebookButton", "FacebookButton");
        game.TapWhenReady("Confirm");
        // The caption turns to "Log out" when the login is through, and a tap before that would
        // not log out.
        game.SleepUntil(() => game.IsVisible("FacebookButton") && game.TextOf("FacebookButton/TextInfo") == "Log out");
        game.TapWhenReady("FacebookButton");
        game.Wait(1);
        Assert.True(UserCacheMgr.Instance.UserFbStatus <= 0);
        // Logging out must not bring up the login sheet with its Confirm button.
        Assert.False(game.IsVisible("Confirm"));
    }

    /// <summary>The log-out happens where the server cannot be reached, and the next run reaches it.</summary>
    [IsolatedFact]
    public void A_log_out_holds_through_a_restart_and_the_sync_that_follows()
    {
        const string Unreachable = """{ "ads": "nofill", "remote": { "rate_popup": 0 }, "gameServer": "off" }""";
        using var game = LobbyRig.Open(40, Unreachable);
        game.Tap("Gear");
        game.Choose("FacebookButton", "FacebookButton");
        game.TapWhenReady("Confirm");
        game.SleepUntil(() => game.IsVisible("FacebookButton") && game.TextOf("FacebookButton/TextInfo") == "Log out");
        game.TapWhenReady("FacebookButton");
        game.Wait(1);

        game.Restart(
            again =>
            {
                again.TapWhenReady("Gear");
                again.Wait(1);
                Assert.Equal("Log in", again.TextOf("FacebookButton/TextInfo"));
                again.Escape();
                // This run can reach the server, and the pause gives its sync time to bring the
                // old login back if the log-out was not kept. The third run then shows what was
                // stored.
                again.Sleep(2);
                again.Restart(third =>
                {
                    third.TapWhenReady("Gear");
                    third.Wait(1);
                    Assert.Equal("Log in", third.TextOf("FacebookButton/TextInfo"));
                    Assert.Null(App.Service<ILoginService>().UserId);
                });
            },
            settings: LobbyRig.Quiet);
    }
}
