using System.Net.Sockets;
using System.Threading.Channels;
using Plomby.Proto.Framing;

namespace Plomby.Framework.Net;

/// <summary>One TCP connection that speaks frames. It is used once, and raises its events on any thread.</summary>
public sealed class WqTcpClient
{
    private const int MAX_READ = 8192;

    private readonly TcpCodec _tcpCodec;
    private readonly Channel<byte[]> _writeQueue = Channel.CreateUnbounded<byte[]>(new() { SingleReader = true });
    private readonly CancellationTokenSource _closing = new();
    private volatile EClientState _state = EClientState.Closed;
    private volatile AddressFamily _addressFamily = AddressFamily.Unknown;
    private int _unanswered;
    private volatile bool _hasReportedClose;

    public WqTcpClient(string linkKey)
    {
        _tcpCodec = new TcpCodec(linkKey);
        _tcpCodec.OnMessageDecoded += OnMessageDecoded;
    }

    public event Action<WqTcpClient>? OnOpen;

    public event Action<WqTcpClient, byte[], uint>? OnMessage;

    /// <summary>An open connection failed; <see cref="OnClose"/> follows.</summary>
    public event Action<WqTcpClient, string>? OnError;

    public event Action<WqTcpClient, ECloseCode>? OnClose;

    public enum EClientState
    {
        Connecting,
        Open,
        Closing,
        Closed,
    }

    public enum ECloseCode
    {
        Normal,
        Abnormal,
    }

    /// <summary>Counted on the wall clock: a peer is no quicker when game time is.</summary>
    public TimeSpan ConnectTimeOut { get; init; } = TimeSpan.FromSeconds(30);

    public EClientState State => _state;

    public string ServerName { get; private set; } = "";

    /// <summary>True while an event is still due: the outcome of the connect, or the answer to a request.</summary>
    public bool IsAwaitingPeer => !_hasReportedClose && Volatile.Read(ref _unanswered) > 0;

    public static bool IsIPv6(string host) => host.Contains('[');

    /// <summary>The family of the socket, or <see cref="AddressFamily.Unknown"/> while there is none.</summary>
    public AddressFamily GetAddressFamily() => State == EClientState.Closed ? AddressFamily.Unknown : _addressFamily;

    /// <inheritdoc cref="ConnectServer"/>
    public void SendConnect(string host, int port) => ConnectServer(host, port);

    /// <summary>Starts connecting and returns; <see cref="OnOpen"/> or <see cref="OnClose"/> tells the outcome.</summary>
    public void ConnectServer(string host, int port)
    {
        host = host.Trim('[', ']');
        ServerName = FormattableString.Invariant($"{host}:{port}");
        _state = EClientState.Connecting;
        _unanswered = 1;
        _ = Task.Run(() => RunAsync(host, port));
    }

    /// <summary>Queues one frame, or drops it unless the connection is open.</summary>
    public void SendMessage(int msgType, uint requestId, uint sessionId, byte[] body, bool waitEcho, bool encrypt)
    {
        if (State != EClientState.Open)
            return;

        var frame = _tcpCodec.Encode(requestId, body, msgType, sessionId, waitEcho, encrypt);
        if (waitEcho)
            Interlocked.Increment(ref _unanswered);
        _writeQueue.Writer.TryWrite(frame);
    }

    public void CloseNormal() => _Close(ECloseCode.Normal);

    public void CloseAbnormal() => _Close(ECloseCode.Abnormal);

    /// <summary>Closes at once; frames that are still queued are lost. Only the first close is reported.</summary>
    public void _Close(ECloseCode code) => Close(code, isFault: false);

    private void Close(ECloseCode code, bool isFault)
    {
        var before = Interlocked.Exchange(ref _state, EClientState.Closed);
        if (before == EClientState.Closed)
            return;

        _ = _closing.CancelAsync();
        if (isFault && before == EClientState.Open)
            OnError?.Invoke(this, "");
        OnClose?.Invoke(this, code);
        _hasReportedClose = true;
    }

    private async Task RunAsync(string host, int port)
    {
        try
        {
            // Dual-stack where the machine has IPv6, plain IPv4 where it has not.
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            _addressFamily = socket.AddressFamily;
            await ConnectAsync(socket, host, port);
            if (Interlocked.CompareExchange(ref _state, EClientState.Open, EClientState.Connecting) != EClientState.Connecting)
                return;

            OnOpen?.Invoke(this);
            Interlocked.Decrement(ref _unanswered);

            await using var stream = new NetworkStream(socket);
            await Task.WhenAll(CloseAfter(ReadAsync(stream)), CloseAfter(WriteAsync(stream)));
        }
        catch (Exception)
        {
            // Refused, unreachable, unknown or silent: the owner treats them all alike.
            CloseAbnormal();
        }
    }

    private async Task ConnectAsync(Socket socket, string host, int port)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        patience.CancelAfter(ConnectTimeOut);
        await socket.ConnectAsync(host, port, patience.Token);
        socket.NoDelay = true;
    }

    /// <summary>Whichever direction ends first, and however, takes the other with it.</summary>
    private async Task CloseAfter(Task direction)
    {
        await direction.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        Close(ECloseCode.Abnormal, isFault: true);
    }

    private async Task ReadAsync(NetworkStream stream)
    {
        var buffer = new byte[MAX_READ];
        int count;
        do
            count = await stream.ReadAsync(buffer, _closing.Token);
        while (count > 0 && _tcpCodec.Decode(buffer, count) != TcpCodec.Broken);
    }

    private async Task WriteAsync(NetworkStream stream)
    {
        await foreach (var frame in _writeQueue.Reader.ReadAllAsync(_closing.Token))
            await stream.WriteAsync(frame, _closing.Token);
    }

    private void OnMessageDecoded(byte[] body, uint requestId)
    {
        if (State == EClientState.Open)
            OnMessage?.Invoke(this, body, requestId);
        Interlocked.Decrement(ref _unanswered);
    }
}
