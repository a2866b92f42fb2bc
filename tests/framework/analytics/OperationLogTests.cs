/*
 * Checks how operation records travel from memory to a cache file, from there to an upload copy,
 * and on to the server. Tests log through ZDOperationManager, let stage time pass or save and
 * upload by hand, and then parse the files or the batches that the scripted server received.
 * Responses from the server supply its time and the Guid that marks a batch.
 */
using Google.Protobuf;
using Plomby.Tests.Framework.Net;
using static Plomby.Proto.Link.MessageNo.AssistRequestEnum;

namespace Plomby.Tests.Framework.Analytics;

public class OperationLogTests
{
    /// <summary>
    /// Log number of the record that reports a dropped file; its first field holds the size of that
    /// file in bytes.
    /// </summary>
    private const int Lost = 99999;

    private static ZDOperationManager Oplog => ZDOperationManager.Instance;

    [IsolatedFact(Culture = "de-DE")]
    public void Records_reach_the_cache_after_a_second_with_both_clocks()
    {
        using var stage = new LinkStage();
        var serverTime = new DateTimeOffset(2026, 3, 5, 1, 2, 3, TimeSpan.Zero);
        Oplog.OnGetConfigResponse(new() { TimeStamp = (int)serverTime.ToUnixTimeSeconds() });

        // A flag is stored as 1, a list in brackets with semicolons, and the fraction with a point
        // even under the German culture, which would write 1,5.
        Oplog.LogEvent(GameZDOperateType.GAME_STEP, true, 1.5f, new[] { 1, 2 });
        stage.Wait(0.5f);
        Oplog.LogAction(GameZDOperateType.PET_FEED);
        Assert.False(File.Exists(Oplog.UploadCachePath));
        stage.Wait(0.6f);

        var records = Read(Oplog.UploadCachePath).LogInfo;
        Assert.Equal([(2, 100009), (3, 63003)], records.Select(record => (record.LogId, record.LogNumber)));
        Assert.Equal(("1", "1.5", "[1;2]", ""), (records[0].Field1, records[0].Field2, records[0].Field3, records[0].Field4));
        Assert.Equal((20260304, 100000500), (records[1].DateClient, records[1].TimeClient));
        // The time is hours, minutes, seconds and milliseconds run together: 01:02:03.500 becomes
        // 010203500, which loses its leading zero as a number.
        Assert.Equal((20260305, 10203500, "010203500"), (records[1].DateServer, records[1].TimeServer, records[1].StrTimeServer));
    }

    [IsolatedFact]
    public void A_batch_is_sent_again_until_it_is_acknowledged()
    {
        using var server = new ScriptedServer();
        server.Answer(GR_ASSIST_GET_LOG_DATA, new GetActionLogDataResp { Guid = 7 });
        server.Answer(GR_ASSIST_UPLOAD_LOG, new UploadActionLogResp { Code = -1, Guid = 7 });
        using var stage = new LinkStage(assistPort: server.Port);
        stage.Settle();

        LogAndUpload(1);
        server.Answer(GR_ASSIST_UPLOAD_LOG, new UploadActionLogResp { Guid = 8 });
        LogAndUpload(2);
        LogAndUpload(3);

        var batches = server.Received<UploadActionLogReq>(GR_ASSIST_UPLOAD_LOG);
        // The refused batch goes out again alone and under its old Guid; record 2 waits and leaves
        // with record 3 once Guid 8 is known.
        Assert.Equal(["7: 1", "7: 1", "8: 2 3"], batches.Select(batch => $"{batch.Guid}: {string.Join(' ', Codes(batch))}"));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(Oplog.UploadCachePath)!));

        void LogAndUpload(int code)
        {
            Oplog.LogAction(code);
            stage.Wait(8.1f);
            stage.Settle();
        }
    }

    [IsolatedFact]
    public void Damaged_files_are_dropped_and_the_loss_is_recorded()
    {
        using var stage = new LinkStage();
        Oplog.OnGetConfigResponse(new() { Guid = 7 });
        Oplog.LogAction(1);
        Oplog.SaveCacheToFile();

        // Each of these bytes announces another one, so the parser runs off the end.
        File.WriteAllBytes(Oplog.PrevUploadCachePath, [0xFF, 0xFF, 0xFF]);
        Oplog.UploadActionLog();
        Oplog.SaveCacheToFile();
        Assert.Equal([1], Codes(Read(Oplog.PrevUploadCachePath)));
        Assert.Equal((Lost, "3"), Last());

        foreach (var (size, last) in new[] { (51200, (2, "")), (51201, (Lost, "51201")) })
        {
            // Two tags of 1 byte and two lengths of 3 surround the text: 51192 characters make a
            // file of 51200, the largest that is still read.
            const int overhead = 8;
            var batch = new UploadActionLogReq { LogInfo = { new ActionLogInfo { Field1 = new('x', size - overhead) } } };
            File.WriteAllBytes(Oplog.UploadCachePath, batch.ToByteArray());
            Oplog.LogAction(2);
            Oplog.SaveCacheToFile();
            Assert.Equal(last, Last());
        }

        Assert.False(File.Exists(Oplog.PrevUploadCachePath));

        static (int, string) Last() => Read(Oplog.UploadCachePath).LogInfo.Select(each => (each.LogNumber, each.Field1)).Last();
    }

    [IsolatedFact]
    public void The_cache_stays_when_the_upload_copy_cannot_be_written()
    {
        using var stage = new LinkStage();
        Oplog.OnGetConfigResponse(new() { Guid = 7 });
        // A directory in its place makes the file impossible to write.
        Directory.CreateDirectory(Oplog.PrevUploadCachePath);

        Oplog.LogAction(1);
        stage.Wait(9);

        Assert.Equal([1], Codes(Read(Oplog.UploadCachePath)));
    }

    [IsolatedFact]
    public void Records_made_while_quitting_are_saved_in_whatever_order_the_nodes_go()
    {
        using var stage = new LinkStage();
        var goesLast = stage.Show(new Node("Last"));
        Scenes.KeepAcrossScenes(goesLast);
        // This record is made only during the quit, so a save that was finished before this node
        // goes would miss it.
        goesLast.Destroyed += () => Oplog.LogAction(2);
        Oplog.LogAction(1);

        stage.Quit();

        Assert.Equal([1, 2], Codes(Read(Oplog.UploadCachePath)));
    }

    private static UploadActionLogReq Read(string file) => UploadActionLogReq.Parser.ParseFrom(File.ReadAllBytes(file));

    private static IEnumerable<int> Codes(UploadActionLogReq batch) => batch.LogInfo.Select(record => record.LogNumber);
}
