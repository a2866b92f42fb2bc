/*
 * Exchanges progress with the game server over the link of AILearningClient. When the link opens,
 * a player without a valid id registers first, and the answer's id leads to a login; a known
 * player logs in at once. After that, game events send the part that changed, through Send, which
 * drops the message if there is no client or valid id. Accepted answers go through
 * SyncServerGameLevelToClient, which overwrites local data with what they carry. The user id lives
 * in both the saved data and GlobalInfo, and the two must agree.
 */
using System.Text.Json;
using Google.Protobuf;
using Plomby.Proto.Link;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;

namespace Plomby.Game.Sync;

/// <summary>Keeps a copy of the player's progress on the game server, and takes it back when an answer carries it.</summary>
/// <remarks>Nothing is queued: a change made while the link is closed goes out with the next login.</remarks>
[KeepAlive(NodeName = "SyncData", Order = 11)]
public sealed class PlayerUserDataSync : Component
{
    private const string Tag = "[玩家数据同步]";
    private const int Bound = 1;
    private const int LoggedOut = 0;

    /// <summary>
    /// Stays null unless the configuration turns syncing on; sends and handler registrations then
    /// do nothing, while the event listeners remain attached.
    /// </summary>
    private AILearningClient? _syncClient;
    private bool _isApplyingPetAnswer;

    private static UserCacheMgr Saved => UserCacheMgr.Instance;

    /// <summary>Applies what an answer carries; true if it replaced the levels and sent the player to the lobby.</summary>
    public static bool SyncServerGameLevelToClient(PSyncAllDataRsp answer)
    {
        // A missing or empty part compares as false here, so it leaves the local data alone
        // instead of clearing it.
        if (answer.Props?.Props.Count > 0)
            UserAssetMgr.Instance.ServerToClientData(answer.Props);
        if (answer.Pets?.Pets.Count > 0)
            PetDataManager.Instance.ServerToClientData(answer.Pets);

        // Full levels take precedence over bare ids: an answer with 3 levels and 5 ids restores
        // the 3 levels, ignores the ids and returns true.
        if (answer.Gamelevels?.Gamelevels.Count > 0)
        {
            RestoreLevels(answer.Gamelevels);
            return true;
        }

        if (answer.GamelevelIds.Count > 0)
            GameMapDataManager.Instance.ServerToClientData(answer.GamelevelIds);
        return false;
    }

    /// <summary>Builds the messages of levels and pets, and sends neither: each change is sent as it happens.</summary>
    public static void SyncUserAllData() =>
        _ = (GameMapDataManager.Instance.SyncDataToServer(), PetDataManager.Instance.SyncDataToServer());

    public static void ServerToClientData(IMessage? message) =>
        throw new NotSupportedException($"Answers are applied by {nameof(SyncServerGameLevelToClient)}.");

    protected override void OnStart()
    {
        ListenForChanges();
        if (ClientConfigMgr.Instance.GetIntValueWithKey("isSyncData") == 1)
        {
            // Read once and kept, so the client must exist by now; one created later would go
            // unnoticed.
            _syncClient = AILearningClient.Instance;
            ListenForAnswers();
        }

        // Send and the registration check test the GlobalInfo copy, so a returning player's saved
        // id has to be put there.
        GlobalInfo.UserId = (int)Saved.UserId;
    }

    private static void RestoreLevels(PSyncChangesGameLevelRsp levels)
    {
        // The scene change comes last, so that the lobby opens on the restored levels.
        GameMapDataManager.Instance.ServerToClientData(levels);
        GameMapDataManager.Instance.CleanTempData();
        FeatureDataManager.Instance.SetActivityLockOneDay();
        GoToScene.ToLobbyLevelScene(new ToLobbySceneData { IsGameSuccess = false });
    }

    private static void OnPlayerGameLevelDataResp(PSyncAllDataRsp answer)
    {
        if (Utility.IsValidConfigId(answer.UserId))
            SyncServerGameLevelToClient(answer);
    }

    private static void OnGetPlayerPropResp(PSyncAllDataRsp answer) => SyncServerGameLevelToClient(answer);

    /// <summary>
    /// Malformed text and a JSON null both give null, on which the caller gives up the registration
    /// without an exception.
    /// </summary>
    private static GameLogonRegisterUserData? ReadRegistration(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, RegistrationJson.Default.GameLogonRegisterData)?.Data;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Sets both copies in one step, since login is chosen by the saved id but sent under the one
    /// in GlobalInfo.
    /// </summary>
    private static void AdoptUserId(int userId) => Saved.UserId = GlobalInfo.UserId = userId;

    private void ListenForChanges()
    {
        this.Listen(NvEventType.E_NETWORK_GAME_ASSIST_OPEN, OnGameAssitOpen);
        this.Listen<int>(NvEventType.E_NOTIFY_FINISHED_GAME_LEVEL, _ => OnGameLevelDataChange());
        this.Listen<int>(NvEventType.E_NOTIFY_FAIL_GAME_LEVEL, _ => OnGameLevelDataChange());
        this.Listen(NvEventType.E_NOTIFY_ASSET_UPDATE, OnAssetUpdate);
        this.Listen(NvEventType.E_NOTIFY_PET_DATA_UPDATE, OnPetDataUpdate);
        this.Listen<string>(NvEventType.E_FACEBOOK_BIND_SUCCESS, OnFacebookBindSuccess);
        this.Listen(NvEventType.E_NOTIFY_TO_QUIT_FACEBOOK, OnFacebookUnBindSuccess);
        this.Listen<string>(NvBaseEventType.E_NOTIFY_PURCHASE_SUCCEED, OnPurchaseSucceed);
    }

    private void ListenForAnswers()
    {
        // Registered apart from the others because this answer is a forwarded HTTP response with
        // JSON inside, which WhenAccepted could not parse.
        _syncClient?.RegisteNetworkMessageHandler((uint)GR_HTTP_FORWARD_LOGIN_REGISTER, OnPlayerLoginRegisterResp);
        WhenAccepted(GR_SYNC_PLAYER_LOGIN, OnPlayerLoginResp);
        WhenAccepted(GR_SYNC_PLAYER_PROPS, OnGetPlayerPropResp);
        WhenAccepted(GR_SYNC_PLAYER_PETS, OnPlayerPetDataResp);
        WhenAccepted(GR_SYNC_PLAYER_GAMELEVEL_DATA, OnPlayerGameLevelDataResp);
    }

    private void WhenAccepted(AI_LEARNING_REQUEST_CODE request, Action<PSyncAllDataRsp> handle) =>
        _syncClient?.RegisteNetworkMessageHandler((uint)request, body =>
        {
            // An answer with a nonzero error code is dropped here, so the handlers need not check
            // it.
            if (PSyncAllDataRsp.Parser.ParseFrom(body) is { ErrorCode: 0 } answer)
                handle(answer);
        });

    private void Send(AI_LEARNING_REQUEST_CODE request, Func<IMessage?> build)
    {
        // The order matters: build runs after the client and id checks, so no snapshot is
        // assembled that could not be sent. A null message sends nothing.
        if (_syncClient != null && Utility.IsValidConfigId(GlobalInfo.UserId) && build() is { } message)
            _syncClient.SendRequest(message, (uint)request);
    }

    private void OnGameAssitOpen()
    {
        Log.Debug($"{Tag} OnGameAssitOpen userId:{Saved.UserId}");
        if (Utility.IsValidConfigId(Saved.UserId))
            SendPlayerLoginTime(Saved.UserFbStatus);
        else
            SendLoginRegisterReq();
    }

    private void SendLoginRegisterReq()
    {
        Log.Debug($"{Tag} SendLoginRegisterReq ");
        // Without a device id there is nothing to register, and a valid user id means that it has
        // been done.
        if (GlobalInfo.Deviceid.Length > 0 && !Utility.IsValidConfigId(GlobalInfo.UserId))
            _syncClient?.SendRequest(IdentityRequests.Registration(), (uint)GR_HTTP_FORWARD_LOGIN_REGISTER);
    }

    private void OnPlayerLoginRegisterResp(byte[] body)
    {
        var answer = HttpForwardResp.Parser.ParseFrom(body);
        Log.Debug($"{Tag}[玩家注册回应] code:{answer.Code} Data:{answer.Data}");
        if (ReadRegistration(answer.Data) is not { } user)
            return;

        Log.Debug($"{Tag}[玩家注册回应] UserId:{user.UserId}");
        if (!Utility.IsValidConfigId(user.UserId))
            return;

        // Must precede the login: Send refuses an invalid id, and the login message reads both
        // this id and the register time.
        AdoptUserId(user.UserId);
        Saved.RegisterTime = user.TimeStamp;
        SendPlayerLoginTime(Saved.UserFbStatus);
    }

    private void SendPlayerLoginTime(int bindingStatus) =>
        Send(GR_SYNC_PLAYER_LOGIN, () => IdentityRequests.Login(bindingStatus));

    private void OnPlayerLoginResp(PSyncAllDataRsp answer)
    {
        // An invalid id in the answer leaves the known one in place, while the account fields
        // below are taken over regardless.
        if (Utility.IsValidConfigId(answer.UserId))
            AdoptUserId(answer.UserId);
        Saved.UserFbId = answer.FbId;
        Saved.UserFbStatus = answer.FbStatus;
        // False means the server sent no full levels, so the local ones are uploaded, even if it
        // sent level ids. After a restore an upload would only return what has just arrived.
        if (!SyncServerGameLevelToClient(answer))
            OnGameLevelDataChange();
    }

    private void OnFacebookBindSuccess(string accountId)
    {
        if (!string.IsNullOrEmpty(accountId))
            SendPlayerLoginTime(Bound);
    }

    private void OnFacebookUnBindSuccess()
    {
        // With no saved account there is no binding to end, so the server hears nothing.
        if (!string.IsNullOrEmpty(Saved.UserFbId))
            SendPlayerLoginTime(LoggedOut);
    }

    private void OnGameLevelDataChange() => Send(GR_SYNC_PLAYER_GAMELEVEL_DATA, GameMapDataManager.Instance.SyncDataToServer);

    private void OnAssetUpdate() => Send(GR_SYNC_PLAYER_PROPS, UserAssetMgr.Instance.SyncDataToServer);

    private void OnPetDataUpdate()
    {
        if (!_isApplyingPetAnswer)
            Send(GR_SYNC_PLAYER_PETS, PetDataManager.Instance.SyncDataToServer);
    }

    /// <summary>Taking pets announces a change of pets; reporting that one would go back and forth without end.</summary>
    private void OnPlayerPetDataResp(PSyncAllDataRsp answer)
    {
        if (!Utility.IsValidConfigId(answer.UserId))
            return;

        // OnPetDataUpdate stays silent while this is set. The reset sits in a finally block
        // because an exception would otherwise suppress later pet changes too.
        _isApplyingPetAnswer = true;
        try
        {
            SyncServerGameLevelToClient(answer);
        }
        finally
        {
            _isApplyingPetAnswer = false;
        }
    }

    private void OnPurchaseSucceed(string productId)
    {
        if (!string.IsNullOrWhiteSpace(productId))
            Send(GR_SYNC_PLAYER_PAYMENT_DATA, () => new PSyncPayments { UserId = GlobalInfo.UserId, IapId = productId });
    }
}
