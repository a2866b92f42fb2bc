/*
 * Tests the test support itself: that TestStage turns unexpected log faults into a failure on
 * disposal, and that TestGame.Restart carries state, time and failures between processes.
 */
using Xunit.Sdk;

namespace Plomby.Tests.Support;

[Collection(TestStage.Collection)]
public class HarnessTests
{
    [Fact]
    public void A_fault_in_the_log_fails_the_test_unless_it_was_expected()
    {
        // There is no using here, because Dispose is the call that must throw.
        var stage = new TestStage();
        stage.ExpectFault("'foreseen'");
        stage.ExpectFault("something else");
        AssetLoader.Sprite("foreseen");
        AssetLoader.Sprite("unforeseen");

        var failure = Assert.Throws<FailException>(stage.Dispose);

        Assert.Equal("Logged: [MissingAsset] The sprite 'unforeseen' is missing\nNever logged: something else", failure.Message);
        Assert.False(Directory.Exists(stage.DataFolder));
    }

    [IsolatedFact]
    public void A_restart_runs_in_another_process_on_the_same_folder_and_reports_its_failure()
    {
        using var game = new TestGame(scene: "Showcase", settings: """{ "online": false }""");
        var firstProcess = Environment.ProcessId;
        game.Wait(60);
        Preferences.SetInt("process", firstProcess);

        // The lambda runs in the child process, with firstProcess copied over as a captured
        // variable.
        game.Restart(after: TimeSpan.FromDays(1), then: _ =>
        {
            Assert.NotEqual(firstProcess, Environment.ProcessId);
            Assert.Equal(firstProcess, Preferences.GetInt("process"));
            // The added minute is the 60 seconds waited before the restart.
            Assert.Equal(TestStage.DefaultNow.AddDays(1).AddMinutes(1), Clock.Now);
            Assert.False(Settings.Current.Online);
        });
        // The missing sprite is a fault in the child, which Restart rethrows here as a failed
        // assertion.
        Assert.Contains("no_fish", Assert.Throws<FailException>(() => game.Restart(_ => AssetLoader.Sprite("no_fish"))).Message);
    }
}
