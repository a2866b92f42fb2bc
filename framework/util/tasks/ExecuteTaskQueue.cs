namespace Plomby.Framework.Util.Tasks;

/// <summary>Runs tasks strictly one after another. It serves one run; <see cref="Clean"/> readies it for another.</summary>
public sealed class ExecuteTaskQueue
{
    public const string TAG = "[ExecuteTaskQueue]";

    private readonly Queue<IQueueTask> _tasks = new();
    private CancellationToken _token;

    public EnumQueueState State { get; private set; }

    /// <summary>Called when a run ends, and when its token is cancelled.</summary>
    public Action? OnQueueComplete { get; set; }

    public void PushToQueue(IQueueTask task)
    {
        if (task.CanDoTask())
            _tasks.Enqueue(task);
    }

    public bool HasTaskToExecute() => _tasks.Count > 0;

    /// <summary>Starts a run if any task is queued.</summary>
    public void CheckToExecute(CancellationToken token)
    {
        if (!HasTaskToExecute())
            return;
        _token = token;
        token.Register(OnCancelled);
        Execute().Forget();
    }

    public async Task Execute()
    {
        if (State != EnumQueueState.Idle)
            return;

        State = EnumQueueState.Playing;
        while (_tasks.TryDequeue(out var task))
        {
            task.OnStart();
            var result = await task.DoAction(_token);
            task.OnFinish();
            if (result == EnumQueueTaskActionResult.Interupted)
                _tasks.Clear();
        }

        OnQueueComplete?.Invoke();
        State = EnumQueueState.Over;
    }

    public void Clean()
    {
        State = EnumQueueState.Idle;
        _tasks.Clear();
    }

    private void OnCancelled()
    {
        Clean();
        OnQueueComplete?.Invoke();
    }
}
