namespace Plomby.Engine;

/// <summary>The one log. Any thread may write to it; listeners run on the writer's thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Write(new(LogLevel.Debug, message));

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>A line at error level that does not mean that anything is wrong.</summary>
    public static void RoutineError(string message) => Write(new(LogLevel.Error, message) { IsRoutine = true });

    public static void MissingAsset(string kind, string name, string reason = "is missing") =>
        Write(new(LogLevel.MissingAsset, $"The {kind} '{name}' {reason}"));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    /// <summary>Runs foreign code so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action action) => Guard(static run => run(), action);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (OperationCanceledException)
        {
            // A routine whose owner has gone ends silently.
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => Written?.Invoke(entry);
}
