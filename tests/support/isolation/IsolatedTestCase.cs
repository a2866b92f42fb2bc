/*
 * Represents one isolated test, or one row of a theory, to the xUnit runner. It keeps the number
 * of the row instead of its arguments, and the child process looks the arguments up again.
 * RunAsync starts the child with the zone, culture and time limit from the test's attribute, then
 * translates the outcome into the messages that the runner expects.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Plomby.Tests.Support.Isolation;

/// <summary>A test, or one row of a theory, that is run by starting a child process.</summary>
public sealed class IsolatedTestCase : XunitTestCase
{
    private int _row;

    [Obsolete("For the test runner's deserialiser only.")]
    public IsolatedTestCase()
    {
    }

    public IsolatedTestCase(IMessageSink diagnostics, ITestFrameworkDiscoveryOptions options, ITestMethod test, int row)
        : base(diagnostics, options.MethodDisplayOrDefault(), options.MethodDisplayOptionsOrDefault(), test) => _row = row;

    private MethodInfo Test => TestMethod.Method.ToRuntimeMethod();

    public override void Serialize(IXunitSerializationInfo data)
    {
        base.Serialize(data);
        data.AddValue(nameof(_row), _row);
    }

    public override void Deserialize(IXunitSerializationInfo data)
    {
        // The row comes back before the base class restores its state, so that a name or id worked
        // out from then on has the right one.
        _row = data.GetValue<int>(nameof(_row));
        base.Deserialize(data);
    }

    public override async Task<RunSummary> RunAsync(
        IMessageSink diagnostics, IMessageBus bus, object[] arguments, ExceptionAggregator errors, CancellationTokenSource cancel)
    {
        var test = new XunitTest(this, DisplayName);
        // The base implementation is not called, so the messages are all sent from here, properly
        // nested: case starting, test starting, one result, test finished, case finished.
        bus.QueueMessage(new TestCaseStarting(this));
        bus.QueueMessage(new TestStarting(test));

        var summary = new RunSummary { Total = 1 };
        var output = "";
        if (SkipReason is null)
        {
            var outcome = await RunChild();
            (output, summary.Time) = (outcome.Output, (decimal)outcome.Elapsed.TotalSeconds);
            summary.Failed = outcome.Failure is null ? 0 : 1;
            bus.QueueMessage(outcome.Failure is { } fault
                ? new TestFailed(test, summary.Time, output, fault.Types, fault.Messages, fault.StackTraces, fault.Parents)
                : new TestPassed(test, summary.Time, output));
        }
        else
        {
            summary.Skipped = 1;
            bus.QueueMessage(new TestSkipped(test, SkipReason));
        }

        bus.QueueMessage(new TestFinished(test, summary.Time, output));
        bus.QueueMessage(new TestCaseFinished(this, summary.Time, summary.Total, summary.Failed, summary.Skipped));
        return summary;
    }

    /// <summary>
    /// A fact has no rows, so the lookup gives null and the name carries no arguments.
    /// </summary>
    protected override string GetDisplayName(IAttributeInfo attribute, string name) =>
        TestMethod.Method.GetDisplayNameWithArguments(name, IsolatedDiscoverer.RowsOf(Test).ElementAtOrDefault(_row), null);

    /// <summary>
    /// The base class is given no arguments and would give all rows of a method the same id; the
    /// suffix keeps them apart, as in "-0" and "-1".
    /// </summary>
    protected override string GetUniqueID() => $"{base.GetUniqueID()}-{_row}";

    private Task<ChildOutcome> RunChild()
    {
        // Single insists on exactly one attribute that states the wishes, and throws otherwise.
        var wishes = Test.GetCustomAttributes().OfType<IIsolatedTest>().Single();
        var owner = TestMethod.TestClass.Class.ToRuntimeType();
        var job = new ChildJob(owner.FullName!, Test.MetadataToken, wishes.TimeZone, wishes.Culture, wishes.TimeoutSeconds);
        return ChildProcess.RunAsync(job with { Row = _row });
    }
}
