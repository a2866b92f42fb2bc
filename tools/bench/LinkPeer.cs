/*
 * Frames one request at a time with the codec, sends it over TCP and waits for the next message
 * that the codec decodes. Bytes flow from the socket through the codec, whose event fills a queue
 * that ReceiveAsync empties. The buffer, the queue and the session counter have no lock, so a peer
 * serves one caller at a time.
 */
using System.Net;
using System.Net.Sockets;
using Google.Protobuf;
using Plomby.Proto.Framing;

namespace Plomby.Tools.Bench;

/// <summary>A bare client of either server, without the game around it: one request, then its answer.</summary>
public sealed class LinkPeer : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
    /// <summary>
    /// One read can complete several messages or none, so decoded ones wait here in order of
    /// arrival.
    /// </summary>
    private readonly Queue<(byte[] Body, uint MessageNo)> _answers = new();
    private readonly byte[] _buffer = new byte[1024];
    private readonly TcpCodec _codec;
    private uint _session;

    private LinkPeer(string linkKey)
    {
        _codec = new TcpCodec(linkKey);
        _codec.OnMessageDecoded += (body, messageNo) => _answers.Enqueue((body, messageNo));
    }

    public static async Task<LinkPeer> ConnectAsync(EndPoint server, string linkKey)
    {
        var peer = new LinkPeer(linkKey);
        await peer._socket.ConnectAsync(server);
        return peer;
    }

    /// <exception cref="IOException">The server hung up, or answered under another number.</exception>
    public async Task<T> AskAsync<T>(Enum messageNo, IMessage request)
        where T : IMessage, new()
    {
        var number = ((IConvertible)messageNo).ToUInt32(null);
        // The session number goes up before its use, so the first request carries 1.
        await SendAsync(_codec.Encode(number, request.ToByteArray(), TcpPack.MSG_REQUEST, ++_session, true, true));
        // Null stands for a closed connection, a socket error and a stream that the codec calls
        // broken alike.
        var (body, answered) = await ReceiveAsync() ?? throw new IOException("The server hung up.");
        if (answered != number)
            throw new IOException($"Message {number} was answered as {answered}.");

        var answer = new T();
        answer.MergeFrom(body);
        return answer;
    }

    public async Task SendAsync(byte[] bytes) => await _socket.SendAsync(bytes);

    /// <returns>The next message, or null once the server has hung up.</returns>
    public async Task<(byte[] Body, uint MessageNo)?> ReceiveAsync()
    {
        try
        {
            // Messages left over from an earlier read are handed out before the socket is read
            // again.
            while (_answers.Count == 0)
            {
                var count = await _socket.ReceiveAsync(_buffer);
                if (count == 0 || _codec.Decode(_buffer, count) == TcpCodec.Broken)
                    return null;
            }
        }
        catch (SocketException)
        {
            return null;
        }

        return _answers.Dequeue();
    }

    public void Dispose() => _socket.Dispose();
}
