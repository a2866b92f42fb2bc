namespace Plomby.Engine.Input;

/// <summary>Told of a press on its node or below it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
