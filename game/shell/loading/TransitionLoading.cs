namespace Plomby.Game.Shell.Loading;

/// <summary>Covers the screen during a scene change: fades in, loads the scene, and fades out once it has started.</summary>
public sealed class TransitionLoading : Component
{
    /// <summary>How long a loaded scene may take to report its start before it counts as broken.</summary>
    public const float StartTimeoutSeconds = 10;

    private const float FadeSeconds = 0.5f;
    private const float LoadDelaySeconds = 1;
    private const float CoinTravel = 50;
    private const float TextShownY = -180;
    private const float TextHiddenY = -280;

    private Image _background = null!;
    private Image _coin = null!;
    private RichText txtNode = null!;
    private TweenSequence? _fade;
    private EnumSceneName _nextScene;

    // Counts the changes, so that one that has been overtaken by a newer one can tell.
    private int _change;
    private bool _awaitsStart;

    public void ChangeScene(EnumSceneName scene)
    {
        _nextScene = scene;
        _awaitsStart = false;
        FadeIn();
        Load(++_change).Forget();
    }

    protected override void OnStart()
    {
        _background = Node.Get<Image>("Canvas/ImageBg");
        _coin = Node.Get<Image>("Canvas/LoadingCoin");
        txtNode = Node.Get<RichText>("Canvas/txtLoading");
        Node.Active = false;
        (_background.Alpha, Node.Alpha) = (0, 1);
        // The backdrop fills the screen, which a worker takes a tenth of a second to draw sharp: the first fade-in would
        // otherwise blend a blurred draft of it, filtered, over the whole screen.
        _background.Prepare();
        this.Listen(NvEventType.E_NOTIFY_SCENE_STARTED, OnNotifySceneStarted);
        this.Listen<TransitionLoadingData>(NvEventType.E_NOTIFY_CHANGE_SCENE, OnNotifyChangeScene);
        TransformAssetManager.Instance.SetPersistentTransform(EnumTransformName.TransitionLoading, Node);
    }

    private async Task Load(int change)
    {
        await Wait.EndOfFrame(Lifetime);
        await Wait.Seconds(LoadDelaySeconds, Lifetime);
        if (change != _change)
            return;

        try
        {
            await AssetBundleCacheManager.Instance.AsyncLoadScene($"{_nextScene}");
            _awaitsStart = change == _change;
            await Wait.Seconds(StartTimeoutSeconds, Lifetime);
            if (change == _change && _awaitsStart)
                throw new TimeoutException($"The scene '{_nextScene}' did not start.");
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
            if (change == _change)
                LoadFailureNotice.ShowForScene(_nextScene);
        }
    }

    private void OnNotifyChangeScene(TransitionLoadingData data) => ChangeScene(data.SceneName);

    private void OnNotifySceneStarted()
    {
        if (!_awaitsStart || !Scenes.CurrentName.Equals($"{_nextScene}", StringComparison.OrdinalIgnoreCase))
            return;
        _awaitsStart = false;
        FadeOut(_change).Forget();
    }

    /// <summary>
    /// Gives a whole collection a frame of its own first, while the cover still hides the stage, so that its pause costs no
    /// more than a few frames of the cover's swimming fish. The old scene is gone by now, and left to itself the collector
    /// would keep its memory, and the room it had made for it, for minutes.
    /// </summary>
    private async Task FadeOut(int change)
    {
        await Wait.NextFrame(Lifetime);
        if (change != _change)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _ = Fade(0, CoinTravel, TextHiddenY).Then(() => Node.Active = false);
    }

    private void FadeIn()
    {
        txtNode.BindLocal("loading");
        Node.Active = true;
        _coin.SetNativeSize();
        (_coin.Alpha, _coin.Node.LocalPosition) = (0, new Vector2(-CoinTravel, 0));
        (txtNode.Alpha, txtNode.Node.LocalPosition) = (0, new Vector2(0, TextHiddenY));
        Fade(1, 0, TextShownY);
    }

    private TweenSequence Fade(float alpha, float coinX, float textY)
    {
        _fade?.Kill();
        return _fade = Node.Sequence()
            .Append(_background.FadeTo(alpha, FadeSeconds))
            .Join(_coin.FadeTo(alpha, FadeSeconds))
            .Join(_coin.Node.MoveXTo(coinX, FadeSeconds))
            .Join(txtNode.FadeTo(alpha, FadeSeconds))
            .Join(txtNode.Node.MoveYTo(textY, FadeSeconds));
    }
}
