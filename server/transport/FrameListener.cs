using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Plomby.Proto.Framing;

namespace Plomby.Server.Transport;

/// <summary>One listening port: reads each peer's frames and writes the answers of that peer's conversation.</summary>
public sealed class FrameListener : IDisposable
{
    private const int ReadSize = 8192;
    private static readonly TimeSpan AcceptRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly Socket _socket;
    private readonly ServerOptions _options;

    /// <summary>Takes the port at once. Peers that come before <see cref="ServeAsync"/> wait in its backlog.</summary>
    public FrameListener(int port, ServerOptions options)
    {
        _options = options;
        _socket = new Socket(options.Address.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            _socket.Bind(new IPEndPoint(options.Address, port));
            _socket.Listen();
        }
        catch (SocketException)
        {
            _socket.Dispose();
            throw;
        }

        EndPoint = (IPEndPoint)_socket.LocalEndPoint!;
    }

    public IPEndPoint EndPoint { get; }

    /// <summary>Serves until <paramref name="stop"/>, and ends once every peer has been let go.</summary>
    public async Task ServeAsync(Func<IConversation> startConversation, CancellationToken stop)
    {
        var peers = new ConcurrentDictionary<Task, bool>();
        while (await AcceptAsync(stop) is { } socket)
        {
            var peer = Task.Run(() => ServePeerAsync(socket, startConversation(), stop), CancellationToken.None);
            peers[peer] = true;
            _ = peer.ContinueWith(ended => peers.TryRemove(ended, out _), TaskScheduler.Default);
        }

        await Task.WhenAll(peers.Keys);
    }

    public void Dispose() => _socket.Dispose();

    private async Task<Socket?> AcceptAsync(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                return await _socket.AcceptAsync(stop);
            }
            catch (OperationCanceledException)
            {
            }
            catch (SocketException)
            {
                // A peer gave up while it waited, or the process is out of handles for now.
                await Task.Delay(AcceptRetryDelay, CancellationToken.None);
            }
        }

        return null;
    }

    private async Task ServePeerAsync(Socket socket, IConversation conversation, CancellationToken stop)
    {
        try
        {
            using (socket)
                await ConverseAsync(socket, conversation, stop);
        }
        catch (Exception e) when (e is SocketException or IOException or OperationCanceledException)
        {
            // The peer left, stalled or sent a body that does not parse.
        }
        catch (Exception e)
        {
            _options.Report($"A request failed, and its peer was dropped: {e.Message}");
        }
    }

    private async Task ConverseAsync(Socket socket, IConversation conversation, CancellationToken stop)
    {
        socket.NoDelay = true;
        await using var stream = new NetworkStream(socket);
        var requests = new Queue<(byte[] Body, uint MessageNo)>();
        var codec = new TcpCodec(_options.LinkKey);
        codec.OnMessageDecoded += (body, messageNo) => requests.Enqueue((body, messageNo));

        // Only a whole frame renews the deadline, so a peer cannot hold on by trickling bytes or by not reading.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stop);
        deadline.CancelAfter(_options.StallTimeout);

        var buffer = new byte[ReadSize];
        var isBroken = false;
        while (!isBroken && await stream.ReadAsync(buffer, deadline.Token) is > 0 and var count)
        {
            isBroken = codec.Decode(buffer, count) == TcpCodec.Broken;
            while (requests.TryDequeue(out var request))
            {
                deadline.CancelAfter(_options.StallTimeout);
                if (await conversation.AnswerAsync(request.MessageNo, request.Body) is not { } answer)
                    continue;

                var frame = codec.Encode(
                    request.MessageNo, answer.ToByteArray(), TcpPack.MSG_RESPONSE, sessionId: 0, waitEcho: false, encrypt: true);
                await stream.WriteAsync(frame, deadline.Token);
            }
        }
    }
}
