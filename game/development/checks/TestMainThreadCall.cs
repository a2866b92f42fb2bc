/*
 * Creates six pets under its own node and logs how far the private memory of the process has grown
 * since the start. The same figure is logged after each button: one destroys the pets and resets
 * the bundle cache, the other unloads unused assets. It covers the whole process, so other work
 * counts too.
 */
namespace Plomby.Game.Development.Checks;

/// <summary>Shows what the pets cost in memory, and how much of that comes back.</summary>
public sealed class TestMainThreadCall : Component
{
    private const int FishCount = 6;

    private long _bytesAtStart;

    public required Node BtnRemoveNode { get; init; }
    public required Node BtnRemoveAsset { get; init; }

    public void OnRemoveFish()
    {
        for (var index = 0; index < FishCount; index++)
            Node.Find($"fish{index}")?.Destroy();
        AssetBundleCacheManager.Instance.CleanAndReset(sceneToKeep: "");
        LogGrowth("Fish removed");
    }

    public void OnReleaseUnusedAsset()
    {
        AssetLoader.UnloadUnused();
        LogGrowth("Assets released");
    }

    protected override void OnStart()
    {
        // Measured before the first template is loaded, so that loading counts as growth.
        _bytesAtStart = TestProcess.PrivateBytes;
        TestProcess.TakeTestIdentity();
        for (var index = 0; index < FishCount; index++)
        {
            // Templates count from 1 and node names from 0: "FishPrefab_1" becomes "fish0", the
            // name that OnRemoveFish looks for.
            var fish = AssetBundleCacheManager.Instance.GetTemplateSync($"FishPrefab_{index + 1}")!.Instantiate(Node);
            fish.Named($"fish{index}").Scaled(1).LocalPosition = Vector2.Zero;
        }

        BtnRemoveNode.OnTap(OnRemoveFish);
        BtnRemoveAsset.OnTap(OnReleaseUnusedAsset);
        LogGrowth("Fish created");
    }

    private void LogGrowth(string after) => Log.Info($"{after}: {(TestProcess.PrivateBytes - _bytesAtStart) / 1024} KB more");
}
