namespace Plomby.Game.Shell.Navigation;

/// <summary>Reports that its scene has started, which ends the loading screen.</summary>
public sealed class SceneStarter : Component
{
    protected override void OnStart() => NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_SCENE_STARTED);
}
