using Xunit.Sdk;

namespace Plomby.Tests.Support;

/// <summary>A theory whose every row runs in a process of its own. The rows must be the same in every process.</summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Plomby.Tests.Support.Isolation.IsolatedDiscoverer", "Plomby.Tests")]
public sealed class IsolatedTheoryAttribute : TheoryAttribute, IIsolatedTest
{
    public string TimeZone { get; set; } = TestEnvironment.DefaultTimeZone;

    public string Culture { get; set; } = TestEnvironment.DefaultCulture;

    public int TimeoutSeconds { get; set; } = IIsolatedTest.DefaultTimeoutSeconds;
}
