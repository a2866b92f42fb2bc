namespace Plomby.Engine.Nodes;

/// <summary>The coarsest drawing order, from back to front.</summary>
public enum SortingLayer
{
    Default,
    PopLayer,
    LoadingLayer,
}
