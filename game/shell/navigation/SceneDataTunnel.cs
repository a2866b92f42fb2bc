namespace Plomby.Game.Shell.Navigation;

/// <summary>Holds the latest hand-over record of each scene, across scene changes.</summary>
public sealed class SceneDataTunnel : Singleton<SceneDataTunnel>
{
    private readonly Dictionary<EnumSceneName, ISceneData> _records = [];

    private SceneDataTunnel()
    {
    }

    public void PushData(ISceneData data) => _records[data.Name] = data;

    /// <summary>The scene's record, which stays stored.</summary>
    public ISceneData? PullData(EnumSceneName scene) => _records.GetValueOrDefault(scene);

    public void CleanData(EnumSceneName scene) => _records.Remove(scene);
}
