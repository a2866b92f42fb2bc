namespace Plomby.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>Written in ordinary play, whatever its level, and so of interest to developers only.</summary>
    public bool IsRoutine { get; init; }

    public bool IsFault => Level >= LogLevel.MissingAsset;

    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}
