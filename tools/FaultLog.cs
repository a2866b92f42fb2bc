using System.Collections.Concurrent;

namespace Plomby.Tools;

/// <summary>Collects the exceptions and missing assets that are logged while it lives.</summary>
public sealed class FaultLog : IDisposable
{
    private readonly ConcurrentQueue<LogEntry> _faults = new();

    public FaultLog() => Log.Written += Collect;

    public IReadOnlyCollection<LogEntry> Entries => _faults;

    /// <summary>The exit code of a command that fails on any fault; says why on standard error.</summary>
    public int Verdict()
    {
        if (!_faults.TryPeek(out var first))
            return 0;

        Console.Error.WriteLine($"Failed: {_faults.Count} logged as faults, the first being: {first.Message}");
        return 1;
    }

    public void Dispose() => Log.Written -= Collect;

    private void Collect(LogEntry entry)
    {
        if (entry.IsFault)
            _faults.Enqueue(entry);
    }
}
