namespace Plomby.Framework.Util.Tasks;

/// <summary>One task of an <see cref="ExecuteTaskQueue"/>.</summary>
public interface IQueueTask
{
    void OnStart();

    void OnFinish();

    Task<EnumQueueTaskActionResult> DoAction(CancellationToken token);

    /// <summary>Whether the task may be queued at all.</summary>
    bool CanDoTask();
}
