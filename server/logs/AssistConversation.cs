using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Plomby.Proto;
using Plomby.Server.Storage;
using Plomby.Server.Transport;
using static Plomby.Proto.Link.MessageNo;

namespace Plomby.Server.Logs;

/// <summary>One connection to the assist server, which takes the operation log.</summary>
public sealed class AssistConversation(Database database, LogStore logs, TimeProvider clock) : IConversation
{
    private int TimeStamp => (int)clock.GetUtcNow().ToUnixTimeSeconds();

    public async Task<IMessage?> AnswerAsync(uint messageNo, byte[] body) => (AssistRequestEnum)messageNo switch
    {
        AssistRequestEnum.GR_ASSIST_GET_LOG_DATA => await ConfigureAsync(GetActionLogDataReq.Parser.ParseFrom(body)),
        AssistRequestEnum.GR_ASSIST_UPLOAD_LOG => await StoreAsync(UploadActionLogReq.Parser.ParseFrom(body)),
        (AssistRequestEnum)HallRequestEnum.HR_CLIENT_PULSE => new Empty(),
        _ => null,
    };

    private Task<GetActionLogDataResp> ConfigureAsync(GetActionLogDataReq request) =>
        database.TransactAsync(() => new GetActionLogDataResp { TimeStamp = TimeStamp, Guid = logs.NextGuid(request.Userid) });

    private Task<UploadActionLogResp> StoreAsync(UploadActionLogReq batch) => database.TransactAsync(() =>
    {
        logs.Add(batch, clock.GetUtcNow());
        return new UploadActionLogResp { TimeStamp = TimeStamp, Guid = logs.NextGuid(batch.Userid) };
    });
}
