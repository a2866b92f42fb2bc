using Plomby.Framework.Analytics.Reports;
using Plomby.Game.Shell.Loading;

namespace Plomby.Game.Shell.Splash;

/// <summary>The first scene: the splash, and the persistent root with the screens that outlive every scene.</summary>
public static class StartSceneTemplate
{
    public const string Address = "StartScene";

    // The overlays must be active to start, whereupon they hide themselves. Until then they are transparent.
    [Template(Address)]
    public static Node Build() => Ui.Layer(Address,
            Ui.Layer(KeepAliveAttribute.Root,
                    Ui.Node(GameAudioManager.NodeName).With<GameAudioManager>(),
                    LoadingTemplates.Start(),
                    LoadingTemplates.Waiting().Faded(0),
                    LoadingTemplates.Transition().Faded(0),
                    TipTemplates.Toast())
                .Tagged(KeepAliveAttribute.Root)
                .With<ErrorHandler>()
                .With<MainThreadCall>())
        .With<SplashBehaviour>();
}
