/*
 * Answers the messages of one connection to the game server. AnswerAsync parses the body by its
 * message number and passes it to registration, login, a sync or the difficulty service.
 * Registration and login remember the device in _device, and each sync goes through
 * ForDeviceAsync, which needs it, so one of the two must come first. Changes to the player run as
 * calls to PlayerSync inside a database transaction.
 */
using System.Globalization;
using Google.Protobuf;
using Google.Protobuf.WellKnownTypes;
using Plomby.Proto;
using Plomby.Proto.Framing;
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
    /// <summary>Each request is bounded by what the game can put in it: a sync of every level with all goods and pets.</summary>
    public static readonly FrameRules Rules = new(
        messageNo => (AI_LEARNING_REQUEST_CODE)messageNo switch
        {
            GR_SYNC_PLAYER_LOGIN or GR_SYNC_PLAYER_PROPS or GR_SYNC_PLAYER_PETS or GR_SYNC_PLAYER_GAMELEVEL_DATA => LargestSync,
            GR_HTTP_FORWARD_LOGIN_REGISTER or GR_SYNC_PLAYER_PAYMENT_DATA => 4096,
            >= GR_HTTP_FORWARD_BEGIN and <= GR_HTTP_FORWARD_END => LargestSync,
            (AI_LEARNING_REQUEST_CODE)HallRequestEnum.HR_CLIENT_PULSE => 16,
            _ => 256,
        },
        requiresCipher: true,
        largestOfAll: LargestSync);

    private const int LargestSync = 64 * 1024;
    /// <summary>
    /// Counted in characters of the decoded string, not in bytes.
    /// </summary>
    private const int LongestId = 256;

    // Fields that the game does not send are not kept, so a stored record is no larger than the game's own.
    private static readonly MessageParser<PLoginReq> LoginParser = PLoginReq.Parser.WithDiscardUnknownFields(true);
    /// <summary>
    /// These parsers serve the messages that are handed on to PlayerSync whole. The messages read
    /// with a plain Parser give up only single fields, so their unknown fields go nowhere.
    /// </summary>
    private static readonly MessageParser<PSyncPlayerGameProps> PropsParser =
        PSyncPlayerGameProps.Parser.WithDiscardUnknownFields(true);
    private static readonly MessageParser<PSyncPets> PetsParser = PSyncPets.Parser.WithDiscardUnknownFields(true);
    private static readonly MessageParser<PSyncChangesGameLevel> LevelsParser =
        PSyncChangesGameLevel.Parser.WithDiscardUnknownFields(true);

    /// <summary>
    /// Null until a registration or login passes the length check; a later one on the same
    /// connection replaces it.
    /// </summary>
    private string? _device;

    /// <summary>
    /// The arms are tried from the top, so registration keeps its own handler even if its number
    /// lies within the forward range. Forwarded requests and pulses need neither a device nor the
    /// database. A malformed body makes ParseFrom throw, which is not caught here.
    /// </summary>
    public async Task<IMessage?> AnswerAsync(uint messageNo, byte[] body) => (AI_LEARNING_REQUEST_CODE)messageNo switch
    {
        GR_HTTP_FORWARD_LOGIN_REGISTER => await RegisterAsync(GameLogonRegisterReq.Parser.ParseFrom(body)),
        GR_SYNC_PLAYER_LOGIN => await LogInAsync(LoginParser.ParseFrom(body)),
        GR_SYNC_PLAYER_PROPS => await SyncAsync(PropsParser.ParseFrom(body)),
        GR_SYNC_PLAYER_PETS => await SyncAsync(PetsParser.ParseFrom(body)),
        GR_SYNC_PLAYER_GAMELEVEL_DATA => await SyncAsync(LevelsParser.ParseFrom(body)),
        GR_SYNC_PLAYER_PAYMENT_DATA => await SyncAsync(PSyncPayments.Parser.ParseFrom(body)),
        >= GR_HTTP_FORWARD_BEGIN and <= GR_HTTP_FORWARD_END => DifficultyService.Answer(HttpForwardReq.Parser.ParseFrom(body)),
        (AI_LEARNING_REQUEST_CODE)HallRequestEnum.HR_CLIENT_PULSE => new Empty(),
        _ => null,
    };

    /// <summary>
    /// An id of 256 characters passes; an empty one or one of 257 does not.
    /// </summary>
    private static bool IsDeviceId(string text) => text.Length is > 0 and <= LongestId;

    private async Task<HttpForwardResp> RegisterAsync(GameLogonRegisterReq request)
    {
        // The check comes before _device is set, so a refused request leaves an earlier device in
        // place.
        if (!IsDeviceId(request.Deviceid))
            return new HttpForwardResp { Code = (int)ErrorCode.kInvalidParam };

        _device = request.Deviceid;
        var player = await database.TransactAsync(() => players.Register(request.Deviceid));
        // The caller expects JSON inside the Data string. With three dollar signs only triple
        // braces interpolate, so single ones stay literal: player 5 gives
        // {"StatusCode":0,"Data":{"UserId":5, and so on. Code is left at 0, which is success.
        return new HttpForwardResp
        {
            Data = string.Create(
                CultureInfo.InvariantCulture,
                $$$"""{"StatusCode":0,"Data":{"UserId":{{{player.Id}}},"TimeStamp":{{{player.RegisteredAt}}}}}"""),
        };
    }

    private async Task<PSyncAllDataRsp> LogInAsync(PLoginReq login)
    {
        // The FbId may be empty, unlike the device id; only its length is limited.
        if (!IsDeviceId(login.DeviceId) || login.FbId.Length > LongestId)
            return players.Answer(login.UserId, ErrorCode.kInvalidParam);

        // What goes back is read after the commit, so that a large answer holds no other player's login.
        _device = login.DeviceId;
        // LogIn decides inside the transaction whether anything must go back to the game. A null
        // restoration means that the answer is already complete; otherwise Restore completes it in
        // a separate read.
        var (answer, restoration) = await database.TransactAsync(() => players.LogIn(login));
        return restoration is null ? answer : await database.ReadAsync(() => players.Restore(answer, restoration));
    }

    /// <summary>
    /// Wraps the goods in a level change that carries no levels, so that goods, pets and levels all
    /// go through PlayerSync.Accept. The user id and highest level must be copied to the outer
    /// message, as ForDeviceAsync takes the id from there.
    /// </summary>
    private Task<PSyncAllDataRsp> SyncAsync(PSyncPlayerGameProps props) =>
        SyncAsync(new PSyncChangesGameLevel { UserId = props.UserId, CurrentMaxLevel = props.CurrentMaxLevel, Props = props });

    private Task<PSyncAllDataRsp> SyncAsync(PSyncPets pets) =>
        SyncAsync(new PSyncChangesGameLevel { UserId = pets.UserId, CurrentMaxLevel = pets.CurrentMaxLevel, Pets = pets });

    /// <summary>
    /// The device comes from the connection and not from the message, which can only claim a user
    /// id.
    /// </summary>
    private Task<PSyncAllDataRsp> SyncAsync(PSyncChangesGameLevel changes) =>
        ForDeviceAsync(changes.UserId, device => players.Accept(device, changes));

    /// <summary>
    /// Only the purchase id is passed on; the claimed user id serves just for the refusal.
    /// </summary>
    private Task<PSyncAllDataRsp> SyncAsync(PSyncPayments payment) =>
        ForDeviceAsync(payment.UserId, device => players.AcceptPurchase(device, payment.IapId));

    /// <summary>
    /// Runs the sync in a transaction with the remembered device. Without one, the claimed id is
    /// merely put into the kHall_UserNotLogon answer and no transaction begins.
    /// </summary>
    private async Task<PSyncAllDataRsp> ForDeviceAsync(int claimedUserId, Func<string, PSyncAllDataRsp> sync) =>
        _device is { } device
            ? await database.TransactAsync(() => sync(device))
            : players.Answer(claimedUserId, ErrorCode.kHall_UserNotLogon);
}
