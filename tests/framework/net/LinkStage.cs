using Plomby.Game.Shell.Boot;

namespace Plomby.Tests.Framework.Net;

/// <summary>The saved state, both links, the sync and the log, but no scene. A server without a port is off.</summary>
public sealed class LinkStage : TestStage
{
    public LinkStage(int? gamePort = null, int? assistPort = null)
        : base($$"""{ "gameServer": "{{At(gamePort)}}", "assistServer": "{{At(assistPort)}}" }""")
    {
        IStartInitializer[] initializers =
        [
            new BeforeGameInit(), ClientConfigMgr.Instance, GoodsMgr.Instance, UserAssetMgr.Instance, GameMapDataManager.Instance,
        ];
        foreach (var initializer in initializers)
            Await(initializer.Initialize());

        Links = Show(new Node("Links"));
        Links.Add<MainThreadCall>();
        Links.Add<AILearningClient>();
        Links.Add<AssistClient>();
        Links.Add<ZDOperationNode>();
        Links.Add<PlayerUserDataSync>();
    }

    public Node Links { get; }

    /// <summary>Runs at the real pace until no link has waited for its peer for longer than any hand-over takes.</summary>
    public void Settle()
    {
        const int quietSteps = 5;
        var quiet = 0;
        SleepUntil(() => (quiet = IsAwaiting() ? 0 : quiet + 1) > quietSteps);
    }

    private static string At(int? port) => port is null ? "off" : $"127.0.0.1:{port}";

    private static bool IsAwaiting() => AILearningClient.Instance!.IsAwaitingPeer || AssistClient.Instance!.IsAwaitingPeer;
}
