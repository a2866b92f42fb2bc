namespace Plomby.Engine.Input;

/// <summary>Told when the wheel turns over its node or one below it.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
