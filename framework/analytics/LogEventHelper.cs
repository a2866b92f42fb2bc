namespace Plomby.Framework.Analytics;

/// <summary>The door to the analytics service and the crash reporter. It holds events back until they are ready.</summary>
/// <remarks>Main thread only.</remarks>
public static class LogEventHelper
{
    private static readonly List<string> _cachedEvents = [];
    private static readonly List<(string Name, AnalyticsParameter[] Parameters)> _cachedEventsWithParam = [];

    public static bool IsInited { get; set; }

    public static void LogEvent(string name)
    {
        if (IsInited)
            Send(name, []);
        else
            _cachedEvents.Add(name);
    }

    public static void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (IsInited)
            Send(name, parameters);
        else
            _cachedEventsWithParam.Add((name, parameters));
    }

    /// <summary>Sends what was held back: the plain events first, then those with parameters.</summary>
    public static void PushCachedEvent()
    {
        if (!IsInited)
            return;

        Quietly(analytics =>
        {
            foreach (var name in _cachedEvents)
                analytics.LogEvent(name);
            foreach (var (name, parameters) in _cachedEventsWithParam)
                analytics.LogEvent(name, parameters);
        });
        _cachedEvents.Clear();
        _cachedEventsWithParam.Clear();
    }

    public static void LogException(Exception exception)
    {
        if (IsInited)
            App.Service<ICrashReporter>().Report(exception);
    }

    public static void LogCrashlyCustomEvent(string name, string value)
    {
        if (IsInited)
            App.Service<ICrashReporter>().SetCustomKey(name, value);
    }

    private static void Send(string name, AnalyticsParameter[] parameters)
    {
        PushCachedEvent();
        Quietly(analytics => analytics.LogEvent(name, parameters));
    }

    private static void Quietly(Action<IAnalytics> send)
    {
        try
        {
            send(App.Service<IAnalytics>());
        }
        catch (Exception)
        {
            // A lost statistic must never disturb the game.
        }
    }
}
