namespace Plomby.Framework.Analytics;

/// <summary>The service that collects named events.</summary>
public interface IAnalytics
{
    /// <summary>Checks, and where it can mends, what the service needs. It may finish on any thread.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}
