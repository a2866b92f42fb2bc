namespace Plomby.Game.Shell.Loading;

/// <summary>Says that loading failed and offers a way out. It needs no manager, as start-up may not have got that far.</summary>
public sealed class LoadFailureNotice : Component
{
    /// <summary>For a start that cannot go on.</summary>
    public static void ShowForStart() => Open("load_failed_start").Offer("SingleButton", "load_failed_quit", App.Quit);

    public static void ShowForScene(EnumSceneName scene)
    {
        var notice = Open("load_failed_scene");
        notice.Offer("RightButton", "load_failed_retry", () => Enter(scene));
        if (scene == EnumSceneName.LobbyHome)
            notice.Offer("LeftButton", "load_failed_quit", App.Quit);
        else
            notice.Offer("LeftButton", "load_failed_map", () => GoToScene.ToLobbyLevelScene(new ToLobbySceneData()));
    }

    // A scene that starts after all needs no way out.
    protected override void OnCreate() => this.Listen(NvEventType.E_NOTIFY_SCENE_STARTED, Node.Destroy);

    private static void Enter(EnumSceneName scene) =>
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_CHANGE_SCENE, new TransitionLoadingData(scene));

    private static LoadFailureNotice Open(string messageKey)
    {
        var node = AssetLoader.Template(nameof(LoadFailureNotice))!.Instantiate();
        node.Get<RichText>("Canvas/Dialog/Image/contentMsg").BindLocal(messageKey);
        return node.Get<LoadFailureNotice>();
    }

    private void Offer(string slot, string captionKey, Action action)
    {
        var button = Node.Child($"Canvas/Dialog/{slot}");
        button.Active = true;
        button.Get<RichText>("text").BindLocal(captionKey);
        button.Get<Button>().Clicked += () =>
        {
            Node.Destroy();
            action();
        };
    }
}
