namespace Plomby.Engine.Input;

/// <summary>Told when the pointer comes over its node or one below it.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}
