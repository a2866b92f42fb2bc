namespace Plomby.Framework.UI.Widgets;

/// <summary>A grid whose short last line is aligned on its own, for instance centred under the full ones.</summary>
public sealed class CustomGridLayoutGroup : GridLayout
{
    protected override int CellsToAlign(int cellsInLine, int cellsInFullLine) => cellsInLine;
}
