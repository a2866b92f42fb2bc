namespace Plomby.Framework.Analytics.Oplog;

/// <summary>Starts the operation log, records each return to the game, and saves the log at quit.</summary>
[KeepAlive(NodeName = "ZD", Order = 1)]
public sealed class ZDOperationNode : Component
{
    protected override void OnStart() => ZDOperationManager.Instance.InitServer();

    protected override void OnApplicationFocus(bool focused)
    {
        if (focused)
            ZDOperationManager.Instance.LogEvent(EnumZDOperateType.BACK_TO_APP);
    }

    protected override void OnDestroy() => ZDOperationManager.Instance.Shutdown();
}
