/*
 * Follows the game from launch to its first scene and from one scene to the next, including what
 * can hold it up: consent, an update prompt, a failing initializer, a missing or silent scene. The
 * tests act through the dialogs and judge by the current scene, the opened addresses and the
 * scene-started events. StartInLobby and StartWithUpdate bring a game to the state that several
 * tests begin from. BrokenService takes part only once a test adds it to the marked classes.
 */
using Plomby.Game.Shell.Loading;

namespace Plomby.Tests.Game.Shell;

public sealed class StartTests
{
    private const string Accept = "DialogPrivatePolicy/Canvas/Dialog/SingleButton";
    private const string Notice = "LoadFailureNotice/Canvas/Dialog";
    private const string UpdatePrompt = "UpdateAppDialog/Canvas/Dialog";

    [IsolatedFact]
    public void A_first_launch_asks_for_consent_and_opens_level_one_and_the_next_opens_the_lobby()
    {
        using var game = new TestGame();
        game.Until(Accept);
        game.Wait(1);
        // Neither Escape nor a tap beside the dialog may pass for consent, which shows in the
        // device id still being empty.
        game.Escape();
        game.Tap(0, 600);
        game.Wait(1);
        Assert.Equal("", GlobalInfo.Deviceid);

        game.Tap(Accept);
        game.Until(() => Scenes.CurrentName == "GameScene");
        var record = SceneDataTunnel.Instance.PullData(EnumSceneName.GameScene)!;
        Assert.Equal((1, "bg_chapter_1"), (record.IntLevelId, record.GameBackGround));
        game.UntilGone("StartLoading");

        var deviceId = GlobalInfo.Deviceid;
        // Without its '#' signs the stored id must decrypt to 32 lower-case hexadecimal digits.
        // The next launch has to find the same stored text and not make a new id.
        Assert.Matches("^[0-9a-f]{32}$", SecurityHelper.ToAESDecrypt(deviceId.Trim('#'), "t5vb8kqx2nhw7rce"));
        game.Restart(again =>
        {
            again.Until(() => Scenes.CurrentName == "LobbyHome");
            Assert.Equal(deviceId, GlobalInfo.Deviceid);
        });
    }

    /// <summary>
    /// Each row gives a way to close the prompt and the number of store visits it causes: the right
    /// button opens the store once, the other ways not at all.
    /// </summary>
    [IsolatedTheory]
    [InlineData("LeftButton", 0)]
    [InlineData("RightButton", 1)]
    [InlineData("background", 0)]
    [InlineData("escape", 0)]
    public void Every_way_of_closing_a_recommended_update_continues_the_start_once(string way, int storeVisits)
    {
        using var game = StartWithUpdate(force: "0.1.0");
        var starts = 0;
        NvEventCenter.Instance.AddListener(NvEventType.E_NOTIFY_SCENE_STARTED, () => starts++);
        Assert.Contains(Localization.Get("update_des"), game.TextOf(UpdatePrompt));

        if (way == "escape")
            game.Escape();
        else if (way == "background")
            game.Tap(0, 600);
        else
            game.Tap($"{UpdatePrompt}/{way}");
        game.UntilGone("StartLoading");
        // The extra time lets a second start show up in the count, should closing the prompt
        // continue the start twice.
        game.Wait(2);

        Assert.Equal((1, storeVisits), (starts, game.Host.OpenedUrls.Count));
    }

    [IsolatedFact]
    public void A_forced_update_stays_up()
    {
        using var game = StartWithUpdate(force: "98.0.0");

        game.Escape();
        game.Tap(0, 600);
        game.Tap($"{UpdatePrompt}/SingleButton");
        // Waits one second past the start's time-out, so the prompt has to outlast that as well as
        // Escape, the tap beside it and its own button.
        game.Wait(TransitionLoading.StartTimeoutSeconds + 1);

        Assert.Equal(Utility.StorePageUrl, Assert.Single(game.Host.OpenedUrls).ToString());
        Assert.True(game.CanTap($"{UpdatePrompt}/SingleButton"));
        Assert.Equal("StartScene", Scenes.CurrentName);
    }

    [IsolatedFact]
    public void A_phase_that_fails_stops_the_start_and_offers_to_quit()
    {
        using var game = new TestGame();
        game.ExpectFault("out of order");
        game.Until(Accept);
        // The failing class is added while the consent dialog still holds up the start, so it has
        // to be in place before the button is tapped.
        InitHelper.MarkedClasses = [.. InitHelper.MarkedClasses, StartupClass.New<BrokenService>()];

        game.TapWhenReady(Accept);
        game.TapWhenReady($"{Notice}/SingleButton");

        game.Until(() => game.HasQuit);
        Assert.Equal("StartScene", Scenes.CurrentName);
    }

    [IsolatedFact]
    public void The_newer_of_two_scene_changes_is_the_only_one_loaded()
    {
        using var game = StartInLobby();
        var started = new List<string>();
        NvEventCenter.Instance.AddListener(NvEventType.E_NOTIFY_SCENE_STARTED, () => started.Add(Scenes.CurrentName));

        GoToScene.ToGameScene(new ToGameSceneData { LevelId = "1" });
        // The first change is still in transition after 0.6 seconds when the second is asked for.
        // The list then has to hold the lobby alone, as the game scene must not start even
        // briefly.
        game.Wait(0.6f);
        GoToScene.ToLobbyLevelScene(new ToLobbySceneData());
        game.UntilGone("TransitionLoading");
        game.Wait(2);

        Assert.Equal(["LobbyHome"], started);
    }

    /// <summary>
    /// Without a template the fault names the scene that could not be found; with one, the scene
    /// loads but the fault says that it did not start.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, "LobbyFlop")]
    [InlineData(true, "did not start")]
    public void A_scene_that_is_missing_or_never_starts_leads_back_to_the_map(bool exists, string fault)
    {
        using var game = StartInLobby();
        game.ExpectFault(fault);
        if (exists)
            game.Stage.Templates.Add(new Template("LobbyFlop", () => Ui.Node("Silent")));

        GoToScene.ToFlopLobbyScene(new ToFlopLobbySceneData());
        game.TapWhenReady($"{Notice}/LeftButton");
        game.UntilGone("TransitionLoading");

        Assert.Equal("LobbyHome", Scenes.CurrentName);
        Assert.False(game.IsVisible(Notice));
    }

    private static TestGame StartInLobby()
    {
        var game = new TestGame(level: 2);
        game.Until(() => Scenes.CurrentName == "LobbyHome");
        game.UntilGone("StartLoading");
        return game;
    }

    /// <summary>
    /// Opens a game at its update prompt. The version data is saved before the game runs up to the
    /// prompt, so that the start finds it. The recommended version stays at 98.0.0, and force
    /// decides the kind of prompt: 0.1.0 gives one that can be closed, 98.0.0 one that stays.
    /// </summary>
    private static TestGame StartWithUpdate(string force)
    {
        var game = new TestGame(level: 2, settings: """{ "storeUrl": "https://example.org/store" }""");
        UpdateAppLocalData.SaveData($$"""{ "Version": "99.0.0", "Force": "{{force}}", "Recommend": "98.0.0" }""");
        game.Until(UpdatePrompt);
        game.Wait(1);
        return game;
    }

    [Initializer]
    private sealed class BrokenService : IStartInitializer
    {
        /// <summary>
        /// Fails through the returned task and does not throw from the call, so the fault surfaces
        /// where the start awaits its initializers.
        /// </summary>
        public Task Initialize() => Task.FromException(new InvalidOperationException("out of order"));
    }
}
