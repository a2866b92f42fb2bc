/*
 * Plays levels on a board and follows the traffic with the difficulty service in both directions.
 * The first test records requests with a scripted server; the second lets the embedded server
 * answer and looks at the next fill. Both get their client from Connect, which must be called
 * after the server's address has been set.
 */
using System.Text.Json;
using Plomby.Desktop.Servers;
using Plomby.Tests.Framework.Net;
using Plomby.Tests.Game.Board;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;

namespace Plomby.Tests.Game.Sync;

/// <summary>What a real board tells the difficulty service, and what it makes of the answer.</summary>
public class DifficultyLinkTests
{
    /// <summary>
    /// Three rows of six make 18 tiles, which matches the 18 letters dealt in Play and the MaxCard
    /// of 18 in the sent record.
    /// </summary>
    private const string ThreeRows = "layer\n[][][][][][]\n[][][][][][]\n[][][][][][]";

    [IsolatedFact]
    public void Only_hard_levels_that_were_played_far_enough_are_sent()
    {
        using var server = new ScriptedServer();
        using var rig = new BoardRig(level: 100);
        (GlobalInfo.AIServer["Host"], GlobalInfo.AIServer["Port"]) = ("127.0.0.1", $"{server.Port}");
        var link = Connect(rig);

        // Of these five plays the last two are sent. The first is too easy at 0.59, and a win
        // after 13 taps or a loss after 5 is too short, whereas 14 and 7 taps are enough.
        Play(difficulty: 0.59f, taps: 18, won: true);
        Play(difficulty: 0.6f, taps: 13, won: true);
        Play(difficulty: 0.6f, taps: 5, won: false);
        Play(difficulty: 0.6f, taps: 14, won: true);
        Play(difficulty: 0.6f, taps: 7, won: false);

        // This empty request is sent last as a marker: once the server has it, earlier requests on
        // the same link have arrived too, so a missing record was really not sent.
        link.SendRequest([], (uint)BASE);
        rig.SleepUntil(() => server.Count(BASE) == 1);
        var records = server.Received<HttpForwardReq>(GR_HTTP_FORWARD_UPLOAD_REQ)
            .ConvertAll(each => JsonElement.Parse(each.Body));
        // Each record holds one entry more than there were taps: 14 give 15, and 7 give 8.
        Assert.Equal([15, 8], records.Select(record => record.GetProperty("UserBh").GetArrayLength()));
        Assert.EndsWith("""Done":true,"Reward":0,"Finish":true,"A":13}],"Level":100,"Diff":0.6,"MaxCard":18}""", $"{records[0]}");
        // A counts taps from 0, so entry 3 is the third tap, which completes "aaa" and earns the
        // reward of 1.
        Assert.EndsWith("""Sta":[],"Done":false,"Reward":1,"Finish":false,"A":2}""", $"{records[1].GetProperty("UserBh")[3]}");
        Assert.EndsWith("""Sta":[3],"Done":true,"Reward":0,"Finish":false,"A":6}""", $"{records[1].GetProperty("UserBh")[7]}");

        void Play(float difficulty, int taps, bool won)
        {
            rig.Start(ThreeRows, "aaabbbcccdddeeefff");
            rig.Board.handleTileFillData.float_partDiff = difficulty;
            rig.Board.handleUserActionToAI.GameStartData();
            rig.TapTiles([.. Enumerable.Range(0, taps)]);
            rig.Wait(2);
            rig.Board.handleUserActionToAI.SendZDUserBehavior(won);
        }
    }

    [IsolatedFact]
    public void The_servers_answer_to_a_loss_eases_the_next_fill()
    {
        const int level = 100;
        using var rig = new BoardRig(level);
        PreferencesHelper.SetLong(GamePreferenceKeys.KEY_ABTEST_GAMEAIAB, 2);
        for (var passed = 1; passed < level; passed++)
            GameMapDataManager.Instance.LevelPassed(passed);
        EmbeddedServer.Install();
        ServerEndpoints.Apply();
        var link = Connect(rig);
        rig.Start();
        var before = rig.Board.handleTileFillData.float_partDiff;

        link.OnGetAIData(before, level, result: 0, streak: 0);
        rig.SleepUntil(() => AILearningClient.StoredAnswer != null);
        // Without its tile map the board is filled afresh by the next Start, which takes the
        // stored answer into account: 0.60 would become 0.55.
        rig.Board.pTileMap = null;
        rig.Start();

        Assert.Equal(before - 0.05f, rig.Board.handleTileFillData.float_partDiff, 1e-4f);
    }

    private static AILearningClient Connect(BoardRig rig)
    {
        var link = rig.Show(new Node("Link")).Add<AILearningClient>();
        rig.SleepUntil(() => link.IsOpened);
        return link;
    }
}
