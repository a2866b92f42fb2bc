/*
 * Takes a job from the command line, runs its method in this process and writes the verdict where
 * the parent will look for it. Main hands the job to Run, which pins the time zone and culture
 * before it touches the method's class, then either runs a test or resumes a game after a restart.
 * RunTest plays the part of the xUnit runner: it builds the instance, awaits its set-up, invokes
 * the method and cleans up.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Plomby.Tests.Support.Isolation;

/// <summary>The child's side of an isolated test: runs one method on the main thread and writes down how it went.</summary>
internal static class ChildProgram
{
    /// <summary>The job of this process; null in the test runner's own.</summary>
    public static ChildJob? Job { get; private set; }

    public static void Main(string[] arguments)
    {
        Job = JsonSerializer.Deserialize<ChildJob>(arguments[0])!;
        var error = Record.Exception(() => Run(Job));
        // A pass is written out as null, so that the parent can tell it from a process that died
        // before it got here.
        File.WriteAllText(arguments[1], error is null ? "null" : JsonSerializer.Serialize(ChildFailure.Of(error)));

        // Threads that the test left running must not keep the process alive.
        Environment.Exit(0);
    }

    private static void Run(ChildJob job)
    {
        TestEnvironment.Pin(job.TimeZone, job.Culture);
        var type = typeof(ChildProgram).Assembly.GetType(job.Type, throwOnError: true)!;
        // A metadata token holds only within one build of a module; the parent starts the very
        // assembly it runs from, so the token fits.
        var method = (MethodInfo)type.Module.ResolveMethod(job.MethodToken)!;
        if (job.Restart is null)
            RunTest(type, method, job.Row);
        else
            TestGame.Resume(method, job.Restart);

        // A stage that the test forgot to dispose still has its log checked.
        TestStage.Live?.Dispose();
    }

    /// <summary>
    /// DisposeAsync runs even if the test throws, and Dispose after it, when the using declaration
    /// ends.
    /// </summary>
    private static void RunTest(Type type, MethodInfo test, int row)
    {
        var instance = test.IsStatic ? null : Construct(type);
        using var disposal = instance as IDisposable;
        Finish((instance as IAsyncLifetime)?.InitializeAsync());
        try
        {
            Finish(test.Invoke(instance, BindingFlags.DoNotWrapExceptions, null, ArgumentsOf(test, row), null) as Task);
        }
        finally
        {
            Finish((instance as IAsyncLifetime)?.DisposeAsync());
        }
    }

    /// <summary>
    /// Fixtures are built the same way, down through their own constructors; a class with more than
    /// one public constructor makes Single throw.
    /// </summary>
    private static object Construct(Type type)
    {
        var constructor = type.GetConstructors().Single();
        var arguments = constructor.GetParameters().Select(parameter =>
            parameter.ParameterType == typeof(ITestOutputHelper) ? new ConsoleOutput() : Construct(parameter.ParameterType));
        return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    private static object?[] ArgumentsOf(MethodInfo test, int row)
    {
        var given = test.ResolveMethodArguments(IsolatedDiscoverer.RowsOf(test).ElementAtOrDefault(row) ?? []);
        return Reflector.ConvertArguments(given, [.. test.GetParameters().Select(parameter => parameter.ParameterType)]);
    }

    /// <summary>
    /// Steps run on this thread, so blocking on a pending task while a stage is live could wait for
    /// ever. Otherwise GetResult blocks, and rethrows the task's own exception without an
    /// AggregateException around it.
    /// </summary>
    private static void Finish(Task? task)
    {
        if (task is { IsCompleted: false } && TestStage.Live is not null)
            throw new InvalidOperationException("An await never ends while no steps run: use the stage's Await instead.");
        task?.GetAwaiter().GetResult();
    }

    private sealed class ConsoleOutput : ITestOutputHelper
    {
        public void WriteLine(string message) => Console.WriteLine(message);

        public void WriteLine(string format, params object[] args) =>
            WriteLine(string.Format(CultureInfo.InvariantCulture, format, args));
    }
}
