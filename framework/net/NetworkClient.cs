using System.Globalization;
using Google.Protobuf;
using Plomby.Proto.Framing;
using Plomby.Proto.Link;
using static Plomby.Framework.Net.WqTcpClient;

namespace Plomby.Framework.Net;

/// <summary>A lasting link to a server: requests by message number, answers on the main thread, retries after a drop.</summary>
public abstract class NetworkClient : Component
{
    private const int MaxAutoConnRetry = 3;
    private const float RetrySeconds = 1;
    private const float PulseSeconds = 30;
    private const float KeepAliveSeconds = 30;
    private static readonly byte[] PulseBody = [1, 0, 0, 0];

    private readonly Dictionary<uint, NetworkMessageHandler> _networkMessageHandlers = [];
    private readonly SmartNetworkClient _smartTcpClient = new();
    private int _autoConnRetry;
    private uint _sessionId;
    private bool _destroyed;
    private Tween? _pulseTween;
    private Tween? _retryTween;

    protected NetworkClient() => _smartTcpClient.RegisterEventHandler(
        _ => Queue(OnTcpClientOpen),
        (_, body, requestId) => Queue(() => OnTcpClientMessage(body, requestId)),
        (_, text) => Queue(() => OnTcpClientError(text)),
        (_, code) => Queue(() => OnTcpClientClose(code)));

    public delegate void NetworkMessageHandler(byte[] body);

    public virtual string Name => GetType().FullName!;

    public string HostName { get; set => field = value.Trim(); } = "";

    public int Port { get; set; }

    public bool IsOpened => _smartTcpClient.State == EClientState.Open;

    /// <summary>Whether an attempt is under way.</summary>
    public bool IsOpening { get; private set; }

    /// <inheritdoc cref="WqTcpClient.IsAwaitingPeer"/>
    public bool IsAwaitingPeer => _smartTcpClient.IsAwaitingPeer;

    /// <summary>Starts an attempt with a full budget of retries.</summary>
    public void StartConnect()
    {
        _autoConnRetry = 0;
        InternalStartConnect();
    }

    /// <summary>Starts an attempt unless one is under way or the link is open.</summary>
    public void InternalStartConnect()
    {
        if (IsOpening || IsOpened)
            return;

        try
        {
            ConnectStarted();
            IsOpening = true;
            _smartTcpClient.SendConnect(HostName, Port);
        }
        catch (Exception error)
        {
            Log.Error($"asset server:{error.Message}");
            Queue(() => OnTcpClientClose(ECloseCode.Abnormal));
        }
    }

    /// <summary>Sends a request, or drops it without notice while the link is not open.</summary>
    public void SendRequest(byte[] body, uint messageNo) =>
        SendTcpMessage(TcpPack.MSG_REQUEST, messageNo, ++_sessionId, waitEcho: true, body);

    /// <inheritdoc cref="SendRequest(byte[], uint)"/>
    public void SendRequest(IMessage message, uint messageNo) => SendRequest(message.ToByteArray(), messageNo);

    public void SendTcpMessage(int msgType, uint requestId, uint sessionId, bool waitEcho, byte[] body)
    {
        try
        {
            _smartTcpClient.SendMessage(msgType, requestId, sessionId, body, waitEcho, encrypt: true);
        }
        catch (Exception error)
        {
            Log.Warning($"Message {requestId} could not be sent: {error.Message}");
            CloseNormal();
        }
    }

    /// <summary>A message number keeps its first handler.</summary>
    public void RegisteNetworkMessageHandler(uint messageNo, NetworkMessageHandler handler) =>
        _networkMessageHandlers.TryAdd(messageNo, handler);

    public void UnRegisteNetworkMessageHandler(uint messageNo) => _networkMessageHandlers.Remove(messageNo);

    public void RequestPulse() => SendRequest(PulseBody, (uint)MessageNo.HallRequestEnum.HR_CLIENT_PULSE);

    /// <summary>Closes an open link for good, or until something starts a new attempt.</summary>
    public void CloseNormal() => _smartTcpClient.CloseNormal();

    /// <summary>Closes an open link as a failure would, retries included.</summary>
    public void CloseAbnormal() => _smartTcpClient.CloseAbnormal();

    /// <summary>Attempts are reported to nobody.</summary>
    public void ReportConnectionToServer(bool connected)
    {
    }

    /// <inheritdoc cref="ReportConnectionToServer"/>
    public void ConnectionInfoReportToThirdPlatform(bool connected)
    {
    }

    /// <summary>Neither server takes a configuration of the socket.</summary>
    public void SocketConfig()
    {
    }

    protected override void OnApplicationQuit() => CloseNormal();

    protected override void OnDestroy()
    {
        _destroyed = true;
        _retryTween?.Kill();
        _pulseTween?.Kill();
        _smartTcpClient.Abandon();
    }

    protected static (string Host, int Port) GetAssistHostPort(IReadOnlyDictionary<string, string> endpoint) =>
        (endpoint[ServerEndpoints.HostKey], int.Parse(endpoint[ServerEndpoints.PortKey], CultureInfo.InvariantCulture));

    /// <summary>Connects to the endpoint of a table. False for an empty table: that server is off.</summary>
    protected bool ConnectTo(IReadOnlyDictionary<string, string> endpoint)
    {
        if (endpoint.Count == 0)
            return false;

        (HostName, Port) = GetAssistHostPort(endpoint);
        StartConnect();
        return true;
    }

    /// <summary>From now on, every 30 seconds, starts an attempt with a full budget if the link is closed and the network is there.</summary>
    protected void StartKeepAlive() => Node.Every(KeepAliveSeconds, KeepAliveTick).Unscaled();

    /// <summary>Sends a pulse every 30 seconds from now until the link closes.</summary>
    protected void StartPulse()
    {
        _pulseTween?.Kill();
        _pulseTween = Tween.Every(PulseSeconds, RequestPulse).Unscaled();
    }

    protected virtual void ConnectStarted()
    {
    }

    protected virtual void OnTcpClientOpen()
    {
        _autoConnRetry = 0;
        IsOpening = false;
    }

    protected virtual void OnTcpClientError(string text) => IsOpening = false;

    protected virtual void OnTcpClientMessage(byte[] body, uint requestId)
    {
        try
        {
            _networkMessageHandlers.GetValueOrDefault(requestId)?.Invoke(body);
        }
        catch (InvalidProtocolBufferException)
        {
            Log.Warning($"The answer to message {requestId} is unreadable, and was dropped.");
        }
    }

    /// <summary>Tries again a second after an abnormal close; the third in a row ends the series.</summary>
    protected virtual void OnTcpClientClose(ECloseCode code)
    {
        _pulseTween?.Kill();
        IsOpening = false;
        if (code == ECloseCode.Normal)
            return;

        if (++_autoConnRetry >= MaxAutoConnRetry)
        {
            _autoConnRetry = 0;
            OnTcpClientTryFailed();
            return;
        }

        _retryTween?.Kill();
        _retryTween = Tween.Delay(RetrySeconds, InternalStartConnect).Unscaled();
    }

    protected virtual void OnTcpClientTryFailed()
    {
    }

    private void KeepAliveTick()
    {
        if (!IsOpening && !IsOpened && Settings.Current.Online)
            StartConnect();
    }

    private void Queue(Action hook) => MainThreadCall.SafeCallback(() =>
    {
        if (!_destroyed)
            hook();
    });
}
