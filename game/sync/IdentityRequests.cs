/*
 * Gathers device details, saved account data and the player's belongings into the registration and
 * login messages, and sends neither. PlayerUserDataSync registers a player who has no valid user
 * id, and logs in once there is one or when the account binding changes.
 */
namespace Plomby.Game.Sync;

/// <summary>The two requests that tell the game server who is playing.</summary>
internal static class IdentityRequests
{
    public static GameLogonRegisterReq Registration()
    {
        // Fills both EncryptImei and EncryptImsi; HardId likewise fills three fields, and
        // EncryptHardid two.
        var installation = PreferencesHelper.GetString(PreferenceKeys.KEY_DEVICEID);
        return new GameLogonRegisterReq
        {
            Appid = GlobalInfo.AppID,
            Channelid = GlobalInfo.Channel,
            MaingameId = GlobalInfo.GameId,
            MaingameVer = GlobalInfo.GameVersion,
            HallVer = GlobalInfo.GameVersion,
            AppLangue = Localization.Locale,
            Deviceid = GlobalInfo.Deviceid,
            EncryptDeviceid = GlobalInfo.Deviceid,
            Hardid = GlobalInfo.HardId,
            Systemid = GlobalInfo.HardId,
            Imei = GlobalInfo.HardId,
            EncryptHardid = GlobalInfo.EncryptHardid,
            EncryptSystemid = GlobalInfo.EncryptHardid,
            EncryptImei = installation,
            EncryptImsi = installation,
            Os = GlobalInfo.OsName,
            OsName = GlobalInfo.OsName,
            DownloadGroup = GlobalInfo.DownloadGroup,
            NetType = Utility.GetNetworkReachabilityType(),
        };
    }

    /// <summary>
    /// The status is a parameter because a bind or unbind must report its new value before the
    /// server's answer has stored it in UserFbStatus.
    /// </summary>
    public static PLoginReq Login(int bindingStatus)
    {
        var saved = UserCacheMgr.Instance;
        // Levels are not included beyond the last finished one; the sync sends them separately
        // after the login answer.
        return new PLoginReq
        {
            DeviceId = GlobalInfo.Deviceid,
            UserId = GlobalInfo.UserId,
            RegisterTimeInClient = saved.ClientRegisterTime,
            RegisterTime = saved.RegisterTime,
            FbId = saved.UserFbId,
            FbStatus = bindingStatus,
            CurrentLevel = saved.GetLastFinishedLevel(),
            Props = UserAssetMgr.Instance.SyncDataToServer(),
            Pets = PetDataManager.Instance.SyncDataToServer(),
        };
    }
}
