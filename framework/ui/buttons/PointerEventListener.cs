namespace Plomby.Framework.UI.Buttons;

/// <summary>Turns a node's pointer events into delegates, for code that has no component class of its own there.</summary>
public sealed class PointerEventListener : Component,
    IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IDragHandler, IDropHandler
{
    public delegate void VoidDelegate(Node node, PointerEvent pointer);

    public event VoidDelegate? onPointerClick;

    public event VoidDelegate? onPointerDown;

    public event VoidDelegate? onPointerUp;

    public event VoidDelegate? onPointerEnter;

    public event VoidDelegate? onPointerExit;

    public event VoidDelegate? onBeginDrag;

    /// <summary>Also raised for a drop on the node.</summary>
    public event VoidDelegate? onDrag;

    public event VoidDelegate? onEndDrag;

    /// <summary>The node's listener, added if it has none.</summary>
    public static PointerEventListener Get(Node node) => node.GetOrAdd<PointerEventListener>();

    public void OnPointerClick(PointerEvent pointer) => onPointerClick?.Invoke(Node, pointer);

    public void OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke(Node, pointer);

    public void OnPointerUp(PointerEvent pointer) => onPointerUp?.Invoke(Node, pointer);

    public void OnPointerEnter(PointerEvent pointer) => onPointerEnter?.Invoke(Node, pointer);

    public void OnPointerExit(PointerEvent pointer) => onPointerExit?.Invoke(Node, pointer);

    public void OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(Node, pointer);

    public void OnDrag(PointerEvent pointer) => onDrag?.Invoke(Node, pointer);

    public void OnDrop(PointerEvent pointer) => onDrag?.Invoke(Node, pointer);

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(Node, pointer);
}
