/*
 * Names the numbers that tag messages on the two links and the result codes that answers carry.
 * The enums hold no logic: the conversations cast a raw message number to one of them, or to
 * another enum, to choose a size limit and a handler. Peers exchange the bare numbers, so a
 * changed value breaks the exchange even though the code still compiles.
 */
namespace Plomby.Proto.Link;

/// <summary>The message numbers and result codes that both links know.</summary>
public static class MessageNo
{
    /// <summary>
    /// AssistConversation casts incoming numbers to this type and matches the hall's pulse among
    /// them, so no member here may share the value of HR_CLIENT_PULSE.
    /// </summary>
    public enum AssistRequestEnum
    {
        GR_REQUEST_BEGIN = 10100000,
        GR_ASSIST_UPLOAD_LOG = 10100100,
        GR_ASSIST_GET_LOG_DATA = 10100101,
    }

    /// <summary>Requests and notifications of the hall. The game uses only the pulse.</summary>
    public enum HallRequestEnum
    {
        /// <summary>
        /// Members without a value count on from the one above: HR_GAME_PULSE is 10010004.
        /// Inserting or moving one shifts those after it, up to the next written value.
        /// </summary>
        HR_REQUEST_BASE = 10010000,
        HR_ENTER_GAME_V1,
        HR_ENTER_GAME_V2,
        HR_ENTER_CLUB_V1,
        HR_GAME_PULSE,
        HR_REFRESH_RESULT_GAMEDEPOSIT,
        HR_REFRESH_RESULT_SYSTEMCOMMON,
        HR_REFRESH_RESULT_GAMEDEPOSIT_V3,
        HR_REFRESH_RESULT_COMMDEPOSIT_V3,
        HR_CLIENT_VALID,
        HR_QUERY_USERS_GAMEINFO,
        HR_SEARCH_GAMEPLAYER,

        /// <summary>
        /// Counting starts afresh here, so HR_LOGON_REGISTER is 10010201. Both servers answer this
        /// pulse with an empty message.
        /// </summary>
        HR_CLIENT_PULSE = 10010200,
        HR_LOGON_REGISTER,
        HR_LOGON,
        HR_QUERY_USERGAMEINFO,
        HR_CHECK_USERPLACE_VALID,
        HR_GET_AREA_ROOMS,
        HR_GET_ASSISTSVR,
        HR_GET_MONEY_OWN_V2,
        HR_GET_ADDITION_CONFIG,
        HR_CHANGE_HEADURL,
        HR_CHANGE_NICKNAME,
        HR_CHANGE_SEX,
        HR_HEADURL_CHANGE_ENABLE,
        HR_FB_BINDING,
        HR_FB_LOGON,
        HR_QUERY_SIGNINFO,
        HR_SIGN,
        HR_GET_CREATE_ORDER,
        HR_GET_SYNC_ORDER,
        HR_HTTP_ADVERTISMENT_GETINFO,
        HR_HTTP_ADVERTISMENT_ATTEND,
        HR_HTTP_ADVERTISMENT_GETAWARD,
        HR_HTTP_FRIEND_ADDBYFB,
        HR_HTTP_RMSYS_CHECKUPDATE,
        HR_CLIENT_LOG = 10010840,

        /// <summary>
        /// The notifications count from here, which makes HN_USER_LOGON_OK 10011009.
        /// </summary>
        HN_ENTER_GAME_OK = 10011001,
        HN_LEAVE_GAME,
        HN_START_GAME,
        HN_GAME_USERS_PLUSE,
        HN_ROOMS_OFFLINE,
        HN_FRESH_USER_COUNT,
        HN_USER_KICKOFF,
        HN_CURRENCY_CHANGE,
        HN_USER_LOGON_OK,
        HN_EVENT_REPORT = 10011091,
    }

    /// <summary>The game tells only success from failure; the other codes are for whoever reads a trace.</summary>
    public enum ErrorCode
    {
        /// <summary>
        /// Zero is also what an unset code field holds, so an answer that sets no code reports
        /// success.
        /// </summary>
        kCommSucc = 0,
        kCommFaild = -1,
        /// <summary>
        /// The game server answers this to a device id that is empty or too long.
        /// </summary>
        kInvalidParam = -2,
        kInternalErr = -3,
        kDataBaseErr = -4,
        kRecordNotExist = -5,
        /// <summary>
        /// DifficultyService answers this to an unknown address and to a difficulty request that it
        /// cannot read.
        /// </summary>
        kHttpError = -11,

        kInvalidUser = -1000,
        kInvalidRoomID = -1001,
        kAllocTableFaild = -1002,
        kUserNotFound = -1003,
        kTableNotFound = -1004,
        kTooMuchDeposit = -1005,
        kTooLessDeposit = -1006,
        kNoFreeChair = -1007,
        kUserInOthreRoom = -1008,
        kInvalidRoomType = -1010,

        kNotClubUser = -1501,
        kTableClose = -1502,

        kNoPermission = -2001,
        kInvalidSyncIndex = -2002,
        kRepeatedReq = -2003,
        kUserHasLeaved = -2004,
        kInvalidVersion = -2050,

        /// <summary>
        /// The answer to a sync on a connection that has neither registered nor logged in.
        /// </summary>
        kHall_UserNotLogon = -10001,
        kHall_InvalidHardID = -10002,
        kHall_InOtherGame = -10003,
        kHall_InvalidRoomID = -10004,
        kHall_InOtherRoom = -10005,
        kHall_InvalidHostID = -10006,
        kHall_InvalidListenPort = -10007,
        kHall_UserLocked = -10008,
        kHall_UserForbidden = -10009,
        kHall_UserNotFound = -10010,
        kHall_RECORD_NotFound = -10011,
        kHall_PwdWrongTooMuch = -10012,
        kHall_ExpiredToken = -10013,
        kHall_TokenErr = -10014,
        KHall_PwdWrong = -10105,

        kWaitTimeout = -3990,
        kContinueLoseProtect = -3991,
    }

    public enum CommonEnum
    {
        UWL_SOCKET_CONFIG_CONCURRENT = 1,
        UR_SOCKET_CONFIG = 5,
    }

    public enum RoomStateEnum
    {
        /// <summary>
        /// The states count from 0, so LEAVE_ING is 3.
        /// </summary>
        NOT_START,
        PLAY_ING,
        WAIT_ING,
        LEAVE_ING,
    }
}
