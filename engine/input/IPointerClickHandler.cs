namespace Plomby.Engine.Input;

/// <summary>Told of a press and release on its node or below it, after the release.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
