using System.Globalization;
using Google.Protobuf;
using Plomby.Proto.Link;
using static Plomby.Proto.Link.AI_LEARNING_REQUEST_CODE;

namespace Plomby.Game.Sync;

/// <summary>The link to the game server. It keeps itself alive, and carries the data sync and the difficulty requests.</summary>
[KeepAlive(NodeName = "AILearning", Order = 1)]
public sealed class AILearningClient : NetworkClient
{
    private const int JsonRequest = 2;
    private const float LeastAbility = -2;
    private const float MostAbility = 3;
    private const int LongestStreak = 9;

    private DateTime _lastSendTime = Clock.Now;

    public static AILearningClient? Instance { get; private set; }

    /// <summary>The latest accepted answer of the difficulty service, which outlives the run; null if there is none.</summary>
    public static ZDDCResponse? StoredAnswer =>
        PreferencesHelper.GetString(PreferenceKeys.KEY_AI_SETDATA) is { Length: > 0 } text ? AiJson.ReadResponse(text) : null;

    public static OrderedDictionary<string, string> CommonHttpRequestHeader() => new()
    {
        ["Content-Type"] = "application/json",
        ["Accept"] = "application/json",
        ["Language"] = GlobalInfo.Language,
        ["PackageName"] = GlobalInfo.PackageName,
        ["Version"] = GlobalInfo.GameVersion,
        ["OS"] = GlobalInfo.OsName.ToString(CultureInfo.InvariantCulture),
        ["Network"] = "3",
        ["IMEI"] = GlobalInfo.HardId,
    };

    /// <summary>Asks how the next levels should be adjusted; the answer becomes <see cref="StoredAnswer"/>.</summary>
    /// <param name="diff">The configured difficulty of the player's current level.</param>
    /// <param name="level">The player's current level.</param>
    /// <param name="result">1 for a win, 0 for a loss.</param>
    /// <param name="streak">The wins in a row before this result, or minus the losses in a row.</param>
    public void OnGetAIData(float diff, int level, int result, int streak)
    {
        var ability = StoredAnswer?.Ability ?? GameCommonConfigMgr.Instance.InitialAbilityValue();
        SendGetAIDataHttpForwardReq(new ZDDCRequest
        {
            Dc = new DCItem
            {
                Diff = diff,
                A = Math.Clamp(ability, LeastAbility, MostAbility),
                D = result,
                M = Math.Clamp(streak, -LongestStreak, LongestStreak),
                Level = level,
            },
        });
    }

    public void SendGetAIDataHttpForwardReq(IMessage message)
    {
        _lastSendTime = Clock.Now;
        SendHttpForwardReq(message, (uint)GR_HTTP_FORWARD_GET_AIDATA, AiJson.DifficultyAction);
    }

    /// <summary>Sends a behaviour record, in the JSON form of <see cref="AiJson"/>.</summary>
    public void SendUserBehavior(string record) =>
        SendHttpForwardReq(record, (uint)GR_HTTP_FORWARD_UPLOAD_REQ, AiJson.BehaviorAction);

    public void SendHttpForwardReq(IMessage message, uint netCode, string serverAction) =>
        SendHttpForwardReq(AiJson.Write(message), netCode, serverAction);

    private void SendHttpForwardReq(string body, uint netCode, string serverAction)
    {
        var request = new HttpForwardReq
        {
            ReqType = JsonRequest,
            Url = RlsDbg.AI_HOST + serverAction,
            Heads = { CommonHttpRequestHeader().Select(header => new HttpHead { Field = header.Key, Value = header.Value }) },
            Body = body,
        };
        SendRequest(request, netCode);
    }

    public void OnGetAIDataResp(byte[] payload)
    {
        var delay = (Clock.Now - _lastSendTime).TotalSeconds;
        LogEventHelper.LogEvent("gamenet_delay", new AnalyticsParameter("DelayTime", delay.ToString(CultureInfo.CurrentCulture)));

        StoreAnswer(HttpForwardResp.Parser.ParseFrom(payload).Data);
    }

    /// <summary>Stores a readable answer as it came, unless the stored one was made for a later level.</summary>
    public static void StoreAnswer(string text)
    {
        if (AiJson.ReadResponse(text) is { } answer && answer.Level >= (StoredAnswer?.Level ?? int.MinValue))
            PreferencesHelper.SetString(PreferenceKeys.KEY_AI_SETDATA, text);
    }

    public void ActiveServer()
    {
        if (ConnectTo(GlobalInfo.AIServer))
            StartKeepAlive();
        RegisteNetworkMessageHandler((uint)GR_HTTP_FORWARD_GET_AIDATA, OnGetAIDataResp);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ActiveServer();

    protected override void OnTcpClientOpen()
    {
        base.OnTcpClientOpen();
        StartPulse();
        NvEventCenter.Instance.PostEvent(NvEventType.E_NETWORK_GAME_ASSIST_OPEN);
    }
}
