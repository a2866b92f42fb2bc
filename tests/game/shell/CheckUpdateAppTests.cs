/*
 * Starts the update check without a stored record and lets the remote one arrive before or after
 * the check has stopped waiting for it.
 */
using Plomby.Game.Shell.Boot;
using Plomby.Game.Shell.Update;
using Plomby.Services;

namespace Plomby.Tests.Game.Shell;

public sealed class CheckUpdateAppTests
{
    [IsolatedTheory]
    [InlineData(2, true)]
    [InlineData(4, false)]
    public void Without_a_stored_record_it_waits_three_seconds_for_the_remote_one(float fetchedAfter, bool prompts)
    {
        using var stage = new TestStage("""
            { "remote": { "VersionUpdateConfig": "{ \"Version\": \"99.0.0\", \"Recommend\": \"98.0.0\" }" } }
            """);
        LocalServices.Provide();
        DialogRegistry.Fill();

        // Initialize returns before the record is there; a fetch after 2 seconds still prompts,
        // and one after 4 comes too late.
        stage.Await(Node.Create("Check").Add<CheckUpdateApp>().Initialize());
        stage.Wait(fetchedAfter);
        stage.Await(RemoteConfigMgr.Instance.FetchDataAsync());
        stage.Wait(1);

        Assert.Equal(prompts, stage.CanTap("Dialog/CloseButton"));
    }
}
