namespace Plomby.Engine.Input;

/// <summary>The pointer at the moment of an event, in canvas units.</summary>
/// <param name="Delta">The way since the last drag event; for the wheel, the notches turned in y, up being positive.</param>
/// <param name="Hit">The node of the topmost graphic under the pointer.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Node? Hit = null);
