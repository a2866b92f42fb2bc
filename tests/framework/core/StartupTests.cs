/*
 * Covers the ordered start of marked classes and the queue of work for the main thread. The
 * framework creates the initializers and components itself, so they report through one static
 * list, which the tests then compare with the expected order. Nothing clears that list, so each
 * test relies on finding it empty.
 */
namespace Plomby.Tests.Framework.Core;

public sealed class StartupTests
{
    private static readonly List<string> Steps = [];

    [IsolatedFact]
    public void The_third_phase_starts_by_order_and_builds_the_keep_alive_tree_once()
    {
        using var stage = new TestStage();
        var root = Node.Create(KeepAliveAttribute.Root);
        // The classes are listed out of order on purpose. Late has order 12 and must come last;
        // Second is listed before First, but its order 1 puts it after First.
        InitHelper.MarkedClasses =
            [
                StartupClass.New<Late>(), StartupClass.New<KeepAliveInit>(), StartupClass.Singleton<Shared>(),
                StartupClass.New<Early>(), StartupClass.KeptAlive<Second>(), StartupClass.KeptAlive<First>(),
            ];

        stage.Await(Task.WhenAll(InitHelper.GetInitOrderedForAfterInitTask()));
        // A second run must add nothing: First and Second appear once in the list, and their
        // common node "Both" stays the only child, with two components.
        stage.Await(new KeepAliveInit().Initialize());

        Assert.Equal(["Shared", "Early", "First", "Second", "Late"], Steps);
        Assert.True(Shared.Instance.IsInitialized);
        Assert.Equal(2, Assert.Single(root.Children).Components.Length);
    }

    [IsolatedFact]
    public void Queued_work_runs_in_order_past_a_failure_and_what_it_queues_waits_a_frame()
    {
        using var stage = new TestStage();
        stage.ExpectFault("broken");
        // This callback runs in the first step, but what it queues must wait for the second.
        MainThreadCall.SafeCallback(() => MainThreadCall.SafeCallback(Steps.Add, "next frame"));
        var worker = new Thread(() =>
        {
            MainThreadCall.SafeCallback(Steps.Add, "one");
            MainThreadCall.SafeCallback(() => throw new InvalidOperationException("broken"));
            MainThreadCall.SafeCallback(Steps.Add, "two");
        });
        worker.Start();
        // Joining before the step ensures that all the work is queued, so one step is enough to
        // run it.
        worker.Join();

        stage.Step();
        Assert.Equal(["one", "two"], Steps);
        stage.Step();
        Assert.Equal("next frame", Steps[^1]);
    }

    [AfterInitializer]
    private class Early : IStartInitializer
    {
        public Task Initialize()
        {
            // The runtime type is noted so that Late, which inherits this method, reports its own
            // name.
            Steps.Add(GetType().Name);
            return Task.CompletedTask;
        }
    }

    [AfterInitializer(Order = 12)]
    private sealed class Late : Early;

    [AfterInitializer]
    private sealed class Shared : Singleton<Shared>, IStartInitializer
    {
        public bool IsInitialized { get; private set; }

        public Task Initialize()
        {
            Steps.Add(nameof(Shared));
            IsInitialized = true;
            return Task.CompletedTask;
        }
    }

    [KeepAlive(NodeName = "Both")]
    internal sealed class First : Component
    {
        protected override void OnCreate() => Steps.Add(GetType().Name);
    }

    [KeepAlive(NodeName = "Both", Order = 1)]
    internal sealed class Second : Component
    {
        protected override void OnCreate() => Steps.Add(nameof(Second));
    }
}
