/*
 * Checks that the queue runs its tasks one after another and reports its end after an interruption
 * or a cancellation. Push queues a ScriptedTask, which stays running until the test sets its
 * Result. The tasks and the completion callback write to the same _steps list, so its order is the
 * evidence.
 */
namespace Plomby.Tests.Framework.Util;

public sealed class ExecuteTaskQueueTests
{
    private readonly ExecuteTaskQueue _queue = new();
    private readonly List<string> _steps = [];

    public ExecuteTaskQueueTests()
    {
        _queue.OnQueueComplete = () => _steps.Add("complete");
    }

    /// <summary>
    /// Task.Run leaves the test framework's synchronization context behind, so the queue can
    /// continue inside SetResult and the steps can be checked without waiting.
    /// </summary>
    [Fact]
    public Task Tasks_take_turns_until_one_interrupts() => Task.Run(() =>
    {
        var (first, _, second, _) = (Push("a"), Push("unwilling", canDo: false), Push("b"), Push("c"));

        _queue.CheckToExecute(CancellationToken.None);
        Assert.Equal(["start a"], _steps);
        first.Result.SetResult(EnumQueueTaskActionResult.Continue);
        second.Result.SetResult(EnumQueueTaskActionResult.Interupted);
        Push("after the end");
        _queue.CheckToExecute(CancellationToken.None);

        // The unwilling task is passed over without a start, the interruption drops "c", and a
        // task pushed after the end is not started either.
        Assert.Equal(["start a", "finish a", "start b", "finish b", "complete"], _steps);
    });

    [Fact]
    public Task Cancelling_drops_the_waiting_tasks_and_lets_the_running_one_finish() => Task.Run(() =>
    {
        using var lobby = new CancellationTokenSource();
        var (running, _) = (Push("a"), Push("b"));

        _queue.CheckToExecute(lobby.Token);
        lobby.Cancel();
        running.Result.SetResult(EnumQueueTaskActionResult.Continue);

        // "complete" comes twice: at the cancellation, while "a" still runs, and again once "a"
        // has finished. "b" is never started.
        Assert.Equal(["start a", "complete", "finish a", "complete"], _steps);
    });

    private ScriptedTask Push(string name, bool canDo = true)
    {
        var task = new ScriptedTask(name, canDo, _steps);
        _queue.PushToQueue(task);
        return task;
    }

    private sealed class ScriptedTask(string name, bool canDo, List<string> steps) : IQueueTask
    {
        public TaskCompletionSource<EnumQueueTaskActionResult> Result { get; } = new();

        public void OnStart() => steps.Add($"start {name}");

        public void OnFinish() => steps.Add($"finish {name}");

        public Task<EnumQueueTaskActionResult> DoAction(CancellationToken token) => Result.Task;

        public bool CanDoTask() => canDo;
    }
}
