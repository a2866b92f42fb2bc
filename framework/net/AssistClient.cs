namespace Plomby.Framework.Net;

/// <summary>The link that carries the operation log. Once its retries are spent it stays closed for the run.</summary>
[KeepAlive(NodeName = "ZD", Order = 1)]
public sealed class AssistClient : NetworkClient
{
    public static AssistClient? Instance { get; private set; }

    public void ActiveAssist() => ConnectTo(GlobalInfo.AssistServer);

    /// <summary>Would bring the link back after its retries, as the game link comes back. The game does not start it.</summary>
    public void KeepAlive() => StartKeepAlive();

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => ActiveAssist();

    protected override void OnTcpClientOpen()
    {
        base.OnTcpClientOpen();
        StartPulse();
        NvEventCenter.Instance.PostEvent(NvBaseEventType.E_NETWORK_ASSIST_OPEN);
    }

    protected override void OnTcpClientClose(WqTcpClient.ECloseCode code)
    {
        // In development nothing is logged, so the link is not worth a retry.
        if (!Settings.Current.Development)
            base.OnTcpClientClose(code);
    }
}
