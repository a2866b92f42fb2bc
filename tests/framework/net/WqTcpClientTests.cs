/*
 * Tests a single TCP client against bare sockets, so that the exact bytes and the order of its
 * events can be checked. Connect turns each event into a text in a channel, and NextEvents takes a
 * given number from it. The tests read those texts in order and use the accepted peer for what
 * crosses the wire.
 */
using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Plomby.Proto.Framing;
using Channel = System.Threading.Channels.Channel;

namespace Plomby.Tests.Framework.Net;

public sealed class WqTcpClientTests : IDisposable
{
    private const string Key = "0123456789abcdef";
    /// <summary>
    /// Bounds each wait, so that a missing event or byte fails the test instead of hanging it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Channel<string> _events = Channel.CreateUnbounded<string>();

    public WqTcpClientTests() => _listener.Start();

    private int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public void Dispose() => _listener.Dispose();

    [Fact]
    public async Task Frames_go_out_in_order_and_a_close_is_reported_once_and_releases_the_socket()
    {
        // The brackets belong to the host syntax and must be removed even around an IPv4 address.
        var client = Connect("[127.0.0.1]", Port);
        using var peer = await _listener.AcceptTcpClientAsync();
        Assert.Equal(["open"], await NextEvents(1));

        uint[] numbers = [1, 2, 3];
        foreach (var number in numbers)
            client.SendMessage(TcpPack.MSG_REQUEST, number, 0, [], waitEcho: true, encrypt: true);
        // The expected bytes come from a separate codec with the same key and flags. Comparing the
        // joined frames checks their content and order together.
        byte[] expected = [.. numbers.SelectMany(Frame)];
        var received = new byte[expected.Length];
        await peer.GetStream().ReadExactlyAsync(received).AsTask().WaitAsync(Patience);
        Assert.Equal(expected, received);

        client.CloseNormal();
        // After the first close, a second close and a send must both have no effect.
        client.CloseAbnormal();
        client.SendMessage(TcpPack.MSG_REQUEST, 4, 0, [], waitEcho: true, encrypt: true);

        // Reading 0 bytes means the stream has ended, so the fourth message was not sent and the
        // socket is released.
        Assert.Equal(0, await peer.GetStream().ReadAsync(received).AsTask().WaitAsync(Patience));
        Assert.Equal(["close Normal"], await NextEvents(1));
        Assert.Equal(0, _events.Reader.Count);
    }

    [Fact]
    public async Task A_broken_stream_delivers_what_came_before_and_closes_abnormally()
    {
        Connect("127.0.0.1", Port);
        using var peer = await _listener.AcceptTcpClientAsync();

        // One write carries a valid frame and then garbage. The frame must still be delivered
        // before the error is raised.
        await peer.GetStream().WriteAsync((byte[])[.. Frame(5), .. "no frame"u8]);

        Assert.Equal(["open", "message 5", "error", "close Abnormal"], await NextEvents(4));
    }

    [Fact]
    public async Task A_refused_connect_closes_abnormally_without_an_error()
    {
        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // The socket is bound but does not listen: the port is taken, so no other program can
        // answer there, and connects are refused.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));

        Connect("127.0.0.1", ((IPEndPoint)deaf.LocalEndPoint!).Port);

        Assert.Equal(["close Abnormal"], await NextEvents(1));
    }

    [Fact]
    public async Task A_connect_that_is_never_answered_is_given_up()
    {
        // A listener whose backlog is full leaves further peers without an answer.
        using var busy = new TcpListener(IPAddress.Loopback, 0);
        busy.Start(backlog: 1);
        // Nobody accepts these eight connects, and the backlog is 1, so the queue is full when the
        // client tries. The tasks are not awaited because some may not finish.
        var crowd = Enumerable.Range(0, 8).Select(_ => new TcpClient(AddressFamily.InterNetwork)).ToList();
        crowd.ForEach(peer => peer.ConnectAsync((IPEndPoint)busy.LocalEndpoint));

        // The short limit replaces the usual thirty seconds, so the client gives up well before
        // NextEvents does.
        Connect("127.0.0.1", ((IPEndPoint)busy.LocalEndpoint).Port, timeOut: TimeSpan.FromSeconds(0.3));

        Assert.Equal(["close Abnormal"], await NextEvents(1));
        crowd.ForEach(peer => peer.Dispose());
    }

    private static byte[] Frame(uint number) => new TcpCodec(Key).Encode(number, [], TcpPack.MSG_REQUEST, 0, true, true);

    private WqTcpClient Connect(string host, int port, TimeSpan? timeOut = null)
    {
        var client = new WqTcpClient(Key) { ConnectTimeOut = timeOut ?? Patience };
        // The handlers are attached before the connect starts, or an early event could be lost.
        client.OnOpen += _ => _events.Writer.TryWrite("open");
        client.OnMessage += (_, _, number) => _events.Writer.TryWrite($"message {number}");
        client.OnError += (_, _) => _events.Writer.TryWrite("error");
        client.OnClose += (_, code) => _events.Writer.TryWrite($"close {code}");
        client.ConnectServer(host, port);
        return client;
    }

    /// <summary>
    /// Takes no more than the asked number and leaves later events in the channel, which is why a
    /// test can afterwards check that none is left.
    /// </summary>
    private Task<List<string>> NextEvents(int count) =>
        _events.Reader.ReadAllAsync().Take(count).ToListAsync().AsTask().WaitAsync(Patience);
}
