namespace Plomby.Game.Flow.Rewards;

/// <summary>The layer that rewards fly on.</summary>
// TODO(#8): the rest of it.
public static class AnimationLayerTemplate
{
    public static Node Build() => Ui.Layer("AnimationLayer");
}
