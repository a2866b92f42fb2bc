using System.Globalization;
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Plomby.Proto;
using Plomby.Proto.Link;
using Plomby.Server.Difficulty;
using Plomby.Server.Storage;
using Plomby.Server.Transport;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;
using static Plomby.Proto.Link.MessageNo;

namespace Plomby.Server.Players;

/// <summary>One connection to the game server. Its syncs belong to the device that registered or logged in on it.</summary>
public sealed class GameConversation(Database database, PlayerSync players) : IConversation
{
    private const int LongestId = 256;

    private string? _device;

    public async Task<IMessage?> AnswerAsync(uint messageNo, byte[] body) => (AI_LEARNING_REQUEST_CODE)messageNo switch
    {
        GR_HTTP_FORWARD_LOGIN_REGISTER => await RegisterAsync(GameLogonRegisterReq.Parser.ParseFrom(body)),
        GR_SYNC_PLAYER_LOGIN => await LogInAsync(PLoginReq.Parser.ParseFrom(body)),
        GR_SYNC_PLAYER_PROPS => await SyncAsync(PSyncPlayerGameProps.Parser.ParseFrom(body)),
        GR_SYNC_PLAYER_PETS => await SyncAsync(PSyncPets.Parser.ParseFrom(body)),
        GR_SYNC_PLAYER_GAMELEVEL_DATA => await SyncAsync(PSyncChangesGameLevel.Parser.ParseFrom(body)),
        GR_SYNC_PLAYER_PAYMENT_DATA => await SyncAsync(PSyncPayments.Parser.ParseFrom(body)),
        >= GR_HTTP_FORWARD_BEGIN and <= GR_HTTP_FORWARD_END => DifficultyService.Answer(HttpForwardReq.Parser.ParseFrom(body)),
        (AI_LEARNING_REQUEST_CODE)HallRequestEnum.HR_CLIENT_PULSE => new Empty(),
        _ => null,
    };

    private static bool IsDeviceId(string text) => text.Length is > 0 and <= LongestId;

    private async Task<HttpForwardResp> RegisterAsync(GameLogonRegisterReq request)
    {
        if (!IsDeviceId(request.Deviceid))
            return new HttpForwardResp { Code = (int)ErrorCode.kInvalidParam };

        _device = request.Deviceid;
        var player = await database.TransactAsync(() => players.Register(request.Deviceid));
        return new HttpForwardResp
        {
            Data = string.Create(
                CultureInfo.InvariantCulture,
                $$$"""{"StatusCode":0,"Data":{"UserId":{{{player.Id}}},"TimeStamp":{{{player.RegisteredAt}}}}}"""),
        };
    }

    private async Task<PSyncAllDataRsp> LogInAsync(PLoginReq login)
    {
        if (!IsDeviceId(login.DeviceId) || login.FbId.Length > LongestId)
            return players.Answer(login.UserId, ErrorCode.kInvalidParam);

        _device = login.DeviceId;
        return await database.TransactAsync(() => players.LogIn(login));
    }

    private Task<PSyncAllDataRsp> SyncAsync(PSyncPlayerGameProps props) =>
        SyncAsync(new PSyncChangesGameLevel { UserId = props.UserId, CurrentMaxLevel = props.CurrentMaxLevel, Props = props });

    private Task<PSyncAllDataRsp> SyncAsync(PSyncPets pets) =>
        SyncAsync(new PSyncChangesGameLevel { UserId = pets.UserId, CurrentMaxLevel = pets.CurrentMaxLevel, Pets = pets });

    private Task<PSyncAllDataRsp> SyncAsync(PSyncChangesGameLevel changes) =>
        ForDeviceAsync(changes.UserId, device => players.Accept(device, changes));

    private Task<PSyncAllDataRsp> SyncAsync(PSyncPayments payment) =>
        ForDeviceAsync(payment.UserId, device => players.AcceptPurchase(device, payment.IapId));

    private async Task<PSyncAllDataRsp> ForDeviceAsync(int claimedUserId, Func<string, PSyncAllDataRsp> sync) =>
        _device is { } device
            ? await database.TransactAsync(() => sync(device))
            : players.Answer(claimedUserId, ErrorCode.kHall_UserNotLogon);
}
