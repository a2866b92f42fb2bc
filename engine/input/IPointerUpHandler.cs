namespace Plomby.Engine.Input;

/// <summary>Told when a press that its node took ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
