/*
 * Sets the scene for tests of reward animations. Boot comes first, since it waits for the
 * animation layer on which the other helpers and the tests rely. Nodes can then be put on that
 * layer or shown on the stage and registered under a transform name, for animations to look up.
 */
namespace Plomby.Tests.Game.Flow.Rewards;

/// <summary>A booted game with nothing on its stage but the animation layer.</summary>
internal static class RewardStage
{
    public static AnimationZarroManager Manager => AnimationZarroManager.Instance;

    /// <summary>The names of whatever has been put on the layer.</summary>
    public static IEnumerable<string> Leftovers =>
        Manager.Node.Children.Select(child => child.Name).Where(name => name is not ("blockTouching" or "TmpAdd"));

    /// <summary>
    /// The caller owns the returned game and disposes of it.
    /// </summary>
    public static TestGame Boot()
    {
        var game = new TestGame(scene: "AnimationLayer");
        game.Until("AnimationLayer");
        return game;
    }

    public static List<RewardItemCfg> Goods(params (int Id, int Num)[] goods) =>
        [.. goods.Select(good => new RewardItemCfg { GoodsId = good.Id, Num = good.Num })];

    public static Node OnLayer(string name, float x = 0, float y = 0, float size = 100)
    {
        var node = Ui.Icon(name, "goods_1003", size).At(x, y);
        Manager.Node.Containing(node);
        return node;
    }

    /// <summary>
    /// The enum member's name also becomes the node's name, so a test can find the node by it.
    /// </summary>
    public static Node Target(this TestGame game, EnumTransformName name, float x, float y, float size = 100)
    {
        var node = game.Show(Ui.Node($"{name}").Sized(size, size).At(x, y));
        TransformAssetManager.Instance.SetTransform(name, node);
        return node;
    }

    /// <summary>
    /// The tolerance applies to the straight distance, not to each axis: being off by 0.08 on both
    /// gives about 0.113 and fails.
    /// </summary>
    public static void AssertAt(Vector2 expected, Node node) =>
        Assert.True(Vector2.Distance(expected, node.CanvasPosition) < 0.1f, $"{node.Name} is at {node.CanvasPosition}");
}
