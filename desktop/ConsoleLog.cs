namespace Plomby.Desktop;

/// <summary>Copies the log to standard error, from a level upwards. Routine lines count as debug output.</summary>
public sealed class ConsoleLog : IDisposable
{
    private readonly LogLevel _least;

    public ConsoleLog(LogLevel least)
    {
        _least = least;
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    private void Write(LogEntry entry)
    {
        if ((entry.IsRoutine ? LogLevel.Debug : entry.Level) >= _least)
            Console.Error.WriteLine(entry);
    }
}
