/*
 * Checks which node the transform registry returns when a scene entry and a persistent entry share
 * a name, given as text or as an enum member.
 */
namespace Plomby.Tests.Game.Flow.Rewards;

public sealed class TransformAssetManagerTests
{
    [IsolatedFact]
    public void Persistent_entries_hide_scene_entries_even_when_their_node_is_gone()
    {
        using var stage = new TestStage();
        var registry = TransformAssetManager.Instance;
        var (ofScene, persistent) = (Node.Create("OfScene"), Node.Create("Persistent"));

        registry.SetTransform("AnimationLayer", ofScene);
        Assert.Same(ofScene, registry.GetTransform(EnumTransformName.AnimationLayer));

        registry.SetPersistentTransform(EnumTransformName.AnimationLayer, persistent);
        registry.ClearTransform(EnumTransformName.AnimationLayer);
        registry.SetTransform(EnumTransformName.AnimationLayer, ofScene);
        Assert.Same(persistent, registry.GetTransform("AnimationLayer"));

        // The scene entry set above must not reappear once the persistent node is destroyed.
        persistent.Destroy();
        Assert.Null(registry.GetTransform("AnimationLayer"));
    }
}
