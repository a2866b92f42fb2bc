namespace Plomby.Game.Shell.Loading;

/// <summary>The title screen. It stays until the first scene has started, and then removes itself for good.</summary>
public sealed class StartLoading : SingletonBehaviour<StartLoading>
{
    private Image BackGroundImage => Node.Get<Image>("Canvas/ImageBg");

    protected override void OnStart()
    {
        this.Listen(NvEventType.E_NOTIFY_SCENE_STARTED, OnNotifySceneStarted);
        var txtNode = Node.Get<RichText>("Canvas/txtLoading");
        Node.Sequence().Append(txtNode.FadeTo(1, 0.5f)).Append(txtNode.FadeTo(0, 0.25f)).Wait(0.5f).Looped();
    }

    private void OnNotifySceneStarted()
    {
        BackGroundImage.Sprite?.Unload();
        Node.Destroy();
    }
}
