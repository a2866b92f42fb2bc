namespace Plomby.Game.Shell.Navigation;

/// <summary>Loads the scene that follows the splash.</summary>
[SceneSwitch]
public sealed class SceneResLoader : IStartInitializer
{
    public async Task Initialize()
    {
        await Wait.EndOfFrame();
        await AssetBundleCacheManager.Instance.AsyncLoadScene(GlobalInfo.StartScene);
    }
}
