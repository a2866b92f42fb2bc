/*
 * Compares what the game starts with what its classes declare. The first test works by reflection
 * alone: types with a start marker in the two game assemblies must appear in StartupClasses. The
 * second runs a game up to the lobby and compares the components under the persistent root with
 * the Tree table. A new marked class therefore needs an entry in StartupClasses, and a service
 * that moves to another node needs its row in Tree changed.
 */
using System.Reflection;
using Plomby.Game.Board.Statistics;
using Plomby.Game.Shell.Boot;
using Plomby.Game.Shell.HotConfig;

namespace Plomby.Tests.Game.Shell;

public sealed class ServiceTreeTests
{
    private static readonly Type[] StartMarkers =
    [
        typeof(InitializerIndependentAttribute), typeof(InitializerAttribute), typeof(AfterInitializerAttribute),
        typeof(SceneSwitchAttribute), typeof(KeepAliveAttribute),
    ];

    /// <summary>Where each service lives under the persistent root; "" is the root itself.</summary>
    private static readonly (string Node, Type[] Services)[] Tree =
    [
        ("", [typeof(FPSDisplay), typeof(MainThreadCall), typeof(FirebaseCrashlyticsInit)]),
        ("HotUpdate", [typeof(UpdateGameConfigInit)]),
        ("Services", [typeof(InitializeServices)]),
        ("AILearning", [typeof(AILearningClient)]),
        ("Others", [typeof(OtherAliveNode)]),
        ("RemoteConfigCallback", [typeof(RemoteConfigCallback)]),
        ("VibratorFunction", [typeof(VibratorFunction)]),
        ("Ad", [typeof(AdInit)]),
        ("Pop", [typeof(PopupMgr)]),
        ("ZD", [typeof(AssistClient), typeof(ZDOperationNode)]),
        ("AudioManager", [typeof(GameAudioManager)]),
        ("BattleStatistics", [typeof(StatisticsSaver)]),
        ("IAP", [typeof(InitIAPNode), typeof(IAPMgr)]),
        ("SyncData", [typeof(PlayerUserDataSync)]),
        ("FbAccount", [typeof(FacebookAccountNode)]),
    ];

    [Fact]
    public void The_start_lists_every_class_that_carries_a_start_marker_and_none_twice()
    {
        // Markers are also looked for on base classes, so a class can need a listing because of
        // the class it derives from.
        var marked = new[] { typeof(KeepAliveInit).Assembly, typeof(StartupClasses).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => StartMarkers.Any(marker => type.IsDefined(marker, inherit: true)))
            .Select(type => type.FullName);
        List<Type> listed = [.. StartupClasses.Initializers.Concat(StartupClasses.KeptAlive).Select(startup => startup.Class)];

        // Except leaves the marked classes that are not listed. The reverse is checked for
        // KeptAlive alone, whose entries must carry their attribute.
        Assert.Empty(marked.Except(listed.Select(type => type.FullName)));
        Assert.Equal(listed.Count, listed.Distinct().Count());
        Assert.All(StartupClasses.KeptAlive, startup => Assert.NotNull(startup.Class.GetCustomAttribute<KeepAliveAttribute>()));
    }

    [IsolatedFact]
    public void Each_service_of_the_run_is_one_component_on_its_named_node_under_the_persistent_root()
    {
        using var game = new TestGame(level: 12);
        game.Until(() => Scenes.CurrentName == "LobbyHome");
        game.UntilGone("StartLoading");

        // The root is found through a component on it, hidden ones included; First throws if no
        // component sits on a node of that name.
        var root = Stage.Current.Root.GetInTree<Component>(includeHidden: true)
            .Select(component => component.Node).First(node => node.Name == KeepAliveAttribute.Root);
        foreach (var (path, services) in Tree)
        {
            var node = path == "" ? root : root.Child(path);
            // Keeps just the names expected on this node, so further components there do no harm,
            // while a missing or doubled service makes the lists differ. Two AssistClient
            // components on "ZD" would give three names against two.
            var found = node.Components.Select(component => component.GetType().Name).Where(services.Select(service => service.Name).Contains);
            Assert.Equal(services.Select(service => service.Name).Order(), found.Order());
        }

        // The node check cannot see a second copy elsewhere, so the whole stage is searched for
        // exactly one of each type.
        var everywhere = Stage.Current.Root.GetInTree<Component>(includeHidden: true).Select(component => component.GetType()).ToList();
        Assert.All(Tree.SelectMany(entry => entry.Services), service => Assert.Single(everywhere, service));
    }
}
