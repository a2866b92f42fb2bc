using System.Diagnostics;

namespace Plomby.Server.Transport;

/// <summary>One peer's share of a <see cref="BufferBudget"/>.</summary>
public sealed class PeerAccount : IDisposable
{
    private readonly BufferBudget _budget;
    private readonly Action _drop;

    internal PeerAccount(BufferBudget budget, Action drop) => (_budget, _drop) = (budget, drop);

    /// <summary>What the peer holds now: set by the budget, under its lock, only from the peer's own calls.</summary>
    internal long Bytes { get; set; }

    /// <summary>When the peer last sent a whole frame, or connected.</summary>
    internal long LastFrame { get; private set; } = Stopwatch.GetTimestamp();

    public void Hold(long bytes)
    {
        if (bytes != Bytes)
            _budget.Hold(this, bytes);
    }

    public void Heard() => LastFrame = Stopwatch.GetTimestamp();

    public void Dispose() => _budget.Leave(this);

    internal void Drop() => _drop();
}
