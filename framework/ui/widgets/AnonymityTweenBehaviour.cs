namespace Plomby.Framework.UI.Widgets;

/// <summary>A component whose tweens end with it.</summary>
public class AnonymityTweenBehaviour : Component
{
    public List<Tween> tweens { get; } = [];

    protected override void OnDestroy() => tweens.ForEach(tween => tween.Kill());
}
