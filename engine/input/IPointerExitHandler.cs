namespace Plomby.Engine.Input;

/// <summary>Told when the pointer leaves its node and those below it.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}
