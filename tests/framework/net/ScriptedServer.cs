/*
 * Serves the real frame protocol on loopback and keeps what arrives for the test to examine. One
 * instance is the conversation of every connection, so requests from all peers meet in one queue.
 * Server threads write while the test thread reads, hence the concurrent collections and the
 * interlocked counter.
 */
using System.Collections.Concurrent;
using Google.Protobuf;
using Plomby.Proto.Framing;
using Plomby.Proto.Link;
using Plomby.Server;
using Plomby.Server.Transport;

namespace Plomby.Tests.Framework.Net;

/// <summary>A peer on loopback that notes each request and answers as the test says; otherwise it answers only pulses.</summary>
public sealed class ScriptedServer : IConversation, IDisposable
{
    private readonly ConcurrentQueue<(uint MessageNo, byte[] Body)> _requests = new();
    private readonly ConcurrentDictionary<uint, IMessage> _answers = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly FrameListener _listener;
    private readonly Task _serving;
    private int _connections;

    public ScriptedServer(int port = 0)
    {
        // The key must equal that of the clients under test, or their frames could not be read.
        // Port 0 lets the system pick a free port, which Port then reports.
        var options = new ServerOptions { DataFolder = "", LinkKey = TestEnvironment.DefaultSettings.LinkKey };
        _listener = new(port, options, new BufferBudget(options.BufferBudget));
        // Set before serving starts, so that even the first pulse finds its answer.
        Answer(MessageNo.HallRequestEnum.HR_CLIENT_PULSE, new HttpForwardResp());
        _serving = Task.Run(() => _listener.ServeAsync(Greet, FrameRules.Protocol, _stop.Token));
    }

    public int Port => _listener.EndPoint.Port;

    public int Connections => _connections;

    /// <summary>
    /// A second answer for the same number replaces the first.
    /// </summary>
    public void Answer(Enum messageNo, IMessage answer) => _answers[Number(messageNo)] = answer;

    public int Count(Enum messageNo) => _requests.Count(request => request.MessageNo == Number(messageNo));

    public List<T> Received<T>(Enum messageNo) where T : IMessage<T>, new() =>
    [
        .. from request in _requests
           where request.MessageNo == Number(messageNo)
           select new MessageParser<T>(() => new T()).ParseFrom(request.Body),
    ];

    public Task<IMessage?> AnswerAsync(uint messageNo, byte[] body)
    {
        // Noted before the lookup, so a request without an answer, which yields null, is counted
        // too.
        _requests.Enqueue((messageNo, body));
        return Task.FromResult(_answers.GetValueOrDefault(messageNo));
    }

    /// <summary>Drops every peer and refuses new ones.</summary>
    public void Dispose()
    {
        _stop.Cancel();
        // The listener is disposed only after serving has ended. Wait would rethrow a failure of
        // the serving task.
        _serving.Wait();
        _listener.Dispose();
    }

    private static uint Number(Enum messageNo) => ((IConvertible)messageNo).ToUInt32(null);

    private ScriptedServer Greet()
    {
        Interlocked.Increment(ref _connections);
        return this;
    }
}
