using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Plomby.Tests.Support.Isolation;

/// <summary>Makes one test case of an isolated fact, and one of each row of an isolated theory.</summary>
public sealed class IsolatedDiscoverer(IMessageSink diagnostics) : IXunitTestCaseDiscoverer
{
    public IEnumerable<IXunitTestCase> Discover(
        ITestFrameworkDiscoveryOptions options, ITestMethod test, IAttributeInfo attribute)
    {
        var rows = Math.Max(1, RowsOf(test.Method.ToRuntimeMethod()).Count());
        return Enumerable.Range(0, rows).Select(row => new IsolatedTestCase(diagnostics, options, test, row));
    }

    internal static IEnumerable<object?[]> RowsOf(MethodInfo test) =>
        test.GetCustomAttributes<DataAttribute>().SelectMany(data => data.GetData(test));
}
