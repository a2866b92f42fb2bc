namespace Plomby.Framework.UI.Markers;

/// <summary>Lets every press pass through its node to what lies beneath.</summary>
public sealed class TouchIgnoreComponent : Component
{
    protected override void OnEnable() => Node.TakesHits = false;

    protected override void OnDisable() => Node.TakesHits = true;
}
