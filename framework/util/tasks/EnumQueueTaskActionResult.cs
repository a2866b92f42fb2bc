namespace Plomby.Framework.Util.Tasks;

/// <summary>Whether a queue goes on after a task, or drops the tasks that remain.</summary>
public enum EnumQueueTaskActionResult
{
    Continue = 0,
    Interupted = 1,
}
