using Plomby.Server.Logs;
using Plomby.Tools.Bench;
using static Plomby.Proto.Link.MessageNo.AssistRequestEnum;

namespace Plomby.Tests.Server;

public class LogStoreTests : ServerFixture
{
    [Fact]
    public async Task The_guid_advances_only_with_a_stored_batch()
    {
        var peer = await ConnectAsync(assist: true);
        var first = await GuidAsync();
        Assert.Equal(first, await GuidAsync());

        var stored = await UploadAsync(peer, first);
        var resent = await UploadAsync(peer, first);

        Assert.Equal((0, first + 1, Now.ToUnixTimeSeconds()), (stored.Code, stored.Guid, stored.TimeStamp));
        Assert.Equal(stored, resent);
        Assert.Equal(first + 1, await GuidAsync());
        Assert.Single(StoredGuids());

        async Task<int> GuidAsync() =>
            (await peer.AskAsync<GetActionLogDataResp>(GR_ASSIST_GET_LOG_DATA, new GetActionLogDataReq { Userid = 5 })).Guid;
    }

    [Fact]
    public async Task Batches_are_pruned_by_number_and_by_age()
    {
        var peer = await ConnectAsync(assist: true);
        for (var guid = 1; guid <= LogStore.BatchesPerUser + 2; guid++)
        {
            Pass(TimeSpan.FromMinutes(1) / AssistConversation.BatchesPerMinute);
            await UploadAsync(peer, guid);
        }

        Assert.Equal((LogStore.BatchesPerUser, 3L), (StoredGuids().Count, StoredGuids()[0]));

        Pass(LogStore.Retention + TimeSpan.FromSeconds(1));
        await UploadAsync(peer, 1000);
        Assert.Equal([1000L], StoredGuids());
    }

    private static Task<UploadActionLogResp> UploadAsync(LinkPeer peer, int guid) => peer.AskAsync<UploadActionLogResp>(
        GR_ASSIST_UPLOAD_LOG,
        new UploadActionLogReq { Userid = 5, Guid = guid, LogInfo = { new ActionLogInfo { LogId = guid } } });

    private List<object> StoredGuids() => Query(Folder.Path, "SELECT guid FROM log_batches ORDER BY id");
}
