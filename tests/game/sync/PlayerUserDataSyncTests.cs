/*
 * Runs the player's data sync against a server and checks what the game keeps, sends and ignores.
 * Three tests use a scripted server from Accepting, whose fixed answers make requests countable;
 * the last uses the real server and reads its database. LinkStage joins the client to the server's
 * port, and Settle lets the exchange come to rest before either side is inspected.
 */
using Plomby.Server;
using Plomby.Tests.Framework.Net;
using Plomby.Tests.Server;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;

namespace Plomby.Tests.Game.Sync;

public class PlayerUserDataSyncTests
{
    private const int Egg = 8001;

    [IsolatedFact]
    public void A_login_answer_without_a_user_id_keeps_the_saved_one()
    {
        // Registering yields user 42 and time 99, after which the login answers with user 0. That
        // 0 must not replace 42 in either place that holds the id, nor in the level request that
        // follows.
        using var server = Accepting(userId: 0);
        using var stage = new LinkStage(server.Port);

        stage.Settle();

        Assert.Equal((42, 42L, 99), (GlobalInfo.UserId, UserCacheMgr.Instance.UserId, UserCacheMgr.Instance.RegisterTime));
        Assert.Equal(42, server.Received<PSyncChangesGameLevel>(GR_SYNC_PLAYER_GAMELEVEL_DATA).Single().UserId);
    }

    [IsolatedFact]
    public void Answers_are_applied_without_being_reported_back_and_refusals_are_not()
    {
        using var server = Accepting(userId: 42);
        using var stage = new LinkStage(server.Port);
        stage.Settle();
        server.Answer(GR_SYNC_PLAYER_PETS, new PSyncAllDataRsp
        {
            UserId = 42,
            Props = Coins(50),
            Pets = new() { Pets = { new PSyncPet { Id = 2, PetId = 7002, EggId = 8002, LoveEnergy = 25 } } },
        });
        // This answer carries an error code, so its 0 coins must not be applied.
        server.Answer(GR_SYNC_PLAYER_PROPS, new PSyncAllDataRsp { UserId = 42, ErrorCode = -1, Props = Coins(0) });

        PetDataManager.Instance.GotPetEgg(Egg);
        stage.Settle();
        UserAssetMgr.Instance.ExpendCoin(10);
        stage.Settle();

        // The egg causes the pet request, whose answer sets the coins to 50. Had applying it been
        // reported back, there would be a second request for props; the single one comes from
        // spending 10. The refused answer then leaves 50 - 10 = 40.
        Assert.Equal((1, 1), (server.Count(GR_SYNC_PLAYER_PETS), server.Count(GR_SYNC_PLAYER_PROPS)));
        Assert.Equal(25, PetDataManager.Instance.GetPetLoveEnergy(7002));
        Assert.Equal(40, UserAssetMgr.Instance.GetAssetQuantity(1001));

        static PSyncPlayerGamePropsResp Coins(int count) =>
            new() { Props = { new PPlayProp { GoodId = 1001, GoodNum = count } } };
    }

    [IsolatedFact]
    public void Difficulty_requests_carry_the_stored_ability_and_older_answers_are_dropped()
    {
        const string answer = """{"diff":0.1,"ability":5.2,"level":12}""";
        using var server = Accepting(userId: 42);
        using var stage = new LinkStage(server.Port);
        stage.Settle();

        // The first answer, for level 12, is stored. The one for level 11 is older and "[]" is no
        // answer object, so after both of them the stored text must still be the first.
        foreach (var data in new[] { answer, """{"Diff":0.9,"Level":11}""", "[]" })
        {
            server.Answer(GR_HTTP_FORWARD_GET_AIDATA, new HttpForwardResp { Data = data });
            AILearningClient.Instance!.OnGetAIData(diff: 0.6f, level: 12, result: 0, streak: -15);
            stage.Settle();
            Assert.Equal(answer, PreferencesHelper.GetString(PreferenceKeys.KEY_AI_SETDATA));
        }

        var request = server.Received<HttpForwardReq>(GR_HTTP_FORWARD_GET_AIDATA)[^1];
        // The last request was made with an ability of 5.2 stored and a streak of -15, which go
        // out as 3.0 and -9.
        Assert.Equal("""{"Dc":{"Diff":0.6,"A":3.0,"D":0,"M":-9,"Level":12}}""", request.Body);
        Assert.EndsWith("/api/aiproxy/addzddc", request.Url, StringComparison.Ordinal);
        Assert.Equal(
            "Content-Type Accept Language PackageName Version OS Network IMEI".Split(' '),
            request.Heads.Select(head => head.Field));
    }

    [IsolatedFact]
    public void Play_goes_on_while_the_server_is_dead_or_silent_and_is_caught_up_afterwards()
    {
        // The folder outlives both runs of the server, so the second one continues with the
        // database of the first.
        using var folder = new TempFolder();
        var server = StartServer(port: 0);
        var port = server.GameEndPoint.Port;
        using var stage = new LinkStage(port);
        stage.Settle();

        // The port has to be free before the silent server can take it over, so the shutdown is
        // awaited. Level 1 is then won with no server at all.
        stage.Await(server.DisposeAsync().AsTask());
        Win(1);
        using (var silent = new ScriptedServer(port))
        {
            stage.Wait(30);
            // One login received means that the link has reconnected. It gets no answer, so level
            // 2 is won while the login is still pending.
            stage.SleepUntil(() => silent.Count(GR_SYNC_PLAYER_LOGIN) == 1);
            Win(2);
        }

        server = StartServer(port);
        // The client must first notice that the silent server is gone; otherwise the wait below
        // could be spent on the old connection.
        stage.SleepUntil(() => !AILearningClient.Instance!.IsOpened);
        stage.Wait(30);
        // An empty list means that no level is left to send, so both wins have been accepted. The
        // server is shut down before its database is read.
        stage.SleepUntil(() => GameMapDataManager.Instance.SyncDataToServer().Gamelevels.Count == 0);
        stage.Await(server.DisposeAsync().AsTask());
        Assert.Equal([1L, 2L], ServerFixture.Query(folder.Path, "SELECT level FROM levels"));

        ServerHost StartServer(int port) =>
            new(new() { DataFolder = folder.Path, LinkKey = TestEnvironment.DefaultSettings.LinkKey, GamePort = port });

        void Win(int level)
        {
            GameMapDataManager.Instance.StartGameToRecord(level);
            GameMapDataManager.Instance.LevelPassed(level);
            stage.Wait(5);
        }
    }

    /// <summary>
    /// The given id goes into the answers to login and levels, while registering yields 42 whatever
    /// is passed. The caller disposes of the server.
    /// </summary>
    private static ScriptedServer Accepting(int userId)
    {
        var server = new ScriptedServer();
        server.Answer(GR_HTTP_FORWARD_LOGIN_REGISTER, new HttpForwardResp { Data = """{"Data":{"UserId":42,"TimeStamp":99}}""" });
        foreach (var request in new[] { GR_SYNC_PLAYER_LOGIN, GR_SYNC_PLAYER_GAMELEVEL_DATA })
            server.Answer(request, new PSyncAllDataRsp { UserId = userId });
        return server;
    }
}
