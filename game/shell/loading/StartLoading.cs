namespace Plomby.Game.Shell.Loading;

/// <summary>The title screen. It stays until the first scene has started, and then removes itself for good.</summary>
public sealed class StartLoading : SingletonBehaviour<StartLoading>
{
    protected override void OnStart()
    {
        this.Listen(NvEventType.E_NOTIFY_SCENE_STARTED, OnNotifySceneStarted);
        var text = Node.Get<RichText>("Canvas/txtLoading");
        Node.Sequence().Append(text.FadeTo(1, 0.5f)).Append(text.FadeTo(0, 0.25f)).Wait(0.5f).Looped();
    }

    private void OnNotifySceneStarted()
    {
        Node.Get<Image>("Canvas/ImageBg").Sprite?.Unload();
        Node.Destroy();
    }
}
