namespace Plomby.Framework.Util.Tasks;

/// <summary>How far the run of an <see cref="ExecuteTaskQueue"/> has come.</summary>
public enum EnumQueueState
{
    Idle = 0,
    Playing = 1,
    Over = 2,
}
