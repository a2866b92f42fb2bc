/*
 * Answers the messages of one connection that uploads an operation log. ConfigureAsync tells the
 * guid for the next batch and StoreAsync stores a batch; both first call Claims, which ties the
 * connection to one user through the shared LogWriters. Ended gives that claim back, so it must
 * run when the connection closes, or the user stays taken.
 */
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Plomby.Proto;
using Plomby.Proto.Framing;
using Plomby.Server.Storage;
using Plomby.Server.Transport;
using static Plomby.Proto.Link.MessageNo;

namespace Plomby.Server.Logs;

/// <summary>One connection to the assist server, which takes the operation log of the one user that it names first.</summary>
public sealed class AssistConversation(Database database, LogStore logs, LogWriters writers, TimeProvider clock)
    : IConversation
{
    /// <summary>The game drops a log cache of more than 50 KiB, so no batch that it sends is larger.</summary>
    public static readonly FrameRules Rules = new(
        messageNo => (AssistRequestEnum)messageNo switch
        {
            AssistRequestEnum.GR_ASSIST_UPLOAD_LOG => LargestBatch,
            AssistRequestEnum.GR_ASSIST_GET_LOG_DATA => 1024,
            (AssistRequestEnum)HallRequestEnum.HR_CLIENT_PULSE => 16,
            _ => 256,
        },
        requiresCipher: true,
        largestOfAll: LargestBatch);

    private const int LargestBatch = 64 * 1024;
    private const int ClaimedByAnother = 1;

    /// <summary>
    /// Null until a claim succeeds, and not changed after that.
    /// </summary>
    private int? _user;

    private int TimeStamp => (int)clock.GetUtcNow().ToUnixTimeSeconds();

    public async Task<IMessage?> AnswerAsync(uint messageNo, byte[] body) => (AssistRequestEnum)messageNo switch
    {
        AssistRequestEnum.GR_ASSIST_GET_LOG_DATA => await ConfigureAsync(GetActionLogDataReq.Parser.ParseFrom(body)),
        AssistRequestEnum.GR_ASSIST_UPLOAD_LOG => await StoreAsync(UploadActionLogReq.Parser.ParseFrom(body)),
        (AssistRequestEnum)HallRequestEnum.HR_CLIENT_PULSE => new Empty(),
        _ => null,
    };

    public void Ended()
    {
        // A connection that never won a claim has nothing to release.
        if (_user is { } user)
            writers.Release(user, this);
    }

    /// <summary>
    /// A refused request is answered without a transaction. A user with no stored guid begins at 1.
    /// </summary>
    private async Task<GetActionLogDataResp> ConfigureAsync(GetActionLogDataReq request) => Claims(request.Userid)
        ? await database.TransactAsync(() => new GetActionLogDataResp { TimeStamp = TimeStamp, Guid = logs.NextGuid(request.Userid) })
        : new GetActionLogDataResp { Code = ClaimedByAnother, TimeStamp = TimeStamp };

    private async Task<UploadActionLogResp> StoreAsync(UploadActionLogReq batch)
    {
        if (!Claims(batch.Userid))
            return new UploadActionLogResp { Code = ClaimedByAnother, TimeStamp = TimeStamp };

        return await database.TransactAsync(() =>
        {
            // The guid is read after Add, so it is already advanced for a stored batch; a repeat
            // or a batch over the rate limit leaves it as it was.
            var code = logs.Add(batch, clock.GetUtcNow());
            return new UploadActionLogResp { Code = code, TimeStamp = TimeStamp, Guid = logs.NextGuid(batch.Userid) };
        });
    }

    private bool Claims(int user)
    {
        // Once user 7 is claimed, a message naming user 8 is refused, because _user stays 7. A
        // failed claim leaves _user null, so a later message may try again.
        if (_user is null && writers.TryClaim(user, this))
            _user = user;
        return _user == user;
    }
}
