using System.Buffers;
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
    private readonly BufferBudget _budget;
    private int _refused;

    /// <summary>Takes the port at once. Peers that come before <see cref="ServeAsync"/> wait in its backlog.</summary>
    public FrameListener(int port, ServerOptions options, BufferBudget budget)
    {
        _options = options;
        _budget = budget;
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

    /// <summary>How many peers were dropped for a frame that broke the rules or did not decode.</summary>
    public int Refused => Volatile.Read(ref _refused);

    /// <summary>Serves until <paramref name="stop"/>, and ends once every peer has been let go.</summary>
    public async Task ServeAsync(Func<IConversation> startConversation, FrameRules rules, CancellationToken stop)
    {
        var peers = new ConcurrentDictionary<Task, bool>();
        while (await AcceptAsync(stop) is { } socket)
        {
            var peer = Task.Run(() => ServePeerAsync(socket, startConversation(), rules, stop), CancellationToken.None);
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

    private async Task ServePeerAsync(Socket socket, IConversation conversation, FrameRules rules, CancellationToken stop)
    {
        try
        {
            using (socket)
                await ConverseAsync(socket, conversation, rules, stop);
        }
        catch (Exception e) when (e is SocketException or IOException or OperationCanceledException)
        {
            // The peer left, stalled or was dropped to keep the server within its memory.
        }
        catch (InvalidProtocolBufferException)
        {
            Interlocked.Increment(ref _refused);
        }
        catch (Exception e)
        {
            _options.Report($"A request failed, and its peer was dropped: {e.Message}");
        }
        finally
        {
            conversation.Ended();
        }
    }

    private async Task ConverseAsync(Socket socket, IConversation conversation, FrameRules rules, CancellationToken stop)
    {
        socket.NoDelay = true;
        await using var stream = new NetworkStream(socket);
        var requests = new Queue<(byte[] Body, uint MessageNo)>();
        var codec = new TcpCodec(_options.LinkKey, rules);
        codec.OnMessageDecoded += (body, messageNo) => requests.Enqueue((body, messageNo));

        // Only a whole frame renews the deadline, so a peer cannot hold on by trickling bytes or by not reading.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(stop);
        deadline.CancelAfter(_options.StallTimeout);
        using var account = _budget.Join(() => CancelUnlessEnded(deadline));

        // A read that ends the stream may still have decoded whole frames before the end: those are answered.
        for (var isOpen = true; isOpen;)
        {
            isOpen = await ReadAsync(socket, codec, account, deadline.Token);
            while (requests.TryDequeue(out var request))
            {
                deadline.CancelAfter(_options.StallTimeout);
                account.Heard();
                if (await conversation.AnswerAsync(request.MessageNo, request.Body) is not { } answer)
                    continue;

                // The game refuses a frame, or a body once inflated, of the protocol's limit.
                var body = answer.ToByteArray();
                var frame = body.Length < TcpCodec.MSG_SIZE_EXCEPTION
                    ? codec.Encode(request.MessageNo, body, TcpPack.MSG_RESPONSE, sessionId: 0, waitEcho: false, encrypt: true)
                    : null;
                if (frame is not { Length: < TcpCodec.MSG_SIZE_EXCEPTION })
                    throw new InvalidOperationException($"The answer to message {request.MessageNo} is over the frame limit.");

                account.Hold(codec.BufferedBytes + frame.Length);
                await stream.WriteAsync(frame, deadline.Token);
                account.Hold(codec.BufferedBytes);
            }
        }
    }

    private static void CancelUnlessEnded(CancellationTokenSource deadline)
    {
        try
        {
            deadline.Cancel();
        }
        catch (ObjectDisposedException)
        {
            // The peer ended by itself meanwhile.
        }
    }

    /// <summary>Waits for bytes without a buffer, so that an idle peer holds none, then decodes what came.</summary>
    /// <returns>False once the peer has hung up or broken its stream.</returns>
    private async Task<bool> ReadAsync(Socket socket, TcpCodec codec, PeerAccount account, CancellationToken deadline)
    {
        await socket.ReceiveAsync(Memory<byte>.Empty, SocketFlags.None, deadline);
        var buffer = ArrayPool<byte>.Shared.Rent(ReadSize);
        try
        {
            var count = await socket.ReceiveAsync(buffer.AsMemory(0, ReadSize), SocketFlags.None, deadline);
            if (count == 0)
                return false;

            if (codec.Decode(buffer, count) == TcpCodec.Broken)
            {
                Interlocked.Increment(ref _refused);
                return false;
            }

            account.Hold(codec.BufferedBytes);
            return true;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }
}
