/*
 * Opens two WqTcpClient connections to the same server and presents them to the owner as one link.
 * SendConnect creates both members, and the first whose open event is handled becomes the working
 * client, which from then on carries the sends, messages and errors. Member events pass through
 * Hear, which moves them to the main thread and drops those of clients no longer in the member
 * array. A close reaches the owner when the working client ends, or when both members have ended
 * without a winner.
 */
using static Plomby.Framework.Net.WqTcpClient;

namespace Plomby.Framework.Net;

/// <summary>Races an IPv4 and an IPv6 connection to one server and acts as the winner. Main thread only, events too.</summary>
public sealed class SmartNetworkClient
{
    private WqTcpClient[] _members = [];
    private WqTcpClient? _workingClient;
    /// <summary>
    /// Counts closes of members that were not the working client at that moment; Abandon resets it
    /// for the next attempt.
    /// </summary>
    private int _losersClosed;

    public event Action<SmartNetworkClient>? OnOpenEventHandler;

    public event Action<SmartNetworkClient, byte[], uint>? OnMessageEventHandler;

    public event Action<SmartNetworkClient, string>? OnErrorEventHandler;

    public event Action<SmartNetworkClient, ECloseCode>? OnCloseEventHandler;

    public EClientState State { get; private set; } = EClientState.Closed;

    public string IPv4CacheHostName { get; private set; } = "";

    public string IPv6CacheHostName { get; private set; } = "";

    /// <summary>The host that the working connection was given; empty while there is none.</summary>
    public string CachedHostName =>
        _workingClient is null ? "" : _workingClient == _members[0] ? IPv4CacheHostName : IPv6CacheHostName;

    /// <inheritdoc cref="WqTcpClient.IsAwaitingPeer"/>
    public bool IsAwaitingPeer => Array.Exists(_members, member => member.IsAwaitingPeer);

    public void RegisterEventHandler(
        Action<SmartNetworkClient> open,
        Action<SmartNetworkClient, byte[], uint> message,
        Action<SmartNetworkClient, string> error,
        Action<SmartNetworkClient, ECloseCode> close)
    {
        OnOpenEventHandler += open;
        OnMessageEventHandler += message;
        OnErrorEventHandler += error;
        OnCloseEventHandler += close;
    }

    /// <summary>Starts an attempt. What is left of an earlier one is closed and not heard from again.</summary>
    public void SendConnect(string host, int port)
    {
        Abandon();
        IPv4CacheHostName = HostMgr.Instance.CachedHostName(host, ipv4: true);
        IPv6CacheHostName = HostMgr.Instance.CachedHostName(host, ipv4: false);

        var (ipv4, ipv6) = (CreateMember(), CreateMember());
        // Filled before either member connects, because Hear ignores clients that are not in it.
        // IPv4 must stay at index 0, where CachedHostName looks for it.
        _members = [ipv4, ipv6];
        State = EClientState.Connecting;
        ipv4.ConnectServer(IPv4CacheHostName, port);
        ipv6.ConnectServer(IPv6CacheHostName, port);
    }

    /// <summary>Closes both members, open or still connecting, without an event.</summary>
    public void Abandon()
    {
        foreach (var member in _members)
            member.CloseNormal();
        _members = [];
        _workingClient = null;
        _losersClosed = 0;
        State = EClientState.Closed;
    }

    /// <summary>
    /// Without a working client the message is dropped silently, not queued for a later open.
    /// </summary>
    public void SendMessage(int msgType, uint requestId, uint sessionId, byte[] body, bool waitEcho, bool encrypt) =>
        _workingClient?.SendMessage(msgType, requestId, sessionId, body, waitEcho, encrypt);

    /// <summary>
    /// Does nothing while both members are still connecting; Abandon is what stops an attempt.
    /// </summary>
    public void CloseNormal() => _workingClient?.CloseNormal();

    public void CloseAbnormal() => _workingClient?.CloseAbnormal();

    private WqTcpClient CreateMember()
    {
        var created = new WqTcpClient(Settings.Current.LinkKey);
        created.OnOpen += member => Hear(member, () => OnClientOpen(member));
        created.OnMessage += (member, body, requestId) => Hear(member, () => OnClientMessage(member, body, requestId));
        created.OnError += (member, text) => Hear(member, () => OnClientError(member, text));
        created.OnClose += (member, code) => Hear(member, () => OnClientClose(member, code));
        return created;
    }

    private void Hear(WqTcpClient member, Action handle) => MainThreadCall.SafeCallback(() =>
    {
        // Tested when the callback runs, not when the event is raised, so an event still queued
        // when Abandon empties the array is dropped.
        if (_members.Contains(member))
            handle();
    });

    private void OnClientOpen(WqTcpClient member)
    {
        if (_workingClient != null)
        {
            // The slower member also connected. Its close comes back through OnClientClose, where
            // it counts as a loser and is not reported.
            member.CloseNormal();
            return;
        }

        _workingClient = member;
        State = EClientState.Open;
        OnOpenEventHandler?.Invoke(this);
    }

    private void OnClientMessage(WqTcpClient member, byte[] body, uint requestId)
    {
        if (member == _workingClient)
            OnMessageEventHandler?.Invoke(this, body, requestId);
    }

    private void OnClientError(WqTcpClient member, string text)
    {
        if (member == _workingClient)
            OnErrorEventHandler?.Invoke(this, text);
    }

    /// <summary>
    /// With no winner, the first close raises the count to 1 of 2 and is swallowed, and the second
    /// raises it to 2 and is reported with its own code. With a winner, the other member's close
    /// stops at 1, while the winner's close skips the count and is reported at once.
    /// </summary>
    private void OnClientClose(WqTcpClient member, ECloseCode code)
    {
        if (member != _workingClient && ++_losersClosed < _members.Length)
            return;

        State = EClientState.Closed;
        OnCloseEventHandler?.Invoke(this, code);
    }
}
