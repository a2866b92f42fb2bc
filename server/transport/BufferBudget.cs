namespace Plomby.Server.Transport;

/// <summary>The bytes that all the peers of a server hold for their unfinished frames and answers, kept under one limit.</summary>
/// <remarks>A peer whose growth passes the limit has the peers that went longest without a whole frame dropped first.</remarks>
public sealed class BufferBudget(long limit)
{
    private readonly Lock _gate = new();
    private readonly HashSet<PeerAccount> _peers = [];
    private long _buffered;
    private long _peak;
    private int _dropped;

    public long Limit => limit;

    public long Buffered
    {
        get
        {
            lock (_gate)
                return _buffered;
        }
    }

    /// <summary>The most that was ever held at once.</summary>
    public long Peak
    {
        get
        {
            lock (_gate)
                return _peak;
        }
    }

    /// <summary>How many peers were dropped to keep within the limit.</summary>
    public int Dropped => Volatile.Read(ref _dropped);

    /// <param name="drop">Ends the peer; called at most once, outside any lock.</param>
    public PeerAccount Join(Action drop)
    {
        var peer = new PeerAccount(this, drop);
        lock (_gate)
            _peers.Add(peer);
        return peer;
    }

    internal void Hold(PeerAccount peer, long bytes)
    {
        List<PeerAccount> victims = [];
        lock (_gate)
        {
            if (!_peers.Contains(peer))
                return;

            _buffered += bytes - peer.Bytes;
            peer.Bytes = bytes;
            _peak = Math.Max(_peak, _buffered);
            if (_buffered > limit)
            {
                foreach (var idle in _peers.Where(other => other.Bytes > 0).OrderBy(other => other.LastFrame))
                {
                    victims.Add(idle);
                    if ((_buffered -= idle.Bytes) <= limit)
                        break;
                }

                _peers.ExceptWith(victims);
            }
        }

        Interlocked.Add(ref _dropped, victims.Count);
        victims.ForEach(victim => victim.Drop());
    }

    internal void Leave(PeerAccount peer)
    {
        lock (_gate)
        {
            if (_peers.Remove(peer))
                _buffered -= peer.Bytes;
        }
    }
}
