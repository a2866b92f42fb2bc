/*
 * Posts events to a running game and checks what the listening services make of them: login,
 * vibration, saving on a pause, entering a level and logging the length of a run. ServiceRig
 * starts the game, NvEventCenter carries the requests, and the results are read from singletons,
 * stored preferences or log files. Where a result has to outlive the run, the game is restarted
 * and the check is made inside the new run.
 */
using Plomby.Tests.Services;

namespace Plomby.Tests.Game.Shell;

public sealed class ServiceNodeTests
{
    [IsolatedFact]
    public void Only_the_first_login_is_rewarded_and_a_cancelled_one_changes_nothing()
    {
        using var game = ServiceRig.Start();
        // Gets one entry per successful login, also when its reward list is empty, so the list
        // shows both how many logins succeeded and which were rewarded.
        List<int> rewardCounts = [];
        NvEventCenter.Instance.AddListener<List<RewardItemCfg>>(
            NvEventType.E_NOTIFY_FACEBOOK_LOGIN_SUCCESS, rewards => rewardCounts.Add(rewards.Count));

        LogIn("Cancel");
        game.Answer("DialogFacebookLoginFailed", "btnRetry");
        Assert.Equal("", UserCacheMgr.Instance.UserFbId);
        Assert.Empty(rewardCounts);

        LogIn("Confirm");
        var account = UserCacheMgr.Instance.UserFbId;
        Assert.NotEmpty(account);

        // Logging out in between allows a second login, which has to yield the same account id and
        // an empty reward list.
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TO_QUIT_FACEBOOK);
        game.Answer("DialogFacebookLoginSuccess", "btnOK");
        LogIn("Confirm");

        Assert.Equal(account, UserCacheMgr.Instance.UserFbId);
        Assert.Equal([true, false], rewardCounts.Select(count => count > 0));

        void LogIn(string button)
        {
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TO_OPEN_FACEBOOK);
            game.Answer("LoginSheet", button);
        }
    }

    [IsolatedFact]
    public void The_vibration_switch_counts_from_the_next_request_and_a_missing_rating_level_is_stored_as_none()
    {
        using var game = ServiceRig.Start("""{ "remote": { "rate_popup": null } }""");
        List<TimeSpan> shakes = [];
        App.Provide<IVibrator>(new CountingVibrator(shakes));

        foreach (var allowed in (bool[])[false, true])
        {
            // The first pass forbids vibration and the second allows it, so of the two requests
            // just the second may shake, which gives the single entry of 20 ms.
            PreferencesHelper.SetBool(GamePreferenceKeys.KEY_SETTING_HINT, allowed);
            NvEventCenter.Instance.PostEventAsync(NvBaseEventType.E_NOTIFY_VIBRATOR_MUTE_CHANGED);
            // The change is posted asynchronously, so a frame has to pass for it to be delivered
            // before the vibration is requested.
            game.Step(1);
            NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_GAME_VIBRATOR);
        }

        Assert.Equal([TimeSpan.FromMilliseconds(20)], shakes);
        // The remote setting for the rating popup is null, and -1 is the stored value that stands
        // for no level.
        Assert.Equal(-1, PreferencesHelper.GetLong(GamePreferenceKeys.KEY_RATE_LEVEL));
    }

    [IsolatedFact]
    public void A_pause_saves_the_game_and_the_play_request_enters_the_current_level()
    {
        using var game = ServiceRig.Start(level: 15);
        InterstitialAdBusinessData.Instance.AddWeight(42);
        game.PauseAndResume();

        // The run ends as a crash and not as an orderly quit, so the weight of 42 in the next run
        // has to come from the save made at the pause.
        game.Restart(crash: true, then: again =>
        {
            again.UntilStarted();
            Assert.Equal(42, InterstitialAdBusinessData.Instance.GetAdWeight());

            NvEventCenter.Instance.PostEvent(NvEventType.E_ENTER_NORMAL_GAME_LEVEL);
            // The level is handed over through the tunnel as soon as the event is posted, before
            // the scene has loaded.
            Assert.Equal(15, SceneDataTunnel.Instance.PullData(EnumSceneName.GameScene)!.IntLevelId);
            again.Until(() => Scenes.CurrentName == "GameScene");
            again.Until("AdBanner");
        });
    }

    /// <summary>The assist link stays off, so that the operation log is kept in its file.</summary>
    [IsolatedFact]
    public void A_run_records_its_whole_seconds_at_quit_unless_it_was_shorter_than_one()
    {
        const string Offline = """{ "assistServer": "off" }""";
        using var game = ServiceRig.Start(Offline);
        game.Wait(3.5f);
        // The cast drops the fraction, so a run of 4.9 seconds is expected as "4".
        var seconds = $"{(int)(Clock.Now - GlobalInfo.StartupTime).TotalSeconds}";

        game.Restart(again =>
        {
            Assert.Equal([seconds], RunLengths(again.DataFolder));
            again.Until(() => TransformAssetManager.Instance.GetTransform(EnumTransformName.OtherAliveNode) != null);
            // Proves that this second run is still shorter than a second when it ends. Its quit
            // must then add no record, and the list read afterwards holds the first run's entry
            // alone.
            Assert.True(Clock.Now - GlobalInfo.StartupTime < TimeSpan.FromSeconds(1));
        });

        Assert.Equal([seconds], RunLengths(game.DataFolder));
    }

    /// <summary>
    /// Searches the folder and its subfolders for operation logs and returns Field1 of each
    /// run-length record. The pattern also matches names ending in "_upload_operatelog.save", so
    /// those are filtered out.
    /// </summary>
    private static List<string> RunLengths(string dataFolder) =>
    [
        .. from file in Directory.GetFiles(dataFolder, "*_operatelog.save", SearchOption.AllDirectories)
           where !file.EndsWith("_upload_operatelog.save", StringComparison.Ordinal)
           from record in UploadActionLogReq.Parser.ParseFrom(File.ReadAllBytes(file)).LogInfo
           where record.LogNumber == (int)GameZDOperateType.PLAYER_GAME_LIFE_FROM_START
           select record.Field1,
    ];

    private sealed class CountingVibrator(List<TimeSpan> shakes) : IVibrator
    {
        public void Vibrate(TimeSpan length) => shakes.Add(length);
    }
}
