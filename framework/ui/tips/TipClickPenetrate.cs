namespace Plomby.Framework.UI.Tips;

/// <summary>A press catcher behind a tip panel: it closes the panels, and passes the press on to what lies below.</summary>
public sealed class TipClickPenetrate : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Nothing is passed to this node or to those behind it.</summary>
    public Node? bubbleStopObj { get; set; }

    public void OnPointerClick(PointerEvent pointer) =>
        PassOn<IPointerClickHandler>(pointer, handler => handler.OnPointerClick(pointer));

    public void OnPointerUp(PointerEvent pointer) => PassOn<IPointerUpHandler>(pointer, handler => handler.OnPointerUp(pointer));

    public void OnPointerDown(PointerEvent pointer)
    {
        PassOn<IPointerDownHandler>(pointer, handler => handler.OnPointerDown(pointer));
        NvEventCenter.Instance.PostEventAsync(NvEventType.E_NOTIFY_TIP_CLICK_OTHER);
    }

    /// <summary>Other catchers are passed over, or two of them would hand the event back and forth for ever.</summary>
    private void PassOn<THandler>(PointerEvent pointer, Action<THandler> call) where THandler : class
    {
        var target = Pointer.HitsAt(pointer.Position)
            .Skip(1)
            .TakeWhile(hit => hit != bubbleStopObj)
            .FirstOrDefault(hit => hit.GetComponent<THandler>() is not (null or TipClickPenetrate));
        Pointer.Send(target, call);
    }
}
