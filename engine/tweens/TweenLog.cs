namespace Plomby.Engine.Tweens;

/// <summary>The messages of the tween system itself.</summary>
public static class TweenLog
{
    /// <summary>Sees each message first, and says whether it is still written to the log.</summary>
    public static Func<LogLevel, object, bool>? WillLog { get; set; }

    internal static void Warn(string message)
    {
        if (WillLog?.Invoke(LogLevel.Warning, message) ?? true)
            Log.Warning(message);
    }
}
