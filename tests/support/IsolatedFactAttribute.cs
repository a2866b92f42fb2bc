using Xunit.Sdk;

namespace Plomby.Tests.Support;

/// <summary>A test that runs in a process of its own, for code that keeps process-wide state.</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Plomby.Tests.Support.Isolation.IsolatedDiscoverer", "Plomby.Tests")]
public sealed class IsolatedFactAttribute : FactAttribute, IIsolatedTest
{
    public string TimeZone { get; set; } = TestEnvironment.DefaultTimeZone;

    public string Culture { get; set; } = TestEnvironment.DefaultCulture;

    public int TimeoutSeconds { get; set; } = IIsolatedTest.DefaultTimeoutSeconds;
}
