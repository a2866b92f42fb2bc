/*
 * Runs the start of the app, from shared assets to the first scene. OnCreate lists the startup
 * classes and makes the persistent node; OnStart then runs Boot, which ends by starting three
 * groups of initialisers and the update check. That check lets GotoScene follow at once, after a
 * prompt has been closed, or not at all. Boot and GotoScene each run inside Attempt, which turns a
 * failure into a notice.
 */
using Plomby.Game.Shell.Boot;
using Plomby.Game.Shell.Loading;
using Plomby.Game.Shell.Update;

namespace Plomby.Game.Shell.Splash;

/// <summary>Owns the order of the start: shared assets, privacy notice, the three phases, update check, first scene.</summary>
public sealed class SplashBehaviour : Component
{
    private const float BreathSeconds = 0.1f;

    private Node _keepAlive = null!;

    protected override void OnCreate()
    {
        RlsDbg.Initialize();
        InitHelper.MarkedClasses = [.. StartupClasses.Initializers, .. StartupClasses.KeptAlive];
        _keepAlive = Node.Child(KeepAliveAttribute.Root);
        Scenes.KeepAcrossScenes(_keepAlive);
    }

    protected override void OnStart() => Attempt(Boot, LoadFailureNotice.ShowForStart).Forget();

    private static Task SwitchScene() => Task.WhenAll(InitHelper.GetInitTask<SceneSwitchAttribute>());

    /// <summary>
    /// Cancellation gets neither log entry nor notice: waits tied to a Lifetime end that way when
    /// their node goes, which is no failed start.
    /// </summary>
    private static async Task Attempt(Func<Task> steps, Action offerWayOut)
    {
        try
        {
            await steps();
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            Log.Exception(error);
            offerWayOut();
        }
    }

    private async Task Boot()
    {
        GameBuryingPointManager.Instance.FBFirstOpen();
        // Read once, ahead of the initialisers, because it decides both the notice and the first
        // scene.
        var isFirstLaunch = !UserCacheMgr.Instance.IsUserLocalDataExist();
        await AssetBundleCacheManager.Instance.LoadCommonImageAtlas();
        await AssetBundleCacheManager.Instance.LoadShareFontAsset();
        await Wait.Seconds(BreathSeconds, Lifetime);
        if (isFirstLaunch)
            await ShowPrivacyNotice();
        await ASyncInitializeMgrs(isFirstLaunch ? EnumSceneName.GameScene : EnumSceneName.LobbyHome);
    }

    private async Task ShowPrivacyNotice()
    {
        var notice = AssetBundleCacheManager.Instance.GetTemplateSync(nameof(DialogPrivatePolicy))!.Instantiate(Node);
        GameBuryingPointManager.Instance.FBPrivacyPopUp();
        // The confirm button destroys the notice's node after its exit effect, so destruction
        // stands for acceptance.
        await Wait.Until(() => notice.IsDestroyed, Lifetime);
        await Wait.Seconds(BreathSeconds, Lifetime);
        GameBuryingPointManager.Instance.FBPrivacyClickAccept();
    }

    private async Task ASyncInitializeMgrs(EnumSceneName startScene)
    {
        GlobalInfo.StartScene = $"{startScene}";
        if (startScene == EnumSceneName.GameScene)
            SceneDataTunnel.Instance.PushData(new ToGameSceneData { LevelId = "1" });

        // Each group finishes before the next is requested, so a later initialiser can rely on the
        // earlier groups.
        await Task.WhenAll(InitHelper.GetInitTask<InitializerIndependentAttribute>());
        await Task.WhenAll(InitHelper.GetInitTask<InitializerAttribute>());
        await Task.WhenAll(InitHelper.GetInitOrderedForAfterInitTask());

        void GoOn() => Attempt(GotoScene, () => LoadFailureNotice.ShowForScene(startScene)).Forget();
        // True means a prompt is open. A recommended update then reaches GoOn through ClickLater;
        // a forced one never does, so the start ends here.
        if (!new CheckUpdateAppNew { ClickLater = GoOn }.IsUpdate())
            GoOn();
    }

    // The splash goes with the start-up scene, so this outlives it.
    private async Task GotoScene()
    {
        try
        {
            await SwitchScene();
        }
        finally
        {
            _keepAlive.GetOrAdd<FirebaseCrashlyticsInit>();
        }

        // A finished switch does not prove that the scene started. If the start screen still
        // exists after the timeout, the exception makes Attempt show the scene's notice.
        await Wait.Seconds(TransitionLoading.StartTimeoutSeconds, _keepAlive.Lifetime);
        if (StartLoading.HasInstance)
            throw new TimeoutException($"The scene '{GlobalInfo.StartScene}' did not start.");
    }
}
