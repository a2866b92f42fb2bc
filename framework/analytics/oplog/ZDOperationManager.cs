using System.Globalization;
using Google.Protobuf;
using Plomby.Framework.Net;
using Plomby.Proto;
using static Plomby.Proto.Link.MessageNo.AssistRequestEnum;

namespace Plomby.Framework.Analytics.Oplog;

/// <summary>The operation log: records go from memory to a cache file, and from there in batches to the assist server.</summary>
/// <remarks>A batch stays on disk as the upload copy until the server acknowledges it.</remarks>
public sealed class ZDOperationManager : Singleton<ZDOperationManager>
{
    private const float SaveDelaySeconds = 1;
    private const float UploadDelaySeconds = 8;
    private const int LargestCacheBytes = 51200;
    private const int LogLost = 99999;
    private const string LogIdKey = "operate_logid";
    private const string DateFormat = "yyyyMMdd";
    private const string TimeFormat = "HHmmssfff";

    private readonly List<ActionLogInfo> _waitingLogInfos = [];
    private readonly List<ActionLogInfo> _held = [];
    private readonly BatchFile _cache = new("_operatelog.save");
    private readonly BatchFile _uploadCopy = new("_upload_operatelog.save");
    private TimeSpan _serverClockLead;
    private bool _confiLoaded;
    private int _uploadGuid;
    private bool _isShutDown;
    private Tween? _saveTween;
    private Tween? _uploadTween;

    private ZDOperationManager()
    {
    }

    /// <summary>The server's time at its last configuration reply, in the binary form of a date-time.</summary>
    public long ServerDateTime { get; private set; }

    public Action<long>? NotifyServerTimeAction { get; set; }

    public string UploadCachePath => _cache.FullPath;

    public string PrevUploadCachePath => _uploadCopy.FullPath;

    /// <summary>Starts listening to the assist link. Without this the log is only ever cached.</summary>
    public void Initialize()
    {
        ForgetTimers();
        RegisterEventListener();
    }

    /// <summary>A pending timer still fires, but the next record starts another.</summary>
    public void ForgetTimers() => _saveTween = _uploadTween = null;

    /// <summary>Saves what waits, and from now on each record at once: other nodes still log as they are destroyed.</summary>
    public void Shutdown()
    {
        _isShutDown = true;
        SaveCacheToFile();
    }

    /// <summary>Records an operation whether the log is switched on or not; see also the gated <c>LogEvent</c>.</summary>
    public void LogAction(int code, object? field1 = null, object? field2 = null, object? field3 = null, object? field4 = null)
    {
        Enqueue(NewRecord(code, field1, field2, field3, field4));
        if (_isShutDown)
            SaveCacheToFile();
    }

    /// <summary>Keeps a record, stamped now, out of the log until <see cref="ReleaseHeld"/>.</summary>
    public void Hold(int code, object? field1 = null, object? field2 = null, object? field3 = null, object? field4 = null) =>
        _held.Add(NewRecord(code, field1, field2, field3, field4));

    /// <summary>Records what was held, in its order, or drops it.</summary>
    public void ReleaseHeld(bool take)
    {
        if (_held.Count == 0)
            return;

        if (take)
            _held.ForEach(Enqueue);
        _held.Clear();
        if (_isShutDown)
            SaveCacheToFile();
    }

    /// <summary>Records that a file of this many bytes was dropped.</summary>
    public void AddNewLogLost(long size) => Enqueue(NewRecord(LogLost, size));

    public void SaveLogNotConnect() => SaveCacheToFile();

    public void SaveCacheToFile()
    {
        if (_waitingLogInfos.Count == 0)
            return;

        var batch = ReadCache() ?? new UploadActionLogReq();
        batch.Userid = GlobalInfo.UniqueUserID;
        batch.AppVersion = batch.NorvelVersion = GlobalInfo.GameVersion;
        batch.NorvelChannelId = GlobalInfo.Channel;
        batch.LogInfo.Add(_waitingLogInfos);
        if (_cache.Write(batch))
            _waitingLogInfos.Clear();
    }

    /// <summary>Sends the batch that still waits for its acknowledgement, or else the cache as a new batch.</summary>
    public void UploadActionLog()
    {
        if (!_confiLoaded)
        {
            GetLogConfig();
            return;
        }

        var cached = ReadCache();
        if (ReadUploadCopy() is { } unacknowledged && unacknowledged.Guid == _uploadGuid)
            SendUploadActionLog(unacknowledged);
        else if (cached != null)
            StartBatch(cached);
    }

    /// <summary>There is no upload by the clock: only a record starts one.</summary>
    public void UploadActionLogInTime()
    {
    }

    public void GetLogConfig() => Send(
        new GetActionLogDataReq { Userid = GlobalInfo.UniqueUserID, Gameid = GlobalInfo.GameId }, (uint)GR_ASSIST_GET_LOG_DATA);

    public void SendUploadActionLog(UploadActionLogReq batch) => Send(batch, (uint)GR_ASSIST_UPLOAD_LOG);

    public void OnGetConfigResponse(GetActionLogDataResp reply)
    {
        SaveCacheToFile();
        if (reply.Code != 0)
            return;

        _confiLoaded = true;
        _uploadGuid = reply.Guid;
        ServerDateTime = SetServerTime(reply.TimeStamp).ToBinary();
        NotifyServerTimeAction?.Invoke(ServerDateTime);
    }

    public void OnUploadResponse(UploadActionLogResp reply)
    {
        SetServerTime(reply.TimeStamp);
        _uploadGuid = reply.Guid;
        if (reply.Code == 0)
            _uploadCopy.Delete();
    }

    private static void Send(IMessage request, uint messageNo)
    {
        if (AssistClient.Instance is { IsOpened: true } link)
            link.SendRequest(request, messageNo);
    }

    private static void StartUnlessPending(ref Tween? timer, float seconds, Action action)
    {
        if (timer is not { IsAlive: true })
            timer = Tween.Delay(seconds, action).Unscaled();
    }

    private static string Text(DateTime time, string format) => time.ToString(format, CultureInfo.InvariantCulture);

    private static int Number(DateTime time, string format) => int.Parse(Text(time, format), CultureInfo.InvariantCulture);

    private void RegisterEventListener()
    {
        AssistClient.Instance?.RegisteNetworkMessageHandler((uint)GR_ASSIST_GET_LOG_DATA, NetworkGetOperateLogConfigResponse);
        AssistClient.Instance?.RegisteNetworkMessageHandler((uint)GR_ASSIST_UPLOAD_LOG, NetworkLogUploadResponse);
        NvEventCenter.Instance.AddListener(NvBaseEventType.E_NETWORK_ASSIST_OPEN, GetLogConfig);
    }

    private void NetworkGetOperateLogConfigResponse(byte[] body) =>
        OnGetConfigResponse(GetActionLogDataResp.Parser.ParseFrom(body));

    private void NetworkLogUploadResponse(byte[] body) => OnUploadResponse(UploadActionLogResp.Parser.ParseFrom(body));

    private void Enqueue(ActionLogInfo record)
    {
        _waitingLogInfos.Add(record);
        StartUnlessPending(ref _saveTween, SaveDelaySeconds, SaveCacheToFile);
        StartUnlessPending(ref _uploadTween, UploadDelaySeconds, UploadActionLog);
    }

    private ActionLogInfo NewRecord(int code, object? field1, object? field2 = null, object? field3 = null, object? field4 = null)
    {
        var id = PreferencesHelper.GetInt(LogIdKey, 1) + 1;
        PreferencesHelper.SetInt(LogIdKey, id);

        var client = Clock.Now;
        var server = client + _serverClockLead;
        return new ActionLogInfo
        {
            LogId = id,
            LogNumber = code,
            Field1 = OperationFields.GetFinalParamString(field1),
            Field2 = OperationFields.GetFinalParamString(field2),
            Field3 = OperationFields.GetFinalParamString(field3),
            Field4 = OperationFields.GetFinalParamString(field4),
            DateClient = Number(client, DateFormat),
            TimeClient = Number(client, TimeFormat),
            StrTimeClient = Text(client, TimeFormat),
            DateServer = Number(server, DateFormat),
            TimeServer = Number(server, TimeFormat),
            StrTimeServer = Text(server, TimeFormat),
        };
    }

    private DateTime SetServerTime(int timeStamp)
    {
        var serverTime = Utility.GetDateTime(timeStamp);
        _serverClockLead = serverTime - Clock.Now;
        return serverTime;
    }

    /// <summary>Null if there is no cache. One that is too large or unreadable is dropped.</summary>
    private UploadActionLogReq? ReadCache()
    {
        var batch = _cache.Size > LargestCacheBytes ? null : _cache.Read();
        if (batch is null && _cache.Exists)
        {
            _uploadCopy.Delete();
            Drop(_cache);
        }

        return batch;
    }

    private UploadActionLogReq? ReadUploadCopy()
    {
        var batch = _uploadCopy.Read();
        if (batch is null && _uploadCopy.Exists)
            Drop(_uploadCopy);
        return batch;
    }

    /// <summary>An upload copy under an older guid is replaced: the server has moved past it.</summary>
    private void StartBatch(UploadActionLogReq cached)
    {
        cached.Guid = _uploadGuid;
        if (!_uploadCopy.Write(cached))
            return;

        _cache.Delete();
        SendUploadActionLog(cached);
    }

    private void Drop(BatchFile file)
    {
        Log.Warning($"The operation log {Path.GetFileName(file.FullPath)} is damaged or too large, and is dropped.");
        AddNewLogLost(file.Size);
        file.Delete();
    }
}
