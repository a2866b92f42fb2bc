/*
 * Checks how the server stores uploaded action logs: numbering, repeats, pruning, ownership and
 * rate. A peer asks for the next guid of a user, which also ties that user to its connection, and
 * then uploads a batch under it. Results are checked twice, in the answers and by reading the
 * log_batches table directly. Time is the fixture's clock, which stands still until Pass moves it,
 * so limits per minute can be reached exactly.
 */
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
        // The same batch again, as after a lost answer: it gets the same reply and adds no row.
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
            // Spreads the uploads so that the limit per minute is not what stops them. With two
            // batches over the limit per user, guids 1 and 2 go and 3 becomes the oldest.
            Pass(TimeSpan.FromMinutes(1) / LogStore.BatchesPerMinute);
            await UploadAsync(peer, guid);
        }

        Assert.Equal((LogStore.BatchesPerUser, 3L), (StoredGuids().Count, StoredGuids()[0]));

        Pass(LogStore.Retention + TimeSpan.FromSeconds(1));
        // Old batches are gone by the time this upload is answered. Its guid jumps to 1000, which
        // the store accepts.
        await UploadAsync(peer, 1000);
        Assert.Equal([1000L], StoredGuids());
    }

    [Fact]
    public async Task A_connection_writes_only_for_the_user_it_named_and_a_forger_can_neither_replace_nor_push_out()
    {
        var player = await ConnectAsync(assist: true);
        var forger = await ConnectAsync(assist: true);
        // This request is what bars the forger: in the pruning test a connection uploads for user
        // 5 without asking first, and is accepted.
        var guid = (await player.AskAsync<GetActionLogDataResp>(GR_ASSIST_GET_LOG_DATA, new GetActionLogDataReq { Userid = 5 })).Guid;

        var forged = await UploadAsync(forger, guid, field: "forged");
        var elsewhere = await UploadAsync(player, guid, user: 6);
        var own = await UploadAsync(player, guid);

        Assert.Equal((1, 1, 0), (forged.Code, elsewhere.Code, own.Code));
        Assert.Equal([(long)guid], StoredGuids());

        // Another batch under the same guid is no repeat: it is stored beside the first, and the guid moves on.
        var sameGuid = await UploadAsync(player, guid, field: "more");
        Assert.Equal((0, guid + 2), (sameGuid.Code, sameGuid.Guid));
        Assert.Equal(2, StoredGuids().Count);
    }

    [Fact]
    public async Task A_user_has_a_bounded_number_of_batches_stored_a_minute()
    {
        var peer = await ConnectAsync(assist: true);
        var codes = new List<int>();
        // No time passes in this loop, so the last upload is one too many for the minute. After
        // the refusal the same guid is accepted once the minute is over, so a refused batch is not
        // taken for a repeat.
        for (var guid = 1; guid <= LogStore.BatchesPerMinute + 1; guid++)
            codes.Add((await UploadAsync(peer, guid)).Code);
        Pass(TimeSpan.FromMinutes(1));
        var later = await UploadAsync(peer, LogStore.BatchesPerMinute + 1);

        Assert.Equal(LogStore.BatchesPerMinute, codes.Count(code => code == 0));
        Assert.NotEqual(0, codes[^1]);
        Assert.Equal((0, LogStore.BatchesPerMinute + 1), (later.Code, StoredGuids().Count));
    }

    [Fact]
    public async Task Connecting_again_does_not_renew_a_users_minute()
    {
        var codes = new List<int>();
        for (var connection = 0; connection < 3; connection++)
        {
            // Disposing the peer at the end of each round frees user 5 for the next connection.
            using var peer = await ClaimAsync();
            for (var i = 0; i < LogStore.BatchesPerMinute; i++)
                codes.Add((await UploadAsync(peer, codes.Count + 1)).Code);
        }

        Assert.Equal(LogStore.BatchesPerMinute, codes.Count(code => code == 0));
        Assert.Equal(LogStore.BatchesPerMinute, StoredGuids().Count);
    }

    /// <summary>A connection that has named user 5, once the connection before it has let the user go.</summary>
    private async Task<LinkPeer> ClaimAsync()
    {
        var peer = await ConnectAsync(assist: true);
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        // A code other than 0 means that the earlier connection still holds the user, since the
        // server may notice its closing late. The deadline uses real time because the fixture's
        // clock does not run by itself.
        while ((await peer.AskAsync<GetActionLogDataResp>(GR_ASSIST_GET_LOG_DATA, new GetActionLogDataReq { Userid = 5 })).Code != 0)
        {
            Assert.True(DateTime.UtcNow < deadline, "The user was never let go.");
            await Task.Delay(10);
        }

        return peer;
    }

    /// <summary>
    /// The field changes the content while the guid stays the same, which is what tells a new batch
    /// from a repeat.
    /// </summary>
    private static Task<UploadActionLogResp> UploadAsync(LinkPeer peer, int guid, int user = 5, string field = "") =>
        peer.AskAsync<UploadActionLogResp>(
            GR_ASSIST_UPLOAD_LOG,
            new UploadActionLogReq { Userid = user, Guid = guid, LogInfo = { new ActionLogInfo { LogId = guid, Field1 = field } } });

    /// <summary>
    /// The values come back as boxed longs, so expected values must be longs too: a boxed int 3
    /// does not equal a boxed long 3.
    /// </summary>
    private List<object> StoredGuids() => Query(Folder.Path, "SELECT guid FROM log_batches ORDER BY id");
}
