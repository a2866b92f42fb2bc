namespace Plomby.Engine.Input;

/// <summary>Follows a press that moves. A drag cancels the click that the press would have been.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
