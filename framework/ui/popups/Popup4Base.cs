namespace Plomby.Framework.UI.Popups;

/// <summary>A bare view on the dialog stack: no effect, no close button, no background to tap, and deaf to Escape.</summary>
public class Popup4Base : PopupBase
{
    protected override void OnCreate() => _canvas = Node.Sorting is null ? Node.Find("Canvas") ?? Node : Node;

    protected override void OnOpenStart(bool reOpen)
    {
    }

    protected override void OnDestroyed(Action? onDestroyedAction)
    {
    }
}
