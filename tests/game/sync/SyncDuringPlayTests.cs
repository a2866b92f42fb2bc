/*
 * Plays levels with a bot while the server is dead, switched off, killed or ahead of the game, and
 * checks that play goes on and both sides agree in the end. The server's side is read straight
 * from its database through StoredLevels, the game's side from its singletons, and FrameGaps
 * measures stalls in wall time. The restore test runs the other way: Reach brings the game to a
 * chosen moment, and StoreOnServer then puts further progress on the server.
 */
using System.Net;
using Plomby.Server;
using Plomby.Tests.Game.Flow;
using Plomby.Tests.Game.Lobby;
using Plomby.Tests.Server;
using Plomby.Tools.Bench;
using Plomby.Tools.Drive.Bot;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;

namespace Plomby.Tests.Game.Sync;

/// <summary>What the server's death, or its copy of the player, does to a game in progress.</summary>
public class SyncDuringPlayTests
{
    /// <summary>Far below the time-out of a connect, which is what a frame would wait if the link ran on the main thread.</summary>
    private static readonly TimeSpan LongestBearableFrame = TimeSpan.FromSeconds(5);

    private static AILearningClient Link => AILearningClient.Instance!;

    [IsolatedTheory]
    [InlineData(DeadServer.Refusing)]
    [InlineData(DeadServer.Silent)]
    [InlineData(DeadServer.Deaf)]
    public void A_level_is_played_without_waiting_for_a_dead_server_and_the_server_catches_up_once_it_is_back(string kind)
    {
        using var folder = new TempFolder();
        var (gameSide, assistSide) = (new DeadServer(kind), new DeadServer(kind));
        // The ports are noted now, because a disposed socket can no longer tell its end point and
        // the real server has to come up on the same ones.
        var (gamePort, assistPort) = (gameSide.EndPoint.Port, assistSide.EndPoint.Port);
        using var game = new TestGame(level: 4,
            settings: $$"""{ "gameServer": "{{gameSide.EndPoint}}", "assistServer": "{{assistSide.EndPoint}}" }""");
        game.Step();
        // The watch is added after a first step, so the time that step takes is not measured.
        var frames = FrameGaps.Watch(game);

        new PlayerBot(game).Advance(5);
        Assert.InRange(frames.Longest, TimeSpan.Zero, LongestBearableFrame);
        // Levels 1 to 3 come with the opening state and the bot wins level 4, so four levels wait
        // to be sent.
        Assert.Equal(4, GameMapDataManager.Instance.SyncDataToServer().Gamelevels.Count);

        // Both sockets must give up their ports before the real server can bind them.
        gameSide.Dispose();
        assistSide.Dispose();
        var server = new ServerHost(new()
        {
            DataFolder = folder.Path,
            LinkKey = Settings.Current.LinkKey,
            GamePort = gamePort,
            AssistPort = assistPort,
        });
        game.Wait(30);
        game.SleepUntil(() => StoredLevels(folder.Path) == 4, seconds: 60);
        game.Await(server.DisposeAsync().AsTask());
        Assert.InRange(frames.Longest, TimeSpan.Zero, LongestBearableFrame);
    }

    [IsolatedFact]
    public void A_game_played_with_its_servers_off_brings_them_up_to_date_once_they_are_on()
    {
        using var game = new TestGame(level: 4, settings: """{ "gameServer": "off", "assistServer": "off" }""");
        game.Step();
        var frames = FrameGaps.Watch(game);

        new PlayerBot(game).Advance(5);
        Assert.InRange(frames.Longest, TimeSpan.Zero, LongestBearableFrame);

        // The restart drops the settings that switched the servers off, so the game brings up its
        // embedded server and has to send it the four levels of the run before.
        game.Restart(again =>
        {
            var serverFolder = Path.Combine(again.DataFolder, "server");
            again.Until(() => GlobalInfo.UserId > 0);
            again.SleepUntil(() => StoredLevels(serverFolder) == 4);
        }, settings: "{}");
    }

    [IsolatedFact]
    public void A_level_is_won_though_the_server_is_killed_in_the_middle_and_the_server_catches_up()
    {
        using var folder = new TempFolder();
        using var server = new ServerProcess(folder.Path);
        using var game = LevelRig.Open(4,
            settings: $$"""{ "gameServer": "{{server.GameEndPoint}}", "assistServer": "{{server.AssistEndPoint}}" }""");
        // The three earlier levels have to be stored before play begins, so that a count of 3
        // after the kill shows that just the fourth is missing.
        game.SleepUntil(() => StoredLevels(folder.Path) == 3);
        var board = LevelRig.OpenBoard;
        board.Node.Watch(() => board.CalculateTotalProgress() > 0.4f, isMidway =>
        {
            // The callback is handed the condition's value, so a call with false must not kill the
            // server.
            if (isMidway)
                server.Kill();
        });

        new PlayerBot(game).Advance(5);
        game.SleepUntil(() => !Link.IsOpened);
        // Level 4 is won by now, but the server died before the win and cannot have it.
        Assert.Equal(3, StoredLevels(folder.Path));

        // The same folder brings back the old database, and the same port lets the running game
        // find the server without new settings.
        using var revived = new ServerProcess(folder.Path, gamePort: server.GameEndPoint.Port);
        game.Until(() => Link.IsOpened, seconds: 40);
        game.SleepUntil(() => StoredLevels(folder.Path) == 4 && !Link.IsAwaitingPeer);
        // Leaves time for a late effect of the server's answers, which must not pull the player
        // out of level 5.
        game.Wait(2);
        Assert.Equal(("GameScene", 5), (Scenes.CurrentName, LevelRig.OpenBoard.gameData.IntLevelId));
    }

    [IsolatedTheory]
    [InlineData("map")]
    [InlineData("loading")]
    [InlineData("level")]
    [InlineData("loss")]
    [InlineData("ad")]
    public void A_restore_leads_to_the_map_at_the_restored_level_from_anywhere(string moment)
    {
        const int level = 14, restored = 24;
        using var game = LobbyRig.Open(level, LobbyRig.QuietWithAds);
        Reach(game, moment);
        // The server is given its copy after the moment is reached, so the restore meets the game
        // in exactly that state. With levels up to 23 finished, the current one becomes 24.
        StoreOnServer(finished: restored - 1);

        NvEventCenter.Instance.PostEvent(NvEventType.E_NETWORK_GAME_ASSIST_OPEN);
        game.Until(() => UserCacheMgr.Instance.GetCurrentLevel() == restored);
        // Gives a running load, an ad or a dialog time to end, so that leftovers of the
        // interrupted moment would show in the checks below.
        game.Wait(8);

        Assert.Equal(("LobbyHome", null), (Scenes.CurrentName, PopupMgr.Instance.Top?.Name));
        Assert.False(AdMgr.Instance.IsBannerShown(AdMobUnit.DefaultBanner));
        game.UntilMapRests();
        game.Tap("BtnStart");
        // The map has to open level 24; a board at level 14 would mean that it still held the old
        // state.
        game.Until(() => BoardSight.Board?.gameData.IntLevelId == restored);
    }

    /// <summary>None while the server, which opens its database in the background, has yet to make its tables.</summary>
    private static long StoredLevels(string serverFolder) =>
        ServerFixture.Query(serverFolder, "SELECT count(*) FROM sqlite_master WHERE name = 'levels'") is [0L]
            ? 0
            : (long)ServerFixture.Query(serverFolder, "SELECT count(*) FROM levels")[0];

    /// <summary>
    /// Brings a game on the map to the named moment. "map" needs nothing, "loading" stops shortly
    /// after the start button, and "level" stops on the open board. "loss" and "ad" go on to end
    /// that level, by failing or by winning.
    /// </summary>
    private static void Reach(TestGame game, string moment)
    {
        if (moment == "map")
            return;

        game.Tap("BtnStart");
        if (moment == "loading")
        {
            game.Wait(0.95f);
            return;
        }

        new PlayerBot(game).Advance(UserCacheMgr.Instance.GetCurrentLevel());
        // The weight of a full ad is added before the win, so that an ad is due when the level
        // ends.
        if (moment == "ad")
            InterstitialAdBusinessData.Instance.AddWeight(InterstitialAdBusinessData.WeightPerAd);
        if (moment is "loss" or "ad")
            game.End(moment == "loss" ? GameResult.Failed : GameResult.Success);
        game.Wait(0.5f);
        // Checks the set-up itself: an ad must be showing for "ad" and for no other moment that
        // gets this far.
        Assert.Equal(moment == "ad", game.IsVisible("AdCard"));
    }

    /// <summary>As a copy of this game that was played further would.</summary>
    private static void StoreOnServer(int finished) => Task.Run(async () =>
    {
        // Logs in with this game's device id, so the server takes the peer for the same player.
        // The work runs on the thread pool, so that blocking the test's thread in Wait does not
        // hold up its continuations.
        using var peer = await LinkPeer.ConnectAsync(new DnsEndPoint(Link.HostName, Link.Port), Settings.Current.LinkKey);
        await peer.AskAsync<PSyncAllDataRsp>(
            GR_SYNC_PLAYER_LOGIN, new PLoginReq { DeviceId = GlobalInfo.Deviceid, CurrentLevel = finished });
    }).Wait();
}
