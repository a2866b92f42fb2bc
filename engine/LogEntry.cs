namespace Plomby.Engine;

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public bool IsFault => Level >= LogLevel.MissingAsset;

    public override string ToString() => $"[{Level}] {Exception?.ToString() ?? Message}";
}
