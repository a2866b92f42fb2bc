namespace Plomby.Proto.Link;

/// <summary>The message numbers and result codes that both links know.</summary>
public static class MessageNo
{
    public enum AssistRequestEnum
    {
        GR_REQUEST_BEGIN = 10100000,
        GR_ASSIST_UPLOAD_LOG = 10100100,
        GR_ASSIST_GET_LOG_DATA = 10100101,
    }

    public enum HallRequestEnum
    {
        HR_REQUEST_BASE = 10010000,
        HR_CLIENT_PULSE = 10010200,
    }

    /// <summary>The game tells only success from failure; the other codes are for whoever reads a trace.</summary>
    public enum ErrorCode
    {
        kCommSucc = 0,
        kCommFaild = -1,
        kInvalidParam = -2,
        kHttpError = -11,
        kInvalidSyncIndex = -2002,
        kWaitTimeout = -3990,
        kContinueLoseProtect = -3991,
        kHall_UserNotLogon = -10001,
    }

    public enum CommonEnum
    {
        UWL_SOCKET_CONFIG_CONCURRENT = 1,
        UR_SOCKET_CONFIG = 5,
    }

    public enum RoomStateEnum
    {
        NOT_START,
        PLAY_ING,
        WAIT_ING,
        LEAVE_ING,
    }
}
