namespace Plomby.Engine.Nodes;

/// <summary>A node's own place in the drawing order. Its descendants share it, and it escapes the masks above it.</summary>
/// <param name="Layer">Null keeps the layer that the node would otherwise be drawn in.</param>
public readonly record struct Sorting(int Order, SortingLayer? Layer = null);
