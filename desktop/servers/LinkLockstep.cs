using Plomby.Framework.Core;
using Plomby.Framework.Net;
using Plomby.Game.Sync;

namespace Plomby.Desktop.Servers;

/// <summary>
/// For runs on a virtual clock, which would race ahead of any real socket: holds each step until the embedded server has
/// answered, so that an answer takes the same number of steps in every run. Other servers are never waited for.
/// </summary>
public sealed class LinkLockstep : IFrameSystem
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private bool _hasGivenUp;

    public void Advance()
    {
        if (_hasGivenUp || SpinWait.SpinUntil(IsQuiet, Patience))
            return;

        _hasGivenUp = true;
        Log.Warning("The embedded server does not answer; the run goes on without waiting for it.");
    }

    private static bool IsQuiet() => !Awaits(AILearningClient.Instance, Settings.Current.GameServer)
        && !Awaits(AssistClient.Instance, Settings.Current.AssistServer);

    private static bool Awaits(NetworkClient? link, ServerSetting server) =>
        server.IsEmbedded && link is { IsAwaitingPeer: true };
}
