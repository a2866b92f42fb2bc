namespace Plomby.Engine.Input;

/// <summary>Told when a drag ends over its node or one below it.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}
