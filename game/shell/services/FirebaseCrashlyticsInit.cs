namespace Plomby.Game.Shell.Services;

/// <summary>Starts the analytics and the crash reporter, and through them the remote settings.</summary>
public sealed class FirebaseCrashlyticsInit : Component
{
    protected override void OnStart() => StartServices().Forget();

    protected override void OnDestroy() => Log.Written -= ReportException;

    private static async Task StartServices()
    {
        // The check may end on a worker thread; the await comes back to the main one, which owns the held-back events.
        var status = await App.Service<IAnalytics>().CheckDependenciesAsync();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Log.Debug("FirebaseStart");
        LogEventHelper.IsInited = true;
        Log.Written += ReportException;
        LogEventHelper.LogEvent("FirebaseStart");
        LogEventHelper.LogEvent("login");
        await RemoteConfigMgr.Instance.Initialize();
    }

    private static void ReportException(LogEntry entry)
    {
        if (entry.Exception is { } exception)
            LogEventHelper.LogException(exception);
    }
}
