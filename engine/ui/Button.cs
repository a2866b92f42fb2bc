namespace Plomby.Engine.UI;

/// <summary>Reports clicks on its node's graphics, and on those below it.</summary>
public class Button : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerExitHandler
{
    public event Action? Clicked;

    /// <summary>A button that is not interactable still takes the pointer, but reports nothing.</summary>
    public bool Interactable { get; set; } = true;

    public void RemoveAllListeners() => Clicked = null;

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
    }
}
