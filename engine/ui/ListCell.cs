namespace Plomby.Engine.UI;

/// <summary>The base of a list's cells. Cells with the same identifier are recycled for one another.</summary>
public class ListCell : Component
{
    public string Identifier { get; internal set; } = "";

    public int DataIndex { get; internal set; }
}
