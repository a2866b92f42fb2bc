namespace Plomby.Framework.Analytics;

/// <summary>The service that collects exceptions.</summary>
public interface ICrashReporter
{
    void Report(Exception exception);

    /// <summary>Sets a value that goes with every later report.</summary>
    void SetCustomKey(string name, string value);
}
