using System.Net;
using System.Net.Sockets;

namespace Plomby.Tests.Game.Sync;

/// <summary>A loopback port behind which no server answers, in one of the ways that a real one fails.</summary>
internal sealed class DeadServer : IDisposable
{
    public const string Refusing = "refusing";
    public const string Silent = "silent";
    public const string Deaf = "deaf";

    private const int CrowdToFillABacklog = 8;

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly List<TcpClient> _crowd = [];

    /// <param name="kind">
    /// <see cref="Refusing"/>: nothing listens. <see cref="Silent"/>: connections are taken and never read or answered.
    /// <see cref="Deaf"/>: the backlog is full, so a connect hears nothing at all.
    /// </param>
    public DeadServer(string kind)
    {
        _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        if (kind == Refusing)
            return;

        _socket.Listen(kind == Deaf ? 1 : 16);
        for (var i = 0; kind == Deaf && i < CrowdToFillABacklog; i++)
        {
            _crowd.Add(new TcpClient(AddressFamily.InterNetwork));
            _ = _crowd[^1].ConnectAsync(EndPoint);
        }
    }

    public IPEndPoint EndPoint => (IPEndPoint)_socket.LocalEndPoint!;

    /// <summary>Gives the port up, and resets every connection that it held.</summary>
    public void Dispose()
    {
        _socket.Dispose();
        _crowd.ForEach(peer => peer.Dispose());
    }
}
