namespace Plomby.Framework.UI.Popups;

/// <summary>The usual dialog: a <see cref="Popup1Base"/> that needs to override only the hooks that it uses.</summary>
public abstract class Popup3Base : Popup1Base
{
    protected override void OnOpenStart(bool reOpen)
    {
    }

    protected override void OnDestroyed(Action? onDestroyedAction)
    {
    }
}
