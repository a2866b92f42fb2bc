namespace Plomby.Framework.UI.Buttons;

/// <summary>A list of callbacks, invoked in the order in which they were added.</summary>
public sealed class ButtonClickEvent
{
    private Action? _listeners;

    public void AddListener(Action callback) => _listeners += callback;

    public void RemoveListener(Action callback) => _listeners -= callback;

    public void Invoke() => _listeners?.Invoke();
}
