/*
 * Runs the whole game with its embedded server, which keeps its database in "server" under the
 * data folder, while the player's saves lie beside it in "gamedata". The first test makes several
 * kinds of progress, deletes the saves alone and checks what the next run gets back. The second
 * binds an account, logs out and follows the status through the server's answers.
 */
using Plomby.Tests.Server;

namespace Plomby.Tests.Game.Sync;

/// <summary>The whole game against its embedded server. Waits are in game time: the answers keep step with it.</summary>
public class RealGameSyncTests
{
    private const int Coins = 1001;
    private const int Egg = 8001;

    /// <summary>
    /// The presence of the entry is the lock, whatever time it holds. The tests expect it after a
    /// restore and not after ordinary syncing.
    /// </summary>
    private static bool AreActivitiesLocked => Preferences.Has(PreferenceKeys.KEY_LOCK_ACTIVITY_TIMESTAMP);

    [IsolatedFact]
    public void Everything_reaches_the_server_and_comes_back_after_the_saves_are_lost()
    {
        using var game = new TestGame(level: 5);
        game.Until(() => GlobalInfo.UserId > 0 && Scenes.CurrentName == "LobbyHome");

        // A game opened at level 5 has levels 1 to 4 behind it, so this win makes five stored rows
        // and a current level of 6 after the restore.
        GameMapDataManager.Instance.StartGameToRecord(5);
        GameMapDataManager.Instance.LevelPassed(5);
        UserAssetMgr.Instance.AddItemQuantity(Coins, 777);
        PetDataManager.Instance.GotPetEgg(Egg);
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, "some.product");
        game.Wait(9);

        // The total is noted, not the 777 added, because the player may own other coins as well.
        var (userId, coins) = (GlobalInfo.UserId, UserAssetMgr.Instance.GetAssetQuantity(Coins));
        Assert.Equal([1L, 2L, 3L, 4L, 5L], Stored("SELECT level FROM levels"));
        Assert.Equal(["some.product"], Stored("SELECT product FROM purchases"));
        Assert.Contains(GameZDOperateType.PET_GOT_EGG, Stored("SELECT batch FROM log_batches")
            .SelectMany(batch => UploadActionLogReq.Parser.ParseFrom((byte[])batch).LogInfo)
            .Select(record => record.LogNumber));
        Assert.False(AreActivitiesLocked);

        // The run has to be over before its saves are removed, and the server's folder stays
        // untouched.
        game.Quit();
        Directory.Delete(Path.Combine(game.DataFolder, "gamedata"), recursive: true);
        game.Restart(again =>
        {
            // Without saves the game starts like a first launch, so consent has to be given again
            // before the player can be restored.
            again.TapWhenReady("SingleButton");
            again.Until(() => GlobalInfo.UserId > 0 && Scenes.CurrentName == "LobbyHome");

            Assert.Equal((userId, 6), (GlobalInfo.UserId, UserCacheMgr.Instance.GetCurrentLevel()));
            Assert.Equal(coins, UserAssetMgr.Instance.GetAssetQuantity(Coins));
            Assert.True(PetDataManager.Instance.IsUnlock());
            Assert.True(AreActivitiesLocked);
        });

        List<object> Stored(string sql) => ServerFixture.Query(Path.Combine(game.DataFolder, "server"), sql);
    }

    [IsolatedFact]
    public void A_log_out_is_stored_from_the_servers_answer()
    {
        using var game = new TestGame(level: 5);
        game.Until(() => GlobalInfo.UserId > 0);
        var saved = UserCacheMgr.Instance;

        saved.UserFbId = "me";
        NvEventCenter.Instance.PostEvent(NvEventType.E_FACEBOOK_BIND_SUCCESS, "me");
        game.Until(() => saved.UserFbStatus == 1);
        NvEventCenter.Instance.PostEvent(NvEventType.E_NOTIFY_TO_QUIT_FACEBOOK);
        game.Until(() => saved.UserFbStatus == 0);

        // Logging out clears the status and keeps the account id.
        Assert.Equal("me", saved.UserFbId);
        Assert.False(AreActivitiesLocked);
    }
}
